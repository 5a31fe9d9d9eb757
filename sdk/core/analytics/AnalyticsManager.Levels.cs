using System.Runtime.CompilerServices;

namespace TolvaneOrvik.Core.Analytics;

// Level and stage events, timed on the game clock.
public sealed partial class AnalyticsManager
{
    private const string LevelCountKey = "Level_Count";

    /// <summary>Set by the game. Its answer goes out with every ad that was watched.</summary>
    public GetLevelParametersDelegate? GetLevelParameters;

    private float _levelStartTime;
    private float _stageStartTime;

    /// <summary>Describes the level that is being played.</summary>
    public delegate EventParameters GetLevelParametersDelegate();

    public bool LevelStarted { get; set; }

    public bool StageStarted { get; set; }

    /// <summary>How many level starts have been logged, over all runs.</summary>
    public int LevelCount
    {
        get => Preferences.GetInt(LevelCountKey);
        set => Preferences.SetInt(LevelCountKey, value);
    }

    public void LogLevelEvent(
        int levelNumber, string levelName, bool levelRandom, string levelType, int levelCount,
        LevelStatus status, LevelFinishResult? finishResult = null, EventParameters? parameters = null)
    {
        SDKLog.Info("Sending level event with");
        LevelStarted = status == LevelStatus.Start;
        if (LevelStarted)
        {
            LevelCount++;
        }

        int? time = Measure(status, ref _levelStartTime);
        SendWithoutThrowing(platform => platform.LogLevelEvent(
            levelNumber, levelName, levelRandom, levelType, levelCount, status, time, finishResult, parameters));
    }

    public void LogStageEvent(
        int stageNumber, string stageName, int stageCount,
        LevelStatus status, LevelFinishResult? finishResult = null, EventParameters? parameters = null)
    {
        SDKLog.Info("Sending stage event with");
        StageStarted = status == LevelStatus.Start;
        int? time = Measure(status, ref _stageStartTime);
        SendWithoutThrowing(platform =>
            platform.LogStageEvent(stageNumber, stageName, stageCount, status, time, finishResult, parameters));
    }

    /// <summary>Starts the timer on a start, and gives its whole seconds on a finish.</summary>
    private static int? Measure(LevelStatus status, ref float startTime)
    {
        if (status == LevelStatus.Finish)
        {
            return (int)(Time.Now - startTime);
        }

        startTime = Time.Now;
        return null;
    }

    // These events are sent in the middle of ending a race, which an adapter's failure must not cut short.
    private void SendWithoutThrowing(Action<AnalyticsPlatformBase> call, [CallerMemberName] string tag = "")
    {
        try
        {
            Send(call);
        }
        catch (Exception error)
        {
            SDKLog.Error(error, tag);
        }
    }
}
