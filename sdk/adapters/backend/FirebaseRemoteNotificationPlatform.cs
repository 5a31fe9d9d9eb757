/*
 * Receives push messages and the device's registration token, and passes both to the base class on
 * the main thread. Listening needs a started backend and the player's permission, which may come
 * in either order; OnAuthorized checks for both. Service events and finished tasks can arrive on
 * other threads, so they are posted to the main thread before they are handled. The token is
 * stored, logged in masked form and then announced.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;
using TolvaneOrvik.FirebaseCore.FirebaseAdapter;
using Vaultplay.Services.Push;

namespace TolvaneOrvik.RemoteNotification.FirebaseAdapter;

/// <summary>Listens for push messages once the backend has started and the player allows notifications.</summary>
public sealed partial class FirebaseRemoteNotificationPlatform(TolvaneOrvikSDK monoHandler, Settings settings, bool isEnabled)
    : RemoteNotificationPlatformBase(monoHandler, settings, isEnabled)
{
    public const string AdminPanelItemTitle = "Firebase Messaging Token";

    /// <summary>
    /// True while the two handlers are attached, so that a repeated authorization does not attach
    /// them twice and deliver each message twice.
    /// </summary>
    private bool listening;

    public override string PlatformID { get; set; } = "Firebase";

    public override string? RegistrationToken { get; set; }

    private IPushMessaging Messaging => MonoHandler.Services.Push;

    public override void Initialize(bool dataSharable)
    {
        SDKLog.Info("Firebase, remote notification starting SDK initialize.");
        FirebaseSDKController.Initialize(dataSharable, PostInitialize);
    }

    /// <summary>
    /// Goes to the analytics service directly and not through FirebaseSDKController, so the
    /// controller's remembered choice is left unchanged.
    /// </summary>
    public override void DataSharableChanged(bool dataSharable) =>
        MonoHandler.Services.Analytics.SetCollectionEnabled(dataSharable);

    public override void OnDestroy()
    {
    }

    public override void SubscribeNotificationChannels(GameNotificationChannel[] channels)
    {
        foreach (GameNotificationChannel channel in channels)
        {
            // Each channel is its own request with its own log line, so one refusal does not stop
            // the others.
            WhenEnded(Messaging.SubscribeAsync(channel.Id), task => LogTaskCompletion(task, "SubscribeAsync_" + channel.Id));
        }
    }

    public override void UnsubscribeNotificationChannels(string[] channelIds)
    {
        foreach (string id in channelIds)
        {
            WhenEnded(Messaging.UnsubscribeAsync(id), task => LogTaskCompletion(task, "UnsubscribeAsync_" + id));
        }
    }

    protected override void OnAuthorized()
    {
        // Whichever of start and permission comes first stops here; the call made after the second
        // one gets through.
        if (!FirebaseSDKController.IsInitialized || !IsAuthorized)
        {
            return;
        }

        if (!listening)
        {
            listening = true;
            Messaging.MessageReceived += PostMessage;
            Messaging.TokenReceived += PostToken;
        }

        Messaging.RegistersTokenAtStart = true;
        // Asks for the present token as well as listening for new ones. The two routes meet in
        // HandleToken, so the same token may be announced more than once.
        WhenEnded(Messaging.GetTokenAsync(), HandleTokenAnswer);
        SDKLog.Info("Firebase remote notification platform authorized.");
    }

    protected override void OnUnauthorized()
    {
        // Cleared so that a later authorization attaches the handlers again. Detaching handlers
        // that were never attached does nothing.
        listening = false;
        Messaging.MessageReceived -= PostMessage;
        Messaging.TokenReceived -= PostToken;
        SDKLog.Info("Firebase remote notification platform unauthorized.");
    }

    /// <summary>
    /// Runs the follow-up on the main thread however the task ended, so the follow-up itself must
    /// look for failure or cancellation. It closes over the original task, because the
    /// continuation's own argument is a plain Task and would lose the result type.
    /// </summary>
    private static void WhenEnded<TTask>(TTask task, Action<TTask> then)
        where TTask : Task =>
        task.ContinueWith(
            _ => MainThread.Post(() => then(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    private void PostInitialize()
    {
        // The controller marks itself initialized before it calls back, so the check in
        // OnAuthorized can pass here if the player has already agreed.
        OnAuthorized();
        InitializeFinished();
        SDKLog.Info("Firebase, remote notification initialized.");
    }

    // The service may call from any thread, and those who subscribe to the SDK's events expect the main one.
    private void PostMessage(PushMessage message) => MainThread.Post(() => HandleMessage(message));

    private void PostToken(string token) => MainThread.Post(() => HandleToken(token, "Registration Token: "));

    private void HandleTokenAnswer(Task<string> request)
    {
        // Only a successful task may have its result read, as a failed or canceled one would
        // throw.
        if (request.IsCompletedSuccessfully)
        {
            HandleToken(request.GetAwaiter().GetResult(), "GetTokenAsync Token: ");
        }
        else
        {
            SDKLog.Warning(request.Exception?.InnerException?.ToString() ?? "GetTokenAsync canceled.");
        }
    }

    private void HandleToken(string token, string logPrefix)
    {
        // Stored before the announcement, so a subscriber that reads RegistrationToken sees the
        // new one.
        RegistrationToken = token;
        SDKLog.Info(logPrefix + Mask(token));
        TokenReceived(token);
    }

    /// <summary>
    /// Data and notification are independent, and a message may carry both. Only data is passed on,
    /// as a fresh dictionary; the notification is just logged.
    /// </summary>
    private void HandleMessage(PushMessage message)
    {
        if (message.Data.Count > 0)
        {
            MessageReceived(new Dictionary<string, string>(message.Data));
        }

        if (message.Notification is { } notification)
        {
            SDKLog.Info(Describe(message, notification));
        }
    }
}
