using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Services;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Consent;
using Vaultplay.Services.Notifications;

namespace Vaultplay.Tools;

/// <summary>What the local services put over the game in the place of ads, a store, consent forms and notifications.</summary>
internal static class PlaceholderScenarios
{
    public static IEnumerable<Scenario> All =>
    [
        new("placeholder-ads", Ads) { Arrange = LeaveItToThePlayer },
        new("placeholder-dialogs", Dialogs) { Arrange = LeaveItToThePlayer },
        new("privacy-forms", PrivacyForms),
        new("notifications", Notifications),
    ];

    /// <summary>
    /// Runs after Tour has set its answers of watched and bought. Null clears them, so that an ad
    /// or purchase waits for a tap.
    /// </summary>
    private static void LeaveItToThePlayer(LocalServices services)
    {
        (services.Ads.Next, services.Billing.Next, services.Review.ShowsCard) = (null, null, true);
        TolvaneOrvikSDK.Settings.discardInterstitialCooldown = true;
    }

    private static void Ads(Tour tour)
    {
        tour.Host.PlayRace(win: true);
        tour.Tap(tour.Ui.finishUi.claimXxButton);
        // Halfway through the reward time, while the ad is still counting.
        tour.Picture("ad-rewarded", afterSeconds: PlaceholderAd.RewardSeconds / 2);
        // The tap waits for the button to become tappable, which covers the rest of the ad as long
        // as that takes no more than 15 seconds.
        tour.Tap(Scene.FindComponent<PlaceholderAd>()!.finish);
        tour.Tap(tour.Ui.finishUi.seasonCompletedButton);
        tour.Host.RunUntil(() => tour.Services.Ads.IsShowing);
        tour.Picture("ad-interstitial");
    }

    private static void Dialogs(Tour tour)
    {
        tour.Host.RunUntilLoaded();
        TolvaneOrvikSDK.Native.ShowRateUsPopup();
        PictureAndDismiss(tour, "review-card");
        TolvaneOrvikSDK.Ads.ShowDebugger();
        PictureAndDismiss(tour, "mediation-debugger");

        // Last of the three, since the purchase called off leaves a toast that says so.
        TolvaneOrvikSDK.IAP.PurchaseProduct(tour.Services.Billing.LoadCatalogue()[^1].Id, iapKind: "");
        PictureAndDismiss(tour, "purchase-dialog");
        TolvaneOrvikSDK.Instance.Toast.ShowNoAdAvailable();
        tour.Picture("toast-no-ad");
        TolvaneOrvikSDK.Instance.ShowIAPLoadingPanel();
        // Nothing here closes the waiting panel, so it has to be the last picture.
        tour.Picture("purchase-waiting", afterSeconds: 2);
    }

    private static void PrivacyForms(Tour tour)
    {
        IConsentManagement consent = tour.Services.ConsentManagement;
        tour.Host.RunUntilLoaded();
        // The form is asked for in the callback, so only once the update has answered.
        consent.UpdateConsentInformation(underAgeOfConsent: false, _ => consent.LoadAndShowConsentFormIfRequired(_ => { }));
        PictureAndDismiss(tour, "consent-form");
        consent.ShowPrivacyOptionsForm(_ => { });
        PictureAndDismiss(tour, "privacy-options");
    }

    private static void Notifications(Tour tour)
    {
        const string Channel = "pictures";
        LocalNotificationCenter center = tour.Services.Notifications;
        (string title, string text) =
            (Localization.Translate("Notification/RewardReady"), Localization.Translate("Notification/GetDailyReward"));
        tour.Host.RunUntilLoaded();
        center.RequestPermission();
        center.RegisterChannel(new NotificationChannel(Channel, Channel, Channel, Importance.High));
        // Due after one second and pictured after two, so that it has arrived by then.
        center.Send(new SystemNotification(title, text, Clock.Now.AddSeconds(1)), Channel);
        tour.Picture("notification", afterSeconds: 2);
        // Clears the notification, which would otherwise still be there in the picture of the
        // settings.
        center.CancelAllDisplayed();
        center.OpenSettings();
        tour.Picture("notification-settings");
    }

    /// <summary>
    /// Picture lets the dialog settle before the buttons are looked up. The last tappable one is
    /// taken to be the dialog's own, so at least one must be showing and the order of the list
    /// matters.
    /// </summary>
    private static void PictureAndDismiss(Tour tour, string name)
    {
        tour.Picture(name);
        tour.Tap(UiProbe.TappableButtons()[^1]);
    }
}
