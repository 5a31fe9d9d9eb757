/*
 * Runs an offer, described by remote JSON, that gives a shirt for opening a link.
 * SetupSocialMediaCharacter finds the shirt's cell, moves it to the front and wires the visit
 * button. A click opens the link and starts a short wait, after which HandOverPromoted grants the
 * shirt through the same HandOver as a purchase.
 */
using System.Text.Json;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

// The shirt that is given for a visit to the publisher's page.
public sealed partial class StoreManager
{
    private const float PromotionDelay = 1;

    /// <summary>
    /// Kept in memory only; once the shirt is handed over, its stored ownership ends the offer.
    /// </summary>
    private bool promotionVisited;

    public void SetupSocialMediaCharacter()
    {
        // The offer is dropped when there is no readable promotion, the shirt is already owned, or
        // its id is not in the catalogue.
        if (ReadPromotion() is not { } promotion
            || IsItemPurchased(StoreItemType.Tshirt, promotion.characterID)
            || GetItemWithData(StoreItemType.Tshirt, promotion.characterID) is not { } cell)
        {
            return;
        }

        cell.Object.SetSiblingIndex(0);
        // A network without icons gives null here; the offer still goes ahead with the icons
        // unchanged.
        if (IconsOf(promotion.type) is var (badge, icon))
        {
            cell.SetSocialMediaButton(badge);
            socialMediaBuyButton.Icon = icon;
        }

        socialMediaBuyButton.Clicked = () =>
        {
            App.OpenLink(promotion.link ?? "");
            PurchaseItemBySocialMedia(cell);
            (promotionVisited, socialMediaBuyButton.Active) = (true, false);
        };
    }

    /// <summary>
    /// The wait runs on BasicCoroutineHandler, not on this component, and may end after the store
    /// has been closed.
    /// </summary>
    public void PurchaseItemBySocialMedia(StoreItemScript storeItem) =>
        BasicCoroutineHandler.Instance.WaitForSeconds(PromotionDelay, () => HandOverPromoted(storeItem));

    private void HandOverPromoted(StoreItemScript item)
    {
        HandOver(item);

        // The player may be back in the menu by now, looking at the runner.
        if (!Object.ActiveInScene && UiManagerNew.Instance is { CurrentPanel: UiManagerNew.UiPanelType.MainMenu })
        {
            Match.GetMyPlayer().UpdateCharacter();
        }
    }

    /// <summary>
    /// Blank text and malformed JSON both come back as null, which the caller takes as no
    /// promotion.
    /// </summary>
    private static PromoCharacter? ReadPromotion()
    {
        string json = RemoteConfigs.SocialMediaCharacter;
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : JsonRecord.Read<PromoCharacter>(json);
        }
        catch (JsonException failure)
        {
            Log.Info($"error: {failure.Message}");
            return null;
        }
    }

    private (Sprite Badge, Sprite Icon)? IconsOf(SocialMediaType network) => network switch
    {
        SocialMediaType.Instagram => (instagramSmallIcon, instagramBuyIcon),
        SocialMediaType.Twitter => (twitterSmallIcon, twitterBuyIcon),
        SocialMediaType.Facebook => (facebookSmallIcon, facebookBuyIcon),
        SocialMediaType.Youtube => (youtubeSmallIcon, youtubeBuyIcon),
        _ => null,
    };
}
