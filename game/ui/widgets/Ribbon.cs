using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A heading on a band of cloth with forked ends.</summary>
public sealed class Ribbon : Widget
{
    // In shares of the height.
    private const float TailWidth = 0.62f;
    private const float TailReach = 0.42f;
    private const float TailDrop = 0.2f;
    private const float Corner = 0.12f;
    private const float Lip = 0.05f;
    private const float FontShare = 0.46f;

    private readonly Swatch swatch;
    private readonly Sprite leftTail = "art/ribbon-left";
    private readonly Sprite rightTail = "art/ribbon-right";

    public Ribbon(string term, Swatch swatch, float width, float height)
    {
        (this.swatch, Size) = (swatch, new Vector2(width, height));
        float side = height * (TailReach + 0.15f);
        Padding = new Insets(side, 0, side, height * (TailDrop + 0.04f));
        AddChild(new OutlinedLabel(height * FontShare) { Term = term });
    }

    /// <summary>The first row of a card that has no padding at its top: a ribbon that stands out over the card's edges.</summary>
    public static Widget Heading(string term) =>
        new(new Ribbon(term, Palette.Pink, 1040, 200).At(Anchor.Top, 0, 84)) { Height = 104 };

    protected override void Paint(UiPainter painter)
    {
        Area whole = painter.Bounds;
        float unit = whole.Size.Y;
        Vector2 tail = new Vector2(TailWidth, 1 - TailDrop) * unit;
        Vector2 tailCenter = new(whole.Right - tail.X / 2, whole.Bottom + tail.Y / 2);
        painter.DrawSprite(leftTail, new Area(tailCenter with { X = -tailCenter.X }, tail), swatch.Lip);
        painter.DrawSprite(rightTail, new Area(tailCenter, tail), swatch.Lip);

        Area band = whole.Inset(new Insets(unit * TailReach, 0, unit * TailReach, unit * TailDrop));
        Area face = band.Inset(new Insets(0, 0, 0, unit * Lip));
        painter.Fill(band, unit * Corner, swatch.Lip.Darker(0.15f));
        painter.FillGradient(face, unit * Corner, swatch.Face.Lighter(0.18f), swatch.Face);
    }
}
