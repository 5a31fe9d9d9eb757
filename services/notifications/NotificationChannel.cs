namespace Vaultplay.Services.Notifications;

/// <summary>A kind of notification. One posted on a channel that is not registered is never shown.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance)
{
    public bool ShowsBadge { get; init; }

    public bool ShowsLights { get; init; }

    public bool Vibrates { get; init; }

    public bool BypassesDoNotDisturb { get; init; }

    /// <summary>-1 secret, 0 private, 1 public.</summary>
    public int LockScreenVisibility { get; init; }

    /// <summary>In milliseconds.</summary>
    public long[]? VibrationPattern { get; init; }
}
