namespace TolvaneOrvik.Core.Notification;

/// <summary>A channel that notifications are posted on, and how those notifications present themselves.</summary>
public readonly struct GameNotificationChannel(
    string id,
    string name,
    string description,
    GameNotificationChannel.NotificationStyle style,
    bool showsBadge = true,
    bool showLights = false,
    bool vibrates = true,
    bool highPriority = false,
    GameNotificationChannel.PrivacyMode privacy = GameNotificationChannel.PrivacyMode.Public,
    long[]? vibrationPattern = null)
{
    public readonly string Id = id;
    public readonly string Name = name;
    public readonly string Description = description;
    public readonly bool ShowsBadge = showsBadge;
    public readonly bool ShowLights = showLights;
    public readonly bool Vibrates = vibrates;
    public readonly bool HighPriority = highPriority;
    public readonly NotificationStyle Style = style;
    public readonly PrivacyMode Privacy = privacy;

    /// <summary>In milliseconds.</summary>
    public readonly int[]? VibrationPattern = vibrationPattern?.Select(step => unchecked((int)step)).ToArray();

    public GameNotificationChannel(string id, string name, string description)
        : this(id, name, description, NotificationStyle.Popup)
    {
    }

    /// <summary>The channel's importance, numbered as the operating system numbers it.</summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    /// <summary>How much of a notification the lock screen shows.</summary>
    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }
}
