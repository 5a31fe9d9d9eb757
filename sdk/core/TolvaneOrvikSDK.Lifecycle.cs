/*
 * Starts managers in the phase they name and fans the app's events out to them. The first frame
 * opens the SDKInitialize phase and starts a poll of the network; the first change to a reachable
 * state opens InternetConnected, and the first consent result opens ConsentResult. A phase runs
 * one DelayedManagerInitialize routine per matching manager, which waits out the manager's delay
 * and then calls Initialize. This relies on OnWake having set _instance and filled _allManagers.
 */
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Core;

// Starting the managers in their phases, and passing on consent, reachability, pause, focus and destruction.
public sealed partial class TolvaneOrvikSDK
{
    /// <summary>
    /// Static, so OnWake sets it back to NotReachable; a network that is up from the start then
    /// counts as a change at the first poll and opens its phase.
    /// </summary>
    private static ReachabilityState _networkReachability;

    private readonly Wait _wfs1 = Wait.Seconds(1);
    private bool _initialConsentCheckDone;

    /// <summary>Raised before the managers hear of a change of focus.</summary>
    public static event Action<bool>? OnApplicationPreFocus;

    /// <summary>Raised before the managers hear of a pause or a resume.</summary>
    public static event Action<bool>? OnApplicationPrePause;

    /// <summary>Raised with the old and the new state, after the managers have heard of the change.</summary>
    public static event Action<ReachabilityState, ReachabilityState>? OnNetworkReachabilityChanged;

    /// <summary>What the last poll saw, which may be up to a second old.</summary>
    public static bool IsConnectedToInternet => _networkReachability != ReachabilityState.NotReachable;

    /// <summary>What the device says at this moment.</summary>
    internal bool IsNetworkReachable => Services.Device.Reachability != ReachabilityState.NotReachable;

    protected override void OnFirstFrame()
    {
        if (_instance == this)
        {
            // Subscribed before the poll starts, or the first change could pass unheard and the
            // InternetConnected phase would wait for another one.
            OnNetworkReachabilityChanged += OnNetworkReachabilityChangedHandler;
            StartRoutine(PollReachability());
            StartPhase(ManagerInitializeTime.SDKInitialize);
        }
    }

    protected override void OnPause(bool paused)
    {
        OnApplicationPrePause?.Invoke(paused);
        _allManagers.ForEach(manager => manager.OnApplicationPause(paused));
    }

    protected override void OnFocus(bool focused)
    {
        OnApplicationPreFocus?.Invoke(focused);
        _allManagers.ForEach(manager => manager.OnApplicationFocus(focused));
    }

    protected override void OnDestroy() => _allManagers.ForEach(manager => manager.OnDestroy());

    private IEnumerator<Wait> PollReachability()
    {
        SDKLog.Info("Started checking internet connection.");
        while (true)
        {
            if (Services.Device.Reachability != _networkReachability)
            {
                ChangeReachability(_networkReachability, Services.Device.Reachability);
            }

            yield return _wfs1;
        }
    }

    private void ChangeReachability(ReachabilityState oldState, ReachabilityState newState)
    {
        SDKLog.Info($"Changed network reachability from {oldState} to {newState}");
        // Stored before anyone is told, so IsConnectedToInternet already agrees with newState
        // inside the handlers.
        _networkReachability = newState;
        _allManagers.ForEach(manager => manager.OnNetworkReachabilityChanged(oldState, newState));
        OnNetworkReachabilityChanged?.Invoke(oldState, newState);
    }

    private void OnNetworkReachabilityChangedHandler(ReachabilityState oldState, ReachabilityState newState)
    {
        if (newState != ReachabilityState.NotReachable)
        {
            // Leaves the event after the first reachable state, so losing and regaining the
            // network doesn't start the managers twice.
            OnNetworkReachabilityChanged -= OnNetworkReachabilityChangedHandler;
            OnInternetConnectionValidated();
        }
    }

    private void OnInternetConnectionValidated() => StartPhase(ManagerInitializeTime.InternetConnected);

    private void StartPhase(ManagerInitializeTime phase)
    {
        // Sees only managers that exist now; one created later isn't started by this phase.
        foreach (ManagerBase manager in _allManagers.Where(manager => manager.InitializeTime == phase))
        {
            StartRoutine(DelayedManagerInitialize(manager));
        }
    }

    private void GDPRController_OnConsentCheckFinished(bool consent)
    {
        bool dataSharable = DataCollectionManager.IsDataSharable;
        SDKLog.Info($"GDPR consent check procedure completed with result {DataCollectionManager.ConsentStatus}.");
        SDKLog.Info($"After GDPR, data sharing status : {dataSharable}.");
        foreach (ManagerBase manager in _allManagers)
        {
            manager.DataSharableChanged(dataSharable);
            if (!_initialConsentCheckDone && manager.InitializeTime == ManagerInitializeTime.ConsentResult)
            {
                StartRoutine(DelayedManagerInitialize(manager));
            }
        }

        // Set after the loop, so the first result starts every ConsentResult manager and later
        // results only pass the new value on.
        _initialConsentCheckDone = true;
    }

    private IEnumerator<Wait> DelayedManagerInitialize(ManagerBase manager)
    {
        bool dataSharable = DataCollectionManager.IsDataSharable;
        if (manager.InitializeDelay > 0)
        {
            yield return Wait.RealSeconds(manager.InitializeDelay);
        }

        // A delay of -3 waits 3 frames; a positive one such as 2 gives -2 here and skips the loop,
        // and -0.4 rounds to 0 frames.
        for (int frames = (int)MathF.Round(-manager.InitializeDelay); frames > 0; frames--)
        {
            yield return Wait.Frame;
        }

        SDKLog.Info("Started Marketing SDK initialization.");
        manager.Initialize(dataSharable, IsFirstSession, GetUnixTimeAsDateTime(FirstSessionTime));
    }
}
