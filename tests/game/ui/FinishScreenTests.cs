/*
 * Checks the finish screen after a won or lost race: which buttons it offers, what they cost or
 * pay, and how the leaderboard fills. Most tests start from TestGame.AtFinishScreen with seasons
 * and remote settings arranged beforehand, then tap buttons, with the ad outcome chosen where it
 * matters. Results are read from gold, season progress and the widgets. The leaderboard tests run
 * the race themselves, because the order of finishing is what they compare.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services.Ads;

namespace Vaultplay.Game.Tests;

public class FinishScreenTests
{
    /// <summary>
    /// The choice hangs on the result, the season and stage, and the multiplier. A multiplier of 1
    /// leaves no claim to offer, so season 6 shows plain "next"; with 3 the claim appears and the
    /// next button beside it takes over. The win in season 1 completes the season, while season 2
    /// leads to the chest room and offers nothing else.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 1, 3, "pass again")]
    [InlineData(false, 6, 0, 3, "menu pass again")]
    [InlineData(true, 6, 0, 1, "menu next")]
    [InlineData(true, 6, 0, 3, "menu claim nextBesideClaim")]
    [InlineData(true, 2, 0, 3, "chest")]
    [InlineData(true, 1, 0, 1, "menu season")]
    [InlineData(true, 1, 0, 3, "menu claim noThanks")]
    public void Each_outcome_offers_its_own_buttons(bool win, int season, int stage, int multiplier, string expected)
    {
        using var game = TestGame.AtFinishScreen(win, () =>
        {
            (SeasonManager.CurrentSeason, SeasonManager.CurrentStage) = (season, stage);
            RemoteConfigs.LevelEndGoldMultiplier = multiplier;
        });
        FinishUi finish = game.Finish;
        Dictionary<Button, string> names = new()
        {
            [finish.returnToMainMenuButton] = "menu",
            [finish.passButtonWithVideo] = "pass",
            [finish.tryAgainWithoutVideoButton] = "again",
            [finish.tryAgainVideoButton] = "againForAd",
            [finish.nextMatchButton] = "next",
            [finish.nextMatchButtonNew] = "nextBesideClaim",
            [finish.claimXxButton] = "claim",
            [finish.chestRoomButton] = "chest",
            [finish.seasonCompletedButton] = "season",
            [finish.seasonCompletedButtonNew] = "seasonBesideClaim",
            [finish.noThanksButton] = "noThanks",
        };

        game.Run(0.9f);
        // After a win the buttons are held back at first; after a defeat some can be tapped
        // already.
        Assert.Equal(win, UiProbe.TappableButtons().Count == 0);
        game.Run(2.5f);
        // The comparison covers the order on screen too, and a tappable button missing from the
        // dictionary fails the lookup.
        Assert.Equal(expected, string.Join(' ', UiProbe.TappableButtons().Select(button => names[button])));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_records_are_shown_only_when_the_remote_switch_asks_for_them(bool asked)
    {
        using var game = TestGame.AtFinishScreen(win: true, () => RemoteConfigs.ShowRecordOnFinishUi = asked);

        Assert.Equal(asked, game.Finish.recordPanel.Active);
    }

    /// <summary>
    /// The race earns 30 on top of the starting 200. A watched ad brings the gain to 90, so it adds
    /// 60 more.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, 90)]
    [InlineData(AdOutcome.Skipped, 30)]
    [InlineData(AdOutcome.NoFill, 30)]
    public void Claiming_pays_triple_only_for_a_watched_ad(AdOutcome outcome, int expectedGain)
    {
        using var game = TestGame.AtFinishScreen(win: true);
        game.Ads.Next = outcome;

        game.Tap(game.Finish.claimXxButton);
        // Leaves time for the ad and for the gold text to count up to its final value.
        game.Run(4);

        bool watched = outcome == AdOutcome.Watched;
        Assert.Equal((200 + expectedGain, $"{200 + expectedGain}"), (game.Gold, game.Finish.goldText.Label.Text));
        // After an ad that paid nothing, both the claim and the way past it must still be open.
        Assert.Equal((!watched, !watched), (game.Finish.claimXxButton.CanBeTapped, game.Finish.noThanksButton.CanBeTapped));
    }

    [Theory]
    [InlineData(false, "CLAIM x4")]
    [InlineData(true, "WATCH FOR x4")]
    public void A_player_who_bought_the_end_of_ads_is_told_that_the_claim_plays_a_video(bool noAds, string caption)
    {
        using var game = TestGame.AtFinishScreen(win: true, () =>
        {
            Values.NoAds = noAds;
            (SeasonManager.CurrentSeason, RemoteConfigs.LevelEndGoldMultiplier) = (6, 4);
        });
        game.Run(2);

        FinishUi finish = game.Finish;
        Assert.Equal(caption, Assert.Single(UiProbe.VisibleTexts(), text => text.Contains("x4")));
        // Both captions carry the multiplier, though one of them is hidden; the single match above
        // shows that the visible one is the right one.
        Assert.Equal(("CLAIM x4", "WATCH FOR x4"), (finish.collectXText.ShownText, finish.collectXNoAdsText.ShownText));
    }

    /// <summary>
    /// Two stages are left in each case, so the cost is twice the price. At 100 the 200 gold is
    /// just enough; at 101 the cost of 202 is refused and nothing changes; at 500, 1200 gold falls
    /// to 200.
    /// </summary>
    [Theory]
    [InlineData(100, 6, 0, 200, 0, 7)]
    [InlineData(101, 6, 0, 200, 200, 6)]
    [InlineData(500, 1500, 1, 1200, 200, 1501)]
    public void The_gold_pass_costs_its_price_for_each_stage_left_and_only_once(
        int price, int season, int stage, int gold, int goldLeft, int seasonAfter)
    {
        using var game = TestGame.AtFinishScreen(win: false, () =>
        {
            (SeasonManager.CurrentSeason, SeasonManager.CurrentStage) = (season, stage);
            Preferences.SetInt("PlayerGoldCount", gold);
            RemoteConfigs.PassLevelGoldCount = price;
        });

        game.Tap(game.Finish.passButton);
        game.Run(1.5f);
        Assert.Equal((goldLeft, $"{goldLeft}"), (game.Gold, game.Finish.goldText.Label.Text));

        // Refills the gold so that a second pass at a price of 100 would be affordable. The
        // unchanged gold then shows that the second press was ignored, not that it was too dear.
        game.Match.GoldCount = 200;
        game.Host.Tap(game.Finish.passButton);
        Assert.Equal((200, seasonAfter), (game.Gold, SeasonManager.CurrentSeason));
    }

    [Fact]
    public void The_video_pass_is_gone_once_it_has_filled_the_season()
    {
        using var game = TestGame.AtFinishScreen(win: false, () => SeasonManager.CurrentSeason = 6);

        game.Tap(game.Finish.passButtonWithVideo);
        // With another ad ready, a second press could pass a further season if the button were
        // still there.
        game.RunUntilAdsLoad();
        game.Host.Tap(game.Finish.passButtonWithVideo);
        game.Run(2);

        // One ad has filled both stages of season 6 and moved on to season 7, while the bar still
        // shows the season just passed.
        Assert.Equal((7, 2), (SeasonManager.CurrentSeason, game.Finish.progressBarScript.FilledStages));
        Assert.False(game.Finish.tryAgainWithoutVideoButton.Active);
    }

    [Theory]
    [InlineData(AdOutcome.Skipped)]
    [InlineData(AdOutcome.NoFill)]
    public void Without_a_watched_ad_the_video_pass_leaves_the_season_as_it_was(AdOutcome outcome)
    {
        using var game = TestGame.AtFinishScreen(win: false, () => SeasonManager.CurrentSeason = 6);
        game.Ads.Next = outcome;

        game.Tap(game.Finish.passButtonWithVideo);
        // Allows time for a late change, so that the untouched season and buttons are a settled
        // state.
        game.Run(2);

        FinishUi finish = game.Finish;
        Assert.Equal((6, 0), (SeasonManager.CurrentSeason, SeasonManager.CurrentStage));
        Assert.Equal(0, finish.progressBarScript.FilledStages);
        Assert.True(finish.passButtonWithVideo.CanBeTapped && finish.tryAgainWithoutVideoButton.CanBeTapped);
    }

    [Fact]
    public void The_screen_takes_no_second_choice_while_the_ad_of_the_first_is_on_its_way()
    {
        using var game = TestGame.AtFinishScreen(win: false);
        // Waits out the cooldown, so that trying again asks for an interstitial; the stalled ad
        // then keeps that choice pending.
        game.Run(RemoteConfigs.InterstitialCooldown);
        game.Ads.Next = AdOutcome.Stalled;

        game.Tap(game.Finish.tryAgainWithoutVideoButton);

        Assert.True(game.Finish.IsShown);
        Assert.Empty(UiProbe.TappableButtons());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    [InlineData(false, 5)]
    public void No_pose_of_the_runner_reaches_the_title_however_large_the_field(bool win, int field)
    {
        using var game = TestGame.AtFinishScreen(win, () => (RemoteConfigs.LevelInfo, RemoteConfigs.BR_PlayerCount) = ("{}", field));
        game.Run(1);

        // The runner is drawn nowhere outside its view, however high it jumps and whatever it wears.
        Area title = game.Finish.title.ScreenArea;
        // Single also requires that exactly one model view is visible.
        Assert.False(UiProbe.Visible<ModelView>().Single().ScreenArea.Overlaps(title));
        Assert.False(game.Finish.leaderBoardPanel.leaderBoard.ScreenArea.Overlaps(title));
    }

    /// <summary>
    /// In a battle royale the first to leave takes the bottom row, so the losing player stands last
    /// of three under two unknowns. In classic mode the winner takes the top row of four.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "?", "?", "<color=#FF0000>Me" })]
    [InlineData(true, new[] { "<color=#FF0000>Me", "?", "?", "?" })]
    public void The_board_fills_in_while_the_bots_race_on_and_from_the_bottom_in_a_battle_royale(bool classic, string[] atFirst)
    {
        using var game = TestGame.AtMenu(() => RemoteConfigs.ClassicModeOn = classic);
        game.Tap(game.Menu.playButton);
        game.RunUntilGo();
        // The name contains markup on purpose: the board must show it as plain characters, not as
        // colour.
        game.Player.SetPlayer("<color=#FF0000>Me");
        game.FinishRace(win: classic);
        Assert.Equal(atFirst, Board(game));

        // The player is already done, so the remaining places wait for the bots to finish by
        // themselves.
        game.RunUntil(() => game.Match.finishedPlayers.Count == atFirst.Length, withinSeconds: 120);

        IEnumerable<string> leaving = game.Match.finishedPlayers.Select(runner => runner.playerName);
        // The list holds runners in the order they left the race, which is the board's order in
        // classic mode and its reverse in a battle royale.
        Assert.Equal(classic ? leaving : leaving.Reverse(), Board(game));
    }

    [Fact]
    public void More_finishers_than_rows_are_reported_and_left_off_the_board()
    {
        using var game = TestGame.AtMenu();
        // Puts four runners on the list directly, one more than the three rows, without racing.
        game.Match.finishedPlayers.AddRange(game.Match.players.Take(4));

        game.Finish.leaderBoardPanel.BattleRoyaleFinished();

        Assert.Equal(3, Board(game).Count);
        Assert.True(game.HasLogged("Non-fatal: finishedPlayers.Count: 4 -- 2 --- 3 ---- 0"));
    }

    /// <summary>Tools and the benchmark go straight from one race to the next.</summary>
    [Fact]
    public void A_race_started_outright_from_the_finish_screen_shows_its_own_screen()
    {
        using var game = TestGame.AtFinishScreen(win: true);
        Assert.Equal(UiManagerNew.UiPanelType.Finish, game.Ui.CurrentPanel);

        // Starts a race without pressing anything on the finish screen, so the start itself has to
        // switch panels.
        new RaceSetup { MapIndex = 1, Bots = [0] }.Start();

        Assert.Equal(UiManagerNew.UiPanelType.GamePlay, game.Ui.CurrentPanel);
    }

    /// <summary>
    /// Reads the rows in board order and leaves out inactive ones, so the length of the result is
    /// the number of rows shown.
    /// </summary>
    private static List<string> Board(TestGame game) =>
        [.. game.Finish.leaderBoardPanel.leaderBoardItems.Where(row => row.Active).Select(row => row.playerNameText.ShownText)];
}
