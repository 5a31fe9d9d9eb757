/*
 * Keeps the state that every local scheduler shares, the initialized and enabled flags, and leaves
 * the scheduling to the derived adapter. NotificationManager calls Initialize, and the adapter
 * calls InitializeFinished once it is ready. Until then IsInitialized is false, and the manager
 * passes no consent changes on to it.
 */
namespace TolvaneOrvik.Core.Notification;

/// <summary>What the notification manager needs from a scheduler of local notifications.</summary>
public abstract class LocalNotificationPlatformBase(TolvaneOrvikSDK monoHandler, Settings settings, bool isEnabled)
{
    public event Action? OnInitializeFinished;

    /// <summary>
    /// Abstract, so the derived adapter declares this event and the next one itself and can raise
    /// them directly, unlike OnInitializeFinished.
    /// </summary>
    public abstract event Action<NotificationInfo>? OnLocalNotificationDelivered;

    public abstract event Action<NotificationInfo>? OnLocalNotificationExpired;

    public bool IsInitialized { get; private set; }

    public bool IsEnabled { get; private set; } = isEnabled;

    public abstract string PlatformID { get; set; }

    protected TolvaneOrvikSDK MonoHandler { get; } = monoHandler;

    protected Settings Settings { get; } = settings;

    /// <summary>
    /// The setter of IsEnabled is private, so an override has to call this base method or the
    /// property keeps its old value.
    /// </summary>
    public virtual void OnIsEnabledChanged(bool isEnabled) => IsEnabled = isEnabled;

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    public abstract void OnApplicationFocus(bool hasFocus);

    public abstract void OnApplicationPause(bool pause);

    public abstract void OnDestroy();

    /// <summary>A routine that ends when the request has been answered.</summary>
    public abstract IEnumerator<Wait> RequestPermission();

    /// <summary>
    /// The manager reads this as soon as the RequestPermission routine has ended, so it must
    /// reflect the player's answer by then.
    /// </summary>
    public abstract PermissionStatus GetPermissionStatus();

    public abstract void SubscribeNotificationChannels(GameNotificationChannel[] channels);

    public abstract void UnsubscribeNotificationChannels(string[] channelIds);

    /// <returns>The notification's id, or -1 when none could be created.</returns>
    public abstract int SendNotification(
        string title, string body, DateTime deliveryTime, int priority, int? badgeNumber = null, bool reschedule = false,
        string? data = null, string? channelId = null, string? smallIcon = null, string? largeIcon = null);

    public abstract void CancelNotification(int notificationId);

    public abstract void CancelAllNotifications();

    public abstract void DismissNotification(int notificationId);

    public abstract void DismissAllNotifications();

    public abstract void OpenNotificationSettings();

    public abstract void RequestSaveLastNotification();

    public abstract NotificationInfo? GetLastNotificationInfo();

    public abstract string? GetOpenedNotificationData();

    protected void InitializeFinished()
    {
        // Set before the event is raised, so handlers that look at IsInitialized already see true.
        IsInitialized = true;
        OnInitializeFinished?.Invoke();
    }
}
