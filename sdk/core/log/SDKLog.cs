using System.Globalization;
using System.Runtime.CompilerServices;

namespace TolvaneOrvik.Core;

/// <summary>The log that every manager and adapter writes through. A line's tag is the name of the calling operation.</summary>
public static class SDKLog
{
    public static LogLevel LogLevel { get; set; } = LogLevel.Error;

    /// <summary>The log needs no setting up; this is for hosts that start every module alike.</summary>
    public static void Init()
    {
    }

    public static void SetLogLevel(LogLevel level) => LogLevel = level;

    public static void Debug(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Debug)
        {
            Log.Info(Format(tag, "DEBUG", message));
        }
    }

    public static void Info(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Info)
        {
            Log.Info(Format(tag, "INFO", message));
        }
    }

    public static void Warning(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Warning)
        {
            Log.Warning(Format(tag, "WARNING", message));
        }
    }

    public static void Error(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Error)
        {
            Log.Error(Format(tag, "ERROR", message));
        }
    }

    /// <summary>Hands an exception to the game's log as it is. Anything else leaves an empty entry.</summary>
    public static void Exception(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Error)
        {
            Log.Exception(message as Exception ?? new Exception(""));
        }
    }

    public static void Editor(object? message, [CallerMemberName] string tag = "") => Log.Info(Format(tag, "EDITOR", message));

    public static string Format(string tag, string level, object? message) => string.Format(
        CultureInfo.InvariantCulture,
        "[{0}-{1}] [Fr:{2}] {3} | {4}",
        "TolvaneOrvikSDK",
        level,
        Clock.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture),
        message,
        tag);
}
