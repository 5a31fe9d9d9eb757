/*
 * Checks the ad layer from the request for an ad to its callback, its analytics events and its
 * reported revenue. Each test sets how the placeholder service will behave, asks for an ad, lets
 * time run, and then reads what the host recorded. Show is the usual way in: it adds the result of
 * each request to the results list, so the list's length tells how often callbacks came and its
 * order tells when. A test that calls Ads directly looks at events, revenue or toasts instead.
 */
using TolvaneOrvik.Ad.ApplovinMax;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Ads;
using Vaultplay.Engine.UI;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Attribution;
using Vaultplay.Services.Devices;
using static System.FormattableString;

namespace Vaultplay.Sdk.Tests;

public sealed class AdOutcomeTests : IDisposable
{
    /// <summary>
    /// Built anew for each test. Without automatic banners only the ads a test asks for leave
    /// events, and without the cooldown interstitials can follow one another at once.
    /// </summary>
    private readonly SdkHost sdk = SdkHost.Started(_ =>
    {
        TolvaneOrvikSDK.Settings.isAutoShowBanner = false;
        TolvaneOrvikSDK.Settings.discardInterstitialCooldown = true;
    });

    private readonly List<bool> results = [];

    private static AdManager Ads => TolvaneOrvikSDK.Ads;

    public void Dispose() => sdk.Dispose();

    /// <summary>
    /// The last column lists the expected events as step:result pairs. For a rewarded ad
    /// "available:not_available" stands for "video_ads_available ad_type=rewarded
    /// placement=gold_multiplier result=not_available connection=true".
    /// </summary>
    [Theory]
    [InlineData(AdType.Rewarded, AdOutcome.Watched, true, "available:success started:start watch:watched")]
    [InlineData(AdType.Rewarded, AdOutcome.Clicked, true, "available:success started:start watch:clicked")]
    [InlineData(AdType.Rewarded, AdOutcome.Skipped, false, "available:success started:start watch:canceled")]
    [InlineData(AdType.Rewarded, AdOutcome.ClosedTwice, true, "available:success started:start watch:watched")]
    [InlineData(AdType.Rewarded, AdOutcome.NoFill, false, "available:not_available")]
    [InlineData(AdType.Rewarded, AdOutcome.DisplayFailed, false, "available:success started:cancel")]
    [InlineData(AdType.Rewarded, AdOutcome.Stalled, false, "available:success started:cancel")]
    [InlineData(AdType.Rewarded, AdOutcome.Crashed, false, "available:success started:cancel")]
    [InlineData(AdType.Interstitial, AdOutcome.Watched, true, "available:success started:start watch:watched")]
    [InlineData(AdType.Interstitial, AdOutcome.Clicked, true, "available:success started:start watch:clicked")]
    [InlineData(AdType.Interstitial, AdOutcome.ClosedTwice, true, "available:success started:start watch:watched")]
    [InlineData(AdType.Interstitial, AdOutcome.NoFill, false, "available:not_available")]
    [InlineData(AdType.Interstitial, AdOutcome.DisplayFailed, false, "available:success started:cancel")]
    [InlineData(AdType.Interstitial, AdOutcome.Stalled, false, "available:success started:cancel")]
    [InlineData(AdType.Interstitial, AdOutcome.Crashed, false, "available:success started:cancel")]
    public void Every_outcome_ends_in_one_callback_its_events_and_a_fresh_ad(
        AdType kind, AdOutcome outcome, bool result, string events)
    {
        // Gathers closing, reward and failure events of both kinds in one list, so a second or
        // contradictory ending would show up.
        var endings = new List<string>();
        AdShowHandler Ended(string how) => (_, _, origin, screen) => endings.Add($"{how} {origin} {screen}");
        AdShowFailedHandler Failed() => (_, _, origin, screen, reason) => endings.Add($"{reason} {origin} {screen}");
        Ads.OnInterstitialClosed += Ended("closed");
        Ads.OnRewardedRewardEarned += Ended("earned");
        Ads.OnRewardedEndWithoutReward += Ended("unrewarded");
        Ads.OnInterstitialShowFailed += Failed();
        Ads.OnRewardedShowFailed += Failed();
        string kindName = kind.ToString().ToLowerInvariant();
        // Counts how often the service itself says the ad was hidden, as opposed to how often the
        // game is called back.
        int closings = 0;
        (kind == AdType.Rewarded ? sdk.Services.Ads.Rewarded : sdk.Services.Ads.Interstitial).Hidden += () => closings++;
        sdk.Services.Ads.Next = outcome;
        Show(kind);

        // Only a service that falls silent makes the game wait, until it gives up on it.
        sdk.Host.Run(outcome == AdOutcome.Stalled ? 12 : 1);

        // No level parameters are registered here, and the watch events go out without them.
        Assert.Equal([result], results);
        // Compares all video_ads lines in order, so an extra or repeated event fails as well as a
        // missing one.
        Assert.Equal(
            events.Split(' ').Select(step => step.Split(':')).Select(step =>
                $"video_ads_{step[0]} ad_type={kindName} placement=gold_multiplier result={step[1]} connection=true"),
            sdk.Events.Where(line => line.StartsWith("video_ads")));
        // Handlers receive the placement as the caller wrote it, while the events carry it as
        // gold_multiplier.
        Assert.EndsWith(" GoldMultiplier finish", Assert.Single(endings));
        // ClosedTwice really does hide twice, which proves that the single callback above comes
        // from the ad layer dropping the second. Ads that were never shown properly do not hide at
        // all.
        Assert.Equal(outcome switch { AdOutcome.ClosedTwice => 2, AdOutcome.Watched or AdOutcome.Clicked or AdOutcome.Skipped => 1, _ => 0 }, closings);

        // Whatever happened to the first ad, the next request must find another one ready and
        // succeed.
        sdk.Services.Ads.Next = AdOutcome.Watched;
        Show(kind);
        sdk.Settle();
        Assert.Equal([result, true], results);
        Assert.Equal(
            $"video_ads_watch ad_type={kindName} placement=gold_multiplier result=watched connection=true",
            sdk.Events[^1]);
    }

    [Fact]
    public void An_impression_reports_its_revenue_and_a_watch_the_level()
    {
        var revenues = new List<AdRevenue>();
        sdk.Services.Attribution.AdRevenueReceived += revenues.Add;
        (sdk.Services.Ads.Next, sdk.Services.Ads.Revenue) = (AdOutcome.Watched, 0.0012);
        // The country code comes out in lower case as the location of the purchase event.
        sdk.Services.Ads.Configuration = new MediationConfiguration("US", "");
        // These parameters are added at the end of the watch event, where the boolean is written
        // as "True".
        TolvaneOrvikSDK.Analytics.GetLevelParameters = () => [("level_number", 4), ("level_random", true)];

        Ads.ShowInterstitial();
        sdk.Settle();

        // The first two events, available and started, are skipped. The two revenue events must
        // come before the watch.
        Assert.Equal(
            [
                "purchase adUnitIdentifier=placeholder-interstitial networkName=Placeholder"
                    + " value=0.0012 currency=USD location=us",
                "ad_impression ad_platform=Applovin ad_source=Placeholder ad_unit_name=placeholder-interstitial"
                    + " ad_format=INTERSTITIAL value=0.0012 currency=USD",
                "video_ads_watch ad_type=interstitial result=watched connection=true level_number=4 level_random=True",
            ],
            sdk.Events.Skip(2));

        // A negative amount is not reported: after this ad there is still one revenue and one
        // ad_impression, both from the interstitial.
        sdk.Services.Ads.Revenue = -1;
        Ads.ShowRewarded();
        sdk.Settle();

        AdRevenue revenue = Assert.Single(revenues);
        Assert.Equal(("placeholder", 0.0012, "Interstitial"), (revenue.Network, revenue.Revenue, revenue.Parameters["ad_type"]));
        Assert.Single(sdk.Events, line => line.StartsWith("ad_impression"));

        // Called directly, the tracker does pass a negative amount on, but as 0. It also puts the
        // network and the placement in lower case.
        TolvaneOrvikSDK.AppTracking.TrackAdRevenueEvent(
            ApplovinMaxAdPlatform.Id, -1, "AppLovin", "unit", "GoldMultiplier", "Rewarded");
        revenue = revenues[^1];
        Assert.Equal(("applovin", 0, "goldmultiplier"), (revenue.Network, revenue.Revenue, revenue.Parameters["placement"]));
    }

    /// <summary>
    /// Zero is a valid amount and is reported, unlike the negative one in the test above.
    /// </summary>
    [Theory]
    [InlineData(AdType.Banner, 0)]
    [InlineData(AdType.Rewarded, 0.02)]
    public void Banners_and_rewarded_ads_report_what_they_earn_even_when_it_is_nothing(AdType kind, double paid)
    {
        var revenues = new List<AdRevenue>();
        sdk.Services.Attribution.AdRevenueReceived += revenues.Add;
        (sdk.Services.Ads.Next, sdk.Services.Ads.Revenue) = (AdOutcome.Watched, paid);
        var banner = new List<string>();
        Ads.OnBannerShowed += (_, _, screen) => banner.Add($"showed on {screen}");
        Ads.OnBannerClicked += (_, _, screen) => banner.Add($"clicked on {screen}");

        if (kind == AdType.Banner)
        {
            Ads.ShowBanner("menu");
            // The banner has to be on screen before it can be clicked.
            sdk.Settle();
            sdk.Services.Ads.Banner.Click();
        }
        else
        {
            Ads.ShowRewarded();
        }

        sdk.Settle();

        (string unit, string value) = ($"placeholder-{kind.ToString().ToLowerInvariant()}", Invariant($"{paid}"));
        // No mediation country is set in this test, and the location is then given as "zz". The
        // amount is formatted without regard to the machine's culture, so 0.02 keeps its point.
        Assert.Equal(
            [
                $"purchase adUnitIdentifier={unit} networkName=Placeholder value={value} currency=USD location=zz",
                $"ad_impression ad_platform=Applovin ad_source=Placeholder ad_unit_name={unit}"
                    + $" ad_format={kind.ToString().ToUpperInvariant()} value={value} currency=USD",
            ],
            sdk.Events.Where(line => !line.StartsWith("video_ads")));
        AdRevenue revenue = Assert.Single(revenues);
        Assert.Equal((paid, kind.ToString()), (revenue.Revenue, revenue.Parameters["ad_type"]));
        // A rewarded ad must not set off any banner event, so its list stays empty.
        Assert.Equal(kind == AdType.Banner ? ["showed on menu", "clicked on menu"] : (string[])[], banner);
    }

    [Fact]
    public void Each_missing_rewarded_ad_is_explained_but_a_run_of_them_is_reported_once()
    {
        sdk.Services.Ads.Next = AdOutcome.NoFill;
        Ads.ShowRewarded();
        Assert.Equal("No ads available yet", sdk.Toast);

        sdk.Services.Device.Reachability = ReachabilityState.NotReachable;
        Ads.ShowRewarded();
        Assert.Equal("No internet connection", sdk.Toast);
        // Two requests have failed and each showed its toast, but only the first left an event.
        Assert.Single(sdk.Events);

        sdk.Services.Ads.Next = AdOutcome.Watched;
        Ads.ShowRewarded();
        sdk.Settle();
        Ads.ShowRewarded();
        // The first miss was reported while still online, so connection=false shows that this is a
        // new event. The ad watched in between ended the run, and the next miss is reported again.
        Assert.Equal("video_ads_available ad_type=rewarded result=not_available connection=false", sdk.Events[^1]);
    }

    [Fact]
    public void A_request_during_an_ad_is_turned_down_and_the_first_still_pays()
    {
        sdk.Services.Ads.Next = AdOutcome.Watched;

        Show(AdType.Rewarded);
        Show(AdType.Rewarded);
        Show(AdType.Interstitial);
        sdk.Settle();

        // The second and third requests are refused at once, while the first ad is still running,
        // so their false results come before its true.
        Assert.Equal([false, false, true], results);
    }

    [Fact]
    public void An_ad_holds_the_game_and_its_input_from_the_request_until_it_is_closed()
    {
        int taps = 0;
        // Stands for the game behind the ad: its counter shows whether a tap got through.
        var behind = new Button { Clicked = () => taps++ };
        Scene.Add(new Canvas(behind));
        // Leaves a gap between the request and the ad. The first tap below falls into that gap and
        // the second comes when the ad is up, and neither may reach the button.
        sdk.Services.Ads.ShowDelay = 8;
        (float gameTime, float realTime) = (Time.Now, Time.RealNow);

        Show(AdType.Interstitial);
        sdk.Host.Tap(behind);
        sdk.Host.Run(20);
        sdk.Host.Tap(behind);

        // Game time stands still from the request on, while real time has moved past the 20
        // seconds.
        Assert.Equal((0, gameTime), (taps, Time.Now));
        Assert.True(Time.RealNow > realTime + 20);
        Assert.Empty(results);

        sdk.TapButton("CONTINUE");
        // The same tap counts now, which shows that the earlier ones were held back by the ad and
        // not by the button.
        sdk.Host.Tap(behind);
        Assert.Equal([true], results);
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// The countdown rounds up what is left of three seconds: after 1.5 it shows 2, after 2.8 it
    /// shows 1, and after 3.1 the reward is ready. An interstitial can be closed from the start.
    /// </summary>
    [Theory]
    [InlineData(AdType.Rewarded, 1.5f, "Reward in 2", false)]
    [InlineData(AdType.Rewarded, 2.8f, "Reward in 1", false)]
    [InlineData(AdType.Rewarded, 3.1f, "GET REWARD", true)]
    [InlineData(AdType.Interstitial, 0.1f, "CONTINUE", true)]
    public void Only_the_rewarded_placeholder_makes_the_player_wait_and_it_pays_after_three_seconds(
        AdType kind, float seconds, string shown, bool paid)
    {
        Show(kind);
        sdk.Host.Run(seconds);
        Assert.Contains(shown, UiProbe.VisibleTexts());

        // The same close button ends the ad in every case. Whether it pays depends on the time
        // that has passed.
        sdk.Host.Tap(Scene.FindComponent<PlaceholderAd>()!.close);
        sdk.Settle();

        Assert.Equal([paid], results);
        // Closing early must release the game as well, not only a watched ad.
        Assert.False(App.IsPaused);
    }

    private void Show(AdType kind)
    {
        // Both methods fit one delegate type, so every test passes the same placement, callback
        // and screen whatever the kind of ad.
        Action<string, Action<bool>, string?> show = kind == AdType.Rewarded ? Ads.ShowRewarded : Ads.ShowInterstitial;
        show("GoldMultiplier", results.Add, "finish");
    }
}
