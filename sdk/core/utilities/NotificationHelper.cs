/*
 * Reads the notification setting from the running SDK's notification service and hands it to a
 * callback as a number. The callback runs before RequestNotificationStatus returns, and gets only
 * Authorized or Denied.
 */
using TolvaneOrvik.Production.Notification.Android;

namespace TolvaneOrvik.Core.Utilities;

/// <summary>Asks the system directly whether the app may post notifications. Any doubt counts as a refusal.</summary>
public static class NotificationHelper
{
    private const string TAG = "NotificationHelper";
    private const string Query = "[NotificationManagerCompat.areNotificationsEnabled]";

    public delegate void RequestNotificationStatusCallback(int status);

    /// <summary>
    /// Shares these names and numbers with PermissionStatus, so the callback's number means the
    /// same in both.
    /// </summary>
    public enum NotificationStatus
    {
        NotDetermined = 0,
        Denied = 1,
        Authorized = 2,
        Provisional = 3,
        Ephemeral = 4,
    }

    public static void RequestNotificationStatus(RequestNotificationStatusCallback? callback)
    {
        NotificationStatus status = AreNotificationsEnabled() ? NotificationStatus.Authorized : NotificationStatus.Denied;
        callback?.Invoke((int)status);
    }

    private static bool AreNotificationsEnabled()
    {
        // The pattern fails for a missing SDK instance as well as for a missing notification
        // service, so either one ends as false.
        if (TolvaneOrvikSDK.Instance?.Services.Notifications is not { } center)
        {
            SDKLog.Error($"{Query} notificationManager NULL trying to get notification status", TAG);
            return false;
        }

        try
        {
            return center.AreNotificationsEnabled();
        }
        catch (Exception failure)
        {
            // The type of the exception changes only the wording of the log; the answer is false
            // in both cases.
            string kind = failure is TypeLoadException or PlatformNotSupportedException
                ? "Class not found with error"
                : "there was an error trying to get notification status";
            SDKLog.Error($"{Query} {kind} {failure.Message}\n{failure.StackTrace}", TAG);
            return false;
        }
    }
}
