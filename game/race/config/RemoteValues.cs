using Vaultplay.Meta;

namespace Vaultplay.Race;

/// <summary>Reads the remote keys that need care. Whatever they hold, the game stays playable.</summary>
public static class RemoteValues
{
    private const int CupCount = 4;
    private const int MostLaps = 10;
    private const int LongestForcedWait = 30;
    private const float NearestCamera = 5;
    private const float FarthestCamera = 100;

    /// <summary>Reins in the numbers that could hold the player on a screen or in a race for ever, or hide the race.</summary>
    public static void KeepNumbersPlayable()
    {
        RemoteConfigs.LapCountOnBonus = Math.Min(RemoteConfigs.LapCountOnBonus, MostLaps);
        RemoteConfigs.TournamentMatchLapCount = Math.Min(RemoteConfigs.TournamentMatchLapCount, MostLaps);
        RemoteConfigs.NoThanksButtonDelay = Math.Clamp(RemoteConfigs.NoThanksButtonDelay, 0, LongestForcedWait);
        RemoteConfigs.PopupTimeNew = Math.Clamp(RemoteConfigs.PopupTimeNew, 0, LongestForcedWait);
        RemoteConfigs.CameraDistance = Math.Clamp(RemoteConfigs.CameraDistance, NearestCamera, FarthestCamera);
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

    /// <summary>Null unless there are exactly four cups, in the order of their ids, each with a map and no debt.</summary>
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
