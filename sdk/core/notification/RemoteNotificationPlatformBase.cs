/*
 * Holds the state and events that a push adapter shares with its listeners. A derived adapter does
 * the service's own work in the abstract methods and reports back through the protected ones,
 * which raise the events. Permission comes the other way: a caller reports it through Authorized
 * or Unauthorized, which record the answer and then run the adapter's hook, so the hook already
 * sees the new value.
 */
namespace TolvaneOrvik.Core.Notification;

/// <summary>What the notification manager needs from a push service.</summary>
public abstract class RemoteNotificationPlatformBase(TolvaneOrvikSDK monoHandler, Settings settings, bool isEnabled)
{
    public event Action? OnInitializeFinished;

    public event Action<string>? OnTokenReceived;

    public event Action<Dictionary<string, string>>? OnMessageReceived;

    public bool IsInitialized { get; private set; }

    public bool IsEnabled { get; private set; } = isEnabled;

    public bool IsAuthorized { get; private set; }

    public abstract string PlatformID { get; set; }

    public abstract string? RegistrationToken { get; set; }

    protected TolvaneOrvikSDK MonoHandler { get; } = monoHandler;

    protected Settings Settings { get; } = settings;

    /// <summary>
    /// Nothing else changes IsEnabled after construction, so an override that leaves out the base
    /// call leaves the old value standing.
    /// </summary>
    public virtual void OnIsEnabledChanged(bool isEnabled) => IsEnabled = isEnabled;

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    public abstract void OnDestroy();

    public abstract void SubscribeNotificationChannels(GameNotificationChannel[] channels);

    public abstract void UnsubscribeNotificationChannels(string[] channelIds);

    public void Authorized()
    {
        IsAuthorized = true;
        OnAuthorized();
    }

    public void Unauthorized()
    {
        IsAuthorized = false;
        OnUnauthorized();
    }

    protected abstract void OnAuthorized();

    protected abstract void OnUnauthorized();

    protected void InitializeFinished()
    {
        // Set before the event, so that a handler which checks IsInitialized finds it true.
        IsInitialized = true;
        OnInitializeFinished?.Invoke();
    }

    protected void TokenReceived(string token) => OnTokenReceived?.Invoke(token);

    protected void MessageReceived(Dictionary<string, string> pushData) => OnMessageReceived?.Invoke(pushData);
}
