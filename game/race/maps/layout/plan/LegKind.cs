namespace Vaultplay.Maps;

/// <summary>The part that a stretch plays in the route.</summary>
public enum LegKind
{
    /// <summary>On the way of a clean lap.</summary>
    Main,

    /// <summary>On a second way, or on the way back after a miss.</summary>
    Branch,

    /// <summary>Covered in an instant: no runner is ever on it.</summary>
    Teleport,
}
