using TolvaneOrvik.Core;
using Vaultplay.Services;
using Vaultplay.Services.Backend;

namespace TolvaneOrvik.FirebaseCore.FirebaseAdapter;

/// <summary>Starts the app backend once per run, and keeps the adapters that need it waiting until then.</summary>
public static class FirebaseSDKController
{
    private static InitializeStatus _initializeStatus;
    private static bool _dataSharable;
    private static Action? onUnavailable;

    public static event Action? OnInitializeFinished;

    public static bool IsInitialized => _initializeStatus == InitializeStatus.Initialized;

    private static IOutsideServices Services => TolvaneOrvikSDK.Instance.Services;

    /// <summary>
    /// The first caller's <paramref name="dataSharable"/> is where analytics collection starts from, unless the player's
    /// consent changes it while the check runs.
    /// </summary>
    /// <param name="unavailableCallback">Called in place of <paramref name="completeCallback"/> when the check fails.</param>
    public static void Initialize(bool dataSharable, Action? completeCallback, Action? unavailableCallback = null)
    {
        if (IsInitialized)
        {
            completeCallback?.Invoke();
            return;
        }

        OnInitializeFinished += completeCallback;
        onUnavailable += unavailableCallback;
        if (_initializeStatus != InitializeStatus.InitializeWorking)
        {
            _initializeStatus = InitializeStatus.InitializeWorking;
            _dataSharable = dataSharable;
            SDKLog.Info("Firebase CheckAndFixDependenciesAsync method is being called.");
            Services.Backend.CheckDependencies(DependenciesChecked);
        }
    }

    /// <summary>
    /// Switches analytics collection once the backend has started. A consent that comes while the check runs is kept
    /// for its end: a returning player's answer usually arrives just then.
    /// </summary>
    public static void DataSharableChanged(bool dataSharable)
    {
        _dataSharable = dataSharable;
        if (IsInitialized)
        {
            Services.Analytics.SetCollectionEnabled(dataSharable);
        }
    }

    public static void InitializeFinished()
    {
        SDKLog.Info("Firebase Initialize Finished");
        _initializeStatus = InitializeStatus.Initialized;
        OnInitializeFinished?.Invoke();
        OnInitializeFinished = null;
    }

    private static void DependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            Services.Analytics.SetCollectionEnabled(_dataSharable);
            InitializeFinished();
        }
        else
        {
            SDKLog.Error($"Could not resolve all Firebase dependencies: {status}");
            onUnavailable?.Invoke();
        }

        onUnavailable = null;
    }
}
