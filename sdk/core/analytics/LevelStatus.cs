namespace TolvaneOrvik.Core.Analytics;

/// <summary>Whether an event marks the start or the end of a level or a stage.</summary>
public enum LevelStatus
{
    Start = 0,
    Finish = 1,
}
