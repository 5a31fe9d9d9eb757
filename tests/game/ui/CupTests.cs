/*
 * Follows knockout cups from the lobby through three duels to the prize, and checks entry fees,
 * revives, bot draws, map rotation and the daily countdown. InLobby prepares a game with short
 * races and opens the cup list, InCup enters a cup from there, and Duel plays one round from the
 * bracket. TournamentManager holds the state of the cup, while the panel, bracket and result
 * screen show it, so tests compare the two. The managers are static instances of the running game,
 * so a TestGame must be created before they are read.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services.Ads;
using Vaultplay.Tools;
using static GameUI.UiManagerNew;

namespace Vaultplay.Game.Tests;

public class CupTests
{
    private static TournamentManager Cups => TournamentManager.instance;

    private static TournamentUI Panel => TournamentUI.instance;

    private static MatchTreeUI Bracket => Panel.matchUIGo;

    private static TournamentFinishUi Result => Instance!.tournamentFinishUi;

    [Fact]
    public void A_cup_is_won_from_entry_to_prize_and_then_another_is_entered()
    {
        using TestGame game = InCup(0, gold: 500);
        // Entering costs nothing yet; the fee is taken with the first duel, after which the gold
        // is 0.
        Assert.Equal(500, game.Gold);
        // The player takes the first of eight places. The pairing of neighbours and the checks on
        // winners rely on that.
        Assert.Equal([true, false, false, false, false, false, false, false], Cups.playersInTournament.Select(each => each.isMyPlayer));
        Assert.Equal(game.Match.GetPlayerName(), Cups.playersInTournament[0].playerName);
        Assert.Equal(

            Cups.playersInTournament.Select(each => each.playerName),
            Bracket.quarterFinals.Select(slot => slot.Nickname.Text));

        Duel(game, win: true);
        Assert.Equal((0, 58), (game.Gold, game.Match.currentMapIndex));
        // Must follow the duel directly, since it reads the avatar before its slide begins.
        AssertSlide(game, from: -236, to: 0, Result.quarterCheck);
        game.Tap(Result.nextGameButton);
        AssertAdvanced(Bracket.quarterFinals, Cups.playersInTournament, Cups.playersInSemiFinals);

        Duel(game, win: true);
        Assert.True(Result.quarterCheck.IsVisible);
        AssertSlide(game, from: 0, to: 236, Result.semiCheck);
        game.Tap(Result.nextGameButton);
        AssertAdvanced(Bracket.semiFinals, Cups.playersInSemiFinals, Cups.playersInFinals);
        // Later rounds are covered by the fee already paid: with no gold left, the second duel
        // could still be played.
        Assert.Equal(0, game.Gold);

        Duel(game, win: true);
        // The final pays 1000 and raises the stored count of wins for cup 0.
        Assert.Equal((1000, 1), (game.Gold, Preferences.GetInt("TourWin0")));
        game.Tap(Result.nextGameButton);
        Assert.Equal((true, false), (Bracket.f1leftWing.IsVisible, Bracket.playButton.IsVisible));

        game.Tap(Panel.closeButton);
        game.Tap(game.Menu.tournamentButton);
        Assert.Equal(("1000", "1"), (Panel.goldText.Label.Text, Panel.tourItems[0].winCountText.Text));
        Assert.Same(game.Ui.worldRecordUi.mapSprites[59].Value, Panel.tourItems[0].mapImage.Sprite);

        // Entering another cup must clear what the last one left behind: the lists of later
        // rounds, the portraits in the semi-finals and the winner's wing.
        game.Tap(Panel.tourItems[1].entryButton);
        Assert.Equal(
            (1, TournamentState.QuarterFinal, 0, 0),
            (Cups.activeTourID, Cups.tournamentState, Cups.playersInSemiFinals.Count, Cups.playersInFinals.Count));
        Assert.All(Bracket.semiFinals, slot => Assert.Same(Bracket.unknownIcon, slot.Portrait.Sprite));
        Assert.False(Bracket.f1leftWing.IsVisible);
    }

    [Fact]
    public void A_duel_is_against_the_drawn_rival_in_the_cups_theme_and_cannot_be_called_off()
    {
        using TestGame game = InCup(1, gold: 1000);
        // Neighbours in the list meet each other, so the player at index 0 faces index 1.
        TournamentPlayer rival = Cups.playersInTournament[1];

        game.Tap(Bracket.playButton);
        // Both presses come after the duel was started; neither may close the panel, open the gold
        // shop or stop the race from reaching its start.
        game.Host.Tap(Panel.closeButton);
        game.Host.Tap(Panel.topGoldButton);
        Assert.Equal((UiPanelType.Tournament, false), (game.Ui.CurrentPanel, game.Ui._iapPopup.IsShown));
        game.Host.RunUntilGo();

        Assert.Equal(["Player1", rival.playerName], game.Runners.Select(runner => runner.playerName));
        Assert.Same(StoreManager.Instance!.GetAvatarTexture(rival.skinID), game.Runners[1].playerMaterial.Texture);
        Assert.Equal(ThemeManager.instance!.themesForTournament[1].groundColor, ThemeManager.instance.newGroundMaterial.Color);
    }

    /// <summary>
    /// The sums follow a fee of 500: 999 falls to 499 after the first duel. A skipped ad leaves the
    /// player on the result screen, a watched one leads back to the bracket, where 499 is too
    /// little and the shop opens. With 500 the round can be replayed and won.
    /// </summary>
    [Fact]
    public void A_revive_needs_a_watched_ad_and_the_fee_again()
    {
        using TestGame game = InCup(0, gold: 999);
        Duel(game, win: false);

        game.Ads.Next = AdOutcome.Skipped;
        game.Tap(Result.reviveButton);
        Assert.Equal((UiPanelType.TournamentFinish, 499), (game.Ui.CurrentPanel, game.Gold));

        game.Ads.Next = AdOutcome.Watched;
        // The skipped showing used up the loaded ad, so the next must arrive before the button can
        // play it.
        game.RunUntilAdsLoad();
        game.Tap(Result.reviveButton);
        game.Tap(Bracket.playButton);
        Assert.Equal((499, true, true), (game.Gold, game.Ui._iapPopup.IsShown, Bracket.playButton.IsVisible));

        game.Tap(game.Ui._iapPopup.exitButton);
        game.Match.GoldCount = 500;
        Duel(game, win: true);
        game.Tap(Result.nextGameButton);
        Assert.Equal((0, TournamentState.SemiFinal), (game.Gold, Cups.tournamentState));
    }

    /// <summary>
    /// Closing with the cross keeps the cup and charges nothing. Leaving by the exit button after a
    /// defeat ends it, and raises the first cup's map counter when it was the first cup that was
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Closing_the_panel_keeps_the_cup_and_only_the_exit_button_leaves_it(int cup, int firstCupVisits)
    {
        using TestGame game = InCup(cup, gold: 1000);
        game.Tap(Panel.closeButton);
        game.Tap(game.Menu.tournamentButton);
        Assert.Equal((true, false, 1000), (Bracket.playButton.IsVisible, Panel.tourListGo.IsVisible, game.Gold));

        Duel(game, win: false);
        // Without a loaded ad the exit would show no interstitial, and the count below would be 0.
        game.RunUntilAdsLoad();
        game.Tap(Result.exitButton);
        game.Tap(game.Menu.tournamentButton);

        Assert.True(Panel.tourListGo.IsVisible);
        Assert.Equal((firstCupVisits, 1000 - Cups.tours[cup].entryFee), (TournamentManager.FirstTournamentMapIndex, game.Gold));
        Assert.Equal(1, game.Ads.Interstitial.Impressions);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 2000, UiPanelType.MainMenu)]
    [InlineData(AdOutcome.Skipped, 1000, UiPanelType.TournamentFinish)]
    public void Frantic_taps_advance_a_round_once_and_double_the_prize_once(AdOutcome ad, int gold, UiPanelType panel)
    {
        using TestGame game = InCup(0, gold: 500);
        // The first win leads to the semi-final and the second to the final, so the loop variable
        // is the round expected after each win.
        for (var round = TournamentState.SemiFinal; round <= TournamentState.Final; round++)
        {
            Duel(game, win: true);
            game.Tap(Result.nextGameButton);
            // Calls the handler directly, as a press landing after the screen has already moved
            // on; the round must not advance again.
            Result.nextGameButton.Clicked!();
            Assert.Equal(round, Cups.tournamentState);
        }

        Duel(game, win: true);
        // Taken before the claim, to show that collecting the prize with a rewarded ad brings no
        // interstitial as well.
        int interstitials = game.Ads.Interstitial.Impressions;
        game.Ads.Next = ad;
        game.Tap(Result.collectX2PrizeButton);
        game.RunUntilAdsLoad();
        // The handler runs again with a fresh ad loaded, so a second payout would be possible
        // unless the claim itself refuses it. A watched ad makes the 1000 prize 2000; a skipped
        // one leaves 1000 and the screen open.
        Result.collectX2PrizeButton.Clicked!();
        game.Run(1);

        Assert.Equal((gold, panel, interstitials), (game.Gold, game.Ui.CurrentPanel, game.Ads.Interstitial.Impressions));
    }

    /// <summary>
    /// At season 19 the gold would do but the cup is locked; at season 20 it is open and 999 is one
    /// short. The shop is offered in the second case, the opening season named in the first.
    /// </summary>
    [Theory]
    [InlineData(19, 1000, false)]
    [InlineData(20, 999, true)]
    public void A_cup_that_is_locked_or_too_dear_is_not_entered(int season, int gold, bool offersGold)
    {
        using TestGame game = InLobby(gold, season);

        game.Host.Tap(Panel.tourItems[1].entryButton);
        // Goes past the button, so the manager has to refuse by itself too.
        Cups.EnterTournament(1);

        Assert.Equal((TournamentManager.NoCup, gold, offersGold), (Cups.activeTourID, game.Gold, game.Ui._iapPopup.IsShown));
        Assert.Equal(!offersGold, UiProbe.VisibleTexts().Contains("Opens in season 20"));
    }

    [Fact]
    public void Bots_are_drawn_with_names_of_their_own_and_shirts_and_matches_left_to_chance()
    {
        // Sixty cups of seven bots give 420 bots, enough for the share of colours and for each
        // skin to turn up by chance.
        const int CupsDrawn = 60, FirstColour = 15, LastColour = 19;
        using TestGame game = InLobby(gold: 500);
        List<TournamentPlayer> bots = [];
        HashSet<int> advanced = [];
        for (int cup = 0; cup < CupsDrawn; cup++)
        {
            Cups.EnterTournament(0);
            List<TournamentPlayer> field = [.. Cups.playersInTournament];
            // Eight distinct names that are not empty are needed, so no bot may share a name with
            // another or with the player.
            Assert.Equal(8, field.Select(each => each.playerName).Where(name => name != "").Distinct().Count());
            bots.AddRange(field.Skip(1));

            Cups.WinTheMatch();
            // Positions are taken in the copied field, because the next entry draws the manager's
            // list anew.
            advanced.UnionWith(Cups.playersInSemiFinals.Select(winner => field.IndexOf(winner)));
        }

        // Index 1 is missing because it is paired with the player, who wins here. The other three
        // matches must have gone both ways.
        Assert.Equal([0, 2, 3, 4, 5, 6, 7], advanced.Order());
        Assert.All(bots, bot => Assert.Equal(bot.skinID is >= FirstColour and <= LastColour, bot.skinIsColor));
        Assert.InRange(bots.Count(bot => bot.skinIsColor) / (double)bots.Count, 0.5, 0.7);
        // Each item of the first store category must be drawn at least once, and no index outside
        // it.
        Assert.Equal(
            Enumerable.Range(0, StoreManager.Instance!.typeDatas[0].Items.Count),
            bots.Select(bot => bot.skinID).Distinct().Order());
    }

    /// <summary>
    /// Seasons 10 and 20 open cups 0 and 1. Season 21 announces nothing, although both are open by
    /// then.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(20, 1)]
    [InlineData(21, TournamentManager.NoCup)]
    public void Only_the_season_at_which_a_cup_opens_announces_it(int season, int announced)
    {
        using var game = TestGame.Loaded(() => RemoteConfigs.TournamentOn = true);

        Assert.Equal(announced, Cups.ShowInfoPopup(season));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reaching_a_cups_season_unlocks_it_and_announces_it_while_cups_are_on(bool cupsOn)
    {
        using TestGame game = InLobby(gold: 0, season: 9, () => SeasonManager.CurrentStage = 1);
        // One season before the first cup opens, no countdown is shown and no end time is stored.
        Assert.Equal((false, false), (Panel.timerText.IsVisible, Preferences.Has("nextMapTime")));
        game.Tap(Panel.closeButton);
        (RemoteConfigs.TournamentOn, RemoteConfigs.LevelEndGoldMultiplier, RemoteConfigs.ChestRoomFrequency) = (cupsOn, 1, 0);

        game.Host.PlayRace(win: true);
        // A multiplier of 1 and a chest room frequency of 0 leave this button on the finish
        // screen; with other settings the claim or chest buttons could take its place.
        game.Tap(game.Finish.seasonCompletedButton);

        // Unlocking depends on the season alone, while the announcement also needs cups to be
        // switched on.
        Assert.Equal((cupsOn, false), (game.Menu.tourPopup.Active, Panel.tourItems[0].lockImage.Active));
    }

    [Fact]
    public void The_day_rolls_over_in_the_lobby_and_once_after_a_long_absence()
    {
        using TestGame game = InLobby(gold: 0);
        DateTime firstEnd = TournamentManager.NextMapTime;
        Assert.StartsWith("23:59:5", Panel.timerText.Text);

        // 3726.9 seconds are 1:02:06.9. Reopening the panel uses up between about one and two
        // seconds of game time, so the countdown reads 01:02:05.
        ComeBackAfter(game, firstEnd - Clock.Now - TimeSpan.FromSeconds(3726.9));
        Assert.Equal("01:02:05", Panel.timerText.Text);
        game.Run(1);
        Assert.Equal("01:02:04", Panel.timerText.Text);

        // Leaves only a few seconds of the day, which the following six seconds then carry past
        // its end.
        ComeBackAfter(game, TimeSpan.FromSeconds(3722));
        game.Run(6);
        Assert.Equal((1, firstEnd.AddDays(1)), (TournamentManager.TournamentDay, TournamentManager.NextMapTime));
        Assert.StartsWith("23:59:5", Panel.timerText.Text);
        Assert.Same(game.Ui.worldRecordUi.mapSprites[62].Value, Panel.tourItems[1].mapImage.Sprite);

        game.Host.Minimised = true;
        // The day counter rises by one however long the absence, while the end moves on by whole
        // days until it lies ahead. The current end is one day after firstEnd, and 3.5 days later
        // the next is four days after it.
        game.Host.Skip(TimeSpan.FromDays(3.5));
        game.Host.Minimised = false;
        game.Step();
        Assert.Equal((2, firstEnd.AddDays(4)), (TournamentManager.TournamentDay, TournamentManager.NextMapTime));
    }

    /// <summary>
    /// Cup 0 follows one stored counter and cup 1 the other. The remainder of the counter by the
    /// list length picks an ID, and the index is one less: 4 over three maps picks 60, hence 59. A
    /// negative counter gives the first map, 59, hence 58.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 59, 60, 61 }, 2, 60)]
    [InlineData(0, new[] { 59, 60, 61 }, -1, 58)]
    [InlineData(1, new[] { 59, 60, 61 }, 4, 59)]
    [InlineData(1, new[] { 59, 60, 61 }, -2, 58)]
    [InlineData(1, new int[0], 1, 3)]
    public void A_cups_map_follows_its_own_counter(int tourID, int[] maps, int counter, int expectedIndex)
    {
        using var host = new HeadlessHost();
        Preferences.SetInt(tourID == 0 ? "FirstTournamentMapIndex" : "tournamentDay", counter);

        Assert.Equal(expectedIndex, new TourInfo { tourID = tourID, mapIds = [.. maps] }.GetCurrentActiveMapID());
    }

    /// <summary>
    /// A cup's entry is its factor in tenths: 40 with "20" becomes 80. Results are held between 5
    /// and 90, so 100 becomes 90 and 3 becomes 5. Unreadable entries are dropped before counting,
    /// so "10,x,20,15" gives cup 2 the 15, and 41 * 1.5 is cut to 61. A cup with no entry keeps the
    /// current level.
    /// </summary>
    [Theory]
    [InlineData("10,15,20,25", 2, 40, 80)]
    [InlineData("10,15,20,25", 2, 50, 90)]
    [InlineData("10,x,20,15", 2, 41, 61)]
    [InlineData("10,10,1", 2, 30, 5)]
    [InlineData("20", 2, 30, 30)]
    [InlineData("15,10,10,10", 0, 40, 60)]
    [InlineData("20,20,20", 3, 30, 30)]
    public void A_cups_rivals_follow_its_factor_within_limits(string factors, int tourID, int current, int expected)
    {
        using var game = TestGame.Loaded(() => RemoteConfigs.AiHardnessForTournament = factors);
        (AILevels.Instance().CurrentAILevel, Cups.activeTourID) = (current, tourID);

        Assert.Equal(expected, Cups.GetAiLevel());
    }

    private static TestGame InLobby(int gold, int season = 23, Action? arrange = null)
    {
        // These values are set during start-up. The default season of 23 is past both opening
        // seasons, and a cooldown of 0 keeps interstitials from being held back in the tests that
        // count them.
        TestGame game = TestGame.AtMenu(() =>
        {
            SeasonManager.CurrentSeason = season;
            Preferences.SetInt("PlayerGoldCount", gold);
            (RemoteConfigs.TournamentMatchLapCount, RemoteConfigs.InterstitialCooldown) = (1, 0);
            arrange?.Invoke();
        });
        // Swaps each level for a short test lap but keeps the length of the list, so the cups' map
        // indices stay valid.
        game.Match.levels = game.Match.levels.ConvertAll<Func<Level>>(_ => () => TestTrack.Lap());
        game.Tap(game.Menu.tournamentButton);
        return game;
    }

    private static TestGame InCup(int tourID, int gold)
    {
        TestGame game = InLobby(gold);
        game.Tap(Panel.tourItems[tourID].entryButton);
        return game;
    }

    private static void Duel(TestGame game, bool win)
    {
        game.Tap(Bracket.playButton);
        game.FinishRace(win);
    }

    private static void ComeBackAfter(TestGame game, TimeSpan absence)
    {
        // The clock moves while the panel is closed, so the countdown is tested on reopening it.
        game.Tap(Panel.closeButton);
        game.Host.Skip(absence);
        game.Tap(game.Menu.tournamentButton);
    }

    private static void AssertSlide(TestGame game, float from, float to, Image check)
    {
        // Until the avatar has arrived, neither the check mark nor the next button may be visible;
        // 1.2 seconds later both must be.
        Assert.Equal((from, false, false), Seen());
        game.Run(1.2f);
        Assert.Equal((to, true, true), Seen());

        (float, bool, bool) Seen() => (Result.winAvatarImage.LocalPosition.X, check.IsVisible, Result.nextGameButton.IsVisible);
    }

    /// <summary>One of each pair has gone on, the player among them, and the bracket marks exactly those.</summary>
    private static void AssertAdvanced(List<BracketSlot> slots, List<TournamentPlayer> field, List<TournamentPlayer> winners)
    {
        Assert.True(winners[0].isMyPlayer);
        // Halving a position gives its pair, so the winners must yield 0, 1, 2 and so on, in
        // order. Winners from places 0, 3, 5 and 6 of eight pass; two from one pair would not.
        Assert.Equal(Enumerable.Range(0, field.Count / 2), winners.Select(winner => field.IndexOf(winner) / 2));
        Assert.Equal(field.Select(winners.Contains), slots.Select(slot => slot.Sprite == Bracket.winIcon));
    }
}
