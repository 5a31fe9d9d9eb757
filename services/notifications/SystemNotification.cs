namespace Vaultplay.Services.Notifications;

/// <summary>What a notification says and when, in local time. Everything that is not set stays at zero.</summary>
public record struct SystemNotification(string? Title, string? Text, DateTime FireTime)
{
    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    /// <summary>The badge number; shown when it is above zero.</summary>
    public int Number { get; set; }

    public bool AutoCancels { get; set; }

    /// <summary>Handed back to the app when the player taps the notification.</summary>
    public string? IntentData { get; set; }
}
