namespace TolvaneOrvik.Production.Notification;

/// <summary>Keeps the pending notifications while the app is in the background or closed.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IList<PendingNotification> notifications);

    /// <returns>Null when nothing could be read.</returns>
    IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}
