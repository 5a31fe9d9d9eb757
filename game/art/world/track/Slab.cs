using Vaultplay.Maps;

namespace Vaultplay.Art;

/// <summary>
/// A solid of the track as the camera sees it. A tilted one keeps its top edge but gets upright ends, which meet the decks
/// before and after it without a notch.
/// </summary>
/// <param name="TopEdge">From the top left corner to the top right one.</param>
internal sealed record Slab(SolidKind Kind, Vector2 TopLeft, Vector2 TopEdge, float Height)
{
    public Vector2 Center => TopLeft + (TopEdge - Vector2.UnitY * Height) / 2;

    public static Slab Of(Solid solid)
    {
        Vector3 topLeft = solid.Transform.TransformPoint(new Vector3(-solid.Size.X, solid.Size.Y, 0) / 2);
        return new Slab(solid.Kind, topLeft.AsVector2(), solid.Transform.Right.AsVector2() * solid.Size.X, solid.Size.Y);
    }

    /// <summary>Counted clockwise from the top left, and round again.</summary>
    public Vector2 Corner(int index) =>
        TopLeft + TopEdge * (index % 4 is 1 or 2 ? 1 : 0) - Vector2.UnitY * (index % 4 < 2 ? 0 : Height);

    public bool Contains(Vector2 point) => InShares(point - TopLeft) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>The distances along a line between which it lies within the slab; the wrong way round if it misses.</summary>
    public (float From, float To) Crossing(Vector2 origin, Vector2 direction)
    {
        // A line parallel to two sides divides by zero here, and the infinities say rightly whether it runs between them.
        (Vector2 start, Vector2 rate) = (InShares(origin - TopLeft), InShares(direction));
        (Vector2 first, Vector2 second) = (-start / rate, (Vector2.One - start) / rate);
        (Vector2 entry, Vector2 exit) = (Vector2.Min(first, second), Vector2.Max(first, second));
        return (MathF.Max(entry.X, entry.Y), MathF.Min(exit.X, exit.Y));
    }

    /// <summary>An offset as shares of the slab's length along and of its height down.</summary>
    private Vector2 InShares(Vector2 offset) => new(offset.X / TopEdge.X, (offset.X / TopEdge.X * TopEdge.Y - offset.Y) / Height);
}
