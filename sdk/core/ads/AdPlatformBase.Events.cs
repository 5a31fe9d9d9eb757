/*
 * Carries an ad adapter's reports to its subscribers, such as AdManager. A derived adapter calls
 * the protected raisers, and each invokes its event synchronously, so the handlers have run by the
 * time the raiser returns. The raisers for initialization and for the start, reward and end of a
 * rewarded show also update the flags that callers read; the others only forward. An event without
 * a subscriber is lost, not stored, so handlers must be attached before the adapter starts, as
 * AdManager does in its constructor.
 */
namespace TolvaneOrvik.Core.Ads;

// What an adapter reports, and the raisers through which it does so.
public abstract partial class AdPlatformBase
{
    public event Action? OnInitializeFinished;

    public event Action<string>? OnBannerLoadRequest;

    /// <summary>
    /// Raised for failed loads too, so a handler must read the flag before it treats the ad unit as
    /// ready.
    /// </summary>
    public event Action<string, bool>? OnBannerLoaded;

    public event Action<string>? OnBannerShowed;

    public event Action<string>? OnBannerClicked;

    public event Action<string, string, AdInfo>? OnBannerImpression;

    public event Action<string>? OnInterstitialLoadRequest;

    public event Action<string, bool>? OnInterstitialLoaded;

    public event Action<string>? OnInterstitialMissedOpportunity;

    public event Action<string>? OnInterstitialStartAttempt;

    public event Action<string>? OnInterstitialClicked;

    /// <summary>
    /// Raised by InterstitialShowFinished with that call's success flag, so a false here also
    /// reports the end of a show.
    /// </summary>
    public event Action<string, bool>? OnInterstitialClosed;

    public event Action<string>? OnInterstitialShowStarted;

    public event Action<string, string, AdInfo>? OnInterstitialImpression;

    public event Action<string>? OnRewardedLoadRequest;

    public event Action<string, bool>? OnRewardedLoaded;

    public event Action<string>? OnRewardedMissedOpportunity;

    public event Action<string>? OnRewardedStartAttempt;

    public event Action<string>? OnRewardedShowStarted;

    public event Action<string>? OnRewardedClicked;

    /// <summary>
    /// Arguments are the ad unit, whether the show succeeded, and whether the reward was earned.
    /// The last two are independent: a show can succeed without a reward.
    /// </summary>
    public event Action<string, bool, bool>? OnRewardedClosed;

    public event Action<string, string, AdInfo>? OnRewardedImpression;

    protected void InitializeFinished()
    {
        // Set before the event, because AdManager starts loading from its handler and code reached
        // from there must already see the adapter as initialized.
        IsInitialized = true;
        OnInitializeFinished?.Invoke();
    }

    protected void BannerLoadRequested(string adUnitID) => OnBannerLoadRequest?.Invoke(adUnitID);

    protected void BannerLoadFinished(string adUnitID, bool success) => OnBannerLoaded?.Invoke(adUnitID, success);

    protected void BannerShowed(string adUnitID) => OnBannerShowed?.Invoke(adUnitID);

    protected void BannerClicked(string adUnitID) => OnBannerClicked?.Invoke(adUnitID);

    protected void BannerImpression(string platformName, string adUnitID, AdInfo adInfo) =>
        OnBannerImpression?.Invoke(platformName, adUnitID, adInfo);

    protected void InterstitialLoadRequested(string adUnitID) => OnInterstitialLoadRequest?.Invoke(adUnitID);

    protected void InterstitialLoadFinished(string adUnitID, bool success) => OnInterstitialLoaded?.Invoke(adUnitID, success);

    protected void InterstitialMissedOpportunity(string adUnitID) => OnInterstitialMissedOpportunity?.Invoke(adUnitID);

    protected void InterstitialStartAttempt(string adUnitID) => OnInterstitialStartAttempt?.Invoke(adUnitID);

    protected void InterstitialClicked(string adUnitID) => OnInterstitialClicked?.Invoke(adUnitID);

    protected void InterstitialShowFinished(string adUnitID, bool success) => OnInterstitialClosed?.Invoke(adUnitID, success);

    protected void InterstitialShowStarted(string adUnitID) => OnInterstitialShowStarted?.Invoke(adUnitID);

    protected void InterstitialImpression(string platformName, string adUnitID, AdInfo adInfo) =>
        OnInterstitialImpression?.Invoke(platformName, adUnitID, adInfo);

    protected void RewardedLoadRequested(string adUnitID) => OnRewardedLoadRequest?.Invoke(adUnitID);

    protected void RewardedLoadFinished(string adUnitID, bool success) => OnRewardedLoaded?.Invoke(adUnitID, success);

    protected void RewardedMissedOpportunity(string adUnitID) => OnRewardedMissedOpportunity?.Invoke(adUnitID);

    protected void RewardedStartAttempt(string adUnitID) => OnRewardedStartAttempt?.Invoke(adUnitID);

    protected void RewardedShowStarted(string adUnitID)
    {
        IsRewardedActive = true;
        // Clears what an earlier show may have left, so a reward counts only if it is reported
        // after this point.
        IsRewardEarned = false;
        OnRewardedShowStarted?.Invoke(adUnitID);
    }

    protected void RewardedClicked(string adUnitID) => OnRewardedClicked?.Invoke(adUnitID);

    /// <summary>
    /// Raises no event. The flag only remembers the reward until the show ends, when the adapter
    /// passes the outcome to RewardedShowFinished.
    /// </summary>
    protected void RewardEarned() => IsRewardEarned = true;

    protected void RewardedShowFinished(string adUnitID, bool success, bool rewardEarned)
    {
        // Both flags are cleared before the event, so handlers must use the rewardEarned argument.
        // If an adapter passes IsRewardEarned while it is true, the argument stays true although
        // the property already reads false.
        IsRewardedActive = false;
        IsRewardEarned = false;
        OnRewardedClosed?.Invoke(adUnitID, success, rewardEarned);
    }

    protected void RewardedImpression(string platformName, string adUnitID, AdInfo adInfo) =>
        OnRewardedImpression?.Invoke(platformName, adUnitID, adInfo);
}
