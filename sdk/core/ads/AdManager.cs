using TolvaneOrvik.Ad.ApplovinMax;
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Core.Ads;

/// <summary>The game's single entry to advertising. Every show call ends in exactly one call of its callback.</summary>
public sealed partial class AdManager : ManagerBase
{
    private const int MaxRetryExponent = 6;

    private readonly AdPlatformBase adPlatform;

    public AdManager(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        InitializeTime = ManagerInitializeTime.ConsentResult;
        adPlatform = new ApplovinMaxAdPlatform(monoHandler, settings);
        adPlatform.OnInitializeFinished += LoadEveryKind;
        ListenToBanner();
        ListenToInterstitials();
        ListenToRewarded();
        ResetInterstitialCooldown();
        SDKLog.Info("Ad Manager created.");
    }

    public string PlatformId => adPlatform.PlatformID;

    public bool IsInitialized => adPlatform.IsInitialized;

    /// <summary>A full-screen ad has been asked for and its callback is still to come.</summary>
    public bool IsShowingAd => interstitialOpen || rewardedOpen;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Ad Manager.");
        adPlatform.Initialize(dataSharable);
    }

    public override void OnDataSharableChanged(bool dataSharable)
    {
        if (IsInitialized)
        {
            adPlatform.DataSharableChanged(dataSharable);
        }
    }

    public override void OnApplicationPause(bool pause) => adPlatform.OnApplicationPause(pause);

    public override void OnGUI() => adPlatform.OnGUI();

    public override void OnNetworkReachabilityChanged(ReachabilityState oldState, ReachabilityState newState) =>
        adPlatform.OnNetworkReachabilityChangedEvent(oldState, newState);

    public void SetUserId(string userId) => adPlatform.SetUserId(userId);

    public void SetSegment(Dictionary<string, string> dictionary) => adPlatform.SetSegment(dictionary);

    public void ShowDebugger() => adPlatform.ShowDebugger();

    /// <summary>Switches off the ads that the player did not ask for. Rewarded ads stay.</summary>
    public void DisableAutoAds()
    {
        DisableBanner();
        DisableInterstitial();
    }

    private static int RetryDelay(int attempt) => 1 << Math.Min(MaxRetryExponent, attempt);

    /// <summary>Empties the field before the call, because the callback may well ask for the next ad.</summary>
    private static void CallOnce(ref Action<bool>? callback, bool result)
    {
        Action<bool>? pending = callback;
        callback = null;
        pending?.Invoke(result);
    }

    private void LoadEveryKind()
    {
        LoadBanner();
        LoadInterstitial();
        LoadRewarded();
    }

    /// <summary>Turns down a request that would replace the callback of the ad before it.</summary>
    private bool RefuseWhileShowing(Action<bool>? completeCallback)
    {
        if (!IsShowingAd)
        {
            return false;
        }

        SDKLog.Warning("Another ad is still being shown.");
        completeCallback?.Invoke(false);
        return true;
    }
}
