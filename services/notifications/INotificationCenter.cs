namespace Vaultplay.Services.Notifications;

/// <summary>The system's notification package: channels, the permission, and everything the app has posted.</summary>
public interface INotificationCenter
{
    /// <summary>Raised on the main thread when a notification is shown.</summary>
    event Action<PostedNotification>? NotificationReceived;

    NotificationPermission Permission { get; }

    /// <summary>The notification whose tap last brought the player to the app.</summary>
    PostedNotification? LastOpened { get; }

    /// <summary>Makes <see cref="Permission"/> pending until the answer comes, unless it is settled already.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string channelId);

    NotificationChannel? FindChannel(string channelId);

    /// <summary>Schedules a notification in place of any other with its id. Returns that id, or a new one for null.</summary>
    int Send(SystemNotification notification, string channelId, int? id = null);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();

    void OpenSettings();
}
