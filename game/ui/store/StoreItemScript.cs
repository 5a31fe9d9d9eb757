using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>One cell of the store: an item, and whether it is for sale, owned or in use.</summary>
public partial class StoreItemScript : Component
{
    public required int itemId;
    public required StoreItemType itemType;
    public required int price;
    public required string nameTerm;
    public bool defaultItem;

    /// <summary>Unlocked by a visit to a social-media page.</summary>
    public bool isSocialMedia;

    /// <summary>Unlocked by the daily login, and never sold.</summary>
    public bool isDailyReward;

    /// <summary>Of a shirt or a special character.</summary>
    public Texture? tshirtTexture;

    public int animationClipId;
    public int characterPrefabId;
    public required Sprite avatarIcon;

    public bool IsOwned => StoreManager.IsItemPurchased(this);

    public bool IsInUse => IsOwned && itemId == StoreManager.ItemIdWorn(itemType);

    /// <summary>Whether gold can buy it, and so whether a random pick may give it away.</summary>
    public bool IsForSale => !isSocialMedia && !isDailyReward;

    /// <summary>What a tap on the cell does.</summary>
    public virtual void OnTapped() => StoreManager.Instance!.OnItemClicked(this);

    public void UpdateUi()
    {
        button.Active = !isDailyReward || RemoteConfigs.DailyLoginOn;
        bool owned = IsOwned;
        ShowStatus();
        lockIcon.Active = false;
        flag.Active = isDailyReward && !owned;
        pricePanel.Active = lockedPanel.Active = !owned && !isDailyReward;
        priceText.Text = isSocialMedia ? "" : $"{price}";
        if (isDailyReward && owned)
        {
            Highlight(IsInUse);
        }
    }

    public void ItemSelected(bool value)
    {
        ShowStatus();
        if (!dailyRewardText.Active)
        {
            Highlight(value);
        }
    }

    public void SetSocialMediaButton(Sprite sprite)
    {
        ShowBadge(sprite);
        isSocialMedia = true;
    }

    public void SetDailyRewardButton(Sprite sprite)
    {
        ShowBadge(sprite);
        isDailyReward = true;
    }

    public void ItemPurchased() => pricePanel.Active = false;

    private void ShowStatus()
    {
        (bool owned, bool inUse) = (IsOwned, IsInUse);
        dailyRewardText.Active = isDailyReward && !owned;
        itemInUseText.Active = inUse;
        useText.Active = owned && !inUse;
    }

    private void Highlight(bool value) => background.Sprite = value ? selectedItemSprite : unselectedItemSprite;
}
