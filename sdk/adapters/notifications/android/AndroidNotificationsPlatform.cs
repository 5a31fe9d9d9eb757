/*
 * Carries the scheduler's calls over to the notification center and turns what comes back into
 * AndroidGameNotification objects. Scheduling sends the wrapped notification and stores the
 * returned id on it. Deliveries travel the other way: the center's event is wrapped and raised
 * again as NotificationReceived, from construction until Dispose.
 */
using Vaultplay.Services.Notifications;

namespace TolvaneOrvik.Production.Notification.Android;

/// <summary>The scheduler's backend over the notification package.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>, IDisposable
{
    private readonly INotificationCenter center;

    public AndroidNotificationsPlatform(INotificationCenter center)
    {
        this.center = center;
        center.NotificationReceived += OnLocalNotificationReceived;
    }

    public event Action<IGameNotification>? NotificationReceived;

    public required string DefaultChannelId { get; set; }

    public IEnumerator<Wait> RequestNotificationPermission()
    {
        center.RequestPermission();
        // Polls once a frame until the player has answered. As an iterator, the method asks for
        // nothing until it is run.
        while (center.Permission == NotificationPermission.RequestPending)
        {
            yield return Wait.Frame;
        }
    }

    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        string channel = gameNotification.DeliveredChannel ?? DefaultChannelId;
        // An id generated in the queue is passed along, and the returned one is stored, so later
        // cancelling uses the id the center knows. OnScheduled comes last, so a send that throws
        // leaves Scheduled false.
        gameNotification.Id = center.Send(gameNotification.InternalNotification, channel, gameNotification.Id);
        gameNotification.OnScheduled();
    }

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // Only this backend's own type holds a package notification to send, so any other
        // implementation is refused.
        if (gameNotification is not AndroidGameNotification notification)
        {
            throw new InvalidOperationException(
                "Notification provided to ScheduleNotification isn't an AndroidGameNotification.");
        }

        // The variable's type selects the typed overload, so this does not call itself.
        ScheduleNotification(notification);
    }

    /// <summary>
    /// Gives null when the center has no opened notification.
    /// </summary>
    public AndroidGameNotification? GetLastNotification() => center.LastOpened is { } opened ? Wrap(opened) : null;

    public void CancelNotification(int notificationId) => center.CancelScheduled(notificationId);

    public void DismissNotification(int notificationId) => center.CancelDisplayed(notificationId);

    public void CancelAllScheduledNotifications() => center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => center.CancelAllDisplayed();

    public void OpenNotificationSettings() => center.OpenSettings();

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    public void Dispose() => center.NotificationReceived -= OnLocalNotificationReceived;

    /// <summary>
    /// Serves callers that hold the plain interface; the call inside binds to the public typed
    /// method.
    /// </summary>
    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    private static AndroidGameNotification Wrap(PostedNotification posted) =>
        new(posted.Notification, posted.Id, posted.ChannelId);

    private void OnLocalNotificationReceived(PostedNotification posted) => NotificationReceived?.Invoke(Wrap(posted));
}
