using Vaultplay.Meta;

namespace Vaultplay.Race;

/// <summary>Reads the remote keys that need care. Whatever they hold, the game stays playable.</summary>
public static class RemoteValues
{
    private const int CupCount = 4;

    // What a refused key gets instead: its built-in value, but for a bonus level the two laps that one of no laps has.
    private const int BonusLapsInstead = 2;
    private const int DuelLapsInstead = 3;
    private const int DeclineDelayInstead = 2;
    private const float PopupTimeInstead = 3;
    private const float CameraDistanceInstead = 30;

    /// <summary>A hundred laps take half an hour on the quickest map; a race of more would never be finished.</summary>
    private const int MostLaps = 100;

    /// <summary>Ten minutes on one screen with no way on is longer than anyone waits: the game would end there.</summary>
    private const float LongestWait = 600;

    /// <summary>
    /// Refuses the numbers that the game cannot work with: a race with no laps or no end, a wait that ends before it begins
    /// or holds the player for good, a camera at or behind the runner or too far away to see it. Any other value is the
    /// operator's choice and stays as sent.
    /// </summary>
    public static void KeepNumbersPlayable()
    {
        Refuse(ref RemoteConfigs.LapCountOnBonus, nameof(RemoteConfigs.LapCountOnBonus), IsRace, BonusLapsInstead);
        Refuse(
            ref RemoteConfigs.TournamentMatchLapCount, nameof(RemoteConfigs.TournamentMatchLapCount), IsRace,
            DuelLapsInstead);
        Refuse(
            ref RemoteConfigs.NoThanksButtonDelay, nameof(RemoteConfigs.NoThanksButtonDelay), seconds => IsWait(seconds),
            DeclineDelayInstead);
        Refuse(ref RemoteConfigs.PopupTimeNew, nameof(RemoteConfigs.PopupTimeNew), IsWait, PopupTimeInstead);
        Refuse(ref RemoteConfigs.CameraDistance, nameof(RemoteConfigs.CameraDistance), IsInSight, CameraDistanceInstead);

        static bool IsRace(int laps) => laps is >= 1 and <= MostLaps;

        static bool IsWait(float seconds) => seconds is >= 0 and <= LongestWait;

        static bool IsInSight(float distance) => distance > 0 && distance < Camera.FarPlane;
    }

    public static LevelPlayerInfo? ReadLevelInfo()
    {
        string json = RemoteConfigs.LevelInfoJson;
        Log.Info($"****************** {json}");
        LevelPlayerInfo? info = JsonRecord.TryRead<LevelPlayerInfo>(json);
        if (info is null)
        {
            Log.Warning($"json failed: {json}");
        }

        return info;
    }

    public static List<int> ReadLevelWinPoints() =>
        ReadList(ref RemoteConfigs.LevelWinPoints, RemoteConfigs.FallbackLevelWinPoints, _ => true);

    public static List<int> ReadMapList(int levelCount)
    {
        return ReadList(ref RemoteConfigs.MapIDList, RemoteConfigs.FallbackMapIDList, Exists);

        bool Exists(int id)
        {
            if (id > levelCount)
            {
                Log.Info($"map id limit exceeded: {id}");
            }

            return IsMapId(id, levelCount);
        }
    }

    /// <summary>
    /// Reads the records among the remote values to no purpose but that, as loading ends, the readings that count are quick:
    /// the first of each kind of record takes milliseconds. Each key is read once, so a value that is being changed meanwhile
    /// is read whole, old or new.
    /// </summary>
    public static void ReadAhead()
    {
        _ = JsonRecord.TryRead<LevelPlayerInfo>(RemoteConfigs.LevelInfoJson);
        _ = JsonRecord.TryRead<Tours>(RemoteConfigs.TourInfos);
        _ = JsonRecord.TryRead<PromoCharacter>(RemoteConfigs.SocialMediaCharacter);
    }

    /// <summary>Null unless there are exactly four cups, in the order of their ids, each with a map and no debt.</summary>
    public static List<TourInfo>? ReadCups(int levelCount)
    {
        if (JsonRecord.TryRead<Tours>(RemoteConfigs.TourInfos)?.tourInfos is not { Count: > 0 } listed)
        {
            Log.Warning($"tour info cannot be parsed: {RemoteConfigs.TourInfos}");
            return null;
        }

        List<TourInfo> cups = [];
        foreach (TourInfo cup in listed.OfType<TourInfo>())
        {
            if (cup.tourID is < 0 or >= CupCount)
            {
                Log.Warning($"tour id limit exceeded: {cup.tourID}");
                continue;
            }

            cup.mapIds = cup.mapIds?.FindAll(id => IsMapId(id, levelCount)) ?? [];
            cups.Add(cup);
        }

        bool inOrder = cups.Select(cup => cup.tourID).SequenceEqual(Enumerable.Range(0, CupCount));
        return inOrder && cups.TrueForAll(cup => cup is { mapIds.Count: > 0, entryFee: >= 0, reward: >= 0 }) ? cups : null;
    }

    private static bool IsMapId(int id, int levelCount) => id >= 1 && id <= levelCount;

    private static void Refuse<T>(ref T key, string name, Predicate<T> isWorkable, T instead)
    {
        if (!isWorkable(key))
        {
            Log.Warning(FormattableString.Invariant($"Remote key {name} cannot be {key}; the game uses {instead}"));
            key = instead;
        }
    }

    /// <summary>The numbers of a key that are of use. A key with none is replaced by its fallback.</summary>
    private static List<int> ReadList(ref string key, string fallback, Predicate<int> isUsable)
    {
        List<int> numbers = IntList.Parse(key).FindAll(isUsable);
        if (numbers.Count > 0)
        {
            return numbers;
        }

        key = fallback;
        return IntList.Parse(fallback).FindAll(isUsable);
    }
}
