/*
 * Lays out a row or column with one body of code, by indexing vectors with the main axis (along)
 * and the other (1 - along). Measure and ArrangeChildren both total the children through
 * MeasureContent, so the size asked for and the places given follow the same rules. Children with
 * a Grow above 0 count as zero length there and later share the spare length.
 */
namespace Vaultplay.Engine.UI;

/// <summary>Lays its active children out one after another. Without a size along that axis it is as long as they are.</summary>
public abstract class Stack : Image
{
    private const int Horizontal = 0;
    private const int Vertical = 1;

    private readonly int along;

    private protected Stack(bool vertical, ReadOnlySpan<Widget> children) : base(children)
    {
        along = vertical ? Vertical : Horizontal;
        // An Image is white by default, which would paint a box behind the children.
        Color = Color.Clear;
    }

    public float Spacing { get; set; } = 24;

    /// <summary>Where the children gather when there is room to spare. Across the stack each follows its own anchor.</summary>
    public Anchor Gravity { get; set; } = Anchor.Center;

    internal override Vector2 Measure(Vector2 room)
    {
        Vector2 size = base.Measure(room);
        int across = 1 - along;
        bool hugsAlong = Size[along] == 0;
        // A column without a width hugs its children only when offered no width; otherwise it
        // keeps the width from the base.
        bool hugsAcross = Size[across] == 0 && (along == Horizontal || room[across] == 0);
        if (hugsAlong || hugsAcross)
        {
            Vector2 inner = hugsAcross ? Vector2.Zero : size - Padding.Total;
            Vector2 content = MeasureContent(inner, out float totalGrow);
            // Growing children need length to share, so the stack hugs them only when it is
            // offered none.
            hugsAlong &= totalGrow == 0 || room[along] == 0;
            size[along] = hugsAlong ? content[along] + Padding.Total[along] : size[along];
            size[across] = hugsAcross && content[across] > 0 ? content[across] + Padding.Total[across] : size[across];
        }

        return size;
    }

    internal override void ArrangeChildren()
    {
        Area area = ContentArea;
        float length = MeasureContent(area.Size, out float totalGrow)[along];
        // Negative when the children overflow; growth then stops at 0, and centred children stick
        // out equally at both ends.
        float spare = area.Size[along] - length;
        float perGrow = totalGrow > 0 ? MathF.Max(0, spare) / totalGrow : 0;
        // Gravity.Y counts from the bottom but a column starts at the top, hence the inversion.
        float lead = totalGrow > 0 ? 0 : spare * (along == Horizontal ? Gravity.X : 1 - Gravity.Y);
        float direction = along == Horizontal ? 1 : -1;
        float travelled = lead - area.Size[along] / 2;

        for (int i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
            {
                continue;
            }

            Vector2 size = MeasureChild(child, area.Size);
            // With 300 to spare, grows of 1 and 2 get 100 and 200.
            size[along] += child.Grow * perGrow;
            Vector2 center = area.Center;
            center[along] += direction * (travelled + size[along] / 2);
            child.PlaceIn(new Area(center, area.Size.WithElement(along, size[along])), size, ToScreen);
            travelled += size[along] + Spacing;
        }
    }

    private Vector2 MeasureContent(Vector2 room, out float totalGrow)
    {
        Vector2 content = Vector2.Zero;
        float gap = 0;
        totalGrow = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { } child)
            {
                Vector2 size = MeasureChild(child, room);
                // The gap is 0 before the first shown child, so three children have two gaps.
                content[along] += gap + size[along];
                content[1 - along] = MathF.Max(content[1 - along], size[1 - along]);
                totalGrow += child.Grow;
                gap = Spacing;
            }
        }

        return content;
    }

    /// <summary>
    /// A growing child is measured with ample length, then its own length is dropped, leaving only
    /// its size across.
    /// </summary>
    private Vector2 MeasureChild(Widget child, Vector2 room) => child.Grow > 0
        ? child.Measure(room.WithElement(along, Canvas.LayoutWidth)).WithElement(along, 0)
        : child.Measure(room.WithElement(along, 0));
}
