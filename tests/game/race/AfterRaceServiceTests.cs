/*
 * Checks what follows the end of a race: the ad that goes with the player's choice, the search for
 * the next race, the analytics lines and the request for a review. The tests hand the match a
 * choice through SetUserActionOnFinish, finish a race, or report that loading is done. They then
 * read the recorded events and counters, where the text of an analytics line is part of what is
 * checked.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Analytics;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services.Ads;

namespace Vaultplay.Game.Tests;

public sealed class AfterRaceServiceTests
{
    [Theory]
    [InlineData(UserActionOnFinish.TryAgain, AdOutcome.Watched, "interstitial placement=try_again", 1)]
    [InlineData(UserActionOnFinish.NextLevel, AdOutcome.NoFill, "interstitial placement=next_level", 1)]
    [InlineData(UserActionOnFinish.NextLevel, AdOutcome.Stalled, "interstitial placement=next_level", 1)]
    [InlineData(UserActionOnFinish.Exit, AdOutcome.Watched, "interstitial placement=level_exit", 0)]
    [InlineData(UserActionOnFinish.CompleteSeason, AdOutcome.Watched, "interstitial placement=level_completed", 0)]
    [InlineData(UserActionOnFinish.TryAgainRewarded, AdOutcome.Watched, "rewarded placement=try_again", 1)]
    [InlineData(UserActionOnFinish.TryAgainRewarded, AdOutcome.Skipped, "rewarded placement=try_again", 0)]
    public void The_choice_after_a_race_shows_its_ad_and_then_goes_on(
        UserActionOnFinish choice, AdOutcome outcome, string ad, int searches)
    {
        // With a cooldown of zero, the time since an earlier interstitial cannot hold this one
        // back.
        using var game = TestGame.Loaded(() => RemoteConfigs.InterstitialCooldown = 0);
        game.RunUntilAdsLoad();
        game.Ads.Next = outcome;
        int begun = 0;
        GameManager.StartSearchingEvent += () => begun++;

        game.Match.SetUserActionOnFinish(choice);
        game.RunUntil(() => !TolvaneOrvikSDK.Ads.IsShowingAd);

        Assert.Equal(searches, begun);
        // The space after the ad text makes the placement match to its end; whatever the line
        // holds after that is left open.
        Assert.Contains(game.AnalyticsEvents, line => line.StartsWith($"video_ads_available ad_type={ad} "));
    }

    [Fact]
    public void A_finished_race_and_the_ad_after_it_are_reported_with_the_level()
    {
        using var game = TestGame.Racing(new RaceSetup { MapIndex = 0, Bots = [0], PlayerHardness = 100, Laps = 1 });

        // Either result will do, because the expected text is built from the one that came out.
        bool won = game.RunUntilResult() == 1;
        Assert.Matches(
            "^level_finish level_number=1 level_name=0 level_count=0 level_random=false level_type=normal_level"
                + $@" time=\d+ result={(won ? "win" : "lose")}$",
            game.AnalyticsEvents[^1]);

        // A win completes the one stage of the first season, so the ad after it is shown in the second.
        TolvaneOrvikSDK.Ads.ShowRewarded();
        game.Run(0.5f);
        // The ad event writes level_random as False while level_finish writes false, and the
        // comparison minds the case.
        Assert.EndsWith(
            $" level_number={(won ? 2 : 1)} level_name=0 level_count=0 level_random=False level_type=normal_level",
            game.AnalyticsEvents[^1]);
    }

    [Fact]
    public void A_started_level_that_the_app_was_closed_in_is_reported_after_the_next_loading()
    {
        using var game = TestGame.Loaded();
        game.RunUntilAdsLoad();
        TolvaneOrvikSDK.Analytics.LogLevelEvent(1, "0", false, "normal_level", 0, LevelStatus.Start);
        // The start was logged under the name 0, so the level_name=5 expected below can come from
        // currentMapIndex but not from the logged start.
        game.Match.currentMapIndex = 5;

        game.Host.Minimised = true;
        game.Match.LoadingFinished();
        // The second call must report nothing more, as Assert.Single fails on two game_closed
        // lines.
        game.Match.LoadingFinished();

        Assert.Matches(
            "^level_finish level_number=1 level_name=5 level_count=1 level_random=false level_type=normal_level ",
            Assert.Single(game.AnalyticsEvents, line => line.EndsWith("result=game_closed")));
    }

    [Fact]
    public void The_review_is_asked_for_once_at_the_second_season_completed_from_season_two_on()
    {
        using var game = TestGame.Loaded();
        var launches = new List<int>();

        for (int season = 1; season <= 4; season++)
        {
            SeasonManager.CurrentSeason = season;
            game.Match.SetUserActionOnFinish(UserActionOnFinish.CompleteSeason);
            game.Run(0.1f);
            // Launches is a running total, so 0, 0, 1, 1 means a single launch, made at season 3
            // and not repeated at season 4.
            launches.Add(game.Services.Review.Launches);
        }

        Assert.Equal([0, 0, 1, 1], launches);
    }
}
