/*
 * Draws white shapes, one texture per static field. Each goes through Shape, which supplies a
 * fresh paint and a centred origin; the stars reach it by way of Pointed, which turns an outline
 * into a path.
 */
using SkiaSharp;

namespace Vaultplay.Engine;

/// <summary>The white pictures that particles tint.</summary>
public static class ParticleShapes
{
    private const int Size = 64;
    /// <summary>
    /// Below half of Size, 32, so shapes keep 3 units clear of the edge.
    /// </summary>
    private const float Radius = 29;

    public static readonly Texture Disc = Shape("disc", (canvas, paint) => canvas.DrawCircle(0, 0, Radius, paint));

    public static readonly Texture Square =
        Shape("square", (canvas, paint) => canvas.DrawRect(-Radius, -20, 2 * Radius, 40, paint));

    public static readonly Texture Star = Pointed("star", Outline.Star(5, Radius, Radius / 2));

    public static readonly Texture Sparkle = Pointed("sparkle", Outline.Star(4, Radius, Radius / 3.5f));

    public static readonly Texture Ring = Shape("ring", (canvas, paint) =>
    {
        paint.IsStroke = true;
        paint.StrokeWidth = 6;
        // The stroke straddles its circle: 26 plus half of 6 puts the outer rim at 29.
        canvas.DrawCircle(0, 0, Radius - 3, paint);
    });

    private static Texture Pointed(string name, Vector2[] outline) => Shape(name, (canvas, paint) =>
    {
        using var builder = new SKPathBuilder();
        // Outlines have y up, the canvas y down; unflipped, the five-pointed star would stand on
        // its tip.
        builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, -point.Y))]);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, paint);
    });

    private static Texture Shape(string name, Action<SKCanvas, SKPaint> draw) => Texture.Draw(name, Size, Size, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(Size / 2f, Size / 2f);
        draw(canvas, paint);
    });
}
