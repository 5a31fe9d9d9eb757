/*
 * Loads and shows interstitials and turns the service's events into SDK events. A load first asks
 * for a bid and starts the real load in its callback. A show goes through interstitialShow, which
 * reports a failure if the service throws or does not answer, so that a started attempt does not
 * stay open. ListenToInterstitials is called once, from the constructor.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services;
using Vaultplay.Services.Ads;

namespace TolvaneOrvik.Ad.ApplovinMax;

// Interstitials.
public sealed partial class ApplovinMaxAdPlatform
{
    private readonly GuardedShow interstitialShow;

    public override void LoadInterstitial()
    {
        if (InterstitialAdUnitID.Length == 0)
        {
            return;
        }

        SDKLog.Info("Applovin Max, loading interstitial ad.");
        // The load waits for the bid's answer but not for its success: AttachBid skips a failed
        // bid and Load follows either way.
        _amazonNetworkController.LoadInterstitial((success, responseType, response) =>
        {
            AttachBid(mediation.Interstitial, InterstitialAdUnitID, success, responseType, response);
            mediation.Interstitial.Load(InterstitialAdUnitID);
            InterstitialLoadRequested(InterstitialAdUnitID);
        });
    }

    public override bool IsInterstitialAvailable() => mediation.Interstitial.IsReady(InterstitialAdUnitID);

    public override void ShowInterstitial()
    {
        if (InterstitialAdUnitID.Length == 0)
        {
            // Without an ad unit nothing can be shown, so the caller is told at once that the show
            // ended in failure.
            InterstitialShowFinished(InterstitialAdUnitID, false);
        }
        else if (IsInterstitialAvailable())
        {
            SDKLog.Info("Applovin Max, showing interstitial ad.");
            // The attempt is announced before Start, because Start can report a failure before it
            // returns when Show throws.
            InterstitialStartAttempt(InterstitialAdUnitID);
            interstitialShow.Start(InterstitialAdUnitID);
        }
        else
        {
            SDKLog.Info("Applovin Max, Interstitial ad will not be shown since it is not ready.");
            // An ad that is not ready counts as a missed opportunity, with neither a start attempt
            // nor a finished show.
            InterstitialMissedOpportunity(InterstitialAdUnitID);
        }
    }

    private void ListenToInterstitials(IFullScreenAds ads)
    {
        ads.Loaded += () =>
        {
            SDKLog.Info("Applovin Max, interstitial ad loaded.");
            InterstitialLoadFinished(InterstitialAdUnitID, true);
        };
        ads.LoadFailed += error =>
        {
            SDKLog.Warning($"Applovin Max, interstitial ad load failed with error code {error.Code} : {error.Message}");
            InterstitialLoadFinished(InterstitialAdUnitID, false);
        };
        ads.Displayed += () =>
        {
            SDKLog.Info("Applovin Max, interstitial ad displayed.");
            InterstitialShowStarted(InterstitialAdUnitID);
        };
        // The constructor gives this same handler to interstitialShow, so a failure from the
        // service, an exception from Show and a timeout all end in the same event.
        ads.DisplayFailed += OnInterstitialDisplayFailed;
        ads.Hidden += () =>
        {
            SDKLog.Info("Applovin Max, interstitial ad hidden");
            // Closing the ad is what ends a successful show; Displayed only reports that it began.
            InterstitialShowFinished(InterstitialAdUnitID, true);
        };
        ads.Clicked += () =>
        {
            SDKLog.Info("Applovin Max, interstitial ad clicked.");
            InterstitialClicked(InterstitialAdUnitID);
        };
        ads.RevenuePaid += paid =>
        {
            SDKLog.Info($"Applovin Max, interstitial revenue paid event with revenue: {paid.Revenue} network: {paid.Network}");
            InterstitialImpression(PlatformName, paid.AdUnit, ConvertAdInfo(paid, AdType.Interstitial));
        };
    }

    private void OnInterstitialDisplayFailed(ServiceError error)
    {
        SDKLog.Error($"Applovin Max, interstitial ad display failed with error code {error.Code} : {error.Message}");
        InterstitialShowFinished(InterstitialAdUnitID, false);
    }
}
