namespace Vaultplay.Engine;

/// <summary>The date and the time of day. Safe to read on any thread.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;
}
