using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class SkinRewardPanel
{
    private const float PictureHeight = 800;
    private const float PictureCorner = 40;

    public readonly StoreModelScript characterActor = new();
    public readonly Button exitButton = new TextButton("Common/NoThanks") { Caption = { Color = Palette.Slate.Face } };
    public readonly Widget skinTry = new() { Height = PictureHeight + 96 };
    public readonly Widget shoesBoost = new() { Height = PictureHeight + 96 };

    private readonly Image timeLeft = new(Palette.Orange.Face, Image.Round);

    public Widget Layout()
    {
        Widget actor = characterActor.Layout();
        var podium = new Image("art/podium") { Color = Palette.Gold };
        skinTry.AddChildren(
            Picture(Palette.Sky, Palette.Haze, podium.At(Anchor.Bottom, 0, 14).Sized(460, 150), actor.At(Anchor.Bottom, 0, 62).Sized(760)),
            Heading("Offer/TryTitle", Palette.Pink),
            Hint("Offer/TryHint"));

        var shoe = new Image("art/winged-shoe") { Components = { new Bobbing(new Vector3(10, 16, 0), 0.9f) } };
        shoesBoost.AddChildren(
            Picture(Palette.Orange.Face, Palette.Gold, new SpeedLines(), shoe.At(Anchor.Center, 0, -24).Sized(680)),
            Heading("Offer/BoostTitle", Palette.Blue),
            Hint("Offer/BoostHint"));

        var timer = new Image(timeLeft) { Color = Palette.CardShade, Radius = Image.Round }.Sized(780, 26);
        return Frame(
            new Backdrop(),
            new Card(skinTry, shoesBoost, timer, claimButton, exitButton)
            {
                Width = 900,
                Padding = new Insets(36, 36, 36, 24),
                Components = { new PopIn() },
            }.At(Anchor.Center, 0, -20));
    }

    private static Image Picture(Color top, Color bottom, params ReadOnlySpan<Widget> subject) =>
        new Image([new Sunburst(Color.White.WithAlpha(0.7f), PictureHeight), .. subject]) { Color = top, BottomColor = bottom, Radius = PictureCorner }
            .At(Anchor.Top)
            .Sized(0, PictureHeight);

    private static Ribbon Heading(string term, Swatch swatch) => new Ribbon(term, swatch, 1020, 200).At(Anchor.Top, 0, 150);

    private static InkLabel Hint(string term) => new InkLabel(48) { Term = term }.At(Anchor.Bottom).Sized(-20, 76);

    /// <summary>Streaks that rush from right to left.</summary>
    private sealed class SpeedLines : Widget
    {
        private const int Count = 9;
        private const float Speed = 1500;

        protected override void Paint(UiPainter painter)
        {
            Area picture = painter.Bounds;
            painter.BeginClip(picture);
            for (int i = 0; i < Count; i++)
            {
                Vector2 size = new(160 + i * 7 % 4 * 60, 14);
                float travelled = Maths.Repeat(Time.Now * Speed + i * i * 173, picture.Size.X + size.X);
                Vector2 center = new(picture.Right + size.X / 2 - travelled, picture.Bottom + picture.Size.Y * (i + 0.7f) / (Count + 1));
                painter.Fill(new Area(center, size), Image.Round, Color.White.WithAlpha(0.75f));
            }

            painter.EndClip();
        }
    }
}
