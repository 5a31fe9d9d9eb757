/*
 * Plays the main path of the game, from consent and menu through races to the finish screen, and
 * takes pictures at each stop. Each entry of the table pairs a play method with an optional
 * Arrange, which sets preferences and remote values before the scene wakes. The play methods drive
 * the Tour by taps and waits, and use FinishRace or PlayRace to force a win or a loss. Values that
 * should affect only a later race are set in the middle of the play instead.
 */
using GameUI;
using Vaultplay.Consent;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>From the first start through the menu and a race to the finish screen.</summary>
internal static class MainRoadScenarios
{
    private const int TwoStageSeason = 6;
    /// <summary>
    /// Passed to Picture after a race in place of its default half second, so that the sums have
    /// finished counting up.
    /// </summary>
    private const float CountUpSeconds = 1.3f;

    /// <summary>
    /// Tour stores the consent before it calls Arrange, which is why first-start can delete the key
    /// again and meet the consent window.
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        new("first-start", FirstStart) { Arrange = _ => Preferences.Delete(UserConsentManager.PlayerPrefsConsentKey) },
        new("first-win", FirstWin),
        new("stage-and-loss", StageAndLoss) { Arrange = _ => SeasonManager.CurrentSeason = TwoStageSeason },
        new("classic", Classic) { Arrange = _ => ArrangeClassic() },
        new("full-field", FullField) { Arrange = _ => ArrangeFullField() },
        new("no-ads", NoAds) { Arrange = _ => (Values.NoAds, SeasonManager.CurrentSeason) = (true, TwoStageSeason) },
        new("record-attempt", RecordAttempt),
        new("cannot-save", CannotSave) { Arrange = _ => Directory.CreateDirectory(DataFolder.PathOf("prefs.json.tmp")) },
        new("race-crowd", Crowd) { Arrange = _ => (RemoteConfigs.LevelInfo, RemoteConfigs.BR_PlayerCount) = ("{}", 5) },
    ];

    private static void FirstStart(Tour tour)
    {
        tour.Host.RunUntil(() => Scene.FindComponent<GDPRWindowController>() is not null);
        tour.Picture("consent");
        tour.Tap(Scene.FindComponent<GDPRWindowController>()!._acceptButton);
        // Has to come before the wait for loading to end, or the loading screen would be gone.
        tour.Picture("loading", afterSeconds: 1);
        tour.Host.RunUntilLoaded();
        tour.Picture("menu");
        tour.Tap(tour.Ui.mainMenuUi.settingsUi._settingsButton);
        tour.Picture("menu-drop-down");
        // The second tap on the same button folds the menu up again, before the next panel is
        // shown.
        tour.Tap(tour.Ui.mainMenuUi.settingsUi._settingsButton);
        tour.Ui.ShowRateUsPanel();
        tour.Picture("rate-us");
        tour.Tap(tour.Ui.rateusPanel.Backdrop);
        tour.Ui.mainMenuUi.ShowTourPopup(0);
        tour.Picture("new-cup");
    }

    /// <summary>A folder in the way of the preferences' draft stands for a disk that is full.</summary>
    private static void CannotSave(Tour tour)
    {
        tour.Host.RunUntilLoaded();

        // The preferences are written on a thread of their own, which may be slower than the frames.
        SpinWait.SpinUntil(() => DataFolder.SavingFailed, TimeSpan.FromMinutes(1));
        // The wait above gives up after a minute without throwing, so this one decides whether the
        // notice came. It also runs the frames that the notice needs to appear, as none pass
        // during the spin.
        tour.Host.RunUntil(() => tour.Ui.savingNotice.Active);
        tour.Picture("cannot-save");
    }

    private static void FirstWin(Tour tour)
    {
        FinishUi finish = tour.Ui.finishUi;
        tour.Tap(tour.Ui.mainMenuUi.playButton);
        tour.Host.RunUntil(() => GameManager.Instance.countDownImage.Active);
        tour.Picture("countdown", afterSeconds: 1.5f);
        tour.Host.RunUntilGo();
        tour.Host.RaceFor(4);
        // Taken at once, since RaceFor leaves the player without a driver when it returns.
        tour.Picture("race", afterSeconds: 0);
        tour.Host.FinishRace(win: true);
        tour.Picture("finish-season", afterSeconds: 4.5f);
        tour.Tap(finish.claimXxButton);
        tour.Picture("finish-claimed", CountUpSeconds);
        tour.Tap(finish.seasonCompletedButton);
        tour.Picture("new-map");
        // PlayRace begins with a tap on the menu's play button, which can't be reached while the
        // popup covers it.
        tour.Tap(tour.Ui.mainMenuUi.closeMapPopupButton);

        // Set only now, so that the first finish screen is pictured with the usual frequency and
        // just the second race is affected.
        RemoteConfigs.GiftFrequency = 0;
        tour.Host.PlayRace(win: true);
        tour.Picture("finish-chest", CountUpSeconds);
    }

    private static void StageAndLoss(Tour tour)
    {
        FinishUi finish = tour.Ui.finishUi;
        tour.Host.PlayRace(win: true);
        tour.Picture("finish-stage", CountUpSeconds);
        tour.Tap(finish.nextMatchButtonNew);
        // The next match starts straight from the finish screen, so PlayRace, which taps the
        // menu's button, can't be used here.
        tour.Host.RunUntilGo();
        tour.Host.FinishRace(win: false);
        tour.Picture("finish-loss");
        // Tour's ads answer as watched at once, so no ad has to be sat through.
        tour.Tap(finish.passButtonWithVideo);
        tour.Picture("finish-passed", afterSeconds: 1.6f);
        tour.Tap(finish.seasonCompletedButton);
        tour.Picture("menu-bonus");
    }

    private static void ArrangeClassic()
    {
        RemoteConfigs.ClassicModeOn = true;
        RemoteConfigs.InGameGold = true;
        RemoteConfigs.ShowRecordOnFinishUi = true;
        RemoteConfigs.PassLevelGoldCount = 150;
    }

    private static void Classic(Tour tour)
    {
        // The loss brings up the button that tries again, which the second race starts from.
        tour.Host.PlayRace(win: false);
        tour.Picture("finish-gold-pass");
        tour.Tap(tour.Ui.finishUi.tryAgainWithoutVideoButton);
        tour.Host.RunUntilGo();
        // Compares the text on the screen, so a race of another length than three laps would never
        // match and would run into the time limit of RaceUntil.
        tour.Host.RaceUntil(() => tour.Ui.gamePlayUi.lapText.Text == "3/3");
        tour.Host.RaceFor(1.2f);
        tour.Picture("race-final-lap", afterSeconds: 0);
        tour.Host.FinishRace(win: true);
        tour.Picture("finish-records", CountUpSeconds);
    }

    /// <summary>The fullest that the finish screen gets, with the widest sum in the wallet.</summary>
    private static void ArrangeFullField()
    {
        (RemoteConfigs.LevelInfo, RemoteConfigs.BR_PlayerCount) = ("{}", RunnerFactory.SlotCount);
        RemoteConfigs.ShowRecordOnFinishUi = true;
        Preferences.SetInt(PlayerPrefKeys.GoldCount, 1_234_567);
    }

    private static void FullField(Tour tour)
    {
        tour.Host.PlayRace(win: true);
        tour.Picture("finish-five", CountUpSeconds);
    }

    private static void NoAds(Tour tour)
    {
        tour.Host.PlayRace(win: true);
        tour.Picture("finish-no-ads", CountUpSeconds);
    }

    /// <summary>The player is put just behind the leading bot, so that their tags and its crown meet.</summary>
    private static void Crowd(Tour tour)
    {
        GameManager match = GameManager.Instance;
        tour.Tap(tour.Ui.mainMenuUi.playButton);
        tour.Host.RunUntilGo();
        tour.Host.RaceFor(3);

        // The lowest rank among the bots, leaving out the player even when it leads. At least one
        // bot has to be in the race.
        Controller leader = match.GetActivePlayers().Where(runner => runner.isAIPlayer).MinBy(runner => runner.GetPlayerRank())!;
        Controller player = match.GetMyPlayer();
        Body body = player.GetRigidbody();
        // A point 0.6 units back from the leader along its direction of travel.
        Vector3 behind = leader.GetRigidbody().Position - leader.GetMoveDirection() * 0.6f;
        // The camera moves by the same offset as the player and so keeps its view of it. This must
        // come before the body is moved, as the offset would be zero afterwards.
        Camera.Main!.Transform.Position += behind - body.Position;
        (body.Position, body.Velocity) = (behind, leader.GetRigidbody().Velocity);
        // With the leader's velocity already copied, this makes the player head the same way
        // rather than turn off at once.
        player.SetStartDirection(leader.GetMoveDirection());

        tour.Host.RaceFor(0.5f);
        tour.Picture("race-crowd", afterSeconds: 0);
    }

    private static void RecordAttempt(Tour tour)
    {
        tour.Host.RunUntilLoaded();
        // Starts the race by a direct call, with no tap that would wait for the game, so loading
        // has to be over first.
        GameManager.Instance.StartGameToWorldRecord(0);
        tour.Host.RunUntilGo();
        tour.Host.RaceFor(3);
        tour.Picture("race-record", afterSeconds: 0);
    }
}
