using TolvaneOrvik.Core;
using Vaultplay.Race;

namespace Vaultplay.Meta;

/// <summary>The gold for a watched ad that the store and the gold popup both offer.</summary>
public static class FreeGold
{
    public static int Amount => Math.Max(0, RemoteConfigs.FreeGoldCount);

    public static void Offer() => TolvaneOrvikSDK.Ads.ShowRewarded(nameof(RewardedTypes.StoreFreeGold), PayIfWatched);

    private static void PayIfWatched(bool watched)
    {
        if (watched)
        {
            GameManager.Instance.AddGold(Amount);
        }
    }
}
