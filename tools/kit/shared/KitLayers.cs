namespace Vaultplay.Tools.Kit;

/// <summary>The layers of a scene that uses the kit.</summary>
public static class KitLayers
{
    public const int Interface = 5;

    /// <summary>Players and enemies, which are not there to be stood on or climbed.</summary>
    public const int Characters = 8;

    /// <summary>What detectors see.</summary>
    public static LayerMask Scenery => LayerMask.Except(Characters);
}
