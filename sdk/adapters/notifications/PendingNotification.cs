namespace TolvaneOrvik.Production.Notification;

/// <summary>One entry of the scheduler's queue.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    /// <summary>Create it again after coming to the foreground has cleared the schedule.</summary>
    public bool Reschedule { get; set; }

    public IGameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));
}
