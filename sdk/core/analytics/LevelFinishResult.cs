namespace TolvaneOrvik.Core.Analytics;

/// <summary>How a level or a stage ended.</summary>
public enum LevelFinishResult
{
    Win = 0,
    Lose = 1,
    GameClosed = 2,
}
