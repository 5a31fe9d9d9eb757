/*
 * Moves the notification queue between memory, the operating system and the disk as the app leaves
 * and returns. On leaving, CheckAndSaveNotifications schedules the queue if the mode has Queue,
 * then saves the entries that OutlastsBackground accepts. On return, OnForegrounding empties the
 * queue and rebuilds it from the saved file, and the mode decides whether the system's schedule is
 * kept, cleared, or cleared and created again.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;

namespace TolvaneOrvik.Production.Notification;

public sealed partial class QuarnLocalNotificationPlatform
{
    /// <summary>A notification due sooner than this after the player leaves is dropped.</summary>
    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private static string DescribeDelivery(IGameNotification notification) =>
        $"Delivery time: {notification.DeliveryTime}\nDelayed: {notification.Delayed}";

    private void CheckAndSaveNotifications()
    {
        // Scheduling comes before the selection below, because OutlastsBackground looks at the
        // Scheduled mark.
        if (Mode.HasFlag(OperatingMode.Queue))
        {
            ScheduleQueue();
        }

        List<PendingNotification> saved = PendingNotifications.FindAll(OutlastsBackground);
        Serializer?.Serialize(saved);
        SDKLog.Info($"{saved.Count} notification(s) saved to disk.");
    }

    private void ScheduleQueue()
    {
        DateTime earliest = Clock.Now + MinimumNotificationTime;
        // With the clock at 12:00:00, an entry due at 12:00:01 goes and one due at 12:00:02 stays.
        // An entry without a time stays too, since a comparison with null is false.
        PendingNotifications.RemoveAll(entry => !entry.Notification.Scheduled && entry.Notification.DeliveryTime < earliest);
        // The quiet hours are applied to the whole queue before badges are numbered, because a
        // moved time can change the order. That is why the scheduling below passes
        // checkRestrictTime: false.
        foreach (PendingNotification entry in LastToFirst())
        {
            CheckRestrictTime(entry.Notification);
        }

        // One badge number set by the caller turns automatic numbering off for the whole queue, so
        // that the two never mix.
        bool autoBadge = AutoBadging && PendingNotifications.TrueForAll(entry => entry.Notification.BadgeNumber is null);
        if (autoBadge)
        {
            NumberBadges();
        }

        foreach (PendingNotification entry in LastToFirst().Where(entry => IsEnabled && !entry.Notification.Scheduled))
        {
            ScheduleNotification(entry.Notification, checkRestrictTime: false);
        }

        if (autoBadge)
        {
            ClearBadges();
        }
    }

    private void NumberBadges()
    {
        // Badges count up in order of delivery. Entries without a time sort last and get no
        // number.
        PendingNotifications = [.. PendingNotifications.OrderBy(entry => entry.Notification.DeliveryTime ?? DateTime.MaxValue)];
        int badge = 1;
        // Entries already scheduled are skipped without using up a number: of three due at 9, 10
        // and 11 with the second scheduled, the first gets 1 and the third gets 2.
        foreach (IGameNotification notification in TimedNotifications().Where(notification => !notification.Scheduled))
        {
            notification.BadgeNumber = badge++;
        }
    }

    /// <summary>The scheduled copies keep their numbers; the queue is numbered afresh the next time.</summary>
    private void ClearBadges()
    {
        // Clearing all timed entries loses no number set by the caller, as automatic numbering
        // runs only when there was none.
        foreach (IGameNotification notification in TimedNotifications())
        {
            notification.BadgeNumber = null;
        }
    }

    private IEnumerable<IGameNotification> TimedNotifications() =>
        PendingNotifications.Select(entry => entry.Notification).Where(notification => notification.DeliveryTime is not null);

    private bool OutlastsBackground(PendingNotification entry)
    {
        // An unscheduled entry is saved only while notifications are disabled; otherwise the
        // system does not have it and it is left out.
        bool alive = entry.Notification.Scheduled || !IsEnabled;
        bool comesBack = Mode.HasFlag(OperatingMode.RescheduleAfterClearing)
            && entry is { Reschedule: true, Notification.DeliveryTime: not null };
        // If the mode clears on return without rescheduling, nothing is saved. If it does both,
        // only entries marked Reschedule that have a time are saved.
        return alive && (comesBack || !Mode.HasFlag(OperatingMode.ClearOnForegrounding));
    }

    private void OnForegrounding(IGameNotificationsPlatform platform)
    {
        SDKLog.Info($"OnForegrounding PendingNotification Count: {PendingNotifications.Count}");
        // The file takes the place of the queue in memory, so old entries must go first or they
        // would appear twice.
        PendingNotifications.Clear();
        DismissAllNotifications();
        platform.OnForeground();

        // The file is read here, but the time filter runs only when the list is walked below. No
        // serializer, no file or an unreadable one all give an empty list.
        IEnumerable<IGameNotification> stillAhead =
            Serializer?.Deserialize(platform)?.Where(notification => notification.DeliveryTime > Clock.Now) ?? [];
        if (!Mode.HasFlag(OperatingMode.ClearOnForegrounding))
        {
            PendingNotifications.AddRange(stillAhead.Select(notification => new PendingNotification(notification)));
            return;
        }

        // This must come before Restore, or the notifications just scheduled again would be
        // cancelled with the old ones.
        platform.CancelAllScheduledNotifications();
        SDKLog.Info("Canceled all scheduled notifications.");
        if (Mode.HasFlag(OperatingMode.RescheduleAfterClearing))
        {
            foreach (IGameNotification notification in stillAhead)
            {
                Restore(notification);
            }
        }
    }

    private void Restore(IGameNotification notification)
    {
        if (notification.Delayed && QuietHours.IsInsideAddMaxHours())
        {
            SDKLog.Info(
                $"Canceled notification with \"{notification.Id}\" id.\nBecause the delivery time: {notification.DeliveryTime} " +
                "between NotificationEndTime and NotificationAddTime.");
        }
        else if (IsEnabled)
        {
            // The mark makes OutlastsBackground save the entry the next time the app leaves, so it
            // survives more than one return.
            CheckAndScheduleNotification(notification).Reschedule = true;
            SDKLog.Info($"Rescheduled notification with \"{notification.Id}\" id.\n{DescribeDelivery(notification)}");
        }
        else
        {
            // While notifications are disabled the entry only waits in the queue, and
            // OutlastsBackground keeps it for the next save.
            PendingNotifications.Add(new PendingNotification(notification) { Reschedule = true });
            SDKLog.Info(
                $"Added notification with \"{notification.Id}\" id to PendingNotifications.\n{DescribeDelivery(notification)}");
        }
    }
}
