/*
 * Builds the in-process version of each service and hands one Courier to those that are given one.
 * Services are reachable publicly under their concrete types, which lets code holding
 * LocalServices get at scripts and recorded state, and through explicit interface members that
 * forward to the same instances. A setting changed on the concrete side therefore shapes what
 * users of IOutsideServices get back.
 */
using Vaultplay.Services.Ads;
using Vaultplay.Services.Attribution;
using Vaultplay.Services.Backend;
using Vaultplay.Services.Bidding;
using Vaultplay.Services.Billing;
using Vaultplay.Services.Consent;
using Vaultplay.Services.Crashes;
using Vaultplay.Services.Devices;
using Vaultplay.Services.Notifications;
using Vaultplay.Services.Push;
using Vaultplay.Services.Review;
using Vaultplay.Services.Social;

namespace Vaultplay.Services;

/// <summary>The services that ship with the game. They run in its process and send nothing off the machine.</summary>
public sealed class LocalServices : IOutsideServices
{
    public LocalServices()
    {
        var courier = new Courier();
        // Device can be read here because property initializers run before the constructor body.
        // If its creation moved into the constructor it would have to come above this line, since
        // the ad service keeps the reference and asks it whether the machine is online.
        Ads = new LocalAdMediation(courier, Device);
        Bidding = new LocalHeaderBidding(courier);
        Backend = new LocalAppBackend(courier);
        RemoteConfig = new LocalRemoteConfig(courier);
        Social = new LocalSocialNetwork(courier);
        Attribution = new LocalAttribution(courier);
        Billing = new LocalBilling(courier);
        Review = new LocalStoreReview(courier);
        Notifications = new LocalNotificationCenter(courier);
        Push = new LocalPushMessaging(courier);
        ConsentManagement = new LocalConsentManagement(courier);
    }

    public LocalDevice Device { get; } = new();

    public ICrashReporter CrashReporter { get; } = new LocalCrashReporter();

    public LocalAdMediation Ads { get; }

    public LocalHeaderBidding Bidding { get; }

    public LocalAppBackend Backend { get; }

    public LocalAnalytics Analytics { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalSocialNetwork Social { get; }

    public LocalAttribution Attribution { get; }

    public LocalBilling Billing { get; }

    public LocalStoreReview Review { get; }

    public LocalNotificationCenter Notifications { get; }

    public LocalPushMessaging Push { get; }

    public LocalConsentManagement ConsentManagement { get; }

    /// <summary>
    /// C# does not let a property of a more specific type satisfy an interface property, hence
    /// these forwarders. CrashReporter is already declared with its interface type and needs none.
    /// </summary>
    IDevice IOutsideServices.Device => Device;

    IAdMediation IOutsideServices.Ads => Ads;

    IHeaderBidding IOutsideServices.Bidding => Bidding;

    IAppBackend IOutsideServices.Backend => Backend;

    IAnalytics IOutsideServices.Analytics => Analytics;

    IRemoteConfig IOutsideServices.RemoteConfig => RemoteConfig;

    ISocialNetwork IOutsideServices.Social => Social;

    IAttribution IOutsideServices.Attribution => Attribution;

    IBilling IOutsideServices.Billing => Billing;

    IStoreReview IOutsideServices.Review => Review;

    INotificationCenter IOutsideServices.Notifications => Notifications;

    IPushMessaging IOutsideServices.Push => Push;

    IConsentManagement IOutsideServices.ConsentManagement => ConsentManagement;
}
