using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Services;
using Vaultplay.Services.Ads;

namespace Vaultplay.Tools;

/// <summary>What the local services put over the game in the place of ads, a store and its review card.</summary>
internal static class PlaceholderScenarios
{
    public static IEnumerable<Scenario> All =>
    [
        new("placeholder-ads", Ads) { Arrange = LeaveItToThePlayer },
        new("placeholder-dialogs", Dialogs) { Arrange = LeaveItToThePlayer },
    ];

    private static void LeaveItToThePlayer(LocalServices services)
    {
        (services.Ads.Next, services.Billing.Next, services.Review.ShowsCard) = (null, null, true);
        TolvaneOrvikSDK.Settings.discardInterstitialCooldown = true;
    }

    private static void Ads(Tour tour)
    {
        tour.Host.PlayRace(win: true);
        tour.Tap(tour.Ui.finishUi.claimXxButton);
        tour.Picture("ad-rewarded", afterSeconds: PlaceholderAd.RewardSeconds / 2);
        tour.Tap(Scene.FindComponent<PlaceholderAd>()!.finish);
        tour.Tap(tour.Ui.finishUi.seasonCompletedButton);
        tour.Host.RunUntil(() => tour.Services.Ads.IsShowing);
        tour.Picture("ad-interstitial");
    }

    private static void Dialogs(Tour tour)
    {
        tour.Host.RunUntilLoaded();
        TolvaneOrvikSDK.IAP.PurchaseProduct(tour.Services.Billing.LoadCatalogue()[^1].Id, iapKind: "");
        PictureAndDismiss(tour, "purchase-dialog");
        TolvaneOrvikSDK.Native.ShowRateUsPopup();
        PictureAndDismiss(tour, "review-card");
        TolvaneOrvikSDK.Ads.ShowDebugger();
        PictureAndDismiss(tour, "mediation-debugger");
        TolvaneOrvikSDK.Instance.Toast.ShowNoAdAvailable();
        tour.Picture("toast");
    }

    private static void PictureAndDismiss(Tour tour, string name)
    {
        tour.Picture(name);
        tour.Tap(UiProbe.TappableButtons()[^1]);
    }
}
