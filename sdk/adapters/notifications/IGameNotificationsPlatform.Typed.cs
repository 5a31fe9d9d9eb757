namespace TolvaneOrvik.Production.Notification;

/// <summary>A backend that also speaks in its own type of notification.</summary>
public interface IGameNotificationsPlatform<TNotification> : IGameNotificationsPlatform
    where TNotification : class, IGameNotification
{
    new TNotification CreateNotification();

    void ScheduleNotification(TNotification gameNotification);

    new TNotification? GetLastNotification();
}
