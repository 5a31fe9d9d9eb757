/*
 * Requests header bids for banner, interstitial and rewarded ads, and hands the outcome to a
 * callback. The three load methods differ in slot, size and failure logging, and meet in Request,
 * which either refuses at once or asks the service. Ids are read from the settings when the object
 * is built, so a later change there has no effect on it. Initialize comes before the loads, as it
 * is what starts the service.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services;
using Vaultplay.Services.Bidding;

namespace TolvaneOrvik.Ad.ApplovinMax;

/// <summary>Asks the header-bidding service for a bid before each load. Without its ids every request fails at once.</summary>
public sealed class AmazonNetworkController(Settings settings, IHeaderBidding bidding)
{
    /// <summary>
    /// The response type passed with a failure, whether the service refused or no request was made.
    /// Receivers may compare these strings, so they are kept exactly as spelled.
    /// </summary>
    public const string AmazonAdErrorStr = "amazon_ad_error";
    public const string AmazonAdSuccessStr = "amazon_ad_respons";

    private const int Width = 320;
    private const int BannerHeight = 50;
    private const int VideoHeight = 480;

    private readonly string _appId = settings.SDKConfigs.AmazonAndroidAppId;
    private readonly string _amazonBannerSlotId = settings.SDKConfigs.AmazonAndroidBannerSlotId;
    private readonly Settings _settings = settings;
    private readonly string _amazonInterstitialVideoSlotId = settings.SDKConfigs.AmazonAndroidInterstitialSlotId;
    private readonly string _amazonRewardedVideoSlotId = settings.SDKConfigs.AmazonAndroidRewardedSlotId;
    /// <summary>
    /// Follows from the app id alone; a missing slot id disables only its own ad type, in Request.
    /// The id must not be null, since its length is read here.
    /// </summary>
    private readonly bool _isActive = settings.SDKConfigs.AmazonAndroidAppId.Length > 0;

    /// <summary>The response is the bid on success, and otherwise the error, if there was a request at all.</summary>
    public delegate void BidCompleted(bool success, string responseType, object? response);

    public void Initialize()
    {
        // Without an app id the service is left unstarted.
        if (_isActive)
        {
            bidding.Start(_appId, new BiddingOptions(
                Testing: _settings.TestMode,
                Logging: _settings.LogLevel == LogLevel.Debug,
                UseLocation: true,
                CustomRichMediaPolicy: true,
                MediationNetwork: "MAX",
                RichMediaVersions: ["1.0", "2.0", "3.0"]));
        }
    }

    public bool IsInitialized() => bidding.IsStarted;

    /// <summary>
    /// A banner asks for 320 by 50 and is not video; the other two ask for 320 by 480 video. No
    /// failure logger is passed, so a failed banner bid reaches only the callback.
    /// </summary>
    public void LoadBanner(BidCompleted? onComplete) =>
        Request(new BidRequest(_amazonBannerSlotId, Width, BannerHeight, IsVideo: false), onComplete);

    public void LoadInterstitial(BidCompleted? onComplete) => Request(
        new BidRequest(_amazonInterstitialVideoSlotId, Width, VideoHeight, IsVideo: true),
        onComplete,
        error => SDKLog.Warning($"Amazon load Interstitial video failed with error code: {error.Code} message: {error.Message}"));

    public void LoadRewarded(BidCompleted? onComplete) => Request(
        new BidRequest(_amazonRewardedVideoSlotId, Width, VideoHeight, IsVideo: true),
        onComplete,
        error => SDKLog.Warning($"Amazon load Rewarded video failed with error code: {error.Code} message: {error.Message}"));

    private void Request(BidRequest request, BidCompleted? onComplete, Action<ServiceError>? logFailure = null)
    {
        // The callback runs before this method returns, with a null response. Receivers must
        // therefore allow for null on failure and for being called synchronously.
        if (!_isActive || request.SlotId.Length == 0)
        {
            onComplete?.Invoke(false, AmazonAdErrorStr, null);
            return;
        }

        // The caller hears of a failure after it is logged, and gets the service's error as the
        // response.
        bidding.RequestBid(request, bid => onComplete?.Invoke(true, AmazonAdSuccessStr, bid), error =>
        {
            logFailure?.Invoke(error);
            onComplete?.Invoke(false, AmazonAdErrorStr, error);
        });
    }
}
