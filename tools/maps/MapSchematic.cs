/*
 * Draws a map's plan to fit a frame on a canvas. Draw paints the sky in the canvas's own
 * coordinates, then sets a transform under which the rest works in map units with y up. Solids,
 * sketches, fixtures and the caller's overlay follow in that order, so later ones cover earlier
 * ones. DrawLine and Fill rely on that transform being in place.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;
using Area = Vaultplay.Maps.Area;

namespace Vaultplay.Tools;

/// <summary>Draws a map flat and true to scale, seen from the side.</summary>
internal static class MapSchematic
{
    private const float Margin = 3;

    /// <summary>Lines are thickened on a map drawn so small that they would be thinner than this many pixels.</summary>
    private const float ThinnestSlab = 7;

    /// <param name="overlay">Draws more on top, in the map's own units with y up.</param>
    public static void Draw(SKCanvas canvas, MapPlan plan, SKRect frame, Action<SKCanvas> overlay)
    {
        Area bounds = plan.Bounds.Grown(Margin);
        // The smaller ratio fits the whole area: 200 by 50 units in an 800 by 400 frame gives
        // min(4, 8) = 4 pixels a unit.
        float scale = MathF.Min(frame.Width / bounds.Width, frame.Height / bounds.Height);
        // At 4 pixels a unit this is 7 / 4 = 1.75; from 7 pixels up it stays 1.
        float boldness = MathF.Max(1, ThinnestSlab / scale);

        DrawSky(canvas, frame);
        canvas.Save();
        // Skia applies the last of these calls to a point first: the bounds' centre goes to the
        // origin, y is flipped and scaled, and the result lands mid-frame.
        canvas.Translate(frame.MidX, frame.MidY);
        canvas.Scale(scale, -scale);
        canvas.Translate(-bounds.Centre.X, -bounds.Centre.Y);

        plan.Solids.ForEach(solid => DrawSolid(canvas, solid, boldness));
        foreach (Sketch sketch in plan.Sketches)
        {
            DrawLine(canvas, sketch with { Width = sketch.Width * boldness });
        }

        plan.Fixtures.ForEach(fixture => DrawFixture(canvas, fixture));
        overlay(canvas);
        canvas.Restore();
    }

    public static void DrawLine(SKCanvas canvas, Sketch line)
    {
        using var paint = new SKPaint { Color = line.Color, IsAntialias = true };
        (paint.StrokeWidth, paint.StrokeCap) = (line.Width, SKStrokeCap.Round);
        // Polygon mode joins successive points without closing the line, and the round caps fill
        // its corners.
        canvas.DrawPoints(SKPointMode.Polygon, [.. line.Points.Select(point => new SKPoint(point.X, point.Y))], paint);
    }

    public static void Fill(SKCanvas canvas, Area area, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRect(area.Left, area.Bottom, area.Width, area.Height, paint);
    }

    private static void DrawSky(SKCanvas canvas, SKRect frame)
    {
        SKColor[] colors = [Color.Lerp(Palette.Sky, Palette.Haze, 0.35f), Palette.Haze];
        using var sky = SKShader.CreateLinearGradient(new(0, frame.Top), new(0, frame.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky };
        canvas.DrawRect(frame, paint);
    }

    private static void DrawSolid(SKCanvas canvas, SolidPlan solid, float boldness)
    {
        Color color = solid.Kind switch
        {
            SolidKind.Barrier => MapColors.Barrier,
            SolidKind.Block => MapColors.Ramp,
            _ => Palette.Slate.Face,
        };

        // Even a little growth hides the hairlines between boxes that touch.
        float growth = 0.03f + (boldness - 1) * Site.Slab / 2;
        canvas.Save();
        canvas.RotateDegrees(solid.Tilt, solid.Area.Centre.X, solid.Area.Centre.Y);
        // Growing happens in the solid's own axes, before the canvas's rotation tilts it about its
        // centre.
        Fill(canvas, solid.Area.Grown(growth), color);
        canvas.Restore();
    }

    private static void DrawFixture(SKCanvas canvas, FixturePlan fixture)
    {
        (float x, float y) = (fixture.Position.X, fixture.Position.Y);
        switch (fixture.Kind)
        {
            case FixtureKind.FinishGate:
                // Two columns meet at x, in rows one unit high: square 3 is row 1, column 1, an
                // even sum, so it is ink.
                for (int square = 0; square < 2 * fixture.Size.Y; square++)
                {
                    (int row, int column) = Math.DivRem(square, 2);
                    Color color = (row + column) % 2 == 0 ? Palette.Ink : Palette.Card;
                    Fill(canvas, new Area(x + column - 1, x + column, y + row, y + row + 1), color);
                }

                break;
            case FixtureKind.Portal or FixtureKind.PortalExit:
                Color glow = fixture.Kind == FixtureKind.Portal ? MapColors.Portal : MapColors.PortalExit;
                // The round caps add 0.7 at each end, so the glow reaches from y + 0.2 to exactly
                // the fixture's top.
                DrawLine(canvas, new Sketch(glow, 1.4f, new(x, y + 0.9f), new(x, y + fixture.Size.Y - 0.7f)));
                break;
        }
    }
}
