/*
 * Draws the arrow textures once, when the class is first used, into three lists that share one
 * order: index times 45 degrees is the heading, so 2 points up. TrackArt.Arrow relies on that
 * order when it picks a sprite.
 */
using SkiaSharp;

namespace Vaultplay.Art;

/// <summary>Double chevrons in three colours, each pointing eight ways, counter-clockwise from the right.</summary>
public static class ArrowSprites
{
    public const int Directions = 8;

    private const int Size = 128;

    public static readonly IReadOnlyList<Texture> Green = AllWays("green arrow", Color.Hex("#2FD36A"));
    public static readonly IReadOnlyList<Texture> Blue = AllWays("blue arrow", Color.Hex("#2F6BFF"));
    public static readonly IReadOnlyList<Texture> Red = AllWays("red arrow", Color.Hex("#FF4560"));

    private static Texture[] AllWays(string name, Color color) =>
        [.. Enumerable.Range(0, Directions).Select(way => Arrow(name, color, way * 360f / Directions))];

    private static Texture Arrow(string name, Color color, float angle) => Texture.Draw(name, Size, Size, canvas =>
    {
        canvas.Translate(Size / 2f, Size / 2f);
        // Canvas y grows downwards, so a positive turn would run clockwise; the minus makes index
        // 1 point up and right.
        canvas.RotateDegrees(-angle);
        foreach (float tip in (float[])[-5, 38])
        {
            SKPoint[] chevron = [new(tip - 28, -30), new(tip, 0), new(tip - 28, 30)];
            // The wider white stroke goes first and leaves a rim of 5.5 pixels round the colour.
            canvas.StrokeLine(Color.White, 27, chevron);
            canvas.StrokeLine(color, 16, chevron);
        }
    });
}
