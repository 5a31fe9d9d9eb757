namespace Vaultplay.Meta;

/// <summary>The player's best times, in the order the maps got their first.</summary>
public sealed class LevelRecordData
{
    public List<MapData> mapData = [];

    /// <summary>0 for a map without a record.</summary>
    public float GetTimeOfMap(int mapID) => Find(mapID)?.time ?? 0;

    /// <summary>Keeps the better of this time and the one on record.</summary>
    public void SaveTimeOfMap(int mapID, float time)
    {
        if (Find(mapID) is not { } record)
        {
            mapData.Add(new MapData { mapID = mapID, time = time });
        }
        else if (time < record.time || record.time <= 0)
        {
            record.time = time;
        }
    }

    private MapData? Find(int mapID) => mapData.Find(record => record.mapID == mapID);
}
