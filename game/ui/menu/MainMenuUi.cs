/*
 * Runs the menu and the store that opens in its place. The first frame wires the buttons and hooks
 * the events, Show brings gold, runner and season up to date, and ShowStore swaps the two panels.
 * OnLoadingFinished applies the remote settings, so what depends on them is set there and not in
 * the first frame.
 */
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The screen between races: the runner, the season, the nickname, and the way to everything else.</summary>
public sealed partial class MainMenuUi : UiPanelBase
{
    private const string DefaultUserName = "Player1";
    private const float DailyRewardDelay = 0.5f;

    private static GameManager Match => GameManager.Instance;

    private static UiManagerNew Ui => UiManagerNew.Instance!;

    /// <summary>The index of the first map in season order that is not completed, or -1.</summary>
    public static int GetUnlockedMapID()
    {
        List<int> completed = Values.GetCompletedMapIDs();
        // The list holds map ids counting from 1, while completed maps are kept as indexes from 0.
        // With ids 3, 1, 2 and index 2 completed, the indexes run 2, 0, 1 and the result is 0. An
        // empty list or a finished season gives -1.
        return Match.mapList.Select(id => id - 1).FirstOrDefault(index => !completed.Contains(index), -1);
    }

    /// <summary>
    /// Reads the field as it stands, so a name still being typed counts before it is saved.
    /// </summary>
    public string GetUserName() => nicknameInputField.Text.Length > 0 ? nicknameInputField.Text : DefaultUserName;

    public override void Show(bool value)
    {
        base.Show(value);
        FollowGold(GoldCountChange);
        if (value)
        {
            // The runner may still be wearing what it tried on for the last race.
            Match.GetMyPlayer().UpdateCharacter();
        }

        CheckForBonusLevel();
        if (Match.showMapPopup)
        {
            // Cleared first, so that one request announces a map only once.
            Match.showMapPopup = false;
            AnnounceMap(GetUnlockedMapID());
        }
    }

    public void CheckForBonusLevel()
    {
        // The bar and both titles share one spot in the layout, so exactly one of the three is
        // active. A change of language runs this again to swap the titles.
        bool bonusIsNext = Match.ShouldGoBonusMode();
        bonusLevelTitle.Active = bonusIsNext && Localization.IsEnglish;
        bonusLevelTitleForeign.Active = bonusIsNext && !Localization.IsEnglish;
        progressBarScript.Object.Active = !bonusIsNext;
    }

    public void OpenStore() => ShowStore(true);

    public void CloseStore()
    {
        ShowStore(false);
        Match.GetMyPlayer().UpdateCharacter();
    }

    /// <param name="cupIndex">Counting from 0.</param>
    public void ShowTourPopup(int cupIndex)
    {
        // The text counts cups from 1, so index 0 reads as 1.
        tourText.SetParameter("TOUR_ID", cupIndex + 1);
        tourTrophy.Sprite = CupLook.Of(cupIndex).Trophy;
        tourPopup.Open();
    }

    public void GoldCountChange(int gold) => goldText.Show(gold);

    protected override void OnFirstFrame()
    {
        nicknameInputField.Text = Match.GetPlayerName();
        nicknameInputField.EditEnded = SaveNickname;
        playButton.Clicked = () => Match.StartSearching(true);
        tournamentButton.Clicked = playButtonForTour.Clicked = OpenTournament;
        openStoreButton.Clicked = OpenStore;
        closeStoreButton.Clicked = CloseStore;
        store.InitializeStore();
        // Sets the starting state, with the main panel on and the store off.
        CloseStore();

        GameManager.LoadingFinishedEvent += OnLoadingFinished;
        Localization.LanguageChanged += CheckForBonusLevel;
        noAdsButton.Active = !Values.NoAds;
        noAdsButton.Clicked = Purchaser.Instance.BuyNoAds;
        generalGoldButton.Clicked = Ui.OpenGoldPopup;
        settingsButton.Clicked = settingsPopup.ShowPopup;
        // Set directly, since SwitchHaptics would also give a tap at every start.
        Haptics.Enabled = settingsPopup.IsHapticOpen;
        settingsPopup.OnHapticChanged += SwitchHaptics;
        settingsPopup.OnPurchaseRestored += Purchaser.Instance.RestorePurchases;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both events are static and would otherwise go on calling a destroyed menu.
        GameManager.LoadingFinishedEvent -= OnLoadingFinished;
        Localization.LanguageChanged -= CheckForBonusLevel;
    }

    private static void SwitchHaptics(bool on)
    {
        Haptics.Enabled = on;

        // Felt only when they have just come on.
        Haptics.Impact(HapticImpact.Light);
    }

    private void OnLoadingFinished()
    {
        // The tiles close up, so without the cups the no-ads button takes their place.
        tournamentButton.Active = RemoteConfigs.TournamentOn;
        store.SetupSocialMediaCharacter();
        BasicCoroutineHandler.Instance.WaitForSeconds(DailyRewardDelay, OfferDailyReward);

        // The season may just have been moved on to fit the remote stage counts.
        CheckForBonusLevel();
    }

    private void OfferDailyReward()
    {
        // The bonus is only checked when the remote switch is on.
        if (RemoteConfigs.DailyLoginOn && DailyLoginManager.Instance.CheckDailyBonus())
        {
            dailyLoginUi.OpenPanel();
        }
    }

    private void SaveNickname(string name)
    {
        Match.SavePlayerName(name);
        // Reads the name back, so the field shows what is stored even where that differs from what
        // was typed.
        nicknameInputField.Text = Match.GetPlayerName();
    }

    private void OpenTournament()
    {
        // The popup's own button leads here too, and nothing else closes the popup on that path.
        tourPopup.Close();
        Ui.ShowPanel(UiManagerNew.UiPanelType.Tournament);
    }

    private void ShowStore(bool open)
    {
        mainPanel.Active = !open;
        storePanel.Active = open;
        // The gear and the store's back button sit in the same corner, so only one of them may
        // show.
        settingsButton.Active = !open;
        Camera.Main?.Enabled = !open;
    }

    private void AnnounceMap(int mapIndex)
    {
        // Finding no picture for -1 is expected, as it means that no map is left, so only a miss
        // from 0 up is logged.
        if (Ui.worldRecordUi.mapSprites.ElementAtOrDefault(mapIndex) is { } picture)
        {
            newMapPopupImage.Sprite = picture.Value;
            popupPanel.Open();
        }
        else if (mapIndex >= 0)
        {
            Log.Info($"Popup id error: {mapIndex}");
        }
    }
}
