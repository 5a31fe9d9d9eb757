namespace Vaultplay.Race;

/// <summary>How many runners, the player included, a battle royale has on one map.</summary>
public sealed class LevelInfo
{
    /// <summary>Counting from 1.</summary>
    public int mapID;

    public int playerCount;
}
