using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Core;

/// <summary>A service of the SDK. The root starts it once, in its phase, and tells it what happens to the app.</summary>
public abstract class ManagerBase(TolvaneOrvikSDK monoHandler, Settings settings)
{
    public event Action<string>? OnShowUserMessage;

    public ManagerInitializeTime InitializeTime { get; protected init; }

    /// <summary>The wait after the phase opens: seconds of real time when positive, frames when negative.</summary>
    public float InitializeDelay { get; protected init; }

    /// <summary>The root, on which managers and adapters run their routines.</summary>
    public TolvaneOrvikSDK MonoHandler => monoHandler;

    public Settings Settings => settings;

    /// <summary>The user's consent to data sharing, as last passed by the root.</summary>
    public bool DataSharable { get; private set; }

    public void DataSharableChanged(bool dataSharable)
    {
        DataSharable = dataSharable;
        OnDataSharableChanged(dataSharable);
    }

    public abstract void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime);

    public abstract void OnDataSharableChanged(bool dataSharable);

    public virtual void OnApplicationPause(bool pause)
    {
    }

    public virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    public virtual void OnGUI()
    {
    }

    public virtual void OnDestroy()
    {
    }

    public virtual void ShowUserMessage(string message) => OnShowUserMessage?.Invoke(message);

    public virtual void OnNetworkReachabilityChanged(ReachabilityState oldState, ReachabilityState newState)
    {
    }
}
