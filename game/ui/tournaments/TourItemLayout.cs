/*
 * Lays out the cup card on a fixed 1000 by 354 plate: trophy and wins at the left, words in the
 * middle, and the map above the entry button at the right. Layout takes the look from tourID,
 * joins the field widgets that SetupItem and UpdateItem fill, and attaches this component to the
 * card. The locked cover and the shade are built for open cups too, and ShowLock turns them on or
 * off.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class TourItem
{
    private const float Corner = 48;
    private const float Lip = 14;
    private const float Margin = 22;
    private const float MapCorner = 28;

    private static readonly Vector2 MapSize = new(330, 176);

    public readonly Label tourText = new(40) { Term = "Cups/Number", Align = TextAlign.Left };
    public readonly Label lockText = new(40) { Term = "Cups/Locked", Wraps = true };
    public readonly Label entryFeeText = new OutlinedLabel(48);
    public readonly Label rewardText = new OutlinedLabel(72) { Color = Palette.Gold, Align = TextAlign.Left };
    public readonly Label winCountText = new(38) { Color = Palette.Gold };
    public readonly Image mapImage = new() { Fit = SpriteFit.Cover, Radius = MapCorner, Size = MapSize, BorderWidth = 6 };
    /// <summary>
    /// Has the map's size and is placed on the same spot, so it covers the map exactly while the
    /// cup is locked.
    /// </summary>
    public readonly Image lockImage = new(Palette.Ink, MapCorner) { Size = MapSize };
    public readonly Button entryButton = new ChunkyButton(Palette.Green).Sized(MapSize.X, 112);

    private readonly Image rays = new Sunburst(Color.White.WithAlpha(0.6f), 330);
    private readonly Image shade = new(Palette.Ink.WithAlpha(0.42f), Corner);

    public Widget Layout()
    {
        // Of indexes an array of four looks, so a tourID outside 0 to 3 throws here.
        CupLook look = CupLook.Of(tourID);
        lockImage.AddChildren(
            new Image("lock") { Color = Palette.Gold }.At(Anchor.Left, 16).Sized(84),
            lockText.At(Anchor.Right, -16).Sized(210, -30));
        var enter = new OutlinedLabel(42) { Term = "Cups/Enter", Width = 112 };
        entryButton.AddChild(new Row(enter, new Image("coin").Sized(52), entryFeeText) { Spacing = 4 });
        var wins = new Pill(new Label(30) { Term = "Cups/Wins" }, winCountText) { Color = Palette.Ink, Height = 56 };
        // The coin is 80 wide, so the reward starts at 84 and gives up the same 84 of its width.
        var words = new Widget(
            tourText.At(Anchor.TopLeft, 6, -22).Sized(0, 52),
            new OutlinedLabel(72) { Term = look.NameTerm, Align = TextAlign.Left }.At(Anchor.TopLeft, 0, -64).Sized(0, 100),
            new Label(34) { Term = "Cups/Prize", Align = TextAlign.Left }.At(Anchor.BottomLeft, 6, 108).Sized(0, 46),
            new Image("coin").At(Anchor.BottomLeft, 0, 26).Sized(80),
            rewardText.At(Anchor.BottomLeft, 84, 18).Sized(-84, 96));
        var face = new Image(
            new Widget(rays, new Image(look.Trophy).At(Anchor.Center, 0, 18).Sized(300), wins.At(Anchor.Bottom, 0, 12))
                .At(Anchor.Left, 6).Sized(290, 0),
            words.At(Anchor.Left, 300).Sized(326, 0))
        { Color = look.Colors.Face, BottomColor = Color.Lerp(look.Colors.Face, look.Colors.Lip, 0.7f), Radius = Corner };

        // The face is shorter by Lip, which leaves a rim 14 high of the darker Color at the
        // bottom. The map spans x 648 to 978, 22 clear of the words, which end at 626.
        return new Image(
            face.At(Anchor.Top).Sized(0, -Lip),
            shade,
            mapImage.At(Anchor.TopRight, -Margin, -Margin),
            lockImage.At(Anchor.TopRight, -Margin, -Margin),
            entryButton.At(Anchor.BottomRight, -Margin, Lip + 16))
        { Color = look.Colors.Lip.Darker(0.3f), Radius = Corner, Size = new Vector2(1000, 354), Components = { this } };
    }
}
