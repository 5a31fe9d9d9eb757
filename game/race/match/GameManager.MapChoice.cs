using Vaultplay.Meta;

namespace Vaultplay.Race;

// Which map comes next, and whether it is raced for coins alone.
public sealed partial class GameManager
{
    private const string BonusMapKey = "LastBonusLevelID";
    private const string BonusPlayedKey = "LastPlayedBonusLevelID";

    /// <summary>Like the first of the list, these maps teach the game, and are not drawn again once all are won.</summary>
    private static readonly int[] LessonMapIds = [75, 76, 77];

    /// <summary>The player has asked to play the bonus level again.</summary>
    public bool restartBonusLevel;

    /// <summary>The main menu announces the next map when it opens.</summary>
    public bool showMapPopup;

    public bool IsRandomLevel { get; private set; }

    private static bool IsBonusSeason =>
        RemoteConfigs.BonusModeFrequency > 0 && (SeasonManager.CurrentSeason - 1) % RemoteConfigs.BonusModeFrequency == 0;

    private bool HasNewMapToAnnounce => !RemoteConfigs.RandomMap && SeasonManager.CurrentSeason < mapList.Count;

    public bool ShouldGoBonusMode() =>
        IsBonusSeason
        && SeasonManager.CurrentStage == 0
        && (restartBonusLevel || SeasonManager.CurrentSeason - 1 > Preferences.GetInt(BonusPlayedKey, 0));

    public void ChooseMapID()
    {
        IsRandomLevel = false;
        if (MapOfDeveloperPanel() is int picked)
        {
            currentMapIndex = picked;
            return;
        }

        if (isBonusMode)
        {
            currentMapIndex = Preferences.GetInt(BonusMapKey, 0, 0, int.MaxValue);
            Log.Info($"LastBonusLevelID: {currentMapIndex}");
            return;
        }

        currentMapIndex = RemoteConfigs.RandomMap ? DrawAnyMap() : FirstMapNotCompleted() ?? DrawCompletedMap();
        Preferences.SetInt(BonusMapKey, currentMapIndex);
    }

    private int DrawAnyMap()
    {
        IsRandomLevel = true;
        return Values.GameCount == 0 ? 0 : Rng.Range(0, levels.Count);
    }

    private int? FirstMapNotCompleted()
    {
        List<int> completed = Values.GetCompletedMapIDs();
        int position = mapList.FindIndex(id => !completed.Contains(id - 1));
        return position >= 0 ? mapList[position] - 1 : null;
    }

    private int DrawCompletedMap()
    {
        List<int> candidates = [.. mapList.Skip(1).Where(id => !LessonMapIds.Contains(id))];
        IsRandomLevel = candidates.Count > 0;
        return (IsRandomLevel ? Rng.Pick(candidates) : mapList.FirstOrDefault(1)) - 1;
    }
}
