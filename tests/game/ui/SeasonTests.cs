/*
 * Guards the season and stage counters: how bad stored values are repaired on loading, and which
 * race results and choices may change them. Progress is static in SeasonManager, so a test sets it
 * in the callback of TestGame, plays or chooses something, and reads it back. OnSeasonCompleted
 * and the progress bars are checked against the same numbers. The choice made on the finish screen
 * travels through game.Match.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public class SeasonTests
{
    private static (int Season, int Stage) Progress => (SeasonManager.CurrentSeason, SeasonManager.CurrentStage);

    /// <summary>
    /// Seasons 4 and 5 take one stage and season 6 takes two. So season 4 with 2 stages pays for 4
    /// and 5 and ends at (6, 0), announcing 5 and 6, while (5, 2) keeps one stage over. Values
    /// below the first season become (1, 0) and announce nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 6, 1, new[] { 6 })]
    [InlineData(6, 2, 7, 0, new[] { 7 })]
    [InlineData(4, 2, 6, 0, new[] { 5, 6 })]
    [InlineData(6, 1, 6, 1, new int[0])]
    [InlineData(0, -3, 1, 0, new int[0])]
    [InlineData(-7, 0, 1, 0, new int[0])]
    public void Stored_progress_that_does_not_fit_is_repaired_on_loading(
        int season, int stage, int shownSeason, int shownStage, int[] announced)
    {
        List<int> completed = [];
        using var game = TestGame.AtMenu(() =>
        {
            (SeasonManager.CurrentSeason, SeasonManager.CurrentStage) = (season, stage);
            // Subscribed before loading, because the repair announces its seasons while the game
            // starts.
            SeasonManager.Instance.OnSeasonCompleted += completed.Add;
        });

        ProgressBarScript bar = game.Finish.progressBarScript;
        Assert.Equal((shownSeason, shownStage), Progress);
        Assert.Equal(($"{shownSeason}", (float)shownStage), (bar.currentLevelText.Text, bar.FilledStages));
        Assert.Equal(announced, completed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cup_duel_or_a_record_attempt_won_leaves_the_season_as_it_was(bool cup)
    {
        using var game = TestGame.AtMenu(() =>
        {
            (SeasonManager.CurrentSeason, SeasonManager.CurrentStage) = (23, 1);
            Preferences.SetInt("PlayerGoldCount", 500);
            (RemoteConfigs.TournamentMatchLapCount, RemoteConfigs.InterstitialCooldown) = (1, 0);
        });
        // Every level becomes the same short test track; the list keeps its length, so any index
        // the game picks stays valid.
        game.Match.levels = game.Match.levels.ConvertAll<Func<Level>>(_ => () => TestTrack.Lap());
        if (cup)
        {
            game.Tap(game.Menu.tournamentButton);
            game.Tap(TournamentUI.instance.tourItems[0].entryButton);
            game.Tap(TournamentUI.instance.matchUIGo.playButton);
        }
        else
        {
            var entry = new RecordMapItem();
            Scene.Add(new Canvas(entry.Layout()) { SortOrder = 1 });
            entry.SetItem(index: 0, id: 1, game.Ui.worldRecordUi.mapSprites[1].Value, isUnlocked: true, Palette.Card);
            game.Tap(entry.breakButton);
        }

        game.FinishRace(win: true);

        // One race did end in first place, so the unchanged progress below is not the result of a
        // race that never finished.
        Assert.Equal([1], game.Results);
        Assert.Equal((23, 1), Progress);
        // The session state must not record the win either.
        Assert.Equal((GameFinishState.Failed, 0), (SeasonManager.Instance.GameFinishState, SeasonManager.Instance.WinCountOnThisSession));
    }

    /// <summary>
    /// Stages are lost only when both hold: the player leaves and the remote setting puts stages at
    /// stake. Changing either one keeps stage 1.
    /// </summary>
    [Theory]
    [InlineData(UserActionOnFinish.Exit, true, 0)]
    [InlineData(UserActionOnFinish.Exit, false, 1)]
    [InlineData(UserActionOnFinish.TryAgain, true, 1)]
    public void Only_leaving_after_a_loss_costs_the_stages(UserActionOnFinish choice, bool stagesAtStake, int stage)
    {
        using var game = TestGame.AtFinishScreen(win: false, () =>
        {
            (SeasonManager.CurrentSeason, SeasonManager.CurrentStage) = (6, 1);
            RemoteConfigs.SeasonRewardedStatus = stagesAtStake;
        });

        game.Match.SetUserActionOnFinish(choice);
        // The choice is acted on in the frames that follow, not inside the call.
        game.Run(0.5f);

        Assert.Equal((6, stage), Progress);
        Assert.Equal(stage, game.Menu.progressBarScript.FilledStages);
        // A used choice is cleared, so it cannot be applied a second time.
        Assert.Equal(UserActionOnFinish.Nothing, game.Match.UserActionOnFinish);
    }

    [Fact]
    public void After_a_pass_the_loss_is_forgotten_and_leaving_after_a_win_keeps_the_stage()
    {
        using var game = TestGame.AtFinishScreen(win: false, () => SeasonManager.CurrentSeason = 8);
        List<int> announced = [];
        SeasonManager.Instance.OnSeasonCompleted += announced.Add;

        // The pass turns the loss into a completed season, so 9 is announced.
        game.Tap(game.Finish.passButtonWithVideo);
        game.Tap(game.Finish.seasonCompletedButton);
        Assert.Equal([9], announced);

        game.Tap(game.Menu.closeMapPopupButton);
        game.Tap(game.Menu.playButton);
        game.FinishRace(win: true);
        game.Tap(game.Finish.returnToMainMenuButton);
        // Leaving after the win must not be judged by the earlier loss, which would have taken the
        // new stage back to 0.
        Assert.Equal((9, 1), Progress);
    }

    [Fact]
    public void A_choice_left_over_from_another_screen_is_not_taken_for_the_next_race()
    {
        using var game = TestGame.AtMenu(() => (SeasonManager.CurrentSeason, SeasonManager.CurrentStage) = (6, 1));
        // The choice is made in the menu, before there is a result it could belong to.
        game.Match.SetUserActionOnFinish(UserActionOnFinish.Exit);

        game.Tap(game.Menu.playButton);
        game.FinishRace(win: false);
        // A second is twice the time in which the test above sees a choice take effect.
        game.Run(1);

        Assert.Equal((6, 1), Progress);
    }

    /// <summary>
    /// All parts together fill 0.75 + 0.025 * stages of the width: 0.775 for one, 0.825 for three
    /// (0.275 each) and 0.925 for seven.
    /// </summary>
    [Theory]
    [InlineData(1, 0.775f)]
    [InlineData(3, 0.275f)]
    [InlineData(7, 0.925f / 7)]
    public void The_parts_of_the_bar_are_centred_whatever_their_number(int stages, float share)
    {
        using var game = TestGame.AtMenu();
        ProgressBarScript bar = game.Menu.progressBarScript;

        bar.SetStageCountInSeason(stages);

        // Only active parts count, as the bar may hold hidden ones.
        List<Engine.UI.Widget> parts = [.. bar.emptyBarParent.Children.OfType<Engine.UI.Widget>().Where(part => part.Active)];
        Assert.Equal(stages, parts.Count);
        Assert.Equal(share * bar.emptyBarParent.Width, parts[0].ActualSize.X, 0.01);
        // Centres left and right of the middle cancel out, so an average near 0 means the row is
        // centred.
        Assert.Equal(0, parts.Average(part => part.CenterIn(bar.emptyBarParent).X), 1.0);
    }
}
