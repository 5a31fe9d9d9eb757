/*
 * Gathers the device, crash, ad, analytics, billing, consent and other outside services behind one
 * set of read-only properties, so that code holding this interface can reach a service without
 * naming the class that provides it. LocalServices implements it with versions that run in the
 * game's process. There are no setters, so a caller cannot swap a service through it.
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

/// <summary>Everything outside the game that the SDK's adapters talk to. All answers arrive on the main thread.</summary>
public interface IOutsideServices
{
    IDevice Device { get; }

    ICrashReporter CrashReporter { get; }

    IAdMediation Ads { get; }

    IHeaderBidding Bidding { get; }

    IAppBackend Backend { get; }

    IAnalytics Analytics { get; }

    IRemoteConfig RemoteConfig { get; }

    ISocialNetwork Social { get; }

    IAttribution Attribution { get; }

    IBilling Billing { get; }

    IStoreReview Review { get; }

    INotificationCenter Notifications { get; }

    IPushMessaging Push { get; }

    IConsentManagement ConsentManagement { get; }
}
