/*
 * Turns the SDK's analytics calls into named backend events with typed parameters. Starting and
 * consent go through FirebaseSDKController, which the other backend adapters share, while the
 * events go straight to the analytics service. The level, stage and ad methods only choose a name
 * and build an ordered list of pairs; LogGenericEventWithParams then types the values, sends them
 * and logs the result. Small helpers at the end settle how names, flags and missing values are
 * written.
 */
using System.Globalization;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Analytics;
using TolvaneOrvik.Core.Utilities;
using TolvaneOrvik.FirebaseCore.FirebaseAdapter;
using Vaultplay.Services.Backend;

namespace TolvaneOrvik.FirebaseAnalytic.FirebaseAdapter;

/// <summary>Sends events to the app backend. Here their names, their keys and the order of those are settled.</summary>
public sealed class FirebaseAnalyticsPlatform(TolvaneOrvikSDK monoHandler, Settings settings)
    : AnalyticsPlatformBase(monoHandler, settings)
{
    private readonly IAnalytics analytics = monoHandler.Services.Analytics;

    public override AnalyticPlatform PlatformID { get; set; } = AnalyticPlatform.Firebase;

    public override void Initialize(bool dataSharable)
    {
        SDKLog.Info("Firebase, analytics starting SDK initialize.");
        // The callback runs at once if another adapter has already started the backend, and
        // otherwise when the shared dependency check succeeds. After a failed check it is not
        // called, so InitializeFinished is not reached by this path.
        FirebaseSDKController.Initialize(dataSharable, () =>
        {
            InitializeFinished();
            SDKLog.Info("Firebase, analytics initialized.");
        });
    }

    /// <summary>
    /// Before the backend has started, the controller only remembers the choice and applies it when
    /// its check succeeds.
    /// </summary>
    public override void DataSharableChanged(bool dataSharable) => FirebaseSDKController.DataSharableChanged(dataSharable);

    public override void SetUserId(string userId) => analytics.SetUserId(userId);

    public override void SetUserProperty(string propertyName, string value) => analytics.SetUserProperty(propertyName, value);

    public override void LogGenericEvent(string key)
    {
        analytics.LogEvent(key);
        SDKLog.Info($"Firebase, log event with key '{key}' sent.");
    }

    /// <summary>
    /// The caller's parameters come first and the number is appended under the key "value". Null
    /// parameters count as an empty list, so the event then carries the number alone.
    /// </summary>
    public override void LogGenericEventWithValue(string key, float value, EventParameters? parameters)
    {
        analytics.LogEvent(key, [.. (parameters ?? []).Select(Typed), new EventParameter("value", value)]);
        SDKLog.Info($"Firebase, valued log event with key '{key}' : value '{value}' sent.");
    }

    public override void LogGenericEventWithParams(string key, EventParameters? parameters)
    {
        // Null and an empty list are both refused: an error is logged and no event goes out. The
        // level, stage and ad methods pass this test even without extra parameters, because their
        // own pairs are already in the list.
        if (parameters is not { Count: > 0 })
        {
            SDKLog.Error("Firebase, no parameters found to send with event, use LogGenericEvent instead.");
            return;
        }

        // Typed once, so the debug log shows the same values that were sent.
        EventParameter[] typed = [.. parameters.Select(Typed)];
        analytics.LogEvent(key, typed);
        // The JSON is built only at the Debug level, which spares other levels the cost of
        // serialising each event.
        if (SDKLog.LogLevel == LogLevel.Debug)
        {
            string json = EventParameter.ToJson(typed).ToJsonString();
            SDKLog.Debug($"Firebase, parametered log event with key '{key}' sent with parameters : {json}");
        }
        else
        {
            SDKLog.Info($"Firebase, parametered log event with key '{key}' sent.");
        }
    }

    /// <summary>
    /// The fixed pairs come first, then time and result if known, then the caller's extras. Names
    /// and types are put in snake case, and the flag is sent as a word. The status becomes part of
    /// the event name and is not sent as a parameter.
    /// </summary>
    public override void LogLevelEvent(
        int levelNumber, string levelName, bool levelRandom, string levelType, int levelCount,
        LevelStatus status, int? time, LevelFinishResult? finishResult, EventParameters? parameters) =>
        LogGenericEventWithParams(
            EventName(LevelEventKey, status),
            [
                (LevelNumberKey, levelNumber),
                (LevelNameKey, Utils.ToSnakeCase(levelName)),
                (LevelCountKey, levelCount),
                (LevelRandomKey, Word(levelRandom)),
                (LevelTypeKey, Utils.ToSnakeCase(levelType)),
                .. Ending(time, finishResult),
                .. parameters ?? [],
            ]);

    /// <summary>
    /// Follows the level event's order, but has no random flag and no type.
    /// </summary>
    public override void LogStageEvent(
        int stageNumber, string stageName, int stageCount,
        LevelStatus status, int? time, LevelFinishResult? finishResult, EventParameters? parameters) =>
        LogGenericEventWithParams(
            EventName(StageEventKey, status),
            [
                (StageNumberKey, stageNumber),
                (StageNameKey, Utils.ToSnakeCase(stageName)),
                (StageCountKey, stageCount),
                .. Ending(time, finishResult),
                .. parameters ?? [],
            ]);

    /// <summary>
    /// The placement pair is left out when the converted origin is null, so the remaining pairs
    /// move up by one. The event name is used exactly as the caller gives it.
    /// </summary>
    public override void LogAdEvent(
        string eventName, string adType, string? origin, string result, bool connection, EventParameters? otherParams) =>
        LogGenericEventWithParams(
            eventName,
            [
                ("ad_type", adType),
                .. Optional("placement", Utils.ToSnakeCase(origin)),
                ("result", result),
                ("connection", Word(connection)),
                .. otherParams ?? [],
            ]);

    /// <summary>
    /// Revenue stays a double, so Typed keeps it a number. The country is lowered with invariant
    /// rules, since under a Turkish culture "I" would not become "i".
    /// </summary>
    public override void LogAdRevenueEvent(string adUnitID, string adNetwork, double revenue, string currency, string country) =>
        LogGenericEventWithParams(
            "purchase",
            [
                ("adUnitIdentifier", adUnitID),
                ("networkName", adNetwork),
                ("value", revenue),
                ("currency", currency),
                ("location", country.ToLowerInvariant()),
            ]);

    public override void LogAdImpressionEvent(
        string platformName, string adUnitID, string adNetwork, string adFormat, double revenue, string currency) =>
        LogGenericEventWithParams(
            "ad_impression",
            [
                ("ad_platform", platformName),
                ("ad_source", adNetwork),
                ("ad_unit_name", adUnitID),
                ("ad_format", adFormat),
                ("value", revenue),
                ("currency", currency),
            ]);

    /// <summary>
    /// Puts the status name into the format and lowers the whole result, the format's own letters
    /// included. A format "Run_{0}" with a status named Started would give "run_started".
    /// </summary>
    private static string EventName(string format, LevelStatus status) =>
        string.Format(CultureInfo.InvariantCulture, format, status).ToLowerInvariant();

    /// <summary>
    /// Without this a bool would fall to the last arm of Typed and be sent as "True" or "False",
    /// with a capital.
    /// </summary>
    private static string Word(bool flag) => flag ? "true" : "false";

    /// <summary>
    /// Gives a list of one pair or none, so that callers can spread it in place without a
    /// condition.
    /// </summary>
    private static EventParameters Optional(string key, object? value) => value is null ? [] : [(key, value)];

    /// <summary>
    /// A time of 42 with no result gives just the time pair; with both null the list is empty. Zero
    /// is a value and is sent. A nullable int is boxed as a plain int, so Typed still sees a
    /// number.
    /// </summary>
    private static EventParameters Ending(int? time, LevelFinishResult? result) =>
        [.. Optional(LevelTimeKey, time), .. Optional(LevelResultKey, Utils.ToSnakeCase(result?.ToString()))];

    /// <summary>
    /// The runtime type of the value picks the constructor: 3 stays a number, while a type not
    /// listed, such as decimal, is sent as its text. A null value is sent as the word "null", so a
    /// pair that should be absent must be dropped beforehand, as Optional does.
    /// </summary>
    private static EventParameter Typed((string Key, object? Value) parameter) => parameter.Value switch
    {
        int number => new(parameter.Key, number),
        long number => new(parameter.Key, number),
        float number => new(parameter.Key, number),
        double number => new(parameter.Key, number),
        var other => new(parameter.Key, other?.ToString() ?? "null"),
    };
}
