/*
 * Lets the game schedule, cancel and dismiss notifications and read back the one it was opened
 * from. These calls go to the local platform alone, while channels are registered with both the
 * local and the push platform. The SendNotification overload that takes seconds adds them to
 * Clock.Now and calls the one that takes a time, so 90 seconds at 12:00:00 means delivery at
 * 12:01:30. The id it returns is what cancelling or dismissing a single notification takes.
 */
namespace TolvaneOrvik.Core.Notification;

public sealed partial class NotificationManager
{
    /// <returns>The notification's id, or -1 when none could be created.</returns>
    public int SendNotification(
        string title, string body, double seconds, string? data, int priority = 0, int? badgeNumber = null,
        bool reschedule = false, string? channelId = null, string? smallIcon = null, string? largeIcon = null) =>
        SendNotification(
            title, body, Clock.Now.AddSeconds(seconds), data, priority, badgeNumber, reschedule, channelId, smallIcon, largeIcon);

    /// <returns>The notification's id, or -1 when none could be created.</returns>
    public int SendNotification(
        string title, string body, DateTime deliveryTime, string? data, int priority = 0, int? badgeNumber = null,
        bool reschedule = false, string? channelId = null, string? smallIcon = null, string? largeIcon = null) =>
        _localNotificationPlatform.SendNotification(
            title, body, deliveryTime, priority, badgeNumber, reschedule, data, channelId, smallIcon, largeIcon);

    public void CancelNotification(int notificationId) => _localNotificationPlatform.CancelNotification(notificationId);

    public void CancelAllNotification() => _localNotificationPlatform.CancelAllNotifications();

    public void DismissNotification(int notificationId) => _localNotificationPlatform.DismissNotification(notificationId);

    public void DismissAllNotifications() => _localNotificationPlatform.DismissAllNotifications();

    public void OpenNotificationSettings() => _localNotificationPlatform.OpenNotificationSettings();

    public void RequestSaveLastNotification() => _localNotificationPlatform.RequestSaveLastNotification();

    public NotificationInfo? GetLastNotificationInfo() => _localNotificationPlatform.GetLastNotificationInfo();

    public string? GetOpenedNotificationData() => _localNotificationPlatform.GetOpenedNotificationData();

    /// <summary>
    /// Judges by the data and not by the opening itself: null gives false, while an empty string
    /// still gives true.
    /// </summary>
    public bool IsAppOpenedUsingNotification() => GetOpenedNotificationData() is not null;

    /// <summary>
    /// Channels have to reach both platforms, as either may post on them. The local one comes
    /// first, and if it throws, the push platform does not receive them.
    /// </summary>
    public void SubscribeNotificationChannels(GameNotificationChannel[] channels)
    {
        _localNotificationPlatform.SubscribeNotificationChannels(channels);
        _remoteNotificationPlatform.SubscribeNotificationChannels(channels);
    }

    /// <summary>
    /// Takes only the ids, as given in GameNotificationChannel.Id, and tells both platforms so that
    /// neither keeps a channel the other has dropped.
    /// </summary>
    public void UnsubscribeNotificationChannels(string[] channelIds)
    {
        _localNotificationPlatform.UnsubscribeNotificationChannels(channelIds);
        _remoteNotificationPlatform.UnsubscribeNotificationChannels(channelIds);
    }
}
