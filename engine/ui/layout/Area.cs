/*
 * Keeps a rectangle as its centre and size, and works out edges, anchor points, hit tests and
 * inset or transformed copies from those two.
 */
namespace Vaultplay.Engine.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Center, Vector2 Size)
{
    public float Left => Center.X - Size.X / 2;
    public float Right => Center.X + Size.X / 2;
    public float Bottom => Center.Y - Size.Y / 2;
    public float Top => Center.Y + Size.Y / 2;

    public Vector2 PointAt(Anchor anchor) => Center + anchor.FromCenter(Size);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Strict, unlike Contains, so areas that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Area other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>
    /// The centre shifts by half the difference of opposite insets: 10 on the left alone moves it 5
    /// right.
    /// </summary>
    public Area Inset(Insets by) => new(Center + new Vector2(by.Left - by.Right, by.Bottom - by.Top) / 2, Size - by.Total);

    /// <summary>The smallest upright rectangle around this one once it is moved, scaled and turned.</summary>
    public Area Through(Matrix3x2 matrix) => new(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y));
}
