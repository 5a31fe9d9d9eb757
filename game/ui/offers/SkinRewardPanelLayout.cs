/*
 * Builds the card of the search offer, which holds both a skin version and a boost version. Open
 * shows one and hides the other, while the timer, the claim button and the exit are shared.
 * Picture, Heading and Hint give the two versions the same shape.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class SkinRewardPanel
{
    private const float PictureHeight = 680;
    private const float PictureCorner = 40;

    public readonly StoreModelScript characterActor = new();
    public readonly Button exitButton = new TextButton("Common/NoThanks") { Caption = { Color = Palette.Slate.Face } };
    /// <summary>
    /// The 96 units below the picture hold the hint, 76 high, and a gap of 20. Both versions are
    /// equally high, so the card keeps its size whichever is shown.
    /// </summary>
    public readonly Widget skinTry = new() { Height = PictureHeight + 96 };
    public readonly Widget shoesBoost = new() { Height = PictureHeight + 96 };

    private readonly Image timeLeft = new(Palette.Orange.Face, Image.Round);

    public Widget Layout()
    {
        Widget actor = characterActor.Layout().At(Anchor.Bottom, 0, 50).Sized(660);
        var podium = new Image("art/podium") { Color = Palette.Gold }.At(Anchor.Bottom, 0, 10).Sized(400, 130);
        skinTry.AddChildren(
            Picture(Palette.Sky, Palette.Haze, podium, actor),
            Heading("Offer/TryTitle", Palette.Pink),
            Hint("Offer/TryHint"));

        var shoe = new Image("art/winged-shoe") { Components = { new Bobbing(new Vector3(10, 16, 0), 0.9f) } };
        shoesBoost.AddChildren(
            Picture(Palette.Orange.Face, Palette.Gold, new SpeedLines(), shoe.At(Anchor.Center, 0, -24).Sized(640)),
            Heading("Offer/BoostTitle", Palette.Blue),
            Hint("Offer/BoostHint"));

        // The track stays whole while Open drains the bar inside it from 1 to 0.
        var timer = new Image(timeLeft) { Color = Palette.CardShade, Radius = Image.Round }.Sized(780, 26);

        // The very first search has an offer too, and its tip on how to jump must stay readable below the card.
        return Frame(
            new Backdrop { Color = Palette.Ink.WithAlpha(0.95f), BottomColor = Palette.Ink.WithAlpha(0) },
            new Card(skinTry, shoesBoost, timer, claimButton, exitButton)
            {
                Width = 920,
                Padding = new Insets(36, 36, 36, 24),
                Components = { new PopIn() },
            }.At(Anchor.Bottom, 0, 484));
    }

    private static Image Picture(Color top, Color bottom, params ReadOnlySpan<Widget> subject) =>
        new([new Sunburst(Color.White.WithAlpha(0.7f), PictureHeight), .. subject])
        {
            Color = top,
            BottomColor = bottom,
            Radius = PictureCorner,
            Anchor = Anchor.Top,
            Height = PictureHeight,
        };

    /// <summary>
    /// Raised by 150 of its 200 units, so the ribbon covers only the top 50 of the picture. At 1040
    /// it is also wider than the card's 920 and sticks out at the sides.
    /// </summary>
    private static Ribbon Heading(string term, Swatch swatch) => new Ribbon(term, swatch, 1040, 200).At(Anchor.Top, 0, 150);

    private static InkLabel Hint(string term) => new InkLabel(48) { Term = term }.At(Anchor.Bottom).Sized(-20, 76);

    private sealed class SpeedLines : Widget
    {
        protected override void Paint(UiPainter painter)
        {
            // Keeps the streaks within the picture's area. The clip has to be ended again, or it
            // would go on cutting what is painted next.
            painter.BeginClip(painter.Bounds);
            Streaks.Paint(painter, painter.Bounds, direction: -1, opacity: 0.75f);
            painter.EndClip();
        }
    }
}
