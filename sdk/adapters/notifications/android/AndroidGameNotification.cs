/*
 * Wraps a package notification and adds the values the scheduler needs beside it. Title, body,
 * data, badge, icons and time are read from and written to the wrapped object, while Id, Priority,
 * Delayed and Scheduled live only here. A wrapper made anew for a delivered notification therefore
 * has the default priority and is neither delayed nor scheduled.
 */
using Vaultplay.Services.Notifications;

namespace TolvaneOrvik.Production.Notification.Android;

/// <summary>One notification of the notification package, as the scheduler sees it.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    private const int NoBadge = -1;

    private SystemNotification internalNotification;

    public AndroidGameNotification()
    {
    }

    public AndroidGameNotification(SystemNotification deliveredNotification, int deliveredId, string deliveredChannel)
    {
        internalNotification = deliveredNotification;
        Id = deliveredId;
        DeliveredChannel = deliveredChannel;
    }

    public SystemNotification InternalNotification => internalNotification;

    /// <summary>
    /// Null until the scheduler generates an id or the platform returns one from sending.
    /// </summary>
    public int? Id { get; set; }

    public string? DeliveredChannel { get; set; }

    public bool Scheduled { get; private set; }

    public int Priority { get; set; }

    public bool Delayed { get; set; }

    public string? Title { get => internalNotification.Title; set => internalNotification.Title = value; }

    public string? Body { get => internalNotification.Text; set => internalNotification.Text = value; }

    /// <summary>The package has no subtitles.</summary>
    public string? Subtitle { get => null; set { } }

    public string? Data { get => internalNotification.IntentData; set => internalNotification.IntentData = value; }

    /// <summary>
    /// Shares its storage with DeliveredChannel, so setting the group also picks the channel to
    /// send on.
    /// </summary>
    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }

    public int? BadgeNumber
    {
        // The package marks a missing badge with -1, which reads as null here; 0 stays a real
        // number.
        get => internalNotification.Number == NoBadge ? null : internalNotification.Number;
        set => internalNotification.Number = value ?? NoBadge;
    }

    public bool ShouldAutoCancel { get => internalNotification.AutoCancels; set => internalNotification.AutoCancels = value; }

    public DateTime? DeliveryTime
    {
        get => internalNotification.FireTime;
        // A delivery time can be replaced but not cleared, and null throws.
        set => internalNotification.FireTime = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string? SmallIcon { get => internalNotification.SmallIcon; set => internalNotification.SmallIcon = value; }

    public string? LargeIcon { get => internalNotification.LargeIcon; set => internalNotification.LargeIcon = value; }

    internal void OnScheduled() => Scheduled = true;
}
