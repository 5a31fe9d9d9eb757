using System.Globalization;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Analytics;
using Vaultplay.Meta;

namespace Vaultplay.Race;

// Telling analytics which level is played and how it ended.
public sealed partial class GameManager
{
    private const string LeftMidLevelKey = "IsNeedToSendEventOnStart";
    private const string LastLevelNameKey = "LastLevelName";
    private const string LastLevelTypeKey = "LastLevelType";

    private EventParameters _lastLevelParams = [];

    private static AnalyticsManager Analytics => TolvaneOrvikSDK.Analytics;

    private string LevelName => currentMapIndex.ToString(CultureInfo.InvariantCulture);

    private string LevelType => isBonusMode ? "bonus_level" : "normal_level";

    /// <summary>Describes the current level, or the last one described once there is no SDK to ask.</summary>
    public EventParameters GetLevelParameters() => Analytics is null ? _lastLevelParams : _lastLevelParams =
    [
        ("level_number", SeasonManager.CurrentSeason),
        ("level_name", LevelName),
        ("level_count", Analytics.LevelCount),
        ("level_random", IsRandomLevel),
        ("level_type", LevelType),
    ];

    private void InitAnalytics()
    {
        Analytics.GetLevelParameters = GetLevelParameters;
        _lastLevelParams = GetLevelParameters();
        if (Preferences.GetBool(LeftMidLevelKey))
        {
            LogLevelFinish(
                Preferences.GetString(LastLevelNameKey), Preferences.GetString(LastLevelTypeKey), LevelFinishResult.GameClosed);
            Preferences.SetBool(LeftMidLevelKey, false);
        }
    }

    /// <summary>A paused app may never come back, so the next launch is left what it needs to report the level.</summary>
    private void RememberOpenLevel(bool paused)
    {
        if (Analytics.LevelStarted)
        {
            Preferences.SetString(LastLevelNameKey, LevelName);
            Preferences.SetString(LastLevelTypeKey, LevelType);
            Preferences.SetBool(LeftMidLevelKey, paused);
        }
    }

    private void LogLevelFinish(string levelName, string levelType, LevelFinishResult result) => Analytics.LogLevelEvent(
        SeasonManager.CurrentSeason, levelName, IsRandomLevel, levelType, Analytics.LevelCount, LevelStatus.Finish, result);
}
