namespace Vaultplay.Tools;

/// <summary>Ends a map's check with the reason for which the map fails.</summary>
internal sealed class MapFault(FormattableString reason, Vector2[]? trail = null) : Exception(FormattableString.Invariant(reason))
{
    public Vector2[] Trail { get; } = trail ?? [];
}
