/*
 * Sizes itself from the number of shown children, then gives each a fixed cell, row by row from
 * the top, so a hidden child leaves no hole.
 */
namespace Vaultplay.Engine.UI;

/// <summary>Children in equal cells, in reading order. Without a size it is as large as its cells.</summary>
public class Grid(params ReadOnlySpan<Widget> children) : Widget(children)
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    public float Spacing { get; set; } = 24;

    internal override Vector2 Measure(Vector2 room)
    {
        // Rounds up, so 7 children in 3 columns make 3 rows. Columns must not be 0.
        int rows = (CountCells() + Columns - 1) / Columns;
        Vector2 natural = new Vector2(Columns, rows) * (CellSize + new Vector2(Spacing)) - new Vector2(Spacing) + Padding.Total;
        Vector2 size = base.Measure(room);
        // With no rows the natural height is a spacing short of the padding, hence the floor of 0.
        return new Vector2(Size.X == 0 ? natural.X : size.X, Size.Y == 0 ? MathF.Max(0, natural.Y) : size.Y);
    }

    internal override void ArrangeChildren()
    {
        Area area = ContentArea;
        Vector2 pitch = CellSize + new Vector2(Spacing);
        int cell = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { } child)
            {
                (int row, int column) = Math.DivRem(cell++, Columns);
                // Offsets are in pitches from the middle: -1, 0 and 1 for 3 columns, -0.5 and 0.5
                // for 2.
                Vector2 center = area.PointAt(Anchor.Top) + new Vector2(column - (Columns - 1) / 2f, -row) * pitch;
                center.Y -= CellSize.Y / 2;
                child.PlaceIn(new Area(center, CellSize), child.Measure(CellSize), ToScreen);
            }
        }
    }

    private int CountCells()
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            count += ShownChild(i) is null ? 0 : 1;
        }

        return count;
    }
}
