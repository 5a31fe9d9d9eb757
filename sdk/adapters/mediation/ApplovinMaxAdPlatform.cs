/*
 * Sets up the mediation service and holds what the three ad formats share: the ad unit ids, the
 * bidding controller, AttachBid and ConvertAdInfo. The constructor subscribes to the service's
 * events, Initialize sets the key and starts the service, and OnSdkInitialized finishes the work
 * when the service reports back. Consent is kept in _dataSharable in between, because it is handed
 * over again once the service has started.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Ads;
using Vaultplay.Services.Ads;

namespace TolvaneOrvik.Ad.ApplovinMax;

/// <summary>Drives the ad-mediation service, with a bid before each load, and passes its callbacks on as events.</summary>
public sealed partial class ApplovinMaxAdPlatform : AdPlatformBase
{
    public const string Id = "Applovin MAX";

    private const string PlatformName = "Applovin";

    private readonly IAdMediation mediation;
    private readonly AmazonNetworkController _amazonNetworkController;
    /// <summary>
    /// Written by Initialize and DataSharableChanged, and read when the service has started.
    /// </summary>
    private bool _dataSharable;

    public ApplovinMaxAdPlatform(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        MaxSdkKey = settings.SDKConfigs.applovinMaxSdkKey;
        BannerAdUnitID = settings.SDKConfigs.appLovinAndroidBannerAdUnitId;
        InterstitialAdUnitID = settings.SDKConfigs.appLovinAndroidInterstitialAdUnitId;
        RewardedAdUnitID = settings.SDKConfigs.appLovinAndroidRewardedVideoAdUnitId;

        mediation = monoHandler.Services.Ads;
        // Both guards are made before the ListenTo calls below, so that their handlers run first
        // and stop the old watch before an SDK listener can start another show.
        interstitialShow = new GuardedShow(monoHandler, mediation.Interstitial, OnInterstitialDisplayFailed);
        rewardedShow = new GuardedShow(monoHandler, mediation.Rewarded, OnRewardedDisplayFailed);
        // Subscribed here, well before Initialize calls Start, so that the report of the start
        // cannot be missed.
        mediation.Started += OnSdkInitialized;
        ListenToBanner(mediation.Banner);
        ListenToInterstitials(mediation.Interstitial);
        ListenToRewarded(mediation.Rewarded);
        _amazonNetworkController = new AmazonNetworkController(settings, monoHandler.Services.Bidding);
    }

    public override string PlatformID { get; set; } = Id;

    public override bool IsAdQualityInitialized { get; set; }

    private string MaxSdkKey { get; }

    private string BannerAdUnitID { get; }

    private string InterstitialAdUnitID { get; }

    private string RewardedAdUnitID { get; }

    public override void Initialize(bool dataSharable)
    {
        // Stored before the key is checked, so the choice is remembered even when initialization
        // is cancelled.
        _dataSharable = dataSharable;
        if (MaxSdkKey.Length == 0)
        {
            SDKLog.Warning("Applovin Max, Max SDK key not set canceling initialization.");
            return;
        }

        SDKLog.Info("Applovin Max, ad mediation initializing.");
        mediation.SetKey(MaxSdkKey);
        mediation.Start();
    }

    public override void DataSharableChanged(bool dataSharable)
    {
        // Keeping the value matters as much as passing it on: if the choice changes while the
        // service is starting, OnSdkInitialized applies the new one and not the one given to
        // Initialize.
        _dataSharable = dataSharable;
        mediation.SetUserConsent(dataSharable);
    }

    public override void SetUserId(string userId) => mediation.SetUserId(userId);

    public override void SetSegment(Dictionary<string, string> dictionary)
    {
    }

    public override void ShowDebugger()
    {
        SDKLog.Info("Applovin Max, showing mediation debugger.");
        mediation.ShowDebugger();
    }

    /// <summary>A failed bid never stops a load; it only leaves the last one in place.</summary>
    private static void AttachBid(IAdFormat format, string adUnit, bool success, string responseType, object? response)
    {
        // All three conditions are needed, as the response type becomes the parameter's name and
        // the response its value. A successful bid with an empty type, for instance, sets nothing.
        if (success && responseType.Length > 0 && response is not null)
        {
            format.SetExtraParameter(adUnit, responseType, response);
        }
    }

    private void OnSdkInitialized(MediationConfiguration configuration)
    {
        SDKLog.Info($"Applovin Max, SDK initialized. Consent dialog state : {configuration.ConsentDialogState}");
        mediation.SetUserConsent(_dataSharable);
        mediation.SetAgeRestricted(false);
        SDKLog.Info($"Applovin Max, user GDPR consent status set as {_dataSharable}");
        // Consent is set before bidding begins, and InitializeFinished comes last, so that a
        // listener that loads an ad at once finds the bidding controller already initialized.
        _amazonNetworkController.Initialize();
        InitializeFinished();
    }

    /// <summary>
    /// The country comes from the service's configuration at the time of the call; the rest comes
    /// from the impression, apart from the format's adType, which the caller supplies.
    /// </summary>
    private AdInfo ConvertAdInfo(Impression impression, AdType adType) => new(
        impression.AdUnit,
        impression.Format,
        impression.Network,
        impression.NetworkPlacement,
        impression.Placement,
        impression.Creative,
        impression.Revenue,
        impression.RevenuePrecision,
        adType,
        mediation.Configuration.CountryCode);
}
