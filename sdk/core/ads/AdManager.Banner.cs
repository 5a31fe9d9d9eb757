/*
 * Passes banner requests to the ad platform and turns its banner events into the manager's own,
 * adding the platform id and, where the event has one, the game screen. LoadBanner and ShowBanner
 * do nothing while the banner is disabled, whereas HideBanner goes through regardless.
 * ListenToBanner does the wiring, after which a finished load reaches HandleBannerLoaded, which
 * shows the banner itself when the settings ask for it.
 */
namespace TolvaneOrvik.Core.Ads;

// The banner.
public sealed partial class AdManager
{
    private bool _bannerEnabled = true;
    private string _bannerGameScreen = "";

    public event AdUnitHandler? OnBannerLoadRequested;

    public event AdUnitHandler? OnBannerLoaded;

    public event BannerHandler? OnBannerLoadFailed;

    public event BannerHandler? OnBannerShowed;

    public event BannerHandler? OnBannerClicked;

    public event AdImpressionHandler? OnBannerImpression;

    public bool BannerEnabled => _bannerEnabled;

    public void LoadBanner()
    {
        if (_bannerEnabled)
        {
            SDKLog.Info("Loading banner ad.");
            adPlatform.LoadBanner();
        }
    }

    public void ShowBanner(string gameScreen = "")
    {
        if (_bannerEnabled)
        {
            SDKLog.Info("Showing banner ad.");
            // Stored before the platform is called, so an event raised during that call carries
            // the new screen.
            _bannerGameScreen = gameScreen;
            adPlatform.ShowBanner();
        }
    }

    public void HideBanner()
    {
        SDKLog.Info("Hiding banner ad.");
        adPlatform.HideBanner();
    }

    public void EnableBanner()
    {
        _bannerEnabled = true;
        LoadBanner();
    }

    public void DisableBanner()
    {
        // Cleared first, so a load that finishes after this can't show the banner again through
        // auto-show.
        _bannerEnabled = false;
        HideBanner();
    }

    public float GetBannerHeight() => adPlatform.GetBannerHeight();

    private void ListenToBanner()
    {
        adPlatform.OnBannerLoadRequest += unit => OnBannerLoadRequested?.Invoke(PlatformId, unit);
        adPlatform.OnBannerLoaded += HandleBannerLoaded;
        // _bannerGameScreen is read when the event fires, so it holds the screen of the latest
        // ShowBanner and not the one at wiring time.
        adPlatform.OnBannerShowed += unit => OnBannerShowed?.Invoke(PlatformId, unit, _bannerGameScreen);
        adPlatform.OnBannerClicked += unit => OnBannerClicked?.Invoke(PlatformId, unit, _bannerGameScreen);
        adPlatform.OnBannerImpression += (name, unit, info) => OnBannerImpression?.Invoke(name, PlatformId, unit, info);
    }

    private void HandleBannerLoaded(string unit, bool success)
    {
        // A failure is not retried: the mediation service refreshes banners by itself.
        if (!success)
        {
            OnBannerLoadFailed?.Invoke(PlatformId, unit, _bannerGameScreen);
            return;
        }

        OnBannerLoaded?.Invoke(PlatformId, unit);
        if (Settings.IsAutoShowBanner)
        {
            ShowBanner();
        }
    }
}
