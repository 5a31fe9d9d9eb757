namespace Vaultplay.Meta;

/// <summary>The time to beat on each map. Its operations take a map index, which is the id less one.</summary>
public sealed record WorldRecordData(IReadOnlyList<MapWorldRecordData> worldRecordData)
{
    public const string FileName = "world-records.json";

    private const float Steepness = 1.65f;

    public static WorldRecordData Load() => Resources.Json<WorldRecordData>(FileName);

    /// <summary>0 for a map without a record.</summary>
    public float GetWorldRecordDataOfMap(int mapID) =>
        worldRecordData.FirstOrDefault(row => row.mapID == mapID + 1)?.worldRecord ?? 0;

    /// <summary>The share of runners said to be faster: 0 at the world record, and towards 100 for ever slower times.</summary>
    public float GetPercentageOfPersonalRecord(int mapID, float time)
    {
        float record = GetWorldRecordDataOfMap(mapID);
        return time <= 0 || record <= 0 ? 0 : 100 - 100 / MathF.Pow(time / record, Steepness);
    }
}
