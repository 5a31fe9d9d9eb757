using GameUI;

namespace Vaultplay.Meta;

/// <summary>The preference keys of the wallet, and of what the player owns and wears.</summary>
public static class PlayerPrefKeys
{
    public const string GoldCount = "PlayerGoldCount";

    public static string PurchasedStoreItems(StoreItemType itemType) => $"PurchasedStoreItems_{itemType}";

    public static string StoreItemInUse(StoreItemType itemType) => $"StoreItemInUse_{itemType}";
}
