using Vaultplay.Maps;

namespace Vaultplay.Art;

/// <summary>A solid of the track as the camera sees it: a rectangle, perhaps tilted.</summary>
internal sealed record Slab(SolidKind Kind, Vector2 Center, Vector2 Size, Vector2 Right)
{
    public Vector2 Up => new(-Right.Y, Right.X);

    public static Slab Of(Solid solid) =>
        new(solid.Kind, solid.Transform.Position.AsVector2(), solid.Size.AsVector2(), solid.Transform.Right.AsVector2());

    /// <summary>Counted clockwise from the top left, and round again.</summary>
    public Vector2 Corner(int index) =>
        Center + Right * Size.X * (index % 4 is 1 or 2 ? 0.5f : -0.5f) + Up * Size.Y * (index % 4 < 2 ? 0.5f : -0.5f);

    public bool Contains(Vector2 point) =>
        MathF.Abs(Vector2.Dot(point - Center, Right)) <= Size.X / 2 && MathF.Abs(Vector2.Dot(point - Center, Up)) <= Size.Y / 2;

    /// <summary>The distances along a line between which it lies within the rectangle; the wrong way round if it misses.</summary>
    public (float From, float To) Crossing(Vector2 origin, Vector2 direction)
    {
        (float From, float To) across = Between(Right, Size.X / 2);
        (float From, float To) upright = Between(Up, Size.Y / 2);
        return (MathF.Max(across.From, upright.From), MathF.Min(across.To, upright.To));

        // A line parallel to the sides divides by zero here, and the infinities say rightly whether it runs between them.
        (float, float) Between(Vector2 axis, float half)
        {
            (float start, float rate) = (Vector2.Dot(origin - Center, axis), Vector2.Dot(direction, axis));
            (float first, float second) = ((-half - start) / rate, (half - start) / rate);
            return (MathF.Min(first, second), MathF.Max(first, second));
        }
    }
}
