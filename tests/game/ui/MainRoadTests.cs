/*
 * Follows the player's main road: loading, menu, race, finish screen and back, including a restart
 * on the same data folder. Tests begin at the menu with AtMenu or at the start of loading with
 * Booting, and the callback prepares stored values for the case. From there they tap buttons and
 * let simulated time pass, then check the panels together with the static progress in
 * SeasonManager and Values.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Tools;
using Panel = GameUI.UiManagerNew.UiPanelType;

namespace Vaultplay.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_win_a_loss_a_pass_and_a_restart_leave_gold_season_and_records_right()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");
        // Both games below get these options, so the second one reads what the first one stored.
        var options = new HostOptions { DataFolder = folder.FullName };
        float record;
        // The block ends the first game before the second opens the same folder.
        using (var game = TestGame.AtMenu(options: options))
        {
            game.Tap(game.Menu.nicknameInputField);
            game.Host.Type("x");
            game.Tap(game.Menu.playButton);
            game.FinishRace(win: true);
            record = MapRecordManager.Instance.GetLastTimeOfMap();
            game.Tap(game.Finish.claimXxButton);
            game.Tap(game.Finish.seasonCompletedButton);
            game.Tap(game.Menu.closeMapPopupButton);

            game.Tap(game.Menu.playButton);
            game.FinishRace(win: false);
            game.Tap(game.Finish.tryAgainWithoutVideoButton);
            game.FinishRace(win: false);
            game.Tap(game.Finish.passButtonWithVideo);
            game.Tap(game.Finish.seasonCompletedButton);
            Assert.Equal(Panel.MainMenu, game.Ui.CurrentPanel);
        }

        using (var game = TestGame.AtMenu(options: options))
        {
            // A new game starts in season 1; the win and the pass each complete a season, giving 3
            // with no stage begun. Three races were run: the win, the loss and its retry.
            Assert.Equal((290, 3, 0, 3), (game.Gold, SeasonManager.CurrentSeason, SeasonManager.CurrentStage, Values.GameCount));
            // Completed maps are stored counting from 0 while mapList counts from 1, hence the
            // subtraction.
            Assert.Equal([0, game.Match.mapList[1] - 1], Values.GetCompletedMapIDs());
            // Single also proves that neither the two losses nor the pass stored a time.
            Assert.Equal(record, Assert.Single(MapRecordManager.Instance.MyRecords.mapData).time, 0.01);
            // Subset wants the second set inside the first, so other visible texts do no harm. "3"
            // and "4" are the current and next season, and the typed "x" follows the default name.
            Assert.Subset(UiProbe.VisibleTexts().ToHashSet(), new HashSet<string> { "290", "3", "4", "Player1x" });
        }

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_that_cannot_be_written_is_told_once_after_loading_with_its_place(bool writable)
    {
        using var game = TestGame.Booting(() =>
        {
            if (!writable)
            {
                // A directory under the name of the temporary file makes the write fail, as it
                // cannot be opened as a file.
                Directory.CreateDirectory(DataFolder.PathOf("prefs.json.tmp"));
            }
        });
        SavingNotice notice = game.Ui.savingNotice;

        // The preferences are written on a thread of their own, which may be slower than the frames.
        game.Run(1);
        TimeSpan patience = writable ? TimeSpan.Zero : TimeSpan.FromMinutes(1);
        // With zero patience the condition is checked once and must be false; otherwise the wait
        // ends as soon as the failure is reported, after a minute at most.
        Assert.Equal(!writable, SpinWait.SpinUntil(() => DataFolder.SavingFailed, patience));
        game.Step();
        // Even a failure already known stays unannounced while loading runs.
        Assert.False(notice.Active);
        game.Host.RunUntilLoaded();
        game.Step();
        Assert.Equal(!writable, notice.Active);
        Assert.Equal(!writable, UiProbe.VisibleTexts().Contains(DataFolder.Root));

        if (!writable)
        {
            game.Tap(notice.okButton);
        }

        game.Tap(game.Menu.playButton);
        game.FinishRace(win: true);
        game.Step();
        Assert.Equal(Panel.Finish, game.Ui.CurrentPanel);
        // The race has changed progress again, yet a notice that was dismissed does not come back.
        Assert.False(notice.Active);
    }

    [Fact]
    public void Loading_takes_three_seconds_and_covers_the_menu()
    {
        using var game = TestGame.Booting();

        game.Run(1.7f);
        Assert.Equal("Loading...", game.Ui.loadingPanel.loadingText.Text);
        // 1.7 + 1.2 = 2.9 seconds is still too early, and the 0.2 below brings it to 3.1, so the
        // two checks enclose the three seconds.
        game.Run(1.2f);
        Assert.False(game.Menu.playButton.CanBeTapped);
        game.Run(0.2f);
        Assert.True(game.Menu.playButton.CanBeTapped);
    }

    [Fact]
    public void Loading_waits_for_the_answer_to_the_privacy_window()
    {
        // Without the stored answer the privacy window opens during loading.
        using var game = TestGame.Booting(() => Preferences.Delete(Consent.UserConsentManager.PlayerPrefsConsentKey));

        // Ten seconds is far beyond the usual three, so only the open question can be holding the
        // loading panel.
        game.Run(10);
        Assert.True(game.Ui.loadingPanel.Object.Active);

        game.Tap(Scene.FindComponent<Consent.GDPRWindowController>()!._acceptButton);
        game.RunUntil(() => game.Menu.playButton.CanBeTapped, withinSeconds: 3);
    }

    [Fact]
    public void After_a_reload_the_menu_is_back_at_once_and_a_win_counts_once()
    {
        using var game = TestGame.AtMenu(() => SeasonManager.CurrentSeason = 6);

        GameManager.ChangeScene(0);
        // Five frames are much less than the three seconds of a first loading.
        game.Step(5);
        Assert.True(game.Menu.playButton.CanBeTapped);

        game.Host.PlayRace(win: true);
        // Season 6 needs two wins, so one leaves stage 1. A handler still subscribed from before
        // the reload would count the win twice and finish the season.
        Assert.Equal((6, 1), (SeasonManager.CurrentSeason, SeasonManager.CurrentStage));
    }

    [Fact]
    public void The_bonus_title_replaces_the_bar_and_follows_the_language_live()
    {
        using var game = TestGame.AtMenu(() => SeasonManager.CurrentSeason = 4);
        Assert.True(game.Menu.bonusLevelTitle.IsVisible);
        Assert.False(game.Menu.progressBarScript.Object.Active);

        Localization.CurrentLanguage = "Russian";

        // The switch takes effect without a frame in between: the title widget gives way and the
        // translated text shows elsewhere.
        Assert.False(game.Menu.bonusLevelTitle.IsVisible);
        Assert.Subset(UiProbe.VisibleTexts().ToHashSet(), new HashSet<string> { "БОНУСНЫЙ УРОВЕНЬ", "ИГРАТЬ" });
    }

    [Fact]
    public void A_bar_hidden_from_the_start_shows_the_season_once_the_bonus_level_is_played()
    {
        using var game = TestGame.AtMenu(() => SeasonManager.CurrentSeason = 4);
        ProgressBarScript bar = game.Menu.progressBarScript;

        game.Tap(game.Menu.playButton);
        // ExitOnBonus is called only once the bonus level is really on screen.
        game.RunUntil(() => game.Ui.gamePlayUi.IsShown);
        game.Match.ExitOnBonus();
        game.Step(2);

        Assert.True(bar.currentLevelText.IsVisible);
        // The season is still 4 after the bonus level, now shown with its bar, which has a single
        // part.
        Assert.Equal(("4", "5", 1), (bar.currentLevelText.Text, bar.nextLevelText.Text, bar.emptyBarParent.Children.Count));
    }

    [Fact]
    public void No_map_is_announced_once_all_are_completed()
    {
        using var game = TestGame.AtMenu();
        game.Match.mapList.ForEach(id => game.Match.AddCompletedMapIDsToPrefs(id - 1));
        // The popup is requested by hand, so it stays closed only because no map is left; the
        // request must be cleared as well.
        game.Match.showMapPopup = true;

        game.Ui.ShowPanel(Panel.MainMenu);

        Assert.False(game.Menu.popupPanel.Active || game.Match.showMapPopup);
    }
}
