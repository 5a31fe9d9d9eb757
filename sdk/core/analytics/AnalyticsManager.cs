/*
 * Fans analytics calls out to a fixed set of adapters. Logging calls go through Send, which visits
 * the started adapters in array order, or through Started, which picks a single one by id.
 * Lifecycle calls and SetUserId skip that check and reach adapters that have not started.
 * Everything runs synchronously on the caller's thread, and nothing here catches an adapter's
 * exception.
 */
using TolvaneOrvik.FirebaseAnalytic.FirebaseAdapter;
using TolvaneOrvik.Production.Analytics.FacebookModule;

namespace TolvaneOrvik.Core.Analytics;

/// <summary>Hands every analytics call to the adapters that have started. Nothing is queued for one that has not.</summary>
public sealed partial class AnalyticsManager : ManagerBase
{
    /// <summary>
    /// Filled once in the constructor. The order is also the order of delivery, so Firebase
    /// receives each broadcast before Facebook.
    /// </summary>
    private readonly AnalyticsPlatformBase[] analyticsPlatforms;

    public AnalyticsManager(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        // Initialize needs to know whether data may be shared, so this manager asks to be started
        // at the consent result rather than with the SDK.
        InitializeTime = ManagerInitializeTime.ConsentResult;
        analyticsPlatforms =
        [
            new FirebaseAnalyticsPlatform(monoHandler, settings),
            new FacebookAnalyticsPlatform(monoHandler, settings),
        ];
        SDKLog.Info("Analytics Manager created.");
    }

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Analytics Manager.");
        // This only asks the adapters to start. Each one becomes eligible for events when it calls
        // its own InitializeFinished, so one may already receive events while the other is still
        // skipped.
        Array.ForEach(analyticsPlatforms, platform => platform.Initialize(dataSharable));
    }

    /// <summary>
    /// Unlike AdManager, this does not check IsInitialized, so an adapter must accept a consent
    /// change before it has finished starting.
    /// </summary>
    public override void OnDataSharableChanged(bool dataSharable) =>
        Array.ForEach(analyticsPlatforms, platform => platform.DataSharableChanged(dataSharable));

    public override void OnApplicationPause(bool pause) =>
        Array.ForEach(analyticsPlatforms, platform => platform.OnApplicationPause(pause));

    /// <summary>
    /// Returns the adapter whether or not it has started, and null if no adapter has the id. Code
    /// that wants to log should go through Started instead.
    /// </summary>
    public AnalyticsPlatformBase? GetAnalyticsPlatform(AnalyticPlatform platform) =>
        Array.Find(analyticsPlatforms, candidate => candidate.PlatformID == platform);

    /// <summary>
    /// Goes to every adapter, even one that has not started, whereas SetUserProperty below is
    /// dropped for such an adapter.
    /// </summary>
    public void SetUserId(string userId) => Array.ForEach(analyticsPlatforms, platform => platform.SetUserId(userId));

    public void SetUserProperty(string propertyName, string value)
    {
        SDKLog.Info($"Setting user property with name-value '{propertyName}' : '{value}' ");
        Send(platform => platform.SetUserProperty(propertyName, value));
    }

    public void LogGenericEvent(string key)
    {
        // The log line is written before the adapters are checked, so it shows that an event was
        // requested, not that any adapter received it. The same holds for the other logging
        // methods here.
        SDKLog.Info($"Sending generic log event with key '{key}'");
        Send(platform => platform.LogGenericEvent(key));
    }

    public void LogGenericEvent(string key, AnalyticPlatform platformType)
    {
        SDKLog.Info($"Sending generic {platformType} log event with key '{key}'");
        // A null from Started ends the call quietly, so an event aimed at an adapter that is not
        // ready is lost without an error.
        Started(platformType)?.LogGenericEvent(key);
    }

    public void LogGenericEventWithValue(string key, float value, EventParameters? parameters = null)
    {
        SDKLog.Info($"Sending generic valued log event with key '{key}'");
        Send(platform => platform.LogGenericEventWithValue(key, value, parameters));
    }

    public void LogGenericEventWithValue(
        string key, float value, AnalyticPlatform platformType, EventParameters? parameters = null)
    {
        SDKLog.Info($"Sending generic valued {platformType} log event with key '{key}'");
        Started(platformType)?.LogGenericEventWithValue(key, value, parameters);
    }

    public void LogGenericEventWithParams(string key, EventParameters? parameters)
    {
        SDKLog.Info($"Sending generic parametered log event with key '{key}'");
        Send(platform => platform.LogGenericEventWithParams(key, parameters));
    }

    public void LogGenericEventWithParams(string key, AnalyticPlatform platformType, EventParameters? parameters)
    {
        SDKLog.Info($"Sending generic parametered {platformType} log event with key '{key}'");
        Started(platformType)?.LogGenericEventWithParams(key, parameters);
    }

    public void LogAdEvent(string eventName, string adType, string? origin, string result, EventParameters? otherParams)
    {
        SDKLog.Info($"Sending ad event with event name: {eventName} ad type: {adType} origin: {origin} result: {result}");
        // The connection state is read inside the lambda, at the moment each adapter is called, so
        // it describes the time of sending. With no started adapter it is not read at all.
        Send(platform => platform.LogAdEvent(eventName, adType, origin, result, MonoHandler.IsNetworkReachable, otherParams));
    }

    public void LogAdRevenueEvent(string adUnitId, string adNetwork, double revenue, string currency, string country)
    {
        SDKLog.Info($"Sending ad revenue event with ad unit id: {adUnitId} network: {adNetwork} revenue: {revenue} "
            + $"currency: {currency} country: {country}");
        Send(platform => platform.LogAdRevenueEvent(adUnitId, adNetwork, revenue, currency, country));
    }

    public void LogAdImpressionEvent(
        string platformName, string adUnitId, string adNetwork, string adFormat, double revenue, string currency)
    {
        SDKLog.Info($"Sending ad impression event with ad unit id: {adUnitId} network: {adNetwork} revenue: {revenue} "
            + $"currency: {currency} format: {adFormat}");
        Send(platform => platform.LogAdImpressionEvent(platformName, adUnitId, adNetwork, adFormat, revenue, currency));
    }

    /// <summary>
    /// The pattern handles both a missing adapter and one that has not started, so callers have a
    /// single null case to deal with.
    /// </summary>
    private AnalyticsPlatformBase? Started(AnalyticPlatform id) =>
        GetAnalyticsPlatform(id) is { IsInitialized: true } platform ? platform : null;

    private void Send(Action<AnalyticsPlatformBase> call)
    {
        // An exception from one adapter leaves the loop, so the adapters after it miss the event
        // and the caller sees the error. Level and stage events come through SendWithoutThrowing,
        // which logs the error instead, but the later adapters are still skipped.
        foreach (AnalyticsPlatformBase platform in analyticsPlatforms)
        {
            if (platform.IsInitialized)
            {
                call(platform);
            }
        }
    }
}
