namespace Vaultplay.Meta;

/// <summary>The player's best winning time on one map.</summary>
public sealed class MapData
{
    /// <summary>A map index, counting from 0.</summary>
    public int mapID;

    public float time;
}
