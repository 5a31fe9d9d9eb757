/*
 * Keeps channels, the schedule, the permission and the last id in a store that is loaded on first
 * use and saved after changes. That first use also puts the tray into the scene, and from then on
 * the tray's updates call back to deliver what has fallen due. A due notification leaves the
 * schedule first and then, if permission and channel allow, goes to the tray and to the event's
 * listeners. What is displayed and what was last opened live in memory only.
 */
namespace Vaultplay.Services.Notifications;

/// <summary>Shows notifications as banners in the window while the game runs, and none while it is closed.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    private readonly Courier courier;
    private readonly NotificationTray tray;
    private bool requestPending;

    public LocalNotificationCenter(Courier courier)
    {
        this.courier = courier;
        tray = new NotificationTray(DeliverDue, opened => LastOpened = opened);
    }

    public event Action<PostedNotification>? NotificationReceived;

    /// <summary>A banner in the game's own window needs nobody's leave, so this succeeds unless told to fail.</summary>
    public Script PermissionRequest { get; } = new();

    public NotificationPermission Permission => requestPending ? NotificationPermission.RequestPending : Store.Permission;

    public PostedNotification? LastOpened { get; private set; }

    public IReadOnlyList<PostedNotification> Scheduled => Store.Schedule;

    /// <summary>The newest comes last, and is the one on screen.</summary>
    public IReadOnlyList<PostedNotification> Displayed => tray.Displayed;

    private NotificationStore Store => field ??= Start();

    public void RequestPermission()
    {
        // Once the player has answered, or while an answer is awaited, a further request does
        // nothing. The pending flag goes up before the courier is asked, since the answer is what
        // clears it.
        if (Permission == NotificationPermission.NotRequested)
        {
            requestPending = true;
            courier.Answer(PermissionRequest, () => Permit(true), () => Permit(false));
        }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        // Records compare by value, so registering an unchanged channel writes no file. The
        // vibration pattern is an array and compares by reference, so an equal pattern in another
        // array counts as a change.
        if (FindChannel(channel.Id) != channel)
        {
            Store.Channels.RemoveAll(known => known.Id == channel.Id);
            Store.Channels.Add(channel);
            Store.Save();
        }
    }

    public void DeleteChannel(string channelId) => Remove(Store.Channels, channel => channel.Id == channelId);

    public NotificationChannel? FindChannel(string channelId) => Store.Channels.Find(channel => channel.Id == channelId);

    public int Send(SystemNotification notification, string channelId, int? id = null)
    {
        var posted = new PostedNotification(id ?? NextId(), channelId, notification);
        Store.Schedule.RemoveAll(earlier => earlier.Id == posted.Id);
        Store.Schedule.Add(posted);
        Store.Save();
        return posted.Id;
    }

    public void CancelScheduled(int id) => Remove(Store.Schedule, posted => posted.Id == id);

    public void CancelAllScheduled() => Remove(Store.Schedule, _ => true);

    public void CancelDisplayed(int id) => tray.Remove(posted => posted.Id == id);

    public void CancelAllDisplayed() => tray.Remove(_ => true);

    public void OpenSettings() => NotificationSettingsDialog.Open(Permission == NotificationPermission.Allowed, Permit);

    // The services are made before there is a scene or a data folder.
    private NotificationStore Start()
    {
        tray.EnterScene();
        return NotificationStore.Load();
    }

    private void Permit(bool allowed)
    {
        requestPending = false;
        Store.Permission = allowed ? NotificationPermission.Allowed : NotificationPermission.Denied;
        Store.Save();
    }

    /// <summary>
    /// Ids given by callers do not move the counter, so it may run into one: with LastId 4 and 5
    /// already scheduled, the result is 6. The mask turns the overflow after int.MaxValue into 0,
    /// which keeps ids from going negative.
    /// </summary>
    private int NextId()
    {
        do
        {
            Store.LastId = (Store.LastId + 1) & int.MaxValue;
        }
        while (Store.Schedule.Exists(posted => posted.Id == Store.LastId));

        return Store.LastId;
    }

    private void Remove<T>(List<T> stored, Predicate<T> which)
    {
        if (stored.RemoveAll(which) > 0)
        {
            Store.Save();
        }
    }

    private void DeliverDue()
    {
        // Takes one notification per update, the first due in list order rather than the earliest;
        // others that are due wait for the next updates.
        if (Store.Schedule.Find(static posted => posted.Notification.FireTime <= Clock.Now) is not { } due)
        {
            return;
        }

        // Removed before the checks, so one that may not be shown is dropped instead of being
        // found again at each update.
        CancelScheduled(due.Id);
        if (Permission == NotificationPermission.Allowed && FindChannel(due.ChannelId) is { Importance: not Importance.None })
        {
            tray.Show(due);
            NotificationReceived?.Invoke(due);
        }
    }
}
