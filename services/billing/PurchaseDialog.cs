/*
 * Shows the product, its price and two buttons, and hands the choice back as true for buying or
 * false for cancelling. LocalStore opens it when no outcome is scripted and the simulated store
 * has to ask.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Billing;

/// <summary>Asks whether to buy, in the place of a store's payment sheet.</summary>
internal static class PurchaseDialog
{
    public static void Open(Product product, Action<bool> answered)
    {
        var buy = new ChunkyButton(Palette.Green, "PlaceholderStore/Buy").Sized(680, 150);
        var cancel = new ChunkyButton(Palette.Slate, "PlaceholderStore/Cancel").Sized(680, 130);
        ServiceDialog dialog = ServiceDialog.Open(
            new InkLabel(68) { Term = "PlaceholderStore/Title" },
            Line(product),
            new Paragraph { Term = "PlaceholderStore/NoCharge" },
            buy,
            cancel);
        // The handlers are attached last because they need the dialog, which in turn needs the
        // buttons as content. Both go through CloseWith, so the dialog closes whichever way the
        // player answers.
        buy.Clicked = () => dialog.CloseWith(() => answered(true));
        cancel.Clicked = () => dialog.CloseWith(() => answered(false));
    }

    private static Image Line(Product product) => new(
        new Image(product.Type == ProductType.Consumable ? "coin" : "no-ads").At(Anchor.Left).Sized(120),
        new Label(54) { Term = product.TitleTerm, Align = TextAlign.Left, Width = 360 }.At(Anchor.Left, 144),
        new Label(54) { Text = product.LocalizedPriceText, Color = Palette.Gold, Align = TextAlign.Right, Width = 190 }
            .At(Anchor.Right))
    {
        Color = Palette.Slate.Face,
        Radius = 36,
        Padding = new Insets(32, 0),
        Height = 180,
    };
}
