/*
 * Passes permission, channel, dismissal and settings requests on to the system. Permission status
 * and channels go straight to Center and so work before Initialize, while the others need Platform
 * and only log a warning without it. Dismissing concerns displayed notifications and leaves
 * PendingNotifications alone.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;
using Vaultplay.Services.Notifications;

namespace TolvaneOrvik.Production.Notification;

public sealed partial class QuarnLocalNotificationPlatform
{
    private INotificationCenter Center => MonoHandler.Services.Notifications;

    public override IEnumerator<Wait> RequestPermission()
    {
        if (CheckInitialized())
        {
            SDKLog.Info("Notification permission requesting...");
            // Waits until the platform's request is no longer pending. The log line after it says
            // that the question was asked, not that permission was granted; GetPermissionStatus
            // gives the answer.
            yield return Wait.For(Platform.RequestNotificationPermission());
            SDKLog.Info("Notification permission requested.");
        }
    }

    /// <summary>
    /// Both forms of denial become Denied, so a caller cannot tell a final refusal from one that
    /// may be asked again.
    /// </summary>
    public override PermissionStatus GetPermissionStatus() => Center.Permission switch
    {
        NotificationPermission.Allowed => PermissionStatus.Authorized,
        NotificationPermission.Denied or NotificationPermission.DeniedForGood => PermissionStatus.Denied,
        NotificationPermission.RequestPending => PermissionStatus.RequestPending,
        _ => PermissionStatus.NotDetermined,
    };

    public override void SubscribeNotificationChannels(GameNotificationChannel[] channels)
    {
        foreach (GameNotificationChannel channel in channels)
        {
            // Style and Privacy are cast by number, so their values must agree with those the
            // package expects; renumbering either enum would change channels without a compile
            // error. A null vibration pattern stays null.
            Center.RegisterChannel(
                new NotificationChannel(channel.Id, channel.Name, channel.Description, (Importance)channel.Style)
                {
                    ShowsBadge = channel.ShowsBadge,
                    ShowsLights = channel.ShowLights,
                    Vibrates = channel.Vibrates,
                    BypassesDoNotDisturb = channel.HighPriority,
                    LockScreenVisibility = (int)channel.Privacy,
                    VibrationPattern = channel.VibrationPattern?.Select(step => (long)step).ToArray(),
                });
            SDKLog.Info($"Subscribed notification channel with \"{channel.Id}\" id.");
        }
    }

    public override void UnsubscribeNotificationChannels(string[] channelIds)
    {
        foreach (string id in channelIds)
        {
            Center.DeleteChannel(id);
            SDKLog.Info($"Unsubscribed notification channel with \"{id}\" id.");
        }
    }

    public override void DismissNotification(int notificationId)
    {
        if (CheckInitialized())
        {
            // Unlike CancelNotification, this does not stop a notification that is still to be
            // delivered.
            Platform.DismissNotification(notificationId);
            SDKLog.Info($"Dismissed notification with \"{notificationId}\" id.");
        }
    }

    public override void DismissAllNotifications()
    {
        if (CheckInitialized())
        {
            Platform.DismissAllDisplayedNotifications();
            SDKLog.Info("Dismissed all notifications.");
        }
    }

    public override void OpenNotificationSettings()
    {
        if (CheckInitialized())
        {
            Platform.OpenNotificationSettings();
        }
    }
}
