/*
 * Loads, shows, hides and measures the banner, and turns the service's banner events into SDK
 * events. LoadBanner asks for a bid first and creates the banner in the bid's callback, whether or
 * not the bid succeeded. Each finished load then asks for another bid, so bids and refreshes take
 * turns. An empty ad unit id makes loading, showing and hiding do nothing.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Ad.ApplovinMax;

// The banner.
public sealed partial class ApplovinMaxAdPlatform
{
    /// <summary>The density at which a density-independent pixel is one pixel.</summary>
    private const float BaselineDpi = 160;

    private static readonly Vector2 BannerPhoneSize = new(320, 50);
    private static readonly Vector2 BannerTabletSize = new(728, 90);

    public override void LoadBanner()
    {
        if (BannerAdUnitID.Length == 0)
        {
            return;
        }

        SDKLog.Info("Applovin Max, loading banner ad.");
        _amazonNetworkController.LoadBanner((success, responseType, response) =>
        {
            // The bid must be attached before Create, so that the banner's first request can carry
            // it.
            AttachBannerBid(success, responseType, response);
            mediation.Banner.Create(BannerAdUnitID, ToMaxBannerPosition(Settings.BannerPosition));
            mediation.Banner.SetBackgroundColor(BannerAdUnitID, Settings.BannerBackgroundColor);
            BannerLoadRequested(BannerAdUnitID);
        });
    }

    public override void ShowBanner()
    {
        if (BannerAdUnitID.Length > 0)
        {
            SDKLog.Info("Applovin Max, showing banner ad.");
            BannerShowed(BannerAdUnitID);
            mediation.Banner.Show(BannerAdUnitID);
        }
    }

    public override void HideBanner()
    {
        if (BannerAdUnitID.Length > 0)
        {
            SDKLog.Info("Applovin Max, hiding banner ad.");
            mediation.Banner.Hide(BannerAdUnitID);
        }
    }

    public override float GetBannerHeight()
    {
        IDevice device = MonoHandler.Services.Device;
        // The sizes are in density-independent pixels and the result is in real ones. On a phone
        // at 320 dpi with a bottom inset of 40, it is 50 * (320 / 160) + 40 = 140; a tablet with
        // the same values gives 90 * 2 + 40 = 220.
        return (mediation.IsTablet ? BannerTabletSize : BannerPhoneSize).Y * (device.Dpi / BaselineDpi) + device.BottomInset;
    }

    /// <summary>
    /// The cast goes by number, so both enums must give the same position the same value. A setting
    /// that is not a defined BannerPosition falls back to the bottom centre.
    /// </summary>
    private static BannerAnchor ToMaxBannerPosition(BannerPosition position) =>
        Enum.IsDefined(position) ? (BannerAnchor)position : BannerAnchor.BottomCenter;

    /// <summary>
    /// A null response stays null through the conversion, and AttachBid then leaves the banner's
    /// parameters alone.
    /// </summary>
    private void AttachBannerBid(bool success, string responseType, object? response) =>
        AttachBid(mediation.Banner, BannerAdUnitID, success, responseType, response?.ToString());

    private void ListenToBanner(IBannerAds banner)
    {
        banner.Clicked += () =>
        {
            SDKLog.Info("Applovin Max, banner ad clicked.");
            BannerClicked(BannerAdUnitID);
        };
        banner.Loaded += () =>
        {
            SDKLog.Info("Applovin Max, banner ad loaded.");
            BannerLoadFinished(BannerAdUnitID, true);

            // This bid is for the banner's next refresh.
            _amazonNetworkController.LoadBanner(AttachBannerBid);
        };
        banner.LoadFailed += error =>
        {
            SDKLog.Warning($"Applovin Max, banner ad load failed with error code {error.Code} : {error.Message}");
            BannerLoadFinished(BannerAdUnitID, false);
        };
        banner.RevenuePaid += paid =>
        {
            SDKLog.Info($"Applovin Max, banner revenue paid event with revenue: {paid.Revenue} network: {paid.Network}");
            BannerImpression(PlatformName, paid.AdUnit, ConvertAdInfo(paid, AdType.Banner));
        };
    }
}
