using GameUI;
using TolvaneOrvik.Core;
using Vaultplay.Meta;

namespace Vaultplay.Race;

/// <summary>The flow of a match, from choosing the map to the player's result. This file holds what all of it shares.</summary>
public sealed partial class GameManager : Component
{
    private const string DefaultPlayerName = "Player1";

    // Handlers run in the order they joined, and the screens rely on the season's having run before theirs.
    public static Action? StartSearchingEvent;
    public static Action<Level>? LevelCreatedEvent;
    public static Action<Level>? GameStartedEvent;

    /// <summary>The player's race is over, with this rank.</summary>
    public static Action<GameMode, int>? GameFinishedEvent;

    /// <summary>Each builds a level that is not yet in the scene. The index of a map is its id less one.</summary>
    public required List<Func<Level>> levels;

    /// <summary>Every runner, racing or not, the player's first.</summary>
    public required List<Controller> players;

    public required Sun lightSource;
    public required CameraFollower cameraFollower;
    public required ParticleEmitter finishFx;

    public GameMode gameMode;
    public int lapCount;
    public int activePlayerCount;
    public Level? currentLevel;

    /// <summary>The index of the map being raced, or chosen for the next race.</summary>
    public int currentMapIndex;

    public bool isTournamentGame;
    public bool isBonusMode;
    public bool isRecordMode;

    public enum GameMode
    {
        /// <summary>The last runner of each lap is eliminated.</summary>
        battleRoyale = 0,

        /// <summary>The first to finish every lap wins.</summary>
        fixedLap = 1,
    }

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>The laps that this race really has: a battle royale has one for each runner to be eliminated.</summary>
    public int LapsInRace => gameMode == GameMode.battleRoyale ? Math.Max(1, activePlayerCount - 1) : lapCount;

    public WorldRecordData worldRecord => field ??= WorldRecordData.Load();

    /// <summary>Every such component of the scene, switched on or not.</summary>
    public static List<T> FindObjectsOfTypeAll<T>()
        where T : class => [.. Scene.Roots.SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>Loads a scene afresh. The game has only one, with the index 0.</summary>
    public static void ChangeScene(int levelIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(levelIndex, 0);
        Scene.Reload();
    }

    /// <summary>When true, the opponent search does not wait for its rivals.</summary>
    public bool DEVELOPMENT_MODE() => false;

    public int GetCurrentLevelID() => currentMapIndex;

    public GameMode GetCurrentGameMode() => gameMode;

    public bool IsInBonusMode() => isBonusMode;

    public bool IsInRecordMode() => isRecordMode;

    public List<Controller> GetAllPlayers() => players;

    public Controller GetMyPlayer() => players[0];

    public List<Controller> GetActivePlayers() => players.FindAll(player => player.PlayerIsActive());

    public int GetActivePlayerOnGame() => GetActivePlayers().Count;

    public int GetActivePlayerCount() => activePlayerCount;

    public int GetLivePlayerCount()
    {
        int count = 0;
        foreach (Controller player in players)
        {
            count += player.IsPlayerAlive() ? 1 : 0;
        }

        return count;
    }

    public string GetPlayerName() => NameOrDefault(Preferences.GetString("nickname", DefaultPlayerName));

    public void SavePlayerName(string? name) => Preferences.SetString("nickname", NameOrDefault(name));

    public void GoToPP() => TolvaneOrvikSDK.DataCollectionManager.ShowGDPRFromSettings();

    public void SetPlayerRanksForStart()
    {
        for (int slot = 0; slot < players.Count; slot++)
        {
            players[slot].playerID = slot;
            players[slot].SetPlayerRank(slot + 1);
        }
    }

    protected override void OnWake()
    {
        if (GivesWayTo(Instance))
        {
            return;
        }

        Instance = this;
        GoldCount = Preferences.GetInt(PlayerPrefKeys.GoldCount, StartingGold, 0, int.MaxValue);
    }

    protected override void OnFirstFrame()
    {
        SeasonManager.Instance.Initialize();
        Controller.LapFinishedEvent += OnPlayerFinished;
        GoToFirstMap();
        SetPlayerRanksForStart();
        lastGameStatus = LastGameStatus.None;
    }

    protected override void OnUpdate() => MapRecordManager.Instance.MyUpdate();

    protected override void OnPause(bool paused)
    {
        RememberOpenLevel(paused);
        if (paused && RemoteConfigs.DailyLoginOn)
        {
            NotificationController.instance?.SendNotification(
                Localization.Translate("Notification/RewardReady"),
                Localization.Translate("Notification/GetDailyReward"),
                DailyLoginManager.Instance.GetRemainingSecond());
        }
    }

    protected override void OnDestroy() => Controller.LapFinishedEvent -= OnPlayerFinished;

    private static void ShowPanel(UiManagerNew.UiPanelType panel) => UiManagerNew.Instance?.ShowPanel(panel);

    private static string NameOrDefault(string? name) => string.IsNullOrEmpty(name) ? DefaultPlayerName : name;
}
