namespace TolvaneOrvik.Core;

/// <summary>The threshold of the SDK's log. Each level includes those below it.</summary>
public enum LogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 4,
    Debug = 8,
}
