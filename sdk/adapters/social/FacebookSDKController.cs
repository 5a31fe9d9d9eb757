/*
 * Brings up the social service through a small static state machine. Initialize moves None to
 * InitializeWorking and calls Start, which either settles the matter at once or hands InitCallback
 * to the service; both ways end in Finish, which stores the status and tells the waiting
 * callbacks. Requests made while a start is under way only join that queue. A start that fails in
 * the service goes back to None, which lets a later Initialize try again.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services.Social;

namespace TolvaneOrvik.Production.FacebookCoreModule;

/// <summary>Starts the social network's service once per run, and again only after a failure.</summary>
public sealed class FacebookSDKController : CoreControllerBase
{
    private static InitializeStatus _initializeStatus;
    private static bool _dataSharable;

    public static event Action<bool>? OnInitializeFinished;

    public static bool IsInitialized => _initializeStatus == InitializeStatus.Initialized;

    private static ISocialNetwork Social => TolvaneOrvikSDK.Instance.Services.Social;

    public static void Initialize(bool dataSharable, Action<bool>? completeCallback = null)
    {
        switch (_initializeStatus)
        {
            case InitializeStatus.Initialized:
                completeCallback?.Invoke(true);
                break;
            case InitializeStatus.InitializeWorking:
                OnInitializeFinished += completeCallback;
                break;
            case InitializeStatus.None:
                _initializeStatus = InitializeStatus.InitializeWorking;
                // Queued before Start runs, because a missing key makes Start call Finish at once,
                // and Finish tells only those already queued. A null callback adds nothing.
                OnInitializeFinished += completeCallback;
                SDKLog.Info("Facebook Core, sdk is initializing");
                // Kept for InitCallback, since the flags are set only once the service has
                // started. DataSharableChanged may overwrite it meanwhile, and the latest value
                // wins.
                _dataSharable = dataSharable;
                Start(TolvaneOrvikSDK.Settings.SDKConfigs);
                break;
        }
    }

    public static void InitCallback()
    {
        if (!Social.IsStarted)
        {
            SDKLog.Error("Facebook Core, failed to initialize SDK.");
            Finish(InitializeStatus.None);
            return;
        }

        DataSharableChanged(_dataSharable);
        Social.ActivateApp();
        SDKLog.Info("Facebook Core, SDK initialized.");
        Finish(InitializeStatus.Initialized);
    }

    public static void DataSharableChanged(bool dataSharable)
    {
        _dataSharable = dataSharable;
        if (Social.IsStarted)
        {
            Social.LogsEventsAutomatically = dataSharable;
            Social.CollectsAdvertiserId = dataSharable;
        }
    }

    /// <summary>No setting of this service can change after the start.</summary>
    public static void OnSDKConfigFetched(Settings settings)
    {
    }

    private static void Start(SDKConfigs keys)
    {
        if (keys.facebookAppId.Length == 0)
        {
            SDKLog.Warning("Facebook Core, Facebook app id not set canceling initialization.");
            Finish(InitializeStatus.NotInitialized);
        }
        else if (keys.facebookClientToken.Length == 0)
        {
            SDKLog.Warning("Facebook Core, Facebook Client Token not set canceling initialization.");
            Finish(InitializeStatus.NotInitialized);
        }
        else if (Social.IsStarted)
        {
            SDKLog.Info("Facebook Core, SDK already initialized.");
            Finish(InitializeStatus.Initialized);
        }
        else
        {
            SDKLog.Info("Facebook Core, starting SDK initialize.");
            Social.Start(InitCallback);
        }
    }

    private static void Finish(InitializeStatus status)
    {
        _initializeStatus = status;
        Action<bool>? waiting = OnInitializeFinished;
        // Emptied before the call, so each waiting callback hears one result, and one that calls
        // Initialize again joins a fresh queue. The status is already stored, as IsInitialized is
        // computed from it.
        OnInitializeFinished = null;
        waiting?.Invoke(IsInitialized);
    }
}
