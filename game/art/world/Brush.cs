/*
 * Adds filled shapes, round-ended lines and gradient washes to a Skia canvas. The solid strokes
 * take their paint from PaintOf, and those made of points take their path from PathThrough. They
 * obey the canvas's current transform and clip, so callers set those first.
 */
using SkiaSharp;

namespace Vaultplay.Art;

/// <summary>The few strokes that the world's textures are made of. As on any Skia canvas, y runs down.</summary>
internal static class Brush
{
    extension(SKCanvas canvas)
    {
        public void FillBox(Color color, float left, float top, float width, float height, float radius = 0)
        {
            using SKPaint paint = PaintOf(color);
            canvas.DrawRoundRect(left, top, width, height, radius, radius, paint);
        }

        // Unlike FillBox, which starts from a corner, this takes the centre; without radiusY it
        // draws a circle.
        public void FillOval(Color color, float x, float y, float radiusX, float? radiusY = null)
        {
            using SKPaint paint = PaintOf(color);
            canvas.DrawOval(x, y, radiusX, radiusY ?? radiusX, paint);
        }

        public void FillShape(Color color, params SKPoint[] corners)
        {
            using SKPaint paint = PaintOf(color);
            using SKPath path = PathThrough(corners, closed: true);
            canvas.DrawPath(path, paint);
        }

        /// <summary>A line with round ends and corners.</summary>
        public void StrokeLine(Color color, float width, params SKPoint[] points)
        {
            using SKPaint paint = PaintOf(color);
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            using SKPath path = PathThrough(points, closed: false);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Blends a top-to-bottom gradient with all that lies within the clip, from its top down.</summary>
        public void Wash(SKBlendMode mode, Color from, float top, Color to, float bottom)
        {
            SKColor[] colors = [from, to];
            // Clamp carries the lower colour on below bottom, as far as the clip reaches.
            using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = mode };
            // Nothing is drawn above top, so pixels there stay as they were even under a mode that
            // erases, such as DstIn.
            canvas.DrawRect(canvas.LocalClipBounds with { Top = top }, paint);
        }
    }

    private static SKPaint PaintOf(Color color) => new() { Color = color, IsAntialias = true };

    private static SKPath PathThrough(SKPoint[] points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, closed);
        // Detach hands the path over before the builder is disposed; the caller must dispose the
        // path.
        return builder.Detach();
    }
}
