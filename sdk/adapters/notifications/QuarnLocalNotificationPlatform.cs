/*
 * Runs the life cycle of the local notification scheduler. Initialize builds the Android backend,
 * registers the default channel, listens for deliveries and starts the routine that expires queue
 * entries. Focus changes then switch between foreground and background handling, and OnDestroy
 * stops the routine and detaches the handlers. Platform stays null until Initialize, and the other
 * methods use that to tell whether they may work.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;
using TolvaneOrvik.Production.Notification.Android;

namespace TolvaneOrvik.Production.Notification;

/// <summary>Holds local notifications back while the player is in the game, and schedules them when the player leaves.</summary>
public sealed partial class QuarnLocalNotificationPlatform : LocalNotificationPlatformBase
{
    public const string DefaultFilename = "notifications.bin";

    /// <summary>
    /// Starts as true because Initialize does the foreground work itself; a first focus event with
    /// true is then dropped as a repeat.
    /// </summary>
    private bool inForeground = true;
    private Routine? cycle;

    public QuarnLocalNotificationPlatform(TolvaneOrvikSDK monoHandler, Settings settings, bool isEnabled)
        : base(monoHandler, settings, isEnabled)
    {
        TolvaneOrvikSDK.RemoteConfig.OnLoadingCompleted += WatchForOpenedNotifications;
    }

    /// <summary>
    /// Hands over the queue entry itself, while OnLocalNotificationDelivered, raised right after
    /// it, gets a NotificationInfo built from that entry.
    /// </summary>
    public event Action<PendingNotification>? LocalNotificationDelivered;

    public event Action<PendingNotification>? LocalNotificationExpired;

    public override event Action<NotificationInfo>? OnLocalNotificationDelivered;

    public override event Action<NotificationInfo>? OnLocalNotificationExpired;

    public override string PlatformID { get; set; } = "Quarn";

    public IGameNotificationsPlatform? Platform { get; private set; }

    /// <summary>The queue, in the order of sending.</summary>
    public List<PendingNotification> PendingNotifications { get; private set; } = [];

    /// <summary>
    /// Set it before Initialize to use another store; Initialize fills in the default file only
    /// when this is null.
    /// </summary>
    public IPendingNotificationsSerializer? Serializer { get; set; }

    public OperatingMode Mode => Settings.notificationMode;

    public bool AutoBadging => Settings.autoBadging;

    public override void Initialize(bool dataSharable)
    {
        SDKLog.Info("Quarn, local notification starting SDK initialize.");
        // Must come first: RequestSaveLastNotification below does nothing but warn while Platform
        // is null.
        Platform = new AndroidNotificationsPlatform(Center) { DefaultChannelId = Settings.defaultNotificationChannelId };
        var defaultChannel = new GameNotificationChannel(
            Settings.defaultNotificationChannelId,
            Settings.defaultNotificationChannelName,
            Settings.defaultNotificationChannelDescription);
        SubscribeNotificationChannels([defaultChannel]);
        // Attached before InitializeFinished, so deliveries are already handled when
        // initialization is announced.
        Platform.NotificationReceived += OnNotificationReceived;
        InitializeFinished();

        Serializer ??= new DefaultSerializer(DataFolder.PathOf(DefaultFilename));
        RequestSaveLastNotification();
        OnForegrounding(Platform);
        cycle = MonoHandler.StartRoutine(ExpireEverySecond());
        SDKLog.Info("Quarn, local notification initialized.");
    }

    public override void OnIsEnabledChanged(bool isEnabled)
    {
        base.OnIsEnabledChanged(isEnabled);
        if (Platform is not null && isEnabled)
        {
            CheckAndSaveNotifications();
            OnForegrounding(Platform);
        }
        else if (Platform is not null)
        {
            // Clears what the system holds but leaves PendingNotifications as it is, so the
            // entries are still there when notifications are enabled again.
            Platform.CancelAllScheduledNotifications();
            Platform.DismissAllDisplayedNotifications();
            SDKLog.Info("Canceled scheduled and dismissed displayed notifications because notification is disabled.");
        }

        SDKLog.Info($"Changed notification IsEnabled to \"{isEnabled}\".");
    }

    public override void OnApplicationFocus(bool hasFocus)
    {
        if (Platform is null)
        {
            return;
        }

        // A repeated event would run the foreground or background work twice, so only a real
        // change gets through.
        if (hasFocus == inForeground)
        {
            Log.Warning($"OnApplicationFocus : {hasFocus} - is already called!");
            return;
        }

        inForeground = hasFocus;
        if (hasFocus)
        {
            OnForegrounding(Platform);
        }
        else
        {
            Platform.OnBackground();
            CheckAndSaveNotifications();
        }
    }

    public override void OnApplicationPause(bool pause)
    {
    }

    public override void DataSharableChanged(bool dataSharable)
    {
    }

    public override void OnDestroy()
    {
        // This event is static and would keep the instance alive and called. It is detached before
        // the null check because it does not depend on Initialize.
        TolvaneOrvikSDK.OnApplicationPreFocus -= SaveOpenedNotification;
        if (Platform is null)
        {
            return;
        }

        cycle?.Stop();
        // Detaches from the backend, then disposes it, which detaches the backend from the
        // notification center.
        Platform.NotificationReceived -= OnNotificationReceived;
        (Platform as IDisposable)?.Dispose();
        inForeground = false;
    }

    /// <summary>
    /// The attribute tells the compiler that Platform is not null after a true answer. The
    /// operation name defaults to the calling method, so the warning names the call that came too
    /// early.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Platform))]
    private bool CheckInitialized([CallerMemberName] string operation = "")
    {
        if (Platform is null)
        {
            SDKLog.Warning("Must call Initialize() first.", operation);
        }

        return Platform is not null;
    }
}
