/*
 * Keeps the last opened notification as JSON in the preferences, so later reads need no call to
 * the platform. RequestSaveLastNotification writes the copy during Initialize and, once remote
 * config has loaded, on each pre-focus event that reports focus. GetLastNotificationInfo and
 * GetOpenedNotificationData read only that copy, so they show the state at the last save.
 */
using System.Text.Json;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;

namespace TolvaneOrvik.Production.Notification;

public sealed partial class QuarnLocalNotificationPlatform
{
    public override void RequestSaveLastNotification()
    {
        if (CheckInitialized())
        {
            // With no opened notification this stores the text "null", which replaces whatever was
            // saved before.
            string text = JsonSerializer.Serialize(GetLastNotificationInfoFromNative(Platform));
            SDKLog.Info("Saved last notification. Notification info : " + text);
            QuarnLocalNotificationPlatformSave.LastNotification = text;
        }
    }

    public override NotificationInfo? GetLastNotificationInfo()
    {
        string text = QuarnLocalNotificationPlatformSave.LastNotification;
        try
        {
            // An empty string is what the preference gives before any save, and it is not valid
            // JSON. The text "null" deserializes to null, so both cases answer null.
            return text.Length == 0 ? null : JsonSerializer.Deserialize<NotificationInfo>(text);
        }
        catch (JsonException failure)
        {
            SDKLog.Error($"Cannot deserialize saved notification info. Exception : {failure}");
            return null;
        }
    }

    public override string? GetOpenedNotificationData() => GetLastNotificationInfo()?.Data;

    private static NotificationInfo? GetLastNotificationInfoFromNative(IGameNotificationsPlatform platform)
    {
        NotificationInfo? info = platform.GetLastNotification() is { } opened ? ToInfo(opened, reschedule: false) : null;
        SDKLog.Info($"Last notification id from native : {(info is null ? "null" : info.Id)}");
        return info;
    }

    /// <summary>
    /// Arguments go by position and several neighbours are strings, so swapping two would still
    /// compile.
    /// </summary>
    private static NotificationInfo ToInfo(IGameNotification notification, bool reschedule) => new(
        reschedule,
        notification.Id,
        notification.Title,
        notification.Body,
        notification.Subtitle,
        notification.Data,
        notification.Group,
        notification.BadgeNumber,
        notification.ShouldAutoCancel,
        notification.DeliveryTime,
        notification.Scheduled,
        notification.SmallIcon,
        notification.LargeIcon);

    private void WatchForOpenedNotifications()
    {
        // Unsubscribes itself first, so a second config load cannot attach SaveOpenedNotification
        // twice.
        TolvaneOrvikSDK.RemoteConfig.OnLoadingCompleted -= WatchForOpenedNotifications;
        TolvaneOrvikSDK.OnApplicationPreFocus += SaveOpenedNotification;
    }

    private void SaveOpenedNotification(bool hasFocus)
    {
        if (hasFocus)
        {
            RequestSaveLastNotification();
        }
    }
}
