namespace Vaultplay.Engine;

/// <summary>The area that is drawn on, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size { get; internal set; } = new(540, 960);

    public static float Width => Size.X;

    public static float Height => Size.Y;
}
