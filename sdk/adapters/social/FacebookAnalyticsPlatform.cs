/*
 * Starts the social network's SDK, reports app activations to it and keeps its tracking switches
 * in line with the player's data-sharing choice. Initialize hands the start to
 * FacebookSDKController, which calls FinishStarting back. The choice is kept in _dataSharable, so
 * it can change before the SDK runs and still be applied. The logging and user methods are empty
 * and have no effect.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Analytics;
using TolvaneOrvik.Production.FacebookCoreModule;
using Vaultplay.Services.Social;

namespace TolvaneOrvik.Production.Analytics.FacebookModule;

/// <summary>Tells the social network of app activations and of the data-sharing choice. It is sent no events.</summary>
public sealed class FacebookAnalyticsPlatform(TolvaneOrvikSDK monoHandler, Settings settings)
    : AnalyticsPlatformBase(monoHandler, settings)
{
    private readonly ISocialNetwork social = monoHandler.Services.Social;
    private bool _dataSharable;

    public override AnalyticPlatform PlatformID { get; set; } = AnalyticPlatform.Facebook;

    public override void Initialize(bool dataSharable)
    {
        // Stored before any start, because FinishStarting reads the field and not the argument.
        // After Initialize(true), a change to false during the start means that false is applied.
        _dataSharable = dataSharable;
        // Without an app id the SDK is not started, and the later calls do nothing because they
        // check IsStarted.
        if (Settings.SDKConfigs.facebookAppId.Length == 0)
        {
            SDKLog.Warning("Facebook, Facebook app id not set canceling initialization.");
        }
        else if (social.IsStarted)
        {
            SDKLog.Info("Facebook, SDK already initialized.");
        }
        else
        {
            SDKLog.Info("Facebook, starting SDK initialize.");
            FacebookSDKController.Initialize(dataSharable, FinishStarting);
        }
    }

    public override void DataSharableChanged(bool dataSharable)
    {
        _dataSharable = dataSharable;
        // Before the start only the field changes; FinishStarting applies it later.
        if (social.IsStarted)
        {
            ApplyTrackingStatus();
        }
    }

    public override void OnApplicationPause(bool pause)
    {
        // Reports an activation when the app comes back, not when it pauses. The one for the first
        // start is sent by FinishStarting.
        if (!pause && social.IsStarted)
        {
            SDKLog.Info("Facebook, SDK already initialized, calling Activate App.");
            social.ActivateApp();
        }
    }

    public override void SetUserId(string userId)
    {
    }

    public override void SetUserProperty(string propertyName, string value)
    {
    }

    public override void LogGenericEvent(string key)
    {
    }

    public override void LogGenericEventWithValue(string key, float value, EventParameters? parameters)
    {
    }

    public override void LogGenericEventWithParams(string key, EventParameters? parameters)
    {
    }

    public override void LogLevelEvent(
        int levelNumber, string levelName, bool levelRandom, string levelType, int levelCount,
        LevelStatus status, int? time, LevelFinishResult? finishResult, EventParameters? parameters)
    {
    }

    public override void LogStageEvent(
        int stageNumber, string stageName, int stageCount,
        LevelStatus status, int? time, LevelFinishResult? finishResult, EventParameters? parameters)
    {
    }

    public override void LogAdEvent(
        string eventName, string adType, string? origin, string result, bool connection, EventParameters? otherParams)
    {
    }

    public override void LogAdRevenueEvent(string adUnitID, string adNetwork, double revenue, string currency, string country)
    {
    }

    public override void LogAdImpressionEvent(
        string platformName, string adUnitID, string adNetwork, string adFormat, double revenue, string currency)
    {
    }

    private void FinishStarting(bool success)
    {
        // Goes by the SDK's own state and not by the success argument. On failure neither the
        // activation nor InitializeFinished follows.
        if (!social.IsStarted)
        {
            SDKLog.Error("Facebook, failed to initialize SDK.");
            return;
        }

        // The switches are set before the activation, so that it is already reported under the
        // player's choice.
        ApplyTrackingStatus();
        social.ActivateApp();
        SDKLog.Info("Facebook, SDK initialized.");
        InitializeFinished();
    }

    private void ApplyTrackingStatus()
    {
        // One choice drives all three switches, so automatic events, advertiser id and ad tracking
        // are on or off together.
        social.LogsEventsAutomatically = _dataSharable;
        social.CollectsAdvertiserId = _dataSharable;
        social.TracksForAdvertisers = _dataSharable;
    }
}
