namespace Vaultplay.Engine.UI;

/// <summary>Dims the whole window and keeps the pointer from what lies behind.</summary>
public class Backdrop : Button
{
    public Backdrop() => (SpansWindow, Springy) = (true, false);

    public Color Color { get; set; } = Palette.Dim;

    /// <summary>When set, the backdrop fades from its colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    protected internal override bool IsOpaque => Color.A >= 1 && (BottomColor?.A ?? 1) >= 1;

    protected internal override void Paint(UiPainter painter)
    {
        if (BottomColor is { } bottom)
        {
            painter.FillGradient(painter.Bounds, 0, Color, bottom);
        }
        else
        {
            painter.Fill(painter.Bounds, 0, Color);
        }
    }

    /// <summary>A strip across an area between two heights, a little larger so that no seam shows beside it.</summary>
    protected static Area Band(Area across, float bottom, float top) =>
        new(new Vector2(0, (bottom + top) / 2), new Vector2(across.Size.X + 4, top - bottom + 1));
}
