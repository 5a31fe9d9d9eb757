namespace Vaultplay.Services.Notifications;

/// <summary>All that the notification package keeps in the data folder.</summary>
internal sealed class NotificationStore
{
    private const string FileName = "notification-center.json";
    private const int MaxFileBytes = 1 << 20;

    public NotificationPermission Permission { get; set; }

    public int LastId { get; set; }

    public List<NotificationChannel> Channels { get; init; } = [];

    public List<PostedNotification> Schedule { get; init; } = [];

    /// <summary>Notifications that fell due while the game was closed are dropped.</summary>
    public static NotificationStore Load()
    {
        NotificationStore store = ServiceFile.ReadOrStartOver<NotificationStore>(FileName, MaxFileBytes) ?? new();
        store.Channels.RemoveAll(channel => channel is null);
        store.Schedule.RemoveAll(posted => posted is null || posted.Notification.FireTime < Clock.Now);
        return store;
    }

    public void Save() => ServiceFile.TryWrite(FileName, this);
}
