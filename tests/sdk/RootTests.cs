/*
 * Checks how the SDK root wakes, starts its managers in phases and passes consent, pauses and
 * scene reloads on to them. Building an SdkHost wakes the root without running a frame; a test
 * then steps single frames where timing matters, or settles for half a second when it needs the
 * finished start. The managers are reached through statics on TolvaneOrvikSDK, so a test disposes
 * of its host when it ends. Probe is a manager that writes down what it hears, which lets tests
 * compare the order and the frame of calls.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using TolvaneOrvik.Core;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Services;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Devices;

namespace Vaultplay.Sdk.Tests;

public sealed class RootTests
{
    [Fact]
    public void Managers_start_in_their_phases_and_only_once()
    {
        var starts = new List<string>();
        // Subscribes in the arrange callback, before the root wakes, so that no start message is
        // missed. An entry joins the frame and the name, as in "2 Ad".
        using var sdk = new SdkHost(_ => Log.Written += entry =>
        {
            if (Regex.Match(entry.Message, @"Initializing (.*) Manager\.") is { Success: true } start)
            {
                starts.Add($"{Time.FrameCount} {start.Groups[1]}");
            }
        });

        sdk.Host.Step();
        Assert.Equal("production", sdk.Services.Billing.Environment);
        // Consent was stored before the launch, yet one frame in it has not been applied.
        Assert.False(TolvaneOrvikSDK.DataCollectionManager.IsDataSharable);
        sdk.Settle();
        // Changes consent after the start and settles again: a manager that started a second time
        // would add an entry to the list.
        TolvaneOrvikSDK.DataCollectionManager.RemoveConsent();
        sdk.Settle();

        Assert.Equal(["1 Remote Config", "2 Ad", "2 Analytics", "2 Notification", "5 App Tracking"], starts);
        Assert.Equal(1, sdk.Services.Backend.ChecksStarted);
    }

    [Fact]
    public void The_shipped_settings_start_every_service_without_a_complaint_and_hold_no_secret()
    {
        using var sdk = SdkHost.Started();
        LocalServices services = sdk.Services;

        Assert.All(
            [
                services.Ads.Banner.IsVisible, services.Ads.Interstitial.IsLoaded, services.Ads.Rewarded.IsLoaded,
                services.Ads.HasUserConsent, services.Bidding.IsStarted, services.Analytics.IsCollecting,
                services.Social.TracksForAdvertisers, services.Attribution.IsStarted, TolvaneOrvikSDK.IAP.IsInitialized,
                services.Ads.HasKey, services.Attribution.IsAdRevenueStarted,
            ],
            Assert.True);
        Assert.False(services.Ads.IsAgeRestricted);
        Assert.Equal(
            (BannerAnchor.BottomCenter, TolvaneOrvikSDK.Settings.BannerBackgroundColor),
            (services.Ads.Banner.Anchor, services.Ads.Banner.BackgroundColor));
        // Looks at errors alone, so a warning in the log would not fail this test.
        Assert.DoesNotContain(sdk.Host.Logs, entry => entry.Severity == LogSeverity.Error);
        Assert.Empty(TolvaneOrvikSDK.Settings.IOSBuildSettings.iosStoreKey);
        Assert.Empty(TolvaneOrvikSDK.Settings.AndroidBuildSettings.androidKeyStorePwd);
    }

    [Fact]
    public void Nothing_is_collected_before_consent_or_after_it_is_taken_back()
    {
        using var sdk = new SdkHost(consentedBefore: false);
        LocalServices services = sdk.Services;
        sdk.Settle();
        // Tries both ways in, through the manager and straight to the service, because either one
        // could write the event file. The file must not even exist before consent.
        TolvaneOrvikSDK.Analytics.LogGenericEvent("too_early");
        services.Analytics.LogEvent("past_the_manager");

        Assert.True(TolvaneOrvikSDK.RemoteConfig.IsRemoteFetched);
        Assert.False(services.Ads.IsStarted || services.Bidding.IsStarted);
        Assert.False(services.Social.IsStarted || services.Attribution.IsStarted);
        Assert.False(File.Exists(DataFolder.PathOf("analytics.jsonl")));

        sdk.Host.Tap(Scene.FindComponent<GDPRWindowController>()!._acceptButton);
        sdk.Settle();
        TolvaneOrvikSDK.Analytics.LogGenericEvent("agreed");
        TolvaneOrvikSDK.DataCollectionManager.RemoveConsent();
        TolvaneOrvikSDK.Analytics.LogGenericEvent("too_late");

        // The last recorded event is the one sent between consent and its removal. That shows
        // too_late was dropped, and the next check shows that too_early was not kept back and
        // delivered after consent.
        Assert.Equal("agreed", sdk.Events[^1]);
        Assert.DoesNotContain("too_early", sdk.Events);
        Assert.False(services.Ads.HasUserConsent || services.Social.CollectsAdvertiserId || services.Social.TracksForAdvertisers);
    }

    /// <summary>
    /// The expected frames fit 60 frames to a second. With InternetConnected and no delay, the
    /// first offline second ends with frame 60, so the start falls on 61, the first frame online.
    /// The negative delays both start on frame 3, before data may be shared.
    /// </summary>
    [Theory]
    [InlineData(ManagerInitializeTime.SDKInitialize, -2.5f, 3, false)]
    [InlineData(ManagerInitializeTime.SDKInitialize, -1.5f, 3, false)]
    [InlineData(ManagerInitializeTime.ConsentResult, 0.5f, 32, true)]
    [InlineData(ManagerInitializeTime.InternetConnected, 0, 61, true)]
    public void A_manager_waits_for_its_phase_and_then_its_delay(
        ManagerInitializeTime phase, float delay, int frame, bool sharing)
    {
        (Probe.Phase, Probe.Delay) = (phase, delay);
        using var sdk = new SdkHost();
        // CreateManager builds the probe itself and the constructor reads Phase and Delay, so both
        // must be set before this call.
        Probe probe = TolvaneOrvikSDK.Instance.CreateManager<Probe>();

        foreach (bool online in (bool[])[false, true, false, true])
        {
            sdk.Services.Device.Reachability =
                online ? ReachabilityState.ReachableViaCarrierData : ReachabilityState.NotReachable;
            sdk.Host.Run(1);
        }

        // Compares the whole list, so the second loss and return of the connection must not start
        // the manager again.
        Assert.Equal([$"start on {frame}, sharing {sharing}"], probe.Heard);
    }

    [Fact]
    public void The_sdk_and_its_overlays_outlive_a_scene_reload()
    {
        using var sdk = SdkHost.Started();
        TolvaneOrvikSDK root = TolvaneOrvikSDK.Instance;

        Scene.Reload();
        sdk.Host.Step();
        root.ShowInfoDialogPanel("Still here");
        root.ShowIAPLoadingPanel();
        sdk.Host.Step();

        Assert.Same(root, Scene.FindComponent<TolvaneOrvikSDK>());
        Assert.Contains("Still here", UiProbe.VisibleTexts());
        Assert.NotNull(Scene.FindComponent<Spin>());

        // The services still answer.
        sdk.Services.Ads.Next = AdOutcome.Watched;
        // Starts as null so that a callback that never comes fails the last assertion, just as a
        // result of false does.
        bool? watched = null;
        TolvaneOrvikSDK.Ads.ShowRewarded("Boost", result => watched = result);
        sdk.Settle();
        Assert.True(watched);
    }

    /// <summary>
    /// Reads the private field _allManagers by its name, so renaming it breaks this test at run
    /// time and not in the build. The list is compared whole: a new manager needs its place here
    /// too.
    /// </summary>
    [Fact]
    public void Every_change_reaches_the_managers_in_one_order_with_attribution_last()
    {
        using var sdk = SdkHost.Started();

        // The attribution manager's own handlers are empty, so only the list shows where it stands.
        var managers = (List<ManagerBase>)typeof(TolvaneOrvikSDK)
            .GetField("_allManagers", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(TolvaneOrvikSDK.Instance)!;

        Assert.Equal(
            [
                "DataCollectionManager", "RemoteConfigManager", "IAPManager", "AdManager", "AnalyticsManager",
                "NotificationManager", "AppTrackingManager",
            ],
            managers.Select(manager => manager.GetType().Name));
    }

    [Fact]
    public void Early_listeners_hear_of_a_pause_before_the_managers_do()
    {
        using var sdk = SdkHost.Started();
        // The test steps no frame after this, so the probe hears of the pauses and not of a start.
        Probe probe = TolvaneOrvikSDK.Instance.CreateManager<Probe>();
        TolvaneOrvikSDK.OnApplicationPrePause += paused => probe.Heard.Add($"early {paused}");

        sdk.Host.Minimised = true;
        sdk.Host.Minimised = false;

        Assert.Equal(["early True", "pause True", "early False", "pause False"], probe.Heard);
        Assert.Equal(3, sdk.Services.Social.Activations);
    }

    /// <summary>
    /// Covers a valid value, zero, text that is no number, and a number that is no date:
    /// 9000000000000000000 still fits in a long, but the ticks of a DateTime end near 3.2
    /// quintillion.
    /// </summary>
    [Theory]
    [InlineData("1700000000", false)]
    [InlineData("0", true)]
    [InlineData("yesterday", true)]
    [InlineData("9000000000000000000", true)]
    public void A_first_launch_that_is_no_date_counts_as_none(string stored, bool isFirst)
    {
        using var sdk = new SdkHost(_ => Preferences.SetString(TolvaneOrvikSDK.FirstSessionTimeDataKey, stored));
        TolvaneOrvikSDK root = TolvaneOrvikSDK.Instance;

        // Read before any frame has run, because the root settles this question while it wakes.
        Assert.Equal(isFirst, TolvaneOrvikSDK.IsFirstSession);
        Assert.Equal(isFirst ? root.GetUtcNowAsLong() : 1700000000, root.FirstSessionTime);
        sdk.Settle();
    }

    [Fact]
    public void A_second_root_removes_itself()
    {
        using var sdk = SdkHost.Started();
        TolvaneOrvikSDK first = TolvaneOrvikSDK.Instance;

        // Settling afterwards gives the second root time to go; the first must still be the
        // instance.
        SceneObject second = Scene.Add(new SceneObject("Second", new TolvaneOrvikSDK(new LocalServices())));
        sdk.Settle();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, TolvaneOrvikSDK.Instance);
    }

    [Fact]
    public void Without_settings_the_root_says_so_and_does_nothing()
    {
        // Builds its host by hand because SdkHost writes to the settings before it adds the root.
        // Pointing Resources at the data folder leaves the root with no settings to find.
        using var host = new HeadlessHost(() =>
        {
            Resources.Root = DataFolder.Root;
            Scene.Add(new SceneObject("SDK", new TolvaneOrvikSDK(new LocalServices())));
        });
        host.Run(1);

        Assert.Null(TolvaneOrvikSDK.Ads);
        Assert.StartsWith("Could not find Marketing Settings file", Assert.Single(host.Logs).Message);
    }

    [Fact]
    public void Services_without_keys_warn_and_stay_off()
    {
        // Swaps in empty configs before the root wakes, since the keys are looked at during the
        // start.
        using var sdk = SdkHost.Started(_ => TolvaneOrvikSDK.Settings.SDKConfigs = new SDKConfigs());
        var results = new List<bool>();

        TolvaneOrvikSDK.Ads.ShowRewarded("Boost", results.Add);

        Assert.Equal(3, sdk.TimesLogged("not set canceling initialization."));
        Assert.False(sdk.Services.Ads.IsStarted || sdk.Services.Social.IsStarted || sdk.Services.Attribution.IsStarted);
        // No frame runs after ShowRewarded, so the refusal has to reach the callback within the
        // call itself.
        Assert.Equal([false], results);
    }

    public sealed class Probe : ManagerBase
    {
        public Probe(TolvaneOrvikSDK monoHandler, Settings settings)
            : base(monoHandler, settings) => (InitializeTime, InitializeDelay) = (Phase, Delay);

        /// <summary>
        /// Static, so a value stays behind for later tests. A test that depends on the phase or the
        /// delay must set both.
        /// </summary>
        public static ManagerInitializeTime Phase { get; set; }

        public static float Delay { get; set; }

        public List<string> Heard { get; } = [];

        public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime) =>
            Heard.Add($"start on {Time.FrameCount}, sharing {dataSharable}");

        public override void OnApplicationPause(bool pause) => Heard.Add($"pause {pause}");

        public override void OnDataSharableChanged(bool dataSharable)
        {
        }
    }
}
