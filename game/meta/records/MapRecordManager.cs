/*
 * Measures a race from StartTimer to EndTimer, and stores the time if it is a win that beats the
 * record. The records are read from the preferences on first use and kept in memory from then on.
 * MyUpdate has to be called once a frame for the time to advance.
 */
using Vaultplay.Race;

namespace Vaultplay.Meta;

/// <summary>Times every race, and keeps the player's best winning time on each map.</summary>
public sealed class MapRecordManager
{
    private const string RecordsKey = "MyRecords";

    private static MapRecordManager? _instance;

    private LevelRecordData? _myRecords;
    private bool timerActive;
    private float timer;

    /// <summary>Raised every frame of a race with the seconds since GO.</summary>
    public event Action<float>? OnTimeChanged;

    public static MapRecordManager Instance => _instance ??= new MapRecordManager();

    public LevelRecordData MyRecords
    {
        get => _myRecords ??= Load();
        set
        {
            _myRecords = value;
            Preferences.SetString(RecordsKey, JsonRecord.Write(value));
        }
    }

    /// <summary>
    /// Keeps the last race's time until StartTimer resets it.
    /// </summary>
    public float GetLastTimeOfMap() => timer;

    public void StartTimer()
    {
        timer = 0;
        timerActive = true;
    }

    public void MyUpdate()
    {
        if (timerActive)
        {
            timer += Time.DeltaTime;
            OnTimeChanged?.Invoke(timer);
        }
    }

    public void EndTimer(int currentMapID, bool isWin)
    {
        timerActive = false;
        if (!isWin || GameManager.Instance.IsInBonusMode())
        {
            return;
        }

        LevelRecordData records = MyRecords;
        float best = records.GetTimeOfMap(currentMapID);
        // A best of 0 means no record yet. An equal time is not saved again.
        if (best <= 0 || timer < best)
        {
            records.SaveTimeOfMap(currentMapID, timer);
            // SaveTimeOfMap changes only the object in memory; assigning it back is what writes it
            // to the preferences.
            MyRecords = records;
        }
    }

    private static LevelRecordData Load()
    {
        string json = Preferences.GetString(RecordsKey, "");
        List<MapData>? stored = JsonRecord.TryRead<LevelRecordData>(json)?.mapData;
        if (stored is null && json.Length > 0)
        {
            Log.Warning($"The stored map records cannot be read: {json}");
        }

        // OfType drops null entries, and unreadable data gives an empty list.
        return new LevelRecordData { mapData = [.. stored?.OfType<MapData>() ?? []] };
    }
}
