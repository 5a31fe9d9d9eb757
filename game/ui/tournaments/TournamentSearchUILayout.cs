/*
 * Builds the versus screen: a portrait with a name plate for each player, the VS mark between them
 * and the round's title above. Each portrait sits in a wrapper, myCorner or opponentCorner; RushIn
 * brings the wrapper to zero, while the portrait's own Offset keeps it in its part of the screen.
 * The root starts inactive and carries this component.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class TournamentSearchUI
{
    private const float PortraitSide = 470;

    private static readonly Vector2 CornerSpot = new(-200, 400);

    public readonly Label myPlayerNameText = new OutlinedLabel(72) { Color = Palette.Gold };
    public readonly Label opponentNameText = new OutlinedLabel(72);
    public readonly Image myPlayerIcon = new();
    public readonly Image opponentIcon = new();

    private readonly Image burst = new("art/cups/burst");
    private readonly Widget versusMark = new();
    private readonly Widget myCorner = new();
    private readonly Widget opponentCorner = new();
    private readonly Label roundTitle = new Title(72) { Align = TextAlign.Left };
    private readonly Image trophy = new();

    /// <summary>
    /// Only the burst turns; the VS image beside it in versusMark stays upright, while both follow
    /// the mark's scale.
    /// </summary>
    public Transform radial => burst.Transform;

    public Widget Layout()
    {
        myCorner.AddChild(Fighter(myPlayerIcon, myPlayerNameText, Palette.Blue, CornerSpot));
        // The negated spot mirrors the rival through the centre, to (200, -400).
        opponentCorner.AddChild(Fighter(opponentIcon, opponentNameText, Palette.Pink, -CornerSpot));
        versusMark.AddChildren(burst.Sized(440), new Image("art/cups/versus").Sized(350));

        return new Widget(
            new VersusBackdrop(),
            myCorner,
            opponentCorner,
            versusMark,
            trophy.At(Anchor.TopLeft, 24, -20).Sized(140),
            roundTitle.At(Anchor.TopLeft, 160, -36).Sized(490, 110),
            new OutlinedLabel(64) { Term = "Cups/GetReady" }.At(Anchor.Bottom, 0, 110).Sized(-100, 90))
        { Active = false, Components = { this } };
    }

    private static Widget Fighter(Image icon, Label name, Swatch colors, Vector2 spot)
    {
        const float Corner = 90;
        const float Rim = 16;
        (icon.Fit, icon.Radius) = (SpriteFit.Cover, Corner - Rim);
        // The radius is 90 - 16 = 74, so the inner corners follow the outer ones with an even rim
        // of 16.
        var portrait = new Image(icon) { Color = Color.White, BottomColor = colors.Face.Lighter(0.35f), Radius = Corner - Rim };
        var plate = new Image(name.Sized(-60, 0)) { Color = Palette.Ink, Radius = Image.Round, BorderWidth = 8 };

        // The name goes on the side away from the middle, where the "VS" will land.
        float plateY = MathF.Sign(spot.Y) * (PortraitSide / 2 + 30);
        // The plate is at 235 + 30 = 265 for the player above the middle, and at -265 for the
        // rival below it.
        return new Widget(
            new Image("glow").Sized(PortraitSide * 2),
            new Image(portrait) { Color = Palette.Ink, Radius = Corner, Padding = Rim },
            plate.At(Anchor.Center, 0, plateY).Sized(PortraitSide + 50, 116))
        { Offset = spot, Size = new Vector2(PortraitSide), Rotation = Quaternion.Euler(0, 0, VersusBackdrop.Slant / 3) };
    }
}
