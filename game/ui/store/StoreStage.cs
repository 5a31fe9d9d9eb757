/*
 * Arranges the podium scene and the words beside it once, in the constructor; later calls only
 * change texts, colours and visibility. UpdateBuyButton calls Describe when an item is highlighted
 * and Advise when none is. Both go through Show, and differ in that only Describe brings up the
 * rarity chip.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The upper half of the store: the preview on a podium lit in the item's colour, and a few words beside it.</summary>
public sealed class StoreStage : Widget
{
    /// <summary>
    /// Shared by the glow, the rays, the podium and the model, so that they stay lined up when it
    /// changes.
    /// </summary>
    private const float PodiumX = -236;

    private readonly Image glow = new("glow");
    private readonly Image podium = new("art/podium");
    private readonly Label title = new OutlinedLabel(72) { Size = new Vector2(0, 96) };
    private readonly Label rarityText = new(34);
    private readonly Image rarityChip;
    private readonly Label hint = new(38) { Wraps = true };
    private readonly Image hintPlate;

    /// <param name="offers">The buttons that take turns under the words.</param>
    public StoreStage(Widget model, params ReadOnlySpan<Widget> offers)
    {
        // The chip and the plate wrap other fields, which a field initializer may not refer to, so
        // they are made here.
        rarityChip = new Image(rarityText) { Radius = Image.Round, BorderWidth = 5, Padding = new Insets(22, 6) }.Sized(280, 62);
        hintPlate = new Image(hint) { Color = Palette.Slate.Lip, Radius = 28, Padding = new Insets(16, 8), Height = 116 };
        AddChildren(
            glow.At(Anchor.Bottom, PodiumX, -10).Sized(820),
            new Sunburst(Color.White.WithAlpha(0.45f), 740).At(Anchor.Bottom, PodiumX, 30),
            podium.At(Anchor.Bottom, PodiumX, 0).Sized(460, 150),
            model.At(Anchor.Bottom, PodiumX, 50).Sized(620, 690),
            new Column(title, rarityChip, hintPlate) { Spacing = 10, Gravity = Anchor.Top }
                .At(Anchor.BottomRight, -42, 184).Sized(430, 308),
            new Widget(offers).At(Anchor.BottomRight, -42, 24).Sized(430, 156));
    }

    public void Describe(StoreItemScript item)
    {
        // Rarity follows from the price alone.
        Rarity rarity = Rarity.Of(item.price);
        // Zero or negative when the player can afford the item. At a price of 500, 320 gold gives
        // 180 and the shortage hint, while 600 gold gives -100 and no hint.
        int goldShort = item.price - GameManager.Instance.GoldCount;
        // The first match wins: an owned item needs no advice, and a promotion or daily reward
        // explains itself whatever gold the player has.
        string? advice = item switch
        {
            { IsOwned: true } => null,
            { isSocialMedia: true } => "Store/PromotionHint",
            { isDailyReward: true } => "Store/DailyRewardHint",
            _ => goldShort > 0 ? "Store/GoldShort" : null,
        };
        hint.SetParameter("GOLD", goldShort);
        Show(item.nameTerm, advice, rarity.Swatch.Face);
        (rarityChip.Active, rarityChip.Color, rarityText.Term) = (true, rarity.Swatch.Lip, rarity.Term);
    }

    /// <summary>Words for a tab in which nothing is highlighted.</summary>
    public void Advise(string titleTerm, string hintTerm)
    {
        Show(titleTerm, hintTerm, Palette.Gold);
        rarityChip.Active = false;
    }

    /// <summary>
    /// A null hint hides the whole plate, so no empty box is left under the title.
    /// </summary>
    private void Show(string titleTerm, string? hintTerm, Color light)
    {
        (title.Term, hint.Term, hintPlate.Active) = (titleTerm, hintTerm, hintTerm is not null);
        (glow.Color, podium.Color) = (light.Lighter(0.25f), light.Lighter(0.15f));
    }
}
