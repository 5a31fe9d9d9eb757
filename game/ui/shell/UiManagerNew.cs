/*
 * Switches between the game's panels in answer to the static events of GameManager. A search shows
 * its panel and hands over a callback that starts the race. A finished race branches by mode, and
 * an ordinary one passes through OfferDanceThen before the finish screen. Panel switches go
 * through ShowPanel, which keeps CurrentPanel in step for OnUpdate to read.
 */
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The root of the game's screens. It shows one panel at a time, and follows the match from search to finish.</summary>
public sealed partial class UiManagerNew : Component
{
    private const string StorePage = "https://store.example.com/apps/details?id=com.qvk.vaultplay";

    public enum UiPanelType
    {
        MainMenu = 0,
        Finish = 1,
        Search = 2,
        GamePlay = 3,
        WorldRecord = 4,
        Tournament = 5,
        TournamentFinish = 6,
        ChestRoom = 7,

        /// <summary>Every panel is hidden.</summary>
        Empty = 8,
    }

    /// <summary>Null in a scene without screens, such as the one that checks the maps.</summary>
    public static UiManagerNew? Instance { get; private set; }

    /// <summary>
    /// The main menu is the current panel from the first frame, under the loading screen, so
    /// CurrentPanel alone cannot tell OnUpdate that loading is over.
    /// </summary>
    private bool isLoaded;

    public UiPanelType CurrentPanel { get; private set; } = UiPanelType.Empty;

    /// <summary>Whether the season just ended leads to the chest room. To be asked once the race is recorded.</summary>
    public static bool WillGoChestRoom() =>
        RemoteConfigs.ChestRoomFrequency >= 1 && (SeasonManager.CurrentSeason - 1) % RemoteConfigs.ChestRoomFrequency == 0;

    /// <summary>
    /// Any state but Failed counts as a win, so a dance gift does not need a first place.
    /// </summary>
    public static bool IsWinLastGame() => SeasonManager.Instance.GameFinishState != GameFinishState.Failed;

    public static void GoToStorePage() => App.OpenLink(StorePage);

    public void ShowPanel(UiPanelType type)
    {
        CurrentPanel = type;
        // Empty has no entry in the list, so with it no panel matches and each is told to hide.
        foreach ((UiPanelType each, UiPanelBase panel) in _uiPanels)
        {
            panel.Show(each == type);
        }

        // Panels hide by going transparent, which the code does not count on for the platform, so
        // it is switched on and off by itself.
        searchUi.searchPlatform.Active = type == UiPanelType.Search;
    }

    public void SetLapCount(int currentLap, int maxLap) => gamePlayUi.SetLapCount(currentLap, maxLap);

    public void SetEliminatePlayer(int playerId, string playerName, Color color) =>
        gamePlayUi.SetEliminateInfo(playerId, playerName, color);

    public void NoAdsBuy() => mainMenuUi.noAdsButton.Active = false;

    public void OpenGoldPopup() => _iapPopup.ShowPopup();

    public void ShowRateUsPanel() => rateusPanel.Open();

    protected override void OnWake()
    {
        if (!GivesWayTo(Instance))
        {
            Instance = this;
        }
    }

    protected override void OnFirstFrame()
    {
        ShowPanel(UiPanelType.MainMenu);
        // These events are static and would go on calling a destroyed manager, so each handler
        // added here needs its removal in OnDestroy.
        GameManager.GameStartedEvent += OnGameStarted;
        GameManager.GameFinishedEvent += OnGameFinished;
        GameManager.StartSearchingEvent += OnStartSearching;
        GameManager.LoadingFinishedEvent += GameManager_LoadingFinishedEvent;
    }

    /// <summary>Not over the loading screen or a race, but between races, when there is a moment to read it.</summary>
    protected override void OnUpdate()
    {
        // This holds on every frame while saving fails, and ShowOnce itself sees to it that the
        // notice opens a single time.
        if (isLoaded && DataFolder.SavingFailed && CurrentPanel is UiPanelType.MainMenu or UiPanelType.Finish)
        {
            savingNotice.ShowOnce();
        }
    }

    protected override void OnDestroy()
    {
        GameManager.GameStartedEvent -= OnGameStarted;
        GameManager.GameFinishedEvent -= OnGameFinished;
        GameManager.StartSearchingEvent -= OnStartSearching;
        GameManager.LoadingFinishedEvent -= GameManager_LoadingFinishedEvent;
    }

    private void OnStartSearching()
    {
        ShowPanel(UiPanelType.Search);
        searchUi.StartForSearching(() =>
        {
            // A boost or skin offer may still be open from the search, and it has to be gone
            // before the race is on screen.
            skinRewardUi.Close();
            GameManager.Instance.RunFPSCalculator();
            GameManager.Instance.StartGame(0, useCustomMap: false);
            ShowPanel(UiPanelType.GamePlay);
        });
    }

    private void OnGameStarted(Level level) => ShowPanel(UiPanelType.GamePlay);

    private void OnGameFinished(GameManager.GameMode mode, int rank)
    {
        GameManager match = GameManager.Instance;
        // The order matters if several flags are set: bonus goes before record, and record before
        // tournament. A tournament race changes no panel here and is not counted.
        if (match.isBonusMode)
        {
            // The bonus result is not among the panels that ShowPanel switches, so they are all
            // hidden to make room for it.
            ShowPanel(UiPanelType.Empty);
            bonusFinishUi.SetupPanel(CoinManager.instance.collectedCoinCountInOneLevel);
        }
        else if (match.isRecordMode)
        {
            ShowPanel(UiPanelType.MainMenu);
        }
        else if (!match.isTournamentGame)
        {
            // Only ordinary races count. ShowRewardPanelOnSearch divides by this number, so with a
            // SkinTryFrequency of 3 a skin try can fall due at counts 3, 6 and 9.
            Values.GameCount++;
            // The finish screen waits until a dance gift is closed, and without a gift it is shown
            // within this call.
            OfferDanceThen(() => ShowFinish(mode, rank));
        }
    }

    private void ShowFinish(GameManager.GameMode mode, int rank)
    {
        ShowPanel(UiPanelType.Finish);
        finishUi.UpdateFinishUi(mode, rank);
    }
}
