namespace Vaultplay.Maps;

/// <summary>The maps that ship with the game. A map's id is the number of its file; its index is one less.</summary>
public static class MapLibrary
{
    public const int MapCount = 83;

    /// <summary>The marketing maps have the ids after those of the others.</summary>
    public const int MarketingMapCount = 3;

    /// <summary>The templates of the maps that races are run on, by index.</summary>
    public static List<LevelTemplate> Levels() => [.. Enumerable.Range(1, MapCount).Select(Load)];

    public static List<LevelTemplate> MarketingLevels() => [.. Enumerable.Range(MapCount + 1, MarketingMapCount).Select(Load)];

    public static List<int> Ids() => [.. Enumerable.Range(1, MapCount + MarketingMapCount)];

    /// <summary>The file is read when the map is first needed.</summary>
    public static LevelTemplate Load(int id) => new(FileOf(id), () => Resources.Text(FileOf(id)));

    public static string FileOf(int id) => $"maps/{id:00}.map";
}
