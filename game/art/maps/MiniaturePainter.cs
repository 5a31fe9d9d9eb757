/*
 * Turns a map plan into a small picture with flat shapes painted from back to front. The
 * constructor measures the plan and fixes one transform, one scale and one growth for solids, and
 * the drawing methods all rely on these. Paint then lays down the sides, outlines and faces of the
 * solids, and after them the route, the sketches and the fixtures, each over what came before.
 * Nothing is cleared first, so a landscape already on the canvas stays visible behind the track.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;
using Vaultplay.Race;
using Area = Vaultplay.Maps.Area;

namespace Vaultplay.Art;

/// <summary>
/// Paints a map's track as a toy seen from a little above: thicker and taller than life, so that it reads on a small card.
/// Lengths are in the picture's units unless they come from the plan.
/// </summary>
internal sealed class MiniaturePainter
{
    private const float ThinnestSlab = 13;
    private const float DotSpacing = 15;
    private const float EdgeWidth = 2.8f;

    /// <summary>Hides the hairlines between faces that touch.</summary>
    private const float Overlap = 0.4f;

    /// <summary>How far one axis may be stretched over the other, so that a flat or a tall map still fills the stage.</summary>
    private const float MostStretch = 1.7f;

    /// <summary>
    /// Back is to the right and up, since y grows downwards in the picture. That is why solids show
    /// a right flank and a top flank, and no others.
    /// </summary>
    private static readonly SKPoint Depth = new(6, -9);
    private static readonly Color SideShade = Color.Hex("#AEB9E6");

    private readonly SKCanvas canvas;
    private readonly MapPlan plan;
    private readonly LevelNewTheme theme;
    private readonly Matrix3x2 toPicture;
    private readonly Vector2 scale;

    /// <summary>How far every solid is grown to reach the thinnest slab.</summary>
    private readonly float growth;

    public MiniaturePainter(SKCanvas canvas, MapPlan plan, LevelNewTheme theme, SKRect stage)
    {
        (this.canvas, this.plan, this.theme) = (canvas, plan, theme);
        // Measured without growth or depth, so solids at the border reach past the stage by that
        // much. Each point becomes an empty area so that Around can join them.
        Area bounds = Area.Around(plan.Solids.SelectMany(solid => CornersOf(solid, Vector2.Zero))
            .Concat(plan.Sketches.SelectMany(sketch => sketch.Points))
            .Concat(plan.Route.Select(leg => leg.To))
            .Select(point => Area.Between(point, point)));
        var fit = new Vector2(stage.Width / bounds.Width, stage.Height / bounds.Height);
        // Each axis may be at most 1.7 times the other's fit. With a fit of (2, 10), the limits
        // are (17, 3.4) and the scale becomes (2, 3.4).
        scale = Vector2.Min(fit, new Vector2(fit.Y, fit.X) * MostStretch);
        // Half of what a slab lacks goes on each side: one drawn 5 thick grows by 4 each way to
        // 13. At least EdgeWidth is kept, or the face inside the edge would be smaller than the
        // solid itself.
        growth = MathF.Max(EdgeWidth, (ThinnestSlab - Site.Slab * MathF.Min(scale.X, scale.Y)) / 2);
        // Centres the map on the origin, scales it and moves it to the middle of the stage. The
        // minus turns the map's upward y into the picture's downward y.
        toPicture = Matrix3x2.CreateTranslation(-bounds.Centre)
            * Matrix3x2.CreateScale(scale.X, -scale.Y)
            * Matrix3x2.CreateTranslation(stage.MidX, stage.MidY);
    }

    public void Paint()
    {
        SKPoint[][] outlines = [.. plan.Solids.Select(solid => Outline(solid, growth))];
        // Corners 1, 2 and 3 are bottom right, top right and top left. All flanks are painted
        // before any front, so that no flank covers the front of a neighbour.
        Array.ForEach(outlines, corners => PaintFlank(SideShade, corners[2], corners[1]));
        Array.ForEach(outlines, corners => PaintFlank(Color.White, corners[3], corners[2]));
        Array.ForEach(outlines, corners => canvas.FillShape(theme.sideLineColor, corners));

        // Faces go on after all the edges, so that solids which touch share one line round them.
        foreach (SolidPlan solid in plan.Solids)
        {
            // Leaves 2.4 of the outline showing. As growth is at least EdgeWidth, a face reaches
            // 0.4 or more beyond its solid, and so covers the line where two solids touch.
            canvas.FillShape(FaceColor(solid), Outline(solid, growth - EdgeWidth + Overlap));
        }

        PaintRoute();
        plan.Sketches.ForEach(PaintSketch);
        plan.Fixtures.ForEach(PaintFixture);
    }

    /// <summary>Anticlockwise from the bottom left, in the map's units.</summary>
    private static Vector2[] CornersOf(SolidPlan solid, Vector2 margin)
    {
        Vector2 half = new Vector2(solid.Area.Width, solid.Area.Height) / 2 + margin;
        // The turn comes before the move, so a solid tilts about its own centre.
        Matrix3x2 place = Matrix3x2.CreateRotation(solid.Tilt * Maths.Deg2Rad) * Matrix3x2.CreateTranslation(solid.Area.Centre);
        Vector2[] corners = [-half, half with { Y = -half.Y }, half, half with { X = -half.X }];
        return Array.ConvertAll(corners, corner => Vector2.Transform(corner, place));
    }

    /// <summary>
    /// The margin is in picture units, and dividing by scale gives the map units that CornersOf
    /// adds before At scales them up again.
    /// </summary>
    private SKPoint[] Outline(SolidPlan solid, float margin) =>
        Array.ConvertAll(CornersOf(solid, new Vector2(margin) / scale), At);

    private SKPoint At(Vector2 point) => Vector2.Transform(point, toPicture);

    /// <summary>Where a point of the map is once it stands on the thickened deck, halfway back.</summary>
    private SKPoint OnDeck(Vector2 point) => At(point) + new SKPoint(Depth.X / 2, Depth.Y / 2 - growth);

    private Color FaceColor(SolidPlan solid) => solid.Kind switch
    {
        SolidKind.Barrier => MapColors.Barrier,
        SolidKind.Block => MapColors.Ramp,
        _ => theme.groundColor,
    };

    private void PaintFlank(Color color, SKPoint from, SKPoint to) => canvas.FillShape(color, from, to, to + Depth, from + Depth);

    private void PaintRoute()
    {
        // Carried from leg to leg to keep the dots evenly spaced round corners. A leg of 40 gets
        // dots at 0, 15 and 30, and the next leg starts with 45 - 40 = 5.
        float untilNext = 0;
        foreach (Leg leg in plan.Route.Where(leg => leg.Kind == LegKind.Main))
        {
            Vector2 from = OnDeck(leg.From) + new SKPoint(0, Depth.Y / 2), to = OnDeck(leg.To) + new SKPoint(0, Depth.Y / 2);
            float length = Vector2.Distance(from, to);
            // A leg without length never enters the loop, because untilNext is not negative, so
            // the division below can't be by zero.
            for (; untilNext < length; untilNext += DotSpacing)
            {
                Vector2 dot = Vector2.Lerp(from, to, untilNext / length);
                canvas.FillOval(Palette.Orange.Lip, dot.X, dot.Y + 0.6f, 3.2f);
                canvas.FillOval(Palette.Gold, dot.X, dot.Y, 2.6f);
            }

            untilNext -= length;
        }
    }

    private void PaintSketch(Sketch sketch)
    {
        // A sketch 0.5 wide is drawn 6.5 wide; one of 0.1 would come to 1.3 and is raised to 3.5.
        float width = Math.Clamp(sketch.Width * ThinnestSlab, 3.5f, 15);
        SKPoint[] points = Array.ConvertAll(sketch.Points, OnDeck);
        canvas.StrokeLine(Palette.Ink, width + 3.5f, points);
        canvas.StrokeLine(sketch.Color, width, points);
    }

    private void PaintFixture(FixturePlan fixture)
    {
        SKPoint foot = OnDeck(fixture.Position);
        switch (fixture.Kind)
        {
            case FixtureKind.FinishGate:
                PaintFlag(foot);
                break;
            case FixtureKind.Portal or FixtureKind.PortalExit:
                PaintPortal(foot, fixture.Kind == FixtureKind.Portal ? MapColors.Portal : MapColors.PortalExit);
                break;
        }
    }

    private void PaintPortal(SKPoint foot, Color glow)
    {
        const float HalfWidth = 8, HalfHeight = 14;
        // Lifted by half its height, so that the glow stands on the foot instead of being centred
        // on it.
        float middle = foot.Y - HalfHeight;
        canvas.FillOval(Palette.Ink, foot.X, middle, HalfWidth + 2, HalfHeight + 2);
        canvas.FillOval(glow, foot.X, middle, HalfWidth, HalfHeight);
        canvas.FillOval(Color.White, foot.X, middle, HalfWidth / 2, HalfHeight / 2);
    }

    private void PaintFlag(SKPoint foot)
    {
        const float PoleHeight = 44, Square = 8;
        const int Columns = 4, Rows = 3;
        SKPoint top = foot - new SKPoint(0, PoleHeight);
        canvas.FillBox(Palette.Ink, top.X, top.Y - 2, Columns * Square + 4, Rows * Square + 4, radius: 3);
        for (int square = 0; square < Columns * Rows; square++)
        {
            (int row, int column) = Math.DivRem(square, Columns);
            // Squares whose row and column add up to an even number are white; the rest stay the
            // ink of the box. Square 5 is row 1, column 1, and so white.
            if ((row + column) % 2 == 0)
            {
                canvas.FillBox(Color.White, top.X + 2 + column * Square, top.Y + row * Square, Square, Square);
            }
        }

        // Drawn after the cloth, so that the pole covers its left edge.
        canvas.StrokeLine(Palette.Ink, 7, foot, top);
        canvas.StrokeLine(Palette.Pink.Face, 4, foot, top);
    }
}
