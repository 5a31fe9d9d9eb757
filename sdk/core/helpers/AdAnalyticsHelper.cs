/*
 * Subscribes to the ad manager's events in the constructor and turns them into reports, so nothing
 * has to call it once it is built. Rewarded and interstitial ads follow a path of attempt, start,
 * then end or failure, and the reports on that path go out through LogAdEvent with an event name,
 * kind, origin and result. The boolean fields carry what one callback learned, such as a click, to
 * the later one that needs it. Impressions of banners, interstitials and rewarded ads share one
 * handler, which feeds both analytics and the attribution tracker.
 */
using TolvaneOrvik.Core.Ads;
using TolvaneOrvik.Core.Analytics;
using TolvaneOrvik.Core.AppTracking;

namespace TolvaneOrvik.Core.Helpers;

/// <summary>Turns what happens to ads into analytics and attribution events.</summary>
public sealed class AdAnalyticsHelper
{
    private const string AvailableEvent = "video_ads_available";
    private const string StartedEvent = "video_ads_started";
    private const string WatchEvent = "video_ads_watch";
    private const string Rewarded = "rewarded";
    private const string Interstitial = "interstitial";
    private const string Currency = "USD";

    private readonly AdManager _adManager;
    private readonly AnalyticsManager _analyticsManager;
    private readonly AppTrackingManager _appTrackingManager;
    /// <summary>
    /// Set once a NotReady failure of a rewarded ad has been reported. It silences further ones
    /// until a new attempt or an ended ad clears it.
    /// </summary>
    private bool _isRewardedNotReadySent;
    private bool _rewardedClicked;
    private bool _interstitialClicked;
    /// <summary>
    /// True from an interstitial attempt until that ad closes or fails. Without it, a start or a
    /// close is not reported.
    /// </summary>
    private bool _interstitialAvailable;

    public AdAnalyticsHelper(AdManager adManager, AnalyticsManager analyticsManager, AppTrackingManager appTrackingManager)
    {
        _adManager = adManager;
        _analyticsManager = analyticsManager;
        _appTrackingManager = appTrackingManager;

        _adManager.OnBannerImpression += ReportImpression;
        _adManager.OnInterstitialImpression += ReportImpression;
        _adManager.OnRewardedImpression += ReportImpression;

        _adManager.OnRewardedStartAttempt += (_, _, origin, _) => RewardedAttempted(origin);
        _adManager.OnRewardedShowStarted += (_, _, origin, _) => Report(StartedEvent, Rewarded, origin, "start");
        _adManager.OnRewardedShowFailed += (_, _, origin, _, reason) => RewardedFailed(origin, reason);
        _adManager.OnRewardedRewardEarned += (_, _, origin, _) => RewardedEnded(origin, "watched");
        _adManager.OnRewardedEndWithoutReward += (_, _, origin, _) => RewardedEnded(origin, "canceled");
        _adManager.OnRewardedClicked += (_, _, _, _) => _rewardedClicked = true;

        _adManager.OnInterstitialStartAttempt += (_, _, origin, _) => InterstitialAttempted(origin);
        _adManager.OnInterstitialShowStarted += (_, _, origin, _) => InterstitialStarted(origin);
        _adManager.OnInterstitialClosed += (_, _, origin, _) => InterstitialClosed(origin);
        _adManager.OnInterstitialShowFailed += (_, _, origin, _, reason) => InterstitialFailed(origin, reason);
        _adManager.OnInterstitialClicked += (_, _, _, _) => _interstitialClicked = true;
    }

    private void RewardedAttempted(string origin)
    {
        // An attempt counts as an available ad. Both flags are then cleared, so neither an earlier
        // click nor an earlier failure affects how this ad is reported.
        Report(AvailableEvent, Rewarded, origin, "success");
        _isRewardedNotReadySent = false;
        _rewardedClicked = false;
    }

    private void RewardedFailed(string origin, AdFailReason reason)
    {
        // A player who keeps tapping an offer while there is no ad counts once.
        if (reason != AdFailReason.NotReady || !_isRewardedNotReadySent)
        {
            // The flag is only ever raised here, so another reason in between does not reset it.
            // NotReady, NotReady, another reason, NotReady gives not_available, nothing, cancel,
            // nothing.
            _isRewardedNotReadySent |= reason == AdFailReason.NotReady;
            ReportFailure(Rewarded, origin, reason);
        }
    }

    private void RewardedEnded(string origin, string result)
    {
        _isRewardedNotReadySent = false;
        // A click outranks the outcome: a player who clicked and then left without the reward is
        // reported as clicked, not canceled. The flag has to be read before it is cleared below.
        ReportWatch(Rewarded, origin, _rewardedClicked ? "clicked" : result);
        _rewardedClicked = false;
    }

    private void InterstitialAttempted(string origin)
    {
        Report(AvailableEvent, Interstitial, origin, "success");
        _interstitialClicked = false;
        _interstitialAvailable = true;
    }

    private void InterstitialStarted(string origin)
    {
        if (_interstitialAvailable)
        {
            Report(StartedEvent, Interstitial, origin, "start");
        }
    }

    private void InterstitialClosed(string origin)
    {
        if (_interstitialAvailable)
        {
            ReportWatch(Interstitial, origin, _interstitialClicked ? "clicked" : "watched");
        }

        // Cleared even when nothing was reported, so that a click or an open attempt cannot carry
        // over to the next interstitial.
        _interstitialClicked = false;
        _interstitialAvailable = false;
    }

    private void InterstitialFailed(string origin, AdFailReason reason)
    {
        // Ends the attempt, so a close that follows a failure adds no watch event.
        _interstitialAvailable = false;
        ReportFailure(Interstitial, origin, reason);
    }

    private void ReportFailure(string kind, string origin, AdFailReason reason)
    {
        // NotReady means there was no ad to start, so it is logged as video_ads_available with
        // not_available. Other reasons are logged as video_ads_started with cancel.
        bool notReady = reason == AdFailReason.NotReady;
        Report(notReady ? AvailableEvent : StartedEvent, kind, origin, notReady ? "not_available" : "cancel");
    }

    /// <summary>
    /// The level parameters are fetched when the ad ends. If no delegate is set, or it returns
    /// null, an empty list is sent instead.
    /// </summary>
    private void ReportWatch(string kind, string origin, string result) =>
        _analyticsManager.LogAdEvent(WatchEvent, kind, origin, result, _analyticsManager.GetLevelParameters?.Invoke() ?? []);

    private void Report(string eventName, string kind, string origin, string result) =>
        _analyticsManager.LogAdEvent(eventName, kind, origin, result, []);

    private void ReportImpression(string platformName, string platformId, string adUnitId, AdInfo info)
    {
        // A negative revenue drops the impression from all three reports. Zero passes and is
        // logged as an impression that earned nothing.
        if (info.Revenue < 0)
        {
            return;
        }

        _analyticsManager.LogAdRevenueEvent(adUnitId, info.NetworkName, info.Revenue, Currency, info.Country);
        _analyticsManager.LogAdImpressionEvent(platformName, adUnitId, info.NetworkName, info.AdFormat, info.Revenue, Currency);
        // Attribution receives the platform's id, while the analytics impression above receives
        // its name; both are strings, so the compiler would not notice a swap.
        _appTrackingManager.TrackAdRevenueEvent(
            platformId, info.Revenue, info.NetworkName, adUnitId, info.Placement, info.AdType.ToString());
    }
}
