/*
 * Shows rewarded ads on request and reports whether the reward was earned. ShowRewarded stores the
 * callback, origin and screen and calls the platform, whose events return through the handlers
 * wired in ListenToRewarded. FinishRewarded takes the end of a show, answers the callback, raises
 * one of three closing events and loads the next ad. An earned reward also holds back
 * interstitials, through the cooldown state shared with them.
 */
namespace TolvaneOrvik.Core.Ads;

// Rewarded ads. No switch and no cooldown holds them back, since the player asks for them.
public sealed partial class AdManager
{
    private int _rewardedRetryAttempt;
    private Action<bool>? _rewardedCompleteCallback;
    private string _rewardedAdOrigin = "";
    private string _rewardedGameScreen = "";
    private bool rewardedOpen;

    public event AdUnitHandler? OnRewardedLoadRequested;

    public event AdUnitHandler? OnRewardedLoaded;

    public event AdUnitHandler? OnRewardedLoadFailed;

    public event AdShowHandler? OnRewardedStartAttempt;

    public event AdShowHandler? OnRewardedShowStarted;

    public event AdShowFailedHandler? OnRewardedShowFailed;

    public event AdShowHandler? OnRewardedClicked;

    public event AdShowHandler? OnRewardedRewardEarned;

    public event AdShowHandler? OnRewardedEndWithoutReward;

    public event AdImpressionHandler? OnRewardedImpression;

    public bool IsRewardedAvailable() => adPlatform.IsRewardedAvailable();

    public void LoadRewarded()
    {
        SDKLog.Info("Loading rewarded ad.");
        adPlatform.LoadRewarded();
    }

    /// <summary>Calls back with true only when the ad granted its reward.</summary>
    public void ShowRewarded(string? origin = null, Action<bool>? completeCallback = null, string? gameScreen = null)
    {
        if (!RefuseWhileShowing(completeCallback))
        {
            SDKLog.Info("Showing rewarded ad.");
            // Set before the platform is called, since FinishRewarded drops a result that finds
            // nothing open.
            rewardedOpen = true;
            _rewardedCompleteCallback = completeCallback;
            _rewardedAdOrigin = origin ?? "";
            _rewardedGameScreen = gameScreen ?? "";
            adPlatform.ShowRewarded();
        }
    }

    private void ListenToRewarded()
    {
        adPlatform.OnRewardedLoadRequest += unit => OnRewardedLoadRequested?.Invoke(PlatformId, unit);
        adPlatform.OnRewardedLoaded += HandleRewardedLoaded;
        adPlatform.OnRewardedMissedOpportunity += unit => FinishRewarded(unit, AdFailReason.NotReady, rewardEarned: false);
        adPlatform.OnRewardedStartAttempt += unit => Raise(OnRewardedStartAttempt, unit);
        adPlatform.OnRewardedShowStarted += unit => Raise(OnRewardedShowStarted, unit);
        adPlatform.OnRewardedClicked += unit => Raise(OnRewardedClicked, unit);
        // An ad that was shown can end in two ways: earned true raises OnRewardedRewardEarned,
        // earned false raises OnRewardedEndWithoutReward. With shown false the end counts as
        // DisplayFailed and raises OnRewardedShowFailed.
        adPlatform.OnRewardedClosed += (unit, shown, earned) =>
            FinishRewarded(unit, shown ? null : AdFailReason.DisplayFailed, earned);
        adPlatform.OnRewardedImpression += (name, unit, info) => OnRewardedImpression?.Invoke(name, PlatformId, unit, info);

        void Raise(AdShowHandler? handler, string unit) =>
            handler?.Invoke(PlatformId, unit, _rewardedAdOrigin, _rewardedGameScreen);
    }

    private void HandleRewardedLoaded(string unit, bool success)
    {
        if (success)
        {
            _rewardedRetryAttempt = 0;
            OnRewardedLoaded?.Invoke(PlatformId, unit);
            return;
        }

        // The count grows with each failure in a row and is what RetryDelay works from; a
        // successful load starts it again from 0.
        MonoHandler.CallAfter(RetryDelay(++_rewardedRetryAttempt), LoadRewarded);
        OnRewardedLoadFailed?.Invoke(PlatformId, unit);
    }

    private void FinishRewarded(string unit, AdFailReason? failure, bool rewardEarned)
    {
        if (!rewardedOpen)
        {
            return;
        }

        rewardedOpen = false;

        // Before the callback, which may go straight on to something that asks for an interstitial.
        if (rewardEarned)
        {
            // At time 100, with the default 30 and 15 seconds, this moves the last show time to
            // 100 + 15 - 30 = 85, which leaves 15 seconds. If an interstitial ended at 95, the
            // larger 95 stays and 25 seconds remain, so a reward never shortens the wait.
            PushBackInterstitials();
        }

        (string origin, string screen) = (_rewardedAdOrigin, _rewardedGameScreen);
        // Gets rewardEarned and not the absence of a failure, so an ad closed early answers false
        // without counting as failed.
        CallOnce(ref _rewardedCompleteCallback, rewardEarned);
        if (failure is { } reason)
        {
            OnRewardedShowFailed?.Invoke(PlatformId, unit, origin, screen, reason);
        }
        else if (rewardEarned)
        {
            OnRewardedRewardEarned?.Invoke(PlatformId, unit, origin, screen);
        }
        else
        {
            OnRewardedEndWithoutReward?.Invoke(PlatformId, unit, origin, screen);
        }

        LoadRewarded();
    }
}
