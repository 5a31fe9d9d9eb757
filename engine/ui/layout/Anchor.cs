namespace Vaultplay.Engine.UI;

/// <summary>A point of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 1);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor BottomRight => new(1, 0);

    /// <summary>The way from the centre of a rectangle of this size to the point.</summary>
    public Vector2 FromCenter(Vector2 size) => new Vector2(X - 0.5f, Y - 0.5f) * size;
}
