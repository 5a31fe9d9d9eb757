namespace Vaultplay.Race;

/// <summary>The root of the remote key <see cref="RemoteConfigs.LevelInfo"/>.</summary>
public sealed class LevelPlayerInfo
{
    public List<LevelInfo?>? levelInfos;
}
