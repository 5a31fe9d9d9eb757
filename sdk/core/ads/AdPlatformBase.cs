/*
 * Defines what AdManager can ask of an ad network and keeps the state shared by its adapters.
 * AdManager calls Initialize; the adapter later calls InitializeFinished, which sets IsInitialized
 * and sets off the first loads. The base class itself supplies only the reload after a lost
 * connection and the tablet test.
 */
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Core.Ads;

/// <summary>
/// The contract of an ad-network adapter. It reports the end of every load, and ends every show in a missed opportunity
/// or a finished show.
/// </summary>
public abstract partial class AdPlatformBase(TolvaneOrvikSDK monoHandler, Settings settings)
{
    /// <summary>
    /// Compared with the longer side of the screen, whichever way the device is held.
    /// </summary>
    private const float TabletMinPixels = 800;
    private const float TabletMinInches = 6.5f;

    public enum BannerPosition
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        Centered = 3,
        CenterLeft = 4,
        CenterRight = 5,
        BottomLeft = 6,
        BottomCenter = 7,
        BottomRight = 8,
    }

    public bool IsInitialized { get; private set; }

    public bool IsRewardedActive { get; private set; }

    /// <summary>The rewarded ad on screen has granted its reward.</summary>
    public bool IsRewardEarned { get; private set; }

    public abstract string PlatformID { get; set; }

    public abstract bool IsAdQualityInitialized { get; set; }

    protected TolvaneOrvikSDK MonoHandler => monoHandler;

    protected Settings Settings => settings;

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    public abstract void SetUserId(string userId);

    /// <summary>
    /// An optional hook, empty so that adapters without pause handling need no override. AdManager
    /// forwards pauses without checking IsInitialized, so one can arrive before the adapter is
    /// ready.
    /// </summary>
    public virtual void OnApplicationPause(bool pause)
    {
    }

    public virtual void OnGUI()
    {
    }

    public virtual void ShowDebugger()
    {
    }

    public abstract void LoadBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>In screen pixels.</summary>
    public abstract float GetBannerHeight();

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialAvailable();

    public abstract void ShowInterstitial();

    public abstract void LoadRewarded();

    public abstract bool IsRewardedAvailable();

    public abstract void ShowRewarded();

    public abstract void SetSegment(Dictionary<string, string> dictionary);

    public void OnNetworkReachabilityChangedEvent(ReachabilityState oldState, ReachabilityState newState)
    {
        // Only a return from no connection reloads the ads. A switch between two reachable states
        // does nothing, and before initialization the first loads are left to
        // OnInitializeFinished.
        if (IsInitialized && oldState == ReachabilityState.NotReachable && newState != ReachabilityState.NotReachable)
        {
            LoadBanner();
            LoadRewarded();
            LoadInterstitial();
        }
    }

    public bool IsTablet()
    {
        IDevice device = MonoHandler.Services.Device;
        // The diagonal in pixels divided by the dots per inch gives inches. A 2048 by 1536 screen
        // at 264 dpi has a diagonal of 2560 pixels, about 9.7 inches, and passes; 2400 by 1080 at
        // 440 dpi gives about 6.0 and fails.
        return device.IsMobile
            && MathF.Max(Screen.Width, Screen.Height) >= TabletMinPixels
            && Screen.Size.Length() / device.Dpi >= TabletMinInches;
    }
}
