/*
 * Joins a local scheduler and a Firebase push adapter into one service and relays their events to
 * the game. The constructor creates both and attaches the handlers, and Initialize later starts
 * the local one before the push one. Push is told it is authorized only when the local platform
 * reports permission, which is checked during Initialize and again after each permission request.
 * The player's switch exists in a field, in the preferences and in both adapters, and the
 * IsEnabled setter updates them together.
 */
using TolvaneOrvik.Production.Notification;
using TolvaneOrvik.RemoteNotification.FirebaseAdapter;

namespace TolvaneOrvik.Core.Notification;

/// <summary>The SDK's service for local and push notifications, and the keeper of the player's notification switch.</summary>
public sealed partial class NotificationManager : ManagerBase
{
    private readonly LocalNotificationPlatformBase _localNotificationPlatform;
    private readonly RemoteNotificationPlatformBase _remoteNotificationPlatform;
    /// <summary>
    /// Field initializers run before the constructor body, so both adapters are created with the
    /// stored value.
    /// </summary>
    private bool _isEnabled = NotificationManagerSave.IsEnabled;

    public NotificationManager(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        // Initialize hands dataSharable to both adapters, so this manager asks to be started at
        // the consent result.
        InitializeTime = ManagerInitializeTime.ConsentResult;
        _localNotificationPlatform = new QuarnLocalNotificationPlatform(monoHandler, settings, _isEnabled);
        _remoteNotificationPlatform = new FirebaseRemoteNotificationPlatform(monoHandler, settings, _isEnabled);

        // The lambda looks up the event each time it runs, so handlers that the game adds after
        // construction are reached too.
        _localNotificationPlatform.OnLocalNotificationDelivered += info => OnLocalNotificationDelivered?.Invoke(info);
        _localNotificationPlatform.OnLocalNotificationExpired += info => OnLocalNotificationExpired?.Invoke(info);
        _remoteNotificationPlatform.OnMessageReceived += HandlePushMessage;
        _remoteNotificationPlatform.OnTokenReceived += token => OnTokenReceived?.Invoke(token);
        SDKLog.Info("Notification Manager created.");
    }

    public event Action<NotificationInfo>? OnLocalNotificationDelivered;

    public event Action<NotificationInfo>? OnLocalNotificationExpired;

    public event Action<PermissionStatus>? OnPermissionChanged;

    public event Action<string>? OnTokenReceived;

    public event Action<Dictionary<string, string>>? OnMessageReceived;

    /// <summary>The last push message's data. Handlers of <see cref="OnMessageReceived"/> still see the one before.</summary>
    public Dictionary<string, string>? RemotePushData { get; private set; }

    /// <summary>
    /// Follows the local side alone, so push may still be starting while this is true. Use
    /// IsRemoteInitialized for push.
    /// </summary>
    public bool IsInitialized => IsLocalInitialized;

    public bool IsLocalInitialized => _localNotificationPlatform.IsInitialized;

    public bool IsRemoteInitialized => _remoteNotificationPlatform.IsInitialized;

    public string? RegistrationToken => _remoteNotificationPlatform.RegistrationToken;

    public PermissionStatus PermissionStatus => _localNotificationPlatform.GetPermissionStatus();

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            // The field and the preference change before the adapters are told, so an adapter that
            // reads either finds the new value.
            _isEnabled = value;
            NotificationManagerSave.IsEnabled = value;
            _localNotificationPlatform.OnIsEnabledChanged(value);
            _remoteNotificationPlatform.OnIsEnabledChanged(value);
        }
    }

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Notification Manager.");
        _localNotificationPlatform.Initialize(dataSharable);
        _remoteNotificationPlatform.Initialize(dataSharable);
        if (Settings.isAutoRequestNotificationPermission)
        {
            RequestPermission();
        }

        // Covers a player who gave permission in an earlier session, even when no automatic
        // request is made. With the automatic request on, the routine checks again, so Authorized
        // can be called more than once.
        AuthorizePushWhenPermitted();
    }

    public override void OnDataSharableChanged(bool dataSharable)
    {
        // The two adapters become ready independently, so each is checked by itself; one that is
        // still starting does not hold back the other.
        if (IsRemoteInitialized)
        {
            _remoteNotificationPlatform.DataSharableChanged(dataSharable);
        }

        if (IsLocalInitialized)
        {
            _localNotificationPlatform.DataSharableChanged(dataSharable);
        }
    }

    public override void OnApplicationPause(bool pause) => _localNotificationPlatform.OnApplicationPause(pause);

    public override void OnApplicationFocus(bool hasFocus) => _localNotificationPlatform.OnApplicationFocus(hasFocus);

    public override void OnDestroy()
    {
        _localNotificationPlatform.OnDestroy();
        _remoteNotificationPlatform.OnDestroy();
    }

    /// <summary>
    /// Returns without waiting for the player; the outcome arrives through OnPermissionChanged.
    /// </summary>
    public void RequestPermission() => MonoHandler.StartRoutine(RequestPermissionRoutine());

    /// <summary>Takes the quiet hours from the remote configuration in place of those in the settings.</summary>
    public void SetRemoteValues()
    {
        // The values are written through a local variable, so they reach Settings only as long as
        // NotificationPeriodTime is a class. As a struct, a copy would be changed.
        NotificationPeriodTime period = Settings.notificationPeriodTime;
        period.endHour = NotificationRemoteConfigs.NotificationEndTime;
        period.startHour = NotificationRemoteConfigs.NotificationStartTime;
        period.addMaxHours = NotificationRemoteConfigs.NotificationAddTime;
        period.maxQueueCount = NotificationRemoteConfigs.MaxDelayedNotificationCount;
    }

    private IEnumerator<Wait> RequestPermissionRoutine()
    {
        // The status is read only after the request has been answered, or it would still be the
        // old one. Push is authorized before the event, so handlers find that done. The event
        // follows every completed request, even if the status stayed the same.
        yield return Wait.For(_localNotificationPlatform.RequestPermission());
        AuthorizePushWhenPermitted();
        OnPermissionChanged?.Invoke(PermissionStatus);
    }

    private void AuthorizePushWhenPermitted()
    {
        if (PermissionStatus == PermissionStatus.Authorized)
        {
            _remoteNotificationPlatform.Authorized();
        }
    }

    private void HandlePushMessage(Dictionary<string, string> pushData)
    {
        // If a handler throws, the assignment below is skipped and RemotePushData keeps the
        // previous message.
        OnMessageReceived?.Invoke(pushData);
        RemotePushData = pushData;
    }
}
