namespace Vaultplay.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Severity}: {Message}" : $"{Severity}: {Message}\n{Exception}";
}
