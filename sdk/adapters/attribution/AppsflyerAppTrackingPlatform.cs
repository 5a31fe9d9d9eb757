/*
 * Connects the SDK's tracking interface to the attribution service. Initialize checks the
 * credentials, attaches a callback handler to the SDK's scene object, configures the service and
 * starts it. IsInitialized records that this succeeded, and TrackAdRevenueEvent drops its reports
 * until then. User ids and events are forwarded directly.
 */
using TolvaneOrvik.Ad.ApplovinMax;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.AppTracking;
using TolvaneOrvik.Core.DataCollection;
using Vaultplay.Services.Attribution;

namespace TolvaneOrvik.Production.AppTracking.Appsflyer;

/// <summary>Starts the attribution service and reports purchases and ad revenue to it.</summary>
public sealed class AppsflyerAppTrackingPlatform(
    TolvaneOrvikSDK monoHandler,
    Settings settings,
    DataCollectionManager dataCollectionManager) : AppTrackingPlatformBase(monoHandler, settings, dataCollectionManager)
{
    private const string MediationNetwork = "ApplovinMax";

    private readonly IAttribution attribution = monoHandler.Services.Attribution;

    public override string PlatformID { get; set; } = "Appsflyer";

    public bool IsIOS145OrNewer => false;

    /// <summary>
    /// Read once at construction, like the app id and debug flag below, so later changes to the
    /// settings have no effect here.
    /// </summary>
    private string AppsflyerDevKey { get; } = settings.SDKConfigs.appsflyerDevKey;

    private string AppsflyerAppID { get; } = settings.SDKConfigs.appsflyerAndroidAppID;

    private bool AppsflyerIsDebug { get; } = settings.TestMode;

    public override void Initialize(bool dataSharable)
    {
        // An empty key or app id ends the setup with a warning rather than an exception.
        // IsInitialized is not set, so ad revenue calls return without reporting.
        if (AppsflyerDevKey.Length == 0)
        {
            SDKLog.Warning("Appsflyer, Appsflyer Dev Key not set canceling initialization.");
            return;
        }

        if (AppsflyerAppID.Length == 0)
        {
            SDKLog.Warning("Appsflyer, Appsflyer App Id not set canceling initialization.");
            return;
        }

        var handler = new AppsflyerEventHandler();
        MonoHandler.Object.AddChild(new SceneObject("AppsflyerEventHandler", handler));
        SDKLog.Info("Appsflyer game object created under TolvaneOrvikSDK game object.");

        // Configure comes before both start calls, since it supplies the credentials and the
        // handler that receives the service's callbacks.
        attribution.Configure(AppsflyerDevKey, AppsflyerAppID, handler);
        attribution.IsDebug = AppsflyerIsDebug;
        attribution.StartAdRevenue();
        attribution.IsAdRevenueDebug = AppsflyerIsDebug;
        attribution.Start();
        // Set last, so an exception from any call above leaves ad revenue reporting off.
        IsInitialized = true;
        SDKLog.Info("Appsflyer, app tracking initialized.");
    }

    public override void DataSharableChanged(bool dataSharable)
    {
    }

    public override void SetCustomerUserId(string userId) => attribution.SetCustomerUserId(userId);

    public override void SendEvent(string eventName, IReadOnlyDictionary<string, string> eventParams) =>
        attribution.SendEvent(eventName, eventParams);

    public override void TrackAdRevenueEvent(
        string platformID, double revenue, string networkName, string adUnitId, string placement, string adType)
    {
        if (!IsInitialized)
        {
            return;
        }

        // The mediation network sent below is a constant, so revenue from any other platform would
        // be mislabelled; it throws instead. Before initialization even an unknown id returns
        // quietly, because that check comes first.
        if (platformID != ApplovinMaxAdPlatform.Id)
        {
            throw new ArgumentException("Undefined Ad Platform ID.");
        }

        string network = networkName.ToLowerInvariant();
        // Only the placement is lowered here; the ad type and ad unit keep the caller's spelling.
        var parameters = new OrderedDictionary<string, string>
        {
            ["ad_type"] = adType,
            ["ad_unit"] = adUnitId,
            ["placement"] = placement.ToLowerInvariant(),
        };
        SDKLog.Warning($"Appsflyer, log ad revenue with Network Name: {network}, Mediation Network: {MediationNetwork}, "
            + $"Revenue: {revenue}, Ad Type: {adType}, Ad Unit: {adUnitId}, Placement: {placement}, adType: {adType}' sent.");
        // Revenue is passed on unconverted and labelled USD, so callers must supply dollars.
        attribution.LogAdRevenue(new AdRevenue(network, MediationNetwork, revenue, "USD", parameters));
    }
}
