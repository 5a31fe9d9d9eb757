namespace Vaultplay.Race;

/// <summary>What a <see cref="ForceArea"/> is filled with.</summary>
public enum ForceAreaType
{
    None = 0,
    Water = 1,
    Sand = 2,
}
