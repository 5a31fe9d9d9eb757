using GameUI;
using TolvaneOrvik.Core;
using Vaultplay.Meta;

namespace Vaultplay.Race;

// Turning the remote configuration into the settings of this run.
public sealed partial class GameManager
{
    private const int MinRunners = 2;
    private const int ClassicRunners = 5;
    private const int StandardLapCount = 3;
    private const int LateSeasonStageCount = 3;

    /// <summary>Makes every race a fixed-lap one with the record on its finish screen, for timing the maps.</summary>
    public bool MapRecordDebugBuild;

    /// <summary>The mode of every normal race.</summary>
    public GameMode defaultGameMode;

    public LevelPlayerInfo? lpi;

    /// <summary>The last season that has one stage, the last that has two, and so on.</summary>
    public List<int> LevelWinPoints = [];

    /// <summary>Map ids, counting from 1, in the order the seasons play them.</summary>
    public List<int> mapList = [];

    public static event Action? LoadingFinishedEvent;

    /// <summary>To be called once, when the remote configuration is settled. No race may start before.</summary>
    public void LoadingFinished()
    {
        InitGame();
        TolvaneOrvikSDK.RemoteConfig.SetLoadingCompleted();
        LoadingFinishedEvent?.Invoke();
    }

    public int GetPlayerCountOnBattleRoyale(int mapID)
    {
        int? countForMap = lpi?.levelInfos?.Find(info => info?.mapID == mapID)?.playerCount;
        return ClampRunnerCount(countForMap ?? RemoteConfigs.BattleRoyalePlayerCount);
    }

    /// <summary>The size of a mode's field until a search has chosen a map.</summary>
    public int UsualRunnerCount(GameMode mode) =>
        mode == GameMode.fixedLap ? ClassicRunners : ClampRunnerCount(RemoteConfigs.BattleRoyalePlayerCount);

    /// <summary>How many stages a season has.</summary>
    public int GetWinCount(int level)
    {
        int index = LevelWinPoints.FindIndex(lastSeason => lastSeason >= level);
        return index >= 0 ? index + 1 : LateSeasonStageCount;
    }

    /// <param name="id">A map index, counting from 0.</param>
    public void AddCompletedMapIDsToPrefs(int id)
    {
        Preferences.SetInt("LastCompletedMapID", id);
        if (!Values.GetCompletedMapIDs().Contains(id))
        {
            Values.CompletedMapIDs += $"{Values.MapIDSeparator}{id}";
        }
    }

    private static void InitAILevel()
    {
        AILevels ai = AILevels.Instance();
        if (!ai.AIStartValueTaken)
        {
            ai.CurrentAILevel = RemoteConfigs.AIStartValue;
            ai.AIStartValueTaken = true;
        }

        ai.IncreaseAmount = RemoteConfigs.AIIncreaseValue;
        ai.DecreaseAmount = RemoteConfigs.AIDecreaseValue;

        // A player who comes back is a little out of practice.
        if (Values.GameCount >= 1)
        {
            ai.CurrentAILevel -= RemoteConfigs.AISessionDecreaseValue;
        }

        Log.Info($"AILevels.Instance().CurrentAILevel: {ai.CurrentAILevel}");
    }

    private int ClampRunnerCount(int count) => Math.Clamp(count, MinRunners, players.Count);

    private void InitGame()
    {
        RemoteValues.KeepNumbersPlayable();
        InitGameMode();
        lightSource.Shadows = RemoteConfigs.ShadowOnStatus;
        cameraFollower.ChangeZDistance(RemoteConfigs.CameraDistance);

        lpi = RemoteValues.ReadLevelInfo();
        LevelWinPoints = RemoteValues.ReadLevelWinPoints();
        mapList = RemoteValues.ReadMapList(levels.Count);
        MarkMapsOfPastSeasonsOnce();
        InitAILevel();
        ThemeManager.instance?.ChangeBackgroundType(RemoteConfigs.BackgroundType);
        UiManagerNew.Instance?.mainMenuUi.CheckForBonusLevel();
        TournamentManager.instance.SetAilevelsFromFirebase();
        TournamentManager.instance.tours = RemoteValues.ReadCups(levels.Count) ?? TournamentManager.instance.tours;

        FpsCalculator.instance?.StartFPSCalculator();
        TolvaneOrvikSDK.Ads.SetInterstitialCooldowns(
            RemoteConfigs.InterstitialCooldown, RemoteConfigs.InterCooldownAfterRewarded);
        InitAnalytics();
        Log.Info($"startDelayAfterAppOpen {RemoteConfigs.StartDelayAfterAppOpen}");
        CheckFPSPerformance(0);
    }

    private void InitGameMode()
    {
        bool classic = RemoteConfigs.ClassicModeOn;
        gameMode = defaultGameMode = classic || MapRecordDebugBuild ? GameMode.fixedLap : GameMode.battleRoyale;
        activePlayerCount = UsualRunnerCount(classic ? GameMode.fixedLap : GameMode.battleRoyale);
        RemoteConfigs.ShowRecordOnFinishUi |= MapRecordDebugBuild;
        lapCount = StandardLapCount;
        Log.Info($"lap count: {lapCount} --- {gameMode}");
    }

    /// <summary>Older saves hold a season but no completed maps.</summary>
    private void MarkMapsOfPastSeasonsOnce()
    {
        if (Values.OldUserCompletedMapIDsOperationFinished)
        {
            return;
        }

        foreach (int mapId in mapList.Take(SeasonManager.CurrentSeason - 1))
        {
            AddCompletedMapIDsToPrefs(mapId - 1);
        }

        Values.OldUserCompletedMapIDsOperationFinished = true;
    }
}
