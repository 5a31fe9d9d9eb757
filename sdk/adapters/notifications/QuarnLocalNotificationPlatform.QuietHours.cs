/*
 * Keeps scheduled notifications out of the quiet hours and limits how many may be deferred.
 * ScheduleNotification calls CheckRestrictTime, which lets a notification pass, moves it to a
 * later time or cancels it. At the limit TryMakeRoomFor decides by priority whether a queued entry
 * has to give way.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;

namespace TolvaneOrvik.Production.Notification;

public sealed partial class QuarnLocalNotificationPlatform
{
    /// <summary>An entry of this priority or more is never pushed out of the queue.</summary>
    private const int UntouchablePriority = 100000;

    private NotificationPeriodTime QuietHours => Settings.notificationPeriodTime;

    /// <summary>Moves a notification out of the quiet hours, or cancels it and answers false when it cannot wait.</summary>
    private bool CheckRestrictTime(IGameNotification notification)
    {
        if (notification.DeliveryTime is not { } time || !QuietHours.IsInsideRestrictTime(time, out TimeSpan remaining))
        {
            return true;
        }

        if (notification.Priority < 0)
        {
            Skip(notification, "this notification is not deferrable.");
            return false;
        }

        // Room is sought only once the deferred entries reach the limit: with a maximum of 3, the
        // fourth has to push one out.
        if (PendingNotifications.Count(entry => entry.Notification.Delayed) >= QuietHours.MaxQueueCount
            && !TryMakeRoomFor(notification))
        {
            Skip(notification, "max queue count has been reached.");
            return false;
        }

        // A time of 23:00 with 9 hours remaining and 7 random minutes becomes 08:07. Setting
        // Delayed makes the entry count towards the limit for later ones.
        notification.DeliveryTime = time + remaining + QuietHours.GetAddRandomMinutes();
        notification.Delayed = true;
        return true;
    }

    private bool TryMakeRoomFor(IGameNotification notification)
    {
        IGameNotification? lowest = PendingNotifications
            .Select(entry => entry.Notification)
            .Where(queued => queued.Priority < UntouchablePriority)
            .MinBy(queued => queued.Priority);
        // The newcomer must rank strictly higher: against a lowest of 5, a 5 is refused and a 6
        // gets in. If no entry can be pushed out, it must exceed 100000.
        if (notification.Priority <= (lowest?.Priority ?? UntouchablePriority))
        {
            return false;
        }

        if (lowest is not null)
        {
            CancelById(lowest);
            SDKLog.Info(
                $"Removed notification with \"{lowest.Id}\" id from PendingNotifications because higher priority notification " +
                $"with \"{notification.Id}\" id is sent.");
        }

        return true;
    }

    private void Skip(IGameNotification notification, string reason)
    {
        CancelById(notification);
        SDKLog.Info($"Skipped notification with \"{notification.Id}\" id because {reason}", nameof(CheckRestrictTime));
    }

    private void CancelById(IGameNotification notification)
    {
        // A notification that has not been given an id is in neither place under one, so there is
        // nothing to cancel.
        if (notification.Id is { } id)
        {
            CancelNotification(id);
        }
    }
}
