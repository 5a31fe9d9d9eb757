/*
 * Loads and shows rewarded ads and turns the service's events into SDK events. Loading waits for a
 * bid, and showing goes through rewardedShow, which reports a failure if the service throws or
 * stays silent. RewardReceived records the reward and Hidden sends the final result with it, so
 * the order of these two events decides what the player gets.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services;
using Vaultplay.Services.Ads;

namespace TolvaneOrvik.Ad.ApplovinMax;

// Rewarded ads. The reward counts only when it is reported before the ad is hidden.
public sealed partial class ApplovinMaxAdPlatform
{
    private readonly GuardedShow rewardedShow;

    public override void LoadRewarded()
    {
        if (RewardedAdUnitID.Length == 0)
        {
            return;
        }

        SDKLog.Info("Applovin Max, loading rewarded ad.");
        // A failed bid does not hold the ad back: AttachBid ignores it and the load goes ahead.
        _amazonNetworkController.LoadRewarded((success, responseType, response) =>
        {
            AttachBid(mediation.Rewarded, RewardedAdUnitID, success, responseType, response);
            mediation.Rewarded.Load(RewardedAdUnitID);
            RewardedLoadRequested(RewardedAdUnitID);
        });
    }

    public override bool IsRewardedAvailable() => mediation.Rewarded.IsReady(RewardedAdUnitID);

    public override void ShowRewarded()
    {
        if (RewardedAdUnitID.Length == 0)
        {
            // The first false says that the show failed, the second that no reward was earned.
            RewardedShowFinished(RewardedAdUnitID, false, false);
        }
        else if (IsRewardedAvailable())
        {
            SDKLog.Info("Applovin Max, showing rewarded ad.");
            // Announced before Start, which may call OnRewardedDisplayFailed before it returns;
            // the other way round, the failure would come before its attempt.
            RewardedStartAttempt(RewardedAdUnitID);
            rewardedShow.Start(RewardedAdUnitID);
        }
        else
        {
            SDKLog.Info("Applovin Max, Rewarded ad will not be shown since it is not ready.");
            RewardedMissedOpportunity(RewardedAdUnitID);
        }
    }

    private void ListenToRewarded(IFullScreenAds ads)
    {
        ads.Loaded += () =>
        {
            SDKLog.Info("Applovin Max, rewarded ad loaded.");
            RewardedLoadFinished(RewardedAdUnitID, true);
        };
        ads.LoadFailed += error =>
        {
            SDKLog.Warning($"Applovin Max, rewarded ad load failed with error code {error.Code} : {error.Message}");
            RewardedLoadFinished(RewardedAdUnitID, false);
        };
        ads.Displayed += () =>
        {
            SDKLog.Info("Applovin Max, rewarded displayed.");
            RewardedShowStarted(RewardedAdUnitID);
        };
        ads.DisplayFailed += OnRewardedDisplayFailed;
        ads.Hidden += () =>
        {
            SDKLog.Info("Applovin Max, rewarded ad hidden.");
            // The show succeeds even if the player closed the ad early; only IsRewardEarned, read
            // at this moment, tells whether a reward is due.
            RewardedShowFinished(RewardedAdUnitID, true, IsRewardEarned);
        };
        ads.Clicked += () =>
        {
            SDKLog.Info("Applovin Max, rewarded ad clicked.");
            RewardedClicked(RewardedAdUnitID);
        };
        ads.RewardReceived += () =>
        {
            SDKLog.Info("Applovin Max, rewarded ad received.");
            // Only notes the reward. The result goes out with RewardedShowFinished when the ad is
            // hidden.
            RewardEarned();
        };
        ads.RevenuePaid += paid =>
        {
            SDKLog.Info($"Applovin Max, rewarded revenue paid event with revenue: {paid.Revenue} network: {paid.Network}");
            RewardedImpression(PlatformName, paid.AdUnit, ConvertAdInfo(paid, AdType.Rewarded));
        };
    }

    /// <summary>
    /// Reached from the service's own event and from rewardedShow, on an exception or a timeout. It
    /// passes false for the reward without looking at IsRewardEarned.
    /// </summary>
    private void OnRewardedDisplayFailed(ServiceError error)
    {
        SDKLog.Error($"Applovin Max, rewarded ad showing failed with error code {error.Code} : {error.Message}");
        RewardedShowFinished(RewardedAdUnitID, false, false);
    }
}
