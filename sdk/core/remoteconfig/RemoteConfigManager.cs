/*
 * Stands between the game and the remote-configuration adapter: it builds the adapter, passes
 * lifecycle calls down to it and raises its fetch event again as its own. The adapter keeps the
 * fetch state, while the end of loading is recorded on both sides by SetLoadingCompleted. A fetch
 * that ends after that call is reported with false as its first argument.
 */
using TolvaneOrvik.RemoteConfig.FirebaseAdapter;
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Core.RemoteConfig;

/// <summary>Fetches the remote values once, and lets them into the game only while its loading screen is up.</summary>
public sealed class RemoteConfigManager : ManagerBase
{
    private const float LoadingCheckSeconds = 12;

    private readonly RemoteConfigPlatformBase _remoteConfigPlatform;

    public RemoteConfigManager(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        InitializeTime = ManagerInitializeTime.SDKInitialize;
        _remoteConfigPlatform = new FirebaseRemoteConfigPlatform(monoHandler, settings);
        // Subscribed before anyone can call Initialize, so a result that arrives during that call
        // still reaches the handler.
        _remoteConfigPlatform.OnRemoteFetched += RemoteConfigPlatform_OnRemoteFetched;
        SDKLog.Info("Remote Config Manager created.");
        monoHandler.StartRoutine(CheckLoading());
    }

    public event Action? OnLoadingCompleted;

    /// <summary>A fetch attempt has ended, well or badly: whether the game was still loading, and the seconds it took.</summary>
    public event Action<bool, float>? OnRemoteFetched;

    public bool IsLoadingCompleted { get; private set; }

    public bool IsInitialized => _remoteConfigPlatform.IsInitialized;

    public bool IsRemoteFetched => _remoteConfigPlatform.IsRemoteFetched;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Remote Config Manager.");
        _remoteConfigPlatform.Initialize(dataSharable);
    }

    public override void OnDataSharableChanged(bool dataSharable)
    {
        // Until the adapter has finished initializing, a change is neither passed on nor kept.
        if (IsInitialized)
        {
            _remoteConfigPlatform.DataSharableChanged(dataSharable);
        }
    }

    public override void OnNetworkReachabilityChanged(ReachabilityState oldState, ReachabilityState newState) =>
        _remoteConfigPlatform.OnNetworkReachabilityChanged(oldState, newState);

    public override void OnDestroy() => _remoteConfigPlatform.OnDestroy();

    public void SetUserProperties(bool isFirstSession, long firstSessionTime, string lastExperimentID) =>
        _remoteConfigPlatform.SetUserProperties(isFirstSession, firstSessionTime, lastExperimentID);

    /// <summary>Freezes the values for the rest of the run.</summary>
    public void SetLoadingCompleted()
    {
        // Both flags are set before the event, so a handler finds loading completed here and in
        // the adapter. A second call raises the event again.
        IsLoadingCompleted = true;
        _remoteConfigPlatform.SetLoadingCompleted();
        OnLoadingCompleted?.Invoke();
    }

    private IEnumerator<Wait> CheckLoading()
    {
        // The wait belongs to the routine started in the constructor, not to Initialize. When it
        // runs out, only a warning is logged; loading is not ended.
        yield return Wait.Seconds(LoadingCheckSeconds);
        if (!IsLoadingCompleted)
        {
            SDKLog.Warning("Loading completed flag not set for Remote Config Manager!");
        }
    }

    private void RemoteConfigPlatform_OnRemoteFetched(bool isInLoading, float fetchTime)
    {
        // The base class sets the flag and then raises the event, and this check watches over that
        // order. A mismatch is logged, but the listeners are still told.
        if (!IsRemoteFetched)
        {
            SDKLog.Error("IsRemoteFecthed must be true after OnRemoteFetched event.");
        }

        SDKLog.Info("Remote config fetched.");
        OnRemoteFetched?.Invoke(isInLoading, fetchTime);
    }
}
