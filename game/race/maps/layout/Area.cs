/*
 * Does the rectangle arithmetic, with Y pointing up, by which Collision finds map lines that claim
 * the same space.
 */
namespace Vaultplay.Maps;

/// <summary>An upright rectangle in the plane that runners move in.</summary>
public readonly record struct Area(float Left, float Right, float Bottom, float Top)
{
    /// <summary>Edges nearer to each other than this touch; they neither overlap nor leave a crack.</summary>
    public const float Tolerance = 0.01f;

    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>
    /// Takes any two opposite corners, in either order.
    /// </summary>
    public static Area Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Max(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y));

    /// <summary>
    /// Throws on an empty sequence, as there is no seed to start from.
    /// </summary>
    public static Area Around(IEnumerable<Area> areas) => areas.Aggregate((a, b) => a.Union(b));

    public Area Union(Area other) => new(
        MathF.Min(Left, other.Left), MathF.Max(Right, other.Right), MathF.Min(Bottom, other.Bottom), MathF.Max(Top, other.Top));

    public Area Grown(float margin) => new(Left - margin, Right + margin, Bottom - margin, Top + margin);

    /// <summary>
    /// Areas from 0 to 5 and from 4.995 to 8 only touch, because 4.995 is not below 4.99.
    /// </summary>
    public bool SharesColumn(Area other) => Left < other.Right - Tolerance && other.Left < Right - Tolerance;

    public bool Overlaps(Area other) => SharesColumn(other) && Bottom < other.Top - Tolerance && other.Bottom < Top - Tolerance;

    /// <summary>
    /// Unlike the overlap tests, this is exact and counts the edges as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
}
