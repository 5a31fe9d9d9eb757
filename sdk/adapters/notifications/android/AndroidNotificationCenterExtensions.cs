/*
 * Counts only granted permission as enabled, so a pending request gives false.
 */
using Vaultplay.Services.Notifications;

namespace TolvaneOrvik.Production.Notification.Android;

/// <summary>Asks the notification package whether a notification would be shown.</summary>
public static class AndroidNotificationCenterExtensions
{
    public static bool AreNotificationsEnabled(this INotificationCenter center) =>
        center.Permission == NotificationPermission.Allowed;

    /// <summary>
    /// False as well for a channel that FindChannel does not find or whose importance is None.
    /// </summary>
    public static bool AreNotificationsEnabled(this INotificationCenter center, string channelId) =>
        center.AreNotificationsEnabled() && center.FindChannel(channelId) is { Importance: not Importance.None };
}
