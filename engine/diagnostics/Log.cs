namespace Vaultplay.Engine;

/// <summary>The game's log. Any thread may write; listeners are called on the writer's thread, one entry at a time.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    /// <summary>A failure that the code foresaw and survives, such as a full disk.</summary>
    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    /// <summary>A bug. The player's game goes on; a test fails.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Write(new LogEntry(LogSeverity.Error, source is null ? exception.Message : $"{source}: {exception.Message}", exception));

    private static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            Written?.Invoke(entry);
        }
    }
}
