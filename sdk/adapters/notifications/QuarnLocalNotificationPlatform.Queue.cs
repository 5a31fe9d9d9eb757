/*
 * Takes notifications from the game, queues them and reports what became of them. SendNotification
 * fills in a notification, then either schedules it with the platform at once or only gives it an
 * id; both ways it joins PendingNotifications. An entry leaves that list when it is cancelled,
 * when it is delivered in the foreground, or, in queue mode, when the one-second routine finds its
 * time has passed. Ids tie the list to the platform, so cancelling and delivery both look entries
 * up through FindPending.
 */
using System.Globalization;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;

namespace TolvaneOrvik.Production.Notification;

public sealed partial class QuarnLocalNotificationPlatform
{
    private const int NoId = -1;
    private const float CycleSeconds = 1;

    private int generatedIds;

    public override int SendNotification(
        string title, string body, DateTime deliveryTime, int priority, int? badgeNumber = null, bool reschedule = false,
        string? data = null, string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        if (CreateNotification() is not { } notification)
        {
            return NoId;
        }

        notification.Title = title;
        notification.Body = body;
        notification.Data = data;
        notification.Group = string.IsNullOrEmpty(channelId) ? Settings.defaultNotificationChannelId : channelId;
        // The fields must be set before CheckAndScheduleNotification, which may hand the
        // notification to the platform straight away.
        notification.DeliveryTime = ToWholeMilliseconds(deliveryTime);
        notification.SmallIcon = string.IsNullOrEmpty(smallIcon) ? "icon_small" : smallIcon;
        notification.LargeIcon = string.IsNullOrEmpty(largeIcon) ? "icon_large" : largeIcon;
        notification.BadgeNumber = badgeNumber ?? notification.BadgeNumber;
        notification.Priority = priority;
        SDKLog.Info($"Created notification with \"{notification.Id}\" id. Delivery time: {notification.DeliveryTime}");

        CheckAndScheduleNotification(notification).Reschedule = reschedule;
        // Gives -1 when the notification ended up without an id, as after a failed
        // CheckInitialized.
        return notification.Id ?? NoId;
    }

    public override void CancelNotification(int notificationId)
    {
        if (!CheckInitialized())
        {
            return;
        }

        // The platform is told even when the id is not in the queue, so a notification known only
        // to the platform can be cancelled too.
        Platform.CancelNotification(notificationId);
        if (FindPending(notificationId) is { } entry)
        {
            PendingNotifications.Remove(entry);
        }

        SDKLog.Debug($"Canceled notification with \"{notificationId}\" id.");
    }

    public override void CancelAllNotifications()
    {
        if (CheckInitialized())
        {
            Platform.CancelAllScheduledNotifications();
            PendingNotifications.Clear();
            SDKLog.Info("Canceled all notifications.");
        }
    }

    /// <summary>
    /// Drops the part below a millisecond: 1,234,567 ticks % 10,000 leaves 4,567, so 1,230,000
    /// remain. A time of unspecified kind is taken as local; UTC stays UTC.
    /// </summary>
    private static DateTime ToWholeMilliseconds(DateTime time) => new(
        time.Ticks - (time.Ticks % TimeSpan.TicksPerMillisecond),
        time.Kind == DateTimeKind.Unspecified ? DateTimeKind.Local : time.Kind);

    private IGameNotification? CreateNotification() => CheckInitialized() ? Platform.CreateNotification() : null;

    private PendingNotification CheckAndScheduleNotification(IGameNotification notification)
    {
        // In queue mode a notification with a delivery time is held back, and one without goes out
        // at once. While disabled nothing is scheduled, but the entry still gets an id and is
        // queued.
        if (IsEnabled && (!Mode.HasFlag(OperatingMode.Queue) || notification.DeliveryTime is null))
        {
            ScheduleNotification(notification, checkRestrictTime: true);
        }
        else
        {
            notification.Id ??= GenerateId();
        }

        // A notification scheduled at once is listed as well, because OnNotificationReceived
        // reports only deliveries it can match to an entry.
        var entry = new PendingNotification(notification);
        PendingNotifications.Add(entry);
        SDKLog.Debug(
            $"Added notification with {notification.Id} id to PendingNotifications. " +
            $"PendingNotifications count: {PendingNotifications.Count}. Delivery time: {notification.DeliveryTime}");
        return entry;
    }

    private void ScheduleNotification(IGameNotification notification, bool checkRestrictTime)
    {
        // The check may move the delivery time or cancel another queued entry to make room, so a
        // caller must not be enumerating PendingNotifications itself.
        if (checkRestrictTime && !CheckRestrictTime(notification))
        {
            return;
        }

        Platform?.ScheduleNotification(notification);
        // Logged after scheduling because the platform may assign the id during that call.
        SDKLog.Debug($"Scheduled notification with \"{notification.Id}\" id.\n{DescribeDelivery(notification)}");
    }

    /// <summary>The time tells one launch's ids from another's; the count tells apart those of one instant.</summary>
    private int GenerateId()
    {
        const int Multiplier = 31;
        // Folds the 18 digits into one int as sum * 31 + character code, wrapping on overflow. For
        // the first two digits "26" that is 50 * 31 + 54 = 1604.
        int hash = Clock.Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture)
            .Aggregate(0, (sum, digit) => unchecked((sum * Multiplier) + digit));
        int id;
        do
        {
            // Clearing the sign bit keeps ids at zero or above, so none equals NoId: -5 becomes
            // 2147483643. Each retry raises the count and so moves on to the next number.
            id = unchecked(hash + generatedIds++) & int.MaxValue;
        }
        while (FindPending(id) is not null);

        return id;
    }

    /// <summary>
    /// A null id matches an entry that has no id yet; with several matches the earliest sent one is
    /// returned.
    /// </summary>
    private PendingNotification? FindPending(int? id) => PendingNotifications.Find(entry => entry.Notification.Id == id);

    /// <summary>Walks the queue from its end, and passes over entries that are cancelled on the way.</summary>
    private IEnumerable<PendingNotification> LastToFirst() =>
        PendingNotifications.ToArray().Reverse().Where(PendingNotifications.Contains);

    private IEnumerator<Wait> ExpireEverySecond()
    {
        while (true)
        {
            if (PendingNotifications.Count > 0 && Mode.HasFlag(OperatingMode.Queue))
            {
                ExpireOverdue();
            }

            yield return Wait.RealSeconds(CycleSeconds);
        }
    }

    private void ExpireOverdue()
    {
        // The list may change inside this loop because LastToFirst walks a copy. An entry without
        // a delivery time compares false and does not expire.
        foreach (PendingNotification entry in LastToFirst().Where(entry => entry.Notification.DeliveryTime < Clock.Now))
        {
            // Removed before the events, so a handler no longer finds the entry in the queue;
            // OnNotificationReceived removes only after them.
            PendingNotifications.Remove(entry);
            SDKLog.Info($"Removed notification with {entry.Notification.Id} id from PendingNotifications.");
            LocalNotificationExpired?.Invoke(entry);
            OnLocalNotificationExpired?.Invoke(ToInfo(entry.Notification, entry.Reschedule));
        }
    }

    private void OnNotificationReceived(IGameNotification delivered)
    {
        if (!inForeground)
        {
            return;
        }

        if (FindPending(delivered.Id) is { } entry)
        {
            // The events carry the queued entry and not the delivered object, since Reschedule is
            // kept on the entry.
            LocalNotificationDelivered?.Invoke(entry);
            OnLocalNotificationDelivered?.Invoke(ToInfo(entry.Notification, entry.Reschedule));
            PendingNotifications.Remove(entry);
        }

        SDKLog.Info($"Received quarn notification with \"{delivered.Id}\" id.");
    }
}
