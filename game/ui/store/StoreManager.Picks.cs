using Vaultplay.Meta;

namespace GameUI;

// Random choices of something the player lacks, for the screens that give things away. Each answers NoItem when nothing is left.
public sealed partial class StoreManager
{
    /// <summary>What costs this or less is no prize.</summary>
    private const int PrizePriceFloor = 100;

    private const int TryOnPriceFloor = 499;
    private const int SpecialOneIn = 5;

    public static void Shuffle<T>(IList<T> ts) => Rng.Shuffle(ts);

    /// <summary>The skin id of a chest's best reward.</summary>
    public int GetChestCharacterID() => PickSkin(PrizePriceFloor);

    /// <summary>The skin id of something to try on for one race.</summary>
    public int GetRewardedCharacterID() => PickSkin(TryOnPriceFloor);

    /// <summary>A shirt that costs more than the price.</summary>
    public int GetCharacterIDForChest(int price) => Pick(StoreItemType.Tshirt, price);

    public int GetSpecialCharacterIDForChest()
    {
        Log.Info($"max id: {TabOf(StoreItemType.Special).Items.Count - 1} --- typeindex: {(int)StoreItemType.Special}");
        return Pick(StoreItemType.Special, PrizePriceFloor, StoreCatalogue.FirstSpecialId);
    }

    public int GetAnimationIDForFreeGift() => Pick(StoreItemType.Animation, PrizePriceFloor);

    private int PickSkin(int shirtPriceFloor)
    {
        bool specialFirst = Rng.Range(0, 100) % SpecialOneIn == 0;
        (int special, int shirt) = (GetSpecialCharacterIDForChest(), GetCharacterIDForChest(shirtPriceFloor));
        (int wanted, int fallback) = specialFirst ? (special, shirt) : (shirt, special);
        return wanted == NoItem ? fallback : wanted;
    }

    private int Pick(StoreItemType type, int priceFloor, int firstId = 0)
    {
        List<int> ids = [.. Enumerable.Range(firstId, TabOf(type).Items.Count)];
        Shuffle(ids);
        foreach (int id in ids)
        {
            if (GetItemWithData(type, id) is { IsForSale: true, IsOwned: false } item && item.price > priceFloor)
            {
                Log.Info($"item id: {id}");
                return id;
            }
        }

        return NoItem;
    }
}
