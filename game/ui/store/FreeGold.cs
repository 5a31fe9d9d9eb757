using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The gold for a watched ad that the store and the gold popup both offer.</summary>
public static class FreeGold
{
    public static int Amount => Math.Max(0, RemoteConfigs.FreeGoldCount);

    public static void Offer(Widget screen) =>
        RewardedAd.Show(screen, RewardedTypes.StoreFreeGold, () => GameManager.Instance.AddGold(Amount));
}
