/*
 * Checks that player data reaches no service before consent, and that later consent requests are
 * answered. The test framework builds a new instance for each test, so every test gets its own
 * services, host and event list. The constructor puts the SDK into the scene and records the
 * manager's events in order; a test then lets time pass, taps the accept button through a helper
 * and compares the record with the state of the services.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.DataCollection;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Services;

namespace Vaultplay.Sdk.Tests;

public sealed class DataCollectionTests : IDisposable
{
    private readonly LocalServices services = new();
    private readonly List<string> events = [];
    private readonly HeadlessHost host;

    public DataCollectionTests()
    {
        host = new HeadlessHost(() => Scene.Add(new SceneObject("SDK", new TolvaneOrvikSDK(services))));
        Manager.OnConsentStatusReceived += consent => events.Add($"consent {consent}");
        Manager.OnConsentCheckFinished += () => events.Add($"finished {Manager.IsConsentCheckFinished}");
        Manager.OnCMPStatusReceived += shown => events.Add($"options {shown}");
    }

    private static DataCollectionManager Manager => TolvaneOrvikSDK.DataCollectionManager;

    /// <summary>
    /// Gathers the flags of six services in one array, so that a test can demand that none or all
    /// of them are on.
    /// </summary>
    private bool[] ServicesWithData =>
    [
        services.Analytics.IsCollecting, services.Ads.IsStarted, services.Bidding.IsStarted, services.Social.IsStarted,
        services.Attribution.IsStarted, services.Push.RegistersTokenAtStart,
    ];

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_service_gets_data_before_the_player_accepts()
    {
        // Half a minute without an answer must not count as consent.
        host.Run(30);
        TolvaneOrvikSDK.Analytics.LogGenericEventWithParams("too_early", [("key", 1)]);

        Assert.DoesNotContain(true, ServicesWithData);
        Assert.Empty(services.Analytics.ReadEvents());
        Assert.Equal((false, false), (Manager.IsDataSharable, Manager.IsConsentCheckFinished));

        Accept();

        Assert.DoesNotContain(false, ServicesWithData);
        // The second entry reads the property inside the event, so the check must already be
        // marked as finished when the event is raised.
        Assert.Equal(["consent True", "finished True"], events);
    }

    [Fact]
    public void Requests_from_the_settings_are_each_answered_and_a_removal_stops_collection()
    {
        Accept();
        // Drops the answers to the first consent, leaving only those to the requests below.
        events.Clear();

        Manager.ShowGDPRFromSettings();
        Accept();
        Manager.ShowCMPFromSettings();
        host.Step(2);
        Manager.RemoveConsent();

        Assert.Equal(["consent True", "finished True", "options False", "consent False"], events);
        Assert.False(services.Analytics.IsCollecting);
    }

    private void Accept()
    {
        // The window needs a moment to appear before its button can be tapped, and the services
        // need time to start afterwards.
        host.Run(0.5f);
        host.Tap(Scene.FindComponent<GDPRWindowController>()!._acceptButton);
        host.Run(1);
    }
}
