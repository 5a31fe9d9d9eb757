namespace Vaultplay.Maps;

/// <summary>The maps that ship with the game. A map's id is the number of its file; its index is one less.</summary>
public static class MapLibrary
{
    public const int MapCount = 83;

    /// <summary>The marketing maps have the ids after those of the others.</summary>
    public const int MarketingMapCount = 3;

    private const string Folder = "maps";

    /// <summary>The templates of the maps that races are run on, by index.</summary>
    public static List<LevelTemplate> Levels() => [.. Enumerable.Range(1, MapCount).Select(Load)];

    public static List<LevelTemplate> MarketingLevels() => [.. Enumerable.Range(MapCount + 1, MarketingMapCount).Select(Load)];

    /// <summary>The ids that have a file.</summary>
    public static List<int> Ids() =>
        [.. Enumerable.Range(1, MapCount + MarketingMapCount).Where(id => Resources.Exists(FileOf(id)))];

    /// <summary>The map with an id. An id without a file borrows one of the maps that have one.</summary>
    public static LevelTemplate Load(int id)
    {
        string file = FileOf(id);
        if (!Resources.Exists(file) && Resources.List(Folder, "*.map") is { Count: > 0 } files)
        {
            file = files[(id - 1) % files.Count];
        }

        return new LevelTemplate(file, () => Resources.Text(file));
    }

    public static string FileOf(int id) => $"{Folder}/{id:00}.map";
}
