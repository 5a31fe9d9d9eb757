/*
 * Shows the right offer for the highlighted item and takes the gold for it. UpdateBuyButton weighs
 * ownership, price and the promotion, sets the buttons and passes the words to the stage. A tap on
 * the buy button runs BuySelectedItem, which checks the deal; PurchaseItem then takes the gold and
 * HandOver grants the item. The promotion ends in HandOver too, without payment.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Utilities;
using Vaultplay.Race;

namespace GameUI;

// What is offered for the highlighted item, and buying it for gold.
public sealed partial class StoreManager
{
    /// <summary>Whether the highlighted item is owned. Asked afresh each time, because it may be won elsewhere.</summary>
    public bool lastItemIsInUse => _selectedStoreItem is { IsOwned: true };

    /// <summary>Whether the highlighted item is still to be had.</summary>
    public bool lastBuyButtonStatus => _selectedStoreItem is { IsOwned: false };

    private static GameManager Match => GameManager.Instance;

    public void UpdateBuyButton()
    {
        if (_selectedStoreItem is not { } item)
        {
            // With no highlight lastBuyButtonStatus is false, so this hides the buy button as
            // well.
            SetCoinButton(false);
            StoreItemType tab = typeDatas[openTab].type;
            stage.Advise(Tabs[openTab].Term, CheckUsability(tab) ? "Store/TryOnHint" : "Store/SpecialInUseHint");
            return;
        }

        bool affordable = Match.GoldCount >= item.price;
        if (item.IsForSale)
        {
            // At a price of 500, 300 gold brings up the large free-gold button and 500 gold the
            // buy button. An owned item gets neither.
            SetCoinButton(!affordable && !lastItemIsInUse);
        }
        else
        {
            buyButton.Active = coinRewardButtonForNew.Active = false;
            coinRewardButton.Active = item.isSocialMedia;
            // promotionVisited keeps the button hidden between the visit and the delayed handover,
            // while the shirt is not yet owned.
            socialMediaBuyButton.Active = item.isSocialMedia && !lastItemIsInUse && !promotionVisited;
        }

        buyButtonPriceText.Text = $"{item.price}";
        buyButton.Interactable = affordable;
        stage.Describe(item);
    }

    /// <param name="isShow">The large free-gold button takes the buy button's place.</param>
    public void SetCoinButton(bool isShow)
    {
        socialMediaBuyButton.Active = false;
        coinRewardButtonForNew.Active = isShow;
        coinRewardButton.Active = !isShow;
        buyButton.Active = !isShow && lastBuyButtonStatus;
    }

    public void PurchaseItem(StoreItemScript storeItem)
    {
        // Gold is taken unchecked, so the caller must have compared it with the price.
        Match.GoldCount -= storeItem.price;
        HandOver(storeItem);
    }

    private void BuySelectedItem()
    {
        if (_selectedStoreItem is not { IsOwned: false, IsForSale: true } item || Match.GoldCount < item.price)
        {
            return;
        }

        PurchaseItem(item);
        string kind = Utils.ToSnakeCase(item.itemType.ToString())!;
        TolvaneOrvikSDK.Analytics.LogGenericEventWithParams(
            "skin_unlock", [("skin_type", kind), ("skin_name", $"{kind}_{item.itemId}"), ("unlock_type", "coin")]);
    }

    private void HandOver(StoreItemScript item)
    {
        // Ownership is stored before the refresh, which would otherwise still draw the item as
        // unowned.
        Own(item.itemType, item.itemId);
        UseItem(item);
        UpdateUi();
        storeModel.Celebrate();
    }
}
