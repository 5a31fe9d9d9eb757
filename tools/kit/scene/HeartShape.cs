/*
 * Computes a heart curve once as a closed ring of points, then draws it into sprites whose index
 * is the number of filled quarters. Index 0 is the empty heart that the others are laid over.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>A heart, as an outline about a unit across and as the pictures of the heart row.</summary>
internal static class HeartShape
{
    private const int Corners = 40;
    private const float SpriteSize = 100, SpriteScale = 84;

    public static Vector2[] Outline { get; } = [.. Enumerable.Range(0, Corners).Select(i => PointAt(MathF.Tau * i / Corners))];

    /// <summary>An empty heart, then the fillings of one to four quarters to lay over it.</summary>
    public static Sprite[] Sprites() =>
        [.. Enumerable.Range(0, Health.QuartersPerHeart + 1)
            .Select(quarters => Sprite.Draw(SpriteSize, SpriteSize, canvas => Draw(canvas, quarters)))];

    /// <summary>
    /// The curve spans 32 units, so x runs from -0.5 to 0.5. At t = 0 it gives the notch, y about
    /// 0.23, and at half a turn the tip, about -0.45.
    /// </summary>
    private static Vector2 PointAt(float t) => new Vector2(
        16 * MathF.Pow(MathF.Sin(t), 3),
        13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2.5f) / 32;

    private static void Draw(SKCanvas canvas, int quarters)
    {
        using var builder = new SKPathBuilder();
        // Y is negated because the canvas counts downwards. The heart is 84 wide on 100, which
        // leaves 8 each side for the 7 of stroke outside it.
        builder.AddPoly([.. Outline.Select(point => new SKPoint(point.X * SpriteScale, -point.Y * SpriteScale))], true);
        using SKPath heart = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(SpriteSize / 2, SpriteSize / 2);
        if (quarters == 0)
        {
            (paint.Color, paint.IsStroke) = (Palette.Ink, true);
            // The outline goes first, so the filling covers its inner half.
            canvas.DrawPath(heart, paint);
            (paint.Color, paint.IsStroke) = (Palette.Slate.Face, false);
            canvas.DrawPath(heart, paint);
            return;
        }

        paint.Color = Palette.Pink.Face;
        canvas.ClipPath(heart, antialias: true);
        // Sweeps anticlockwise from the top, so one quarter fills the upper left. The circle's
        // radius of 100 reaches past the heart, and the clip trims it.
        canvas.DrawArc(new SKRect(-SpriteSize, -SpriteSize, SpriteSize, SpriteSize), -90, -90 * quarters, useCenter: true, paint);
    }
}
