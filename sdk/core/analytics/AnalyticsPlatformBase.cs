/*
 * Sets out the calls an analytics service must support and the event and parameter names its
 * adapters can share. AnalyticsManager calls Initialize, and the adapter answers with
 * InitializeFinished once it can take events. Until then the manager's logging calls pass it by.
 */
namespace TolvaneOrvik.Core.Analytics;

/// <summary>The contract of an analytics adapter.</summary>
public abstract class AnalyticsPlatformBase(TolvaneOrvikSDK monoHandler, Settings settings)
{
    /// <summary>
    /// A string.Format pattern: the argument "start" gives "level_start". StageEventKey works the
    /// same way.
    /// </summary>
    public const string LevelEventKey = "level_{0}";
    public const string LevelNumberKey = "level_number";
    public const string LevelNameKey = "level_name";
    /// <summary>
    /// A parameter name for events. AnalyticsManager has a constant of the same name, but that one
    /// is the Preferences key for the stored count of level starts.
    /// </summary>
    public const string LevelCountKey = "level_count";
    public const string LevelRandomKey = "level_random";
    public const string LevelTypeKey = "level_type";
    public const string LevelResultKey = "result";
    public const string LevelTimeKey = "time";
    public const string StageEventKey = "stage_{0}";
    public const string StageNumberKey = "stage_number";
    public const string StageNameKey = "stage_name";
    public const string StageCountKey = "stage_count";

    public event Action? OnInitializeFinished;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Must differ between adapters, because AnalyticsManager looks them up by this id and takes
    /// the first match.
    /// </summary>
    public abstract AnalyticPlatform PlatformID { get; set; }

    protected TolvaneOrvikSDK MonoHandler => monoHandler;

    protected Settings Settings => settings;

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    public virtual void OnApplicationPause(bool pause)
    {
    }

    public abstract void SetUserId(string userId);

    public abstract void SetUserProperty(string propertyName, string value);

    public abstract void LogGenericEvent(string key);

    public abstract void LogGenericEventWithValue(string key, float value, EventParameters? parameters);

    public abstract void LogGenericEventWithParams(string key, EventParameters? parameters);

    /// <summary>
    /// The time is null for a start and whole seconds for a finish, with the fraction cut off: a
    /// level started at 10.0 and finished at 71.9 gives 61. An exception thrown here is caught and
    /// logged by AnalyticsManager.
    /// </summary>
    public abstract void LogLevelEvent(
        int levelNumber, string levelName, bool levelRandom, string levelType, int levelCount,
        LevelStatus status, int? time, LevelFinishResult? finishResult, EventParameters? parameters);

    public abstract void LogStageEvent(
        int stageNumber, string stageName, int stageCount,
        LevelStatus status, int? time, LevelFinishResult? finishResult, EventParameters? parameters);

    public abstract void LogAdEvent(
        string eventName, string adType, string? origin, string result, bool connection, EventParameters? otherParams);

    public abstract void LogAdRevenueEvent(string adUnitID, string adNetwork, double revenue, string currency, string country);

    public abstract void LogAdImpressionEvent(
        string platformName, string adUnitID, string adNetwork, string adFormat, double revenue, string currency);

    protected void InitializeFinished()
    {
        // Set before the event, so a handler that logs through the manager straight away already
        // reaches this adapter.
        IsInitialized = true;
        OnInitializeFinished?.Invoke();
    }
}
