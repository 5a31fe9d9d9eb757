using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

// What the player owns and wears. Both live in the preferences and nowhere else.
public sealed partial class StoreManager
{
    public const int NoItem = -1;

    /// <summary>The model id of the player's runner.</summary>
    public int CharacterInUse => ItemInUse(IsSpecialInUse ? StoreItemType.Special : StoreItemType.Character).characterPrefabId;

    public Texture? TshirtInUse => GetAvatarTexture(GetActiveSkinID());

    public int AnimationInUse => ItemInUse(StoreItemType.Animation).animationClipId;

    private static bool IsSpecialInUse => ItemIdInUse(StoreItemType.Special) >= StoreCatalogue.FirstSpecialId;

    /// <summary>The stored choice of a kind, or the tab's default when that is no item.</summary>
    public static int ItemIdInUse(StoreItemType itemType)
    {
        int stored = Preferences.GetInt(PlayerPrefKeys.StoreItemInUse(itemType), NoItem);
        return Instance!.GetItemWithData(itemType, stored) is null ? Instance.TabOf(itemType).DefaultItemId : stored;
    }

    /// <summary>As <see cref="ItemIdInUse"/>, but only one of the shirt and the special character counts at a time.</summary>
    public static int ItemIdWorn(StoreItemType itemType) =>
        itemType == (IsSpecialInUse ? StoreItemType.Tshirt : StoreItemType.Special) ? NoItem : ItemIdInUse(itemType);

    /// <summary>The id of the special character in use or, without one, of the shirt.</summary>
    public static int GetActiveSkinID() => ItemIdInUse(IsSpecialInUse ? StoreItemType.Special : StoreItemType.Tshirt);

    /// <summary>Shirts and special characters share one range of skin ids.</summary>
    public static StoreItemType KindOfSkin(int skinID) =>
        skinID >= StoreCatalogue.FirstSpecialId ? StoreItemType.Special : StoreItemType.Tshirt;

    public static bool IsItemPurchased(StoreItemScript itemScript) =>
        itemScript.price == 0 || itemScript.defaultItem || IsItemPurchased(itemScript.itemType, itemScript.itemId);

    /// <summary>Whether it was bought or won, which a free item never is.</summary>
    public static bool IsItemPurchased(StoreItemType type, int id) =>
        PurchasedIds(type).Contains(Token(id), StringComparison.Ordinal);

    public static bool CheckUsability(StoreItemType storeItem) => storeItem != StoreItemType.Character || !IsSpecialInUse;

    public static void ItemIdSet(StoreItemType itemType, int value) =>
        Preferences.SetInt(PlayerPrefKeys.StoreItemInUse(itemType), value);

    public static void UseItem(StoreItemScript storeItem)
    {
        ItemIdSet(storeItem.itemType, storeItem.itemId);
        if (storeItem.itemType == StoreItemType.Tshirt)
        {
            ItemIdSet(StoreItemType.Special, NoItem);
        }
    }

    /// <summary>Makes an item owned, without putting it in use.</summary>
    public void OpenWithID(StoreItemType type, int id)
    {
        Log.Info($"purchasedItemIds: {PurchasedIds(type)}");
        Own(type, id);
        UpdateUi();
    }

    public void OpenCharacterID(int id) => OpenWithID(StoreItemType.Special, id);

    public StoreItemScript? GetItemWithData(StoreItemType itemType, int itemId) =>
        TabOf(itemType).Items.Find(item => item.itemId == itemId);

    public Sprite? GetAvatarIcon(int skinID) => GetItemWithData(KindOfSkin(skinID), skinID)?.avatarIcon;

    public Texture? GetAvatarTexture(int id) => GetItemWithData(KindOfSkin(id), id)?.tshirtTexture;

    private static string PurchasedIds(StoreItemType type) => Preferences.GetString(PlayerPrefKeys.PurchasedStoreItems(type), "");

    private static string Token(int id) => $"_{id}_";

    private static void Own(StoreItemType type, int id)
    {
        if (!IsItemPurchased(type, id))
        {
            Preferences.SetString(PlayerPrefKeys.PurchasedStoreItems(type), PurchasedIds(type) + Token(id));
        }
    }

    private ItemTypeData TabOf(StoreItemType type) => typeDatas[(int)type];

    private StoreItemScript ItemInUse(StoreItemType type) => GetItemWithData(type, ItemIdInUse(type))!;
}
