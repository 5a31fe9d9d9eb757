namespace TolvaneOrvik.Production.Notification;

/// <summary>The scheduler's way to the operating system.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    /// <summary>A routine that ends when the request has been answered.</summary>
    IEnumerator<Wait> RequestNotificationPermission();

    IGameNotification CreateNotification();

    /// <summary>Hands the notification over, gives it an id if it has none, and marks it scheduled.</summary>
    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int notificationId);

    void DismissNotification(int notificationId);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification whose tap opened the app.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();

    void OpenNotificationSettings();
}
