namespace Vaultplay.Engine.UI;

/// <summary>A coloured, rounded rectangle or, with a sprite, a tinted picture that keeps its proportions.</summary>
public class Image(params ReadOnlySpan<Widget> children) : Widget(children)
{
    /// <summary>A radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = float.MaxValue;

    public Image(Sprite sprite) : this() => Sprite = sprite;

    public Image(Color color, float radius = 0) : this() => (Color, Radius) = (color, radius);

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the rectangle fades from its colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public float Radius { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    public float BorderWidth { get; set; }

    public Sprite? Sprite { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>How much of it is drawn, from the left, 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override void Paint(UiPainter painter)
    {
        Area area = painter.Bounds;
        if (FillAmount < 1)
        {
            painter.BeginClip(area.Inset(new Insets(0, 0, area.Size.X * (1 - FillAmount), 0)));
        }

        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, area, Color, Fit, Radius);
        }
        else if (BottomColor is { } bottom)
        {
            painter.FillGradient(area, Radius, Color, bottom);
        }
        else
        {
            painter.Fill(area, Radius, Color);
        }

        painter.Stroke(area, Radius, BorderWidth, BorderColor);
        if (FillAmount < 1)
        {
            painter.EndClip();
        }
    }
}
