/*
 * Draws maps into PNG files, either one large working picture or a sheet of many small ones. Both
 * entry points hand SavePng a callback that paints on its canvas before the image is encoded. Save
 * lets MapSchematic draw the map, then adds the workings and the trails in map units, and last the
 * title in pixels. SaveContactSheet lays out a grid and leaves each tile to MapPicture. What is
 * drawn later covers what came before, so the order of the calls matters.
 */
using SkiaSharp;
using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;

namespace Vaultplay.Tools;

/// <summary>Pictures of maps for whoever designs them: with hints, markers, coins, the route and the lines of the file.</summary>
public static class MapDiagram
{
    private const int Width = 1800, Height = 1000;
    private const int TileWidth = 360, TileHeight = 238, TileGap = 4, TitleHeight = 24, MostColumns = 8;
    private const float LabelSize = 0.8f;

    private static readonly Color JumpHint = Color.Hex("#FF8A00").WithAlpha(0.7f);
    private static readonly Color ChoiceHint = Color.Hex("#9B5CFF").WithAlpha(0.7f);
    private static readonly Color ClimbHint = Color.Hex("#1F9A4B").WithAlpha(0.25f);

    /// <param name="trails">Ways that runners took or would take, to be drawn on top.</param>
    public static void Save(string path, MapPlan plan, string title, List<Vector2[]> trails) =>
        SavePng(path, Width, Height, canvas =>
        {
            MapSchematic.Draw(canvas, plan, SKRect.Create(Width, Height), world =>
            {
                DrawWorkings(world, plan);
                trails.ForEach(trail => MapSchematic.DrawLine(world, new Sketch(MapColors.Bumper, 0.12f, trail)));
            });
            Write(canvas, title, 20, 44, 32, Palette.Ink);
        });

    /// <summary>The maps side by side as players are shown them, each under its title.</summary>
    public static void SaveContactSheet(string path, IReadOnlyList<(string Title, MapPlan Plan)> maps)
    {
        // Keeps the grid about square: 10 maps have a root of 3.16, so 4 columns and (10 + 3) / 4
        // = 3 rows. 100 maps would want 10 columns but get 8, and so 13 rows. With no maps, both
        // lower limits of 1 still give the picture a size.
        int columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(maps.Count)), 1, MostColumns);
        int rows = Math.Max(1, (maps.Count + columns - 1) / columns);
        SavePng(path, columns * TileWidth, rows * TileHeight, canvas =>
        {
            canvas.Clear(Palette.Card);
            foreach ((int index, (string title, MapPlan plan)) in maps.Index())
            {
                (int row, int column) = Math.DivRem(index, columns);
                var tile = SKRect.Create(column * TileWidth, row * TileHeight, TileWidth, TileHeight);
                // Takes 2 pixels off the left and right sides, which leaves the whole gap of 4
                // between neighbours.
                tile.Inflate(-TileGap / 2, 0);
                // Moving only the top keeps the bottom edge where it is, so the picture is 238 -
                // 24 = 214 pixels high.
                MapPicture.Draw(canvas, plan, tile with { Top = tile.Top + TitleHeight });
                Write(canvas, title, tile.Left + 2, tile.Top + TitleHeight - 5, 15, Palette.Ink);
            }
        });
    }

    private static void DrawWorkings(SKCanvas canvas, MapPlan plan)
    {
        // The hint areas go first, as they would otherwise tint the route, coins and arrows.
        plan.Hints.ForEach(hint => MapSchematic.Fill(canvas, hint.Area, ColorOf(hint.Hint)));
        foreach (Leg leg in plan.Route)
        {
            Color color = leg.Kind == LegKind.Teleport ? MapColors.Portal : Palette.Card;
            MapSchematic.DrawLine(canvas, new Sketch(color, leg.Kind == LegKind.Main ? 0.22f : 0.08f, leg.From, leg.To));
        }

        plan.Coins.ForEach(coins => MapSchematic.DrawLine(canvas, new Sketch(Palette.Gold, 0.3f, coins.Points)));
        foreach (MarkerPlan marker in plan.Markers)
        {
            var centre = new Vector2(marker.Area.Centre.X, marker.Area.Bottom + Reach.Height / 2);
            DrawChevron(canvas, centre, new Vector2(marker.Direction * 0.3f, 0), Palette.Ink);
        }

        foreach (FixturePlan arrow in plan.Fixtures.Where(fixture => fixture.Kind == FixtureKind.Arrow))
        {
            (float sin, float cos) = MathF.SinCos(arrow.Angle * Maths.Deg2Rad);
            DrawChevron(canvas, arrow.Position, new Vector2(cos, sin) * 0.7f, Palette.Green.Lip);
        }

        DrawLineNumbers(canvas, plan);
    }

    /// <summary>Writes each line's number into the deck where its section begins, with its name if there is room.</summary>
    private static void DrawLineNumbers(SKCanvas canvas, MapPlan plan)
    {
        const float RoomForName = 5;

        // Text of a size below 1 is spaced badly, so it is written larger and scaled down.
        const float Zoom = 20;
        // The first section begins at the map's origin, and each later one where the line before
        // it ended, so Exits needs an entry for every line number.
        Vector2 entrance = Vector2.Zero;
        int direction = plan.Script.Heading;
        foreach (MapLine line in plan.Script.Lines)
        {
            Vector2 exit = plan.Exits[line.Number];
            string name = Vector2.Distance(entrance, exit) < RoomForName ? "" : $" {line.Section.Name}";
            // The label runs the way the section does: to the right from its entrance, or to the
            // left when the course heads left.
            SKTextAlign onwards = direction > 0 ? SKTextAlign.Left : SKTextAlign.Right;
            canvas.Save();
            canvas.Translate(entrance.X, entrance.Y - LabelSize);
            // Map heights grow upwards and text is laid out downwards, so the negative scale keeps
            // the letters from standing on their heads.
            canvas.Scale(1 / Zoom, -1 / Zoom);
            Write(canvas, $"{line.Number}{name}", 0, 0, LabelSize * Zoom, Palette.Card, onwards);
            canvas.Restore();
            entrance = exit;
            // A turn counts from the next line on, so the line that holds it is still labelled in
            // the old direction.
            direction *= line.Arguments.Has(Parameter.Turn) ? -1 : 1;
        }
    }

    /// <summary>
    /// The order decides for mixed hints: one with both Climb and Trap gets the climbing colour.
    /// </summary>
    private static Color ColorOf(Hint hint) =>
        hint.HasFlag(Hint.Climb) ? ClimbHint : (hint & (Hint.BestWay | Hint.Optional | Hint.Trap)) != 0 ? ChoiceHint : JumpHint;

    /// <summary>
    /// The tip is given relative to the centre and also sets the size. A point of (0.3, 0) draws
    /// from (0, 0.3) through (0.3, 0) to (0, -0.3) around the centre, with a stroke of 0.15.
    /// </summary>
    private static void DrawChevron(SKCanvas canvas, Vector2 centre, Vector2 point, Color color)
    {
        var side = new Vector2(-point.Y, point.X);
        MapSchematic.DrawLine(canvas, new Sketch(color, point.Length() / 2, centre + side, centre + point, centre - side));
    }

    private static void Write(
        SKCanvas canvas, string text, float x, float y, float size, Color color, SKTextAlign align = SKTextAlign.Left)
    {
        using SKTypeface typeface = SKTypeface.FromFamilyName("Lato", SKFontStyle.Bold);
        using var font = new SKFont(typeface, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, x, y, align, font, paint);
    }

    private static void SavePng(string path, int width, int height, Action<SKCanvas> draw)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode();
        // A bare file name has no directory part, and creating a directory with an empty name
        // throws, so the path is made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
