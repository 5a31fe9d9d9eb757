/*
 * Drives the ad manager through a headless host that plays simulated seconds, and checks when ads
 * load, when they may show and what the game is told. Most tests choose the outcome of a load or a
 * viewing on the local services, attach callbacks, let time pass and compare what was collected.
 * The manager is reached through a static property of the SDK, so a host must exist before a test
 * touches it. Where the first load itself is under test, the host is built with the constructor so
 * that handlers are attached before time runs.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Ads;
using Vaultplay.Engine.UI;
using Vaultplay.Services;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Devices;

namespace Vaultplay.Sdk.Tests;

public sealed class AdPacingTests
{
    private static AdManager Ads => TolvaneOrvikSDK.Ads;

    /// <summary>
    /// The pauses add up to 14, 15, 29 and 31 seconds. With a cooldown of 15, the show at 14 is
    /// refused, the one at 15 passes and restarts the wait, 14 seconds later is too early again,
    /// and 16 seconds later passes.
    /// </summary>
    [Fact]
    public void Interstitials_keep_their_distance_from_the_launch_and_from_each_other()
    {
        using SdkHost sdk = WatchingAds();
        var (available, results) = (new List<bool>(), new List<bool>());
        // Half speed shows that the cooldown ignores the time scale: if it followed game time, 15
        // host seconds would count as 7.5 and the second show would be refused.
        Time.Scale = 0.5f;
        Ads.SetInterstitialCooldowns(15, 15);
        // The two values are judged separately: -1 is refused and leaves 15 in place, while 20 is
        // taken.
        Ads.SetInterstitialCooldowns(-1, 20);

        foreach (float seconds in (float[])[14, 1, 14, 2])
        {
            sdk.Host.Run(seconds);
            available.Add(Ads.IsInterstitialAvailable());
            Ads.ShowInterstitial("next_level", results.Add);
        }

        sdk.Settle();
        Assert.Equal([false, true, false, true], results);
        Assert.Equal(results, available);
        Assert.Equal((15, 20), (Ads.InterstitialCooldown, Ads.InterCooldownAfterRewarded));
    }

    /// <summary>
    /// The columns are the two requested cooldowns, the two expected afterwards, and the number of
    /// errors logged. The refused values reveal the defaults, 30 seconds between interstitials and
    /// 15 after a rewarded ad. Zero is accepted without an error.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(-1, 20, 30, 20, 1)]
    [InlineData(10, -0.5f, 10, 15, 1)]
    public void A_cooldown_can_be_anything_from_zero_and_a_negative_one_is_refused_aloud(
        float interstitial, float afterRewarded, float keptInterstitial, float keptAfterRewarded, int errors)
    {
        using SdkHost sdk = WatchingAds();

        Ads.SetInterstitialCooldowns(interstitial, afterRewarded);

        Assert.Equal((keptInterstitial, keptAfterRewarded), (Ads.InterstitialCooldown, Ads.InterCooldownAfterRewarded));
        Assert.Equal(errors, sdk.Host.Logs.Count(entry => entry.Severity == LogSeverity.Error));
    }

    [Fact]
    public void Without_a_cooldown_an_interstitial_may_show_the_moment_the_cooldown_restarts()
    {
        using SdkHost sdk = WatchingAds();
        var results = new List<bool>();
        Ads.SetInterstitialCooldowns(0, 0);

        // Restarting the cooldown just before the show makes this the strictest moment; with a
        // length of zero there is still nothing to wait for.
        Ads.ResetInterstitialCooldown();
        Ads.ShowInterstitial("level_completed", results.Add);
        sdk.Settle();

        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(Outcome.Succeed, "loaded")]
    [InlineData(Outcome.Fail, "failed")]
    public void The_game_hears_how_every_first_load_ends_and_only_a_loaded_banner_shows(Outcome loading, string ending)
    {
        using var sdk = new SdkHost(services => services.Ads.Loading.Outcome = loading);
        var heard = new List<string>();
        Ads.OnBannerLoadRequested += (_, _) => heard.Add("banner requested");
        Ads.OnBannerLoaded += (_, _) => heard.Add("banner loaded");
        Ads.OnBannerLoadFailed += (_, _, _) => heard.Add("banner failed");
        Ads.OnInterstitialLoadRequested += (_, _) => heard.Add("interstitial requested");
        Ads.OnInterstitialLoaded += (_, _) => heard.Add("interstitial loaded");
        Ads.OnInterstitialLoadFailed += (_, _) => heard.Add("interstitial failed");
        Ads.OnRewardedLoadRequested += (_, _) => heard.Add("rewarded requested");
        Ads.OnRewardedLoaded += (_, _) => heard.Add("rewarded loaded");
        Ads.OnRewardedLoadFailed += (_, _) => heard.Add("rewarded failed");

        sdk.Settle();

        // The order matters as well as the content: all three requests go out before the first
        // answer comes back, and the answers keep the order of the requests.
        Assert.Equal(
            ["banner requested", "interstitial requested", "rewarded requested",
                $"banner {ending}", $"interstitial {ending}", $"rewarded {ending}"],
            heard);
        // Visibility is checked twice, in the ad service and in the texts on screen, because
        // either could be right without the other.
        Assert.Equal((loading == Outcome.Succeed, loading == Outcome.Succeed), (sdk.Services.Ads.Banner.IsVisible, BannerDrawn));
    }

    /// <summary>
    /// A watched ad raises the remaining wait to at least 15 seconds and never shortens it. After
    /// 20 of 30 seconds 10 are left, which becomes 15; after 5 seconds 25 are left, which stays. A
    /// skipped ad leaves the 10 alone.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, 20, 15)]
    [InlineData(AdOutcome.Watched, 5, 25)]
    [InlineData(AdOutcome.Skipped, 20, 10)]
    public void A_reward_pushes_the_next_interstitial_back_before_the_game_hears_of_it(AdOutcome outcome, float after, float left)
    {
        using SdkHost sdk = WatchingAds();
        Time.Scale = 0.5f;
        Ads.ResetInterstitialCooldown();
        sdk.Host.Run(after);
        sdk.Services.Ads.Next = outcome;
        float leftInCallback = 0;

        // The wait is read inside the callback, since a game may ask for an interstitial right
        // there and must already meet the longer wait.
        Ads.ShowRewarded("Boost", _ => leftInCallback = Ads.InterstitialCooldownLeft);
        sdk.Settle();

        Assert.Equal(left, leftInCallback, tolerance: 0.1);
    }

    /// <summary>
    /// The retry gap doubles from 2 to 64 seconds and then stays there. Both ad kinds load in the
    /// same host, so the handlers keep only the failures of the kind under test.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial)]
    [InlineData(AdType.Rewarded)]
    public void Failed_loads_back_off_up_to_a_limit_and_a_success_starts_afresh(AdType kind)
    {
        using var sdk = new SdkHost(services => services.Ads.Loading.Outcome = Outcome.Fail);
        var failures = new List<float>();
        Ads.OnInterstitialLoadFailed += (_, _) => failures.AddRange(kind == AdType.Interstitial ? [Time.Now] : []);
        Ads.OnRewardedLoadFailed += (_, _) => failures.AddRange(kind == AdType.Rewarded ? [Time.Now] : []);
        // Pairs each failure with the next one, so eight failures give seven gaps. The cast drops
        // the fraction that a load or a frame adds. The query runs anew at each call and therefore
        // sees the list after it is cleared.
        IEnumerable<int> Gaps() => failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier));

        // The expected gaps add up to 190 seconds, so 200 are enough for the second 64 and too few
        // for a third.
        sdk.Host.Run(200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        sdk.Services.Ads.Loading.Outcome = Outcome.Succeed;
        // One full gap at the limit guarantees that a retry falls within this run and succeeds,
        // which resets the back-off.
        sdk.Host.Run(64);
        failures.Clear();
        sdk.Services.Ads.Loading.Outcome = Outcome.Fail;
        Ads.LoadInterstitial();
        Ads.LoadRewarded();
        // Failures at about 0, 2 and 6 seconds fit into 7; the next gap of 8 would end later.
        sdk.Host.Run(7);
        Assert.Equal([2, 4], Gaps());
    }

    [Fact]
    public void Ads_load_as_soon_as_the_network_is_back()
    {
        using var sdk = SdkHost.Started(services => services.Device.Reachability = ReachabilityState.NotReachable);
        // Outlasts the default cooldown of 30 seconds, so that afterwards only the missing load
        // can keep an interstitial back.
        sdk.Host.Run(40);
        Assert.False(Ads.IsRewardedAvailable() || sdk.Services.Ads.Banner.IsVisible);

        sdk.Services.Device.Reachability = ReachabilityState.ReachableViaCarrierData;
        // Too short for the longer back-off gaps, so the loads have to be prompted by the
        // connection itself.
        sdk.Host.Run(1.2f);

        Assert.True(Ads.IsRewardedAvailable() && Ads.IsInterstitialAvailable() && sdk.Services.Ads.Banner.IsVisible);
    }

    [Fact]
    public void With_automatic_ads_off_only_rewarded_ones_show_even_after_a_reconnection()
    {
        using SdkHost sdk = WatchingAds();
        var results = new List<bool>();
        Ads.DisableAutoAds();
        // Changes the connection while automatic ads are off, as a reconnection is what would
        // otherwise start loads and bring the banner back.
        foreach (ReachabilityState state in Enum.GetValues<ReachabilityState>())
        {
            sdk.Services.Device.Reachability = state;
            sdk.Host.Run(15);
        }

        Assert.False(Ads.IsInterstitialAvailable());
        Ads.ShowInterstitial("next_level", results.Add);
        sdk.Settle();
        Ads.ShowRewarded("Boost", results.Add);
        sdk.Settle();

        Assert.Equal([false, true], results);
        Assert.False(sdk.Services.Ads.Banner.IsVisible || BannerDrawn);
    }

    /// <summary>
    /// A bid is only an extra: the three formats load in every case, and the parameter is present
    /// only when there is an app id and the bid request succeeds.
    /// </summary>
    [Theory]
    [InlineData("app", Outcome.Succeed, true)]
    [InlineData("app", Outcome.Fail, false)]
    [InlineData("", Outcome.Succeed, false)]
    public void Ads_load_with_or_without_a_bid(string appId, Outcome bids, bool hasBid)
    {
        using var sdk = SdkHost.Started(services =>
        {
            // The settings are changed in the arranging callback because the app id has to be in
            // place before the SDK starts.
            TolvaneOrvikSDK.Settings.SDKConfigs.AmazonAndroidAppId = appId;
            services.Bidding.Bids.Outcome = bids;
        });
        LocalAdMediation ads = sdk.Services.Ads;

        Assert.All<LocalAdFormat>(
            [ads.Banner, ads.Interstitial, ads.Rewarded],
            format => Assert.Equal((true, hasBid), (format.IsLoaded, format.ExtraParameters.ContainsKey("amazon_ad_respons"))));
    }

    /// <summary>
    /// The results fit heights in units of 1/160 inch plus the bottom inset in pixels: 90 x 320 /
    /// 160 + 0 = 180 for the tablet, and 50 x 480 / 160 + 40 = 190 for the phone.
    /// </summary>
    [Theory]
    [InlineData(true, 320, 0, 180)]
    [InlineData(false, 480, 40, 190)]
    public void The_banners_height_follows_the_device(bool tablet, float dpi, float inset, float pixels)
    {
        using var sdk = new SdkHost(services =>
            (services.Ads.IsTablet, services.Device.Dpi, services.Device.BottomInset) = (tablet, dpi, inset));

        Assert.Equal(pixels, Ads.GetBannerHeight());
    }

    private static bool BannerDrawn => UiProbe.VisibleTexts().Contains("PLACEHOLDER BANNER AD");

    private static SdkHost WatchingAds() => SdkHost.Started(services => services.Ads.Next = AdOutcome.Watched);
}
