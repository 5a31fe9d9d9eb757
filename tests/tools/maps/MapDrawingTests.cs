/*
 * Saves maps as image files through MapDiagram, reads them back as bitmaps and checks the colours
 * found at places given in map units. Draw makes each bitmap, and Projection then works out scale
 * and origin from the slate pixels in it, so the tests hold no margins of their own. Box turns a
 * rectangle of the map into pixels, which PixelAt, Count and the loops examine. The contact sheet
 * has no such projection and is checked against fixed tile sizes instead.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;
using Area = Vaultplay.Maps.Area;

namespace Vaultplay.Tools.Tests;

/// <summary>The pictures of maps that their designers look at.</summary>
public sealed class MapDrawingTests
{
    /// <summary>Heads right, turns in the shaft, and comes back above: line 3 is too short to be named.</summary>
    private const string Sample = "name Sample\nstart right\nrun 4\nshaft 8+ turn\ngap 4 up 1\nfinish teleport";

    [Fact]
    public void A_map_is_drawn_to_scale_with_its_decks_route_coins_markers_line_numbers_and_the_trails()
    {
        MapPlan plan = LevelTemplate.FromText(Sample).Plan;
        // The trail runs level at height 3 from x 2 to x 8, so the midpoint sampled below is (5,
        // 3).
        Vector2[] trail = [new(2, 3), new(8, 3)];
        using SKBitmap picture = Draw(path => MapDiagram.Save(path, plan, "Sample", [trail]));
        Func<Vector2, SKPointI> pixel = Projection(picture, plan);

        foreach (SolidPlan deck in plan.Solids.Where(solid => solid.Kind == SolidKind.Deck))
        {
            // Map heights grow upwards, so subtracting 0.1 looks just inside the slab, under its
            // top edge.
            Assert.Equal((SKColor)Palette.Slate.Face, PixelAt(picture, pixel(new(deck.Area.Centre.X, deck.Area.Top - 0.1f))));
        }

        Assert.Equal((SKColor)MapColors.Bumper, PixelAt(picture, pixel((trail[0] + trail[1]) / 2)));
        // The longest main leg has its midpoint farthest from its ends, which leaves the most room
        // around the sampled pixel.
        Leg longest = plan.Route.Where(leg => leg.Kind == LegKind.Main).MaxBy(leg => Vector2.Distance(leg.From, leg.To))!;
        Assert.Equal((SKColor)Palette.Card, PixelAt(picture, pixel((longest.From + longest.To) / 2)));
        // Takes the middle coin by index: the third of five, or the later of the two middle ones
        // in an even row.
        Assert.All(plan.Coins, coins => Assert.Equal((SKColor)Palette.Gold, PixelAt(picture, pixel(coins.Points[coins.Points.Length / 2]))));
        Assert.All(plan.Markers, marker => Assert.Equal(
            (SKColor)Palette.Ink, PixelAt(picture, pixel(new(marker.Area.Centre.X + marker.Direction * 0.3f, marker.Area.Bottom + Reach.Height / 2)))));
        foreach (FixturePlan fixture in plan.Fixtures)
        {
            if (fixture.Kind == FixtureKind.Arrow)
            {
                (float sin, float cos) = MathF.SinCos(fixture.Angle * Maths.Deg2Rad);
                // Sine and cosine turn the angle into a unit vector, so an arrow at 90 degrees is
                // sampled 0.7 units straight above its position.
                Assert.Equal((SKColor)Palette.Green.Lip, PixelAt(picture, pixel(fixture.Position + new Vector2(cos, sin) * 0.7f)));
            }
            else if (fixture.Kind == FixtureKind.FinishGate)
            {
                // The box reaches one unit to either side of the gate's position and from there up
                // to its full height.
                SKRectI gate = Box(pixel, fixture.Position, -1, 1, 0, fixture.Size.Y);
                // An even chequer gives each colour about half of the box. Asking for more than a
                // third of both tolerates edges, yet a gate filled with one colour fails one of
                // the two checks.
                Assert.True(Count(picture, gate, Palette.Ink) > gate.Width * gate.Height / 3, "The finish gate is missing.");
                Assert.True(Count(picture, gate, Palette.Card) > gate.Width * gate.Height / 3, "The finish gate is not chequered.");
            }
        }

        // The loop and the Assert.All calls above pass on empty collections, so these three checks
        // make sure that there was something to look at.
        Assert.Contains(plan.Fixtures, fixture => fixture.Kind == FixtureKind.Arrow);
        Assert.NotEmpty(plan.Markers);
        Assert.NotEmpty(plan.Coins);
        // This rectangle is in pixels of the picture, not in map units: the top left corner, 300
        // wide and 60 high.
        Assert.True(Count(picture, SKRectI.Create(0, 0, 300, 60), Palette.Ink) > 50, "The title is missing.");

        // Each number is written into the deck where its line begins, onwards from there, with the name where there is room.
        var named = new Dictionary<int, bool> { [2] = true, [3] = false, [4] = true, [5] = true, [6] = true };
        // The walk along the lines begins at the map's origin facing right, which must agree with
        // "start right" in the sample.
        Vector2 entrance = Vector2.Zero;
        int direction = 1;
        foreach (MapLine line in plan.Script.Lines)
        {
            // The band of the deck's slab under the entrance, from and to these distances onwards.
            float Text(float from, float to) => Count(picture, Box(pixel, entrance, direction * from, direction * to, -0.8f, -0.25f), Palette.Card);

            Assert.True(Text(0.1f, 0.5f) > 20, $"The number of line {line.Number} is missing.");
            // Looks behind the entrance, where a number written against the direction of travel
            // would end up.
            Assert.True(Text(-0.6f, -0.1f) == 0, $"The number of line {line.Number} is written the wrong way.");
            // The comparison with zero binds tighter than the equality, so this demands a name
            // exactly where the dictionary says true.
            Assert.True(Text(1.2f, 2.5f) > 0 == named[line.Number], $"The name of line {line.Number} is wrong.");
            (entrance, direction) = (plan.Exits[line.Number], line.Arguments.Has(Parameter.Turn) ? -direction : direction);
        }
    }

    [Fact]
    public void A_map_is_drawn_with_its_hints_over_it()
    {
        MapPlan plan = LevelTemplate.FromText(Sample).Plan;
        using SKBitmap hinted = Draw(path => MapDiagram.Save(path, plan, "Sample", []));
        // Copied before the list is cleared, because the loop below still needs the hints.
        List<HintPlan> hints = [.. plan.Hints];
        // This empties the plan itself, so the hinted picture has to be drawn before it. The two
        // pictures then differ only by the hints.
        plan.Hints.Clear();
        using SKBitmap plain = Draw(path => MapDiagram.Save(path, plan, "Sample", []));

        // Measured on the plain picture, since a hint lying over a deck could change slate pixels
        // and so shift the measured bounds.
        Func<Vector2, SKPointI> pixel = Projection(plain, plan);
        Assert.NotEmpty(hints);
        foreach (HintPlan hint in hints)
        {
            (SKPointI a, SKPointI b) = (pixel(new(hint.Area.Left, hint.Area.Top)), pixel(new(hint.Area.Right, hint.Area.Bottom)));
            int tinted = 0;
            // Starts one pixel inside the box and stops before its far edge, so rounding at the
            // border does not count.
            for (int y = a.Y + 1; y < b.Y; y++)
            {
                for (int x = a.X + 1; x < b.X; x++)
                {
                    tinted += plain.GetPixel(x, y) != hinted.GetPixel(x, y) ? 1 : 0;
                }
            }

            // A quarter of the box is enough: one of 40 by 20 pixels needs more than 200 changed.
            Assert.True(tinted > (b.X - a.X) * (b.Y - a.Y) / 4, $"The hint over {hint.Area} is missing.");
        }
    }

    /// <summary>However long or tall a map is, it is drawn whole and true to scale, and so are the portals of a teleporter.</summary>
    [Theory]
    [InlineData("run 24\nrun 24\nrun 24\nrun 24")]
    [InlineData("climb 24 turn\nclimb 24 turn\nclimb 24")]
    [InlineData("run 8\nteleport up 12 ahead 14\nrun 8")]
    public void A_long_or_tall_map_is_drawn_whole_with_its_portals(string lines)
    {
        MapPlan plan = LevelTemplate.FromText($"name Long\nstart right\n{lines}\nfinish teleport").Plan;
        using SKBitmap picture = Draw(path => MapDiagram.Save(path, plan, "Long", []));

        Func<Vector2, SKPointI> pixel = Projection(picture, plan);
        SKRectI drawn = Bounds(picture, Palette.Slate.Face);
        // Right and Bottom lie one past the last slate pixel, so the strict comparisons leave at
        // least one free pixel on every side. In a picture 800 wide, the last slate column may be
        // 798.
        Assert.True(drawn.Left > 0 && drawn.Top > 0 && drawn.Right < picture.Width && drawn.Bottom < picture.Height, $"{drawn}");
        foreach (FixturePlan portal in plan.Fixtures.Where(fixture => fixture.Kind is FixtureKind.Portal or FixtureKind.PortalExit))
        {
            Color glow = portal.Kind == FixtureKind.Portal ? MapColors.Portal : MapColors.PortalExit;
            // The position is taken as the portal's foot, so half its height up is its middle.
            Assert.Equal((SKColor)glow, PixelAt(picture, pixel(portal.Position + new Vector2(0, portal.Size.Y / 2))));
        }
    }

    /// <summary>
    /// In these cases the columns are the square root of the number of maps, rounded up and held to
    /// eight. 70 maps would give nine, so they get eight columns and nine rows, with two of the 72
    /// tiles left over.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(5, 3, 2)]
    [InlineData(70, 8, 9)]
    public void The_contact_sheet_sets_the_maps_out_in_rows_of_eight_at_most(int maps, int columns, int rows)
    {
        MapPlan plan = LevelTemplate.FromText(Sample).Plan;
        using SKBitmap sheet = Draw(path => MapDiagram.SaveContactSheet(path, [.. Enumerable.Repeat(("Sample", plan), maps)]));

        Assert.Equal((columns * 360, rows * 238), (sheet.Width, sheet.Height));
        for (int tile = 0; tile < columns * rows; tile++)
        {
            (int row, int column) = Math.DivRem(tile, columns);
            var area = SKRectI.Create(column * 360, row * 238, 360, 238);
            // Both sides of the equality are conditions: a tile with a map must hold something
            // besides the card colour, and a left-over tile must be card throughout, all 85680
            // pixels of it.
            Assert.True(Count(sheet, area, Palette.Card) < area.Width * area.Height == tile < maps, $"tile {tile}");
            Assert.True(Count(sheet, area with { Bottom = area.Top + 24 }, Palette.Ink) > 0 == tile < maps, $"the title of tile {tile}");
        }
    }

    /// <summary>A picture's pixels, and where a point of the map lands in it, measured from where the decks and walls were drawn.</summary>
    private static Func<Vector2, SKPointI> Projection(SKBitmap picture, MapPlan plan)
    {
        // The solids measured here must be the ones drawn in slate, or the map's rectangle and the
        // pixels' rectangle would not match and each projected point would be off.
        Area solids = Area.Around(plan.Solids.Where(solid => solid.Kind is not (SolidKind.Barrier or SolidKind.Block)).Select(solid => solid.Area));
        SKRectI drawn = Bounds(picture, Palette.Slate.Face);
        float scale = drawn.Width / solids.Width;
        // The width sets the scale and the height has to agree within two percent, so each test
        // that projects also checks that the picture is not stretched.
        Assert.Equal(scale, drawn.Height / solids.Height, scale * 0.02f);
        // Pixel rows count downwards while map heights grow upwards, hence the subtraction from
        // the top. With scale 20, solids from left 0 and top 5, and slate from pixel (30, 40), the
        // point (2, 3) lands on (70, 80).
        return point => new SKPointI(
            drawn.Left + (int)MathF.Round((point.X - solids.Left) * scale),
            drawn.Top + (int)MathF.Round((solids.Top - point.Y) * scale));
    }

    /// <summary>The pixels of a box of the map, from a corner and to another, both measured from a point.</summary>
    private static SKRectI Box(Func<Vector2, SKPointI> pixel, Vector2 point, float left, float right, float bottom, float top)
    {
        (SKPointI a, SKPointI b) = (pixel(point + new Vector2(left, bottom)), pixel(point + new Vector2(right, top)));
        // The corners are sorted because the vertical flip swaps bottom and top, and a leftward
        // direction swaps left and right. Unsorted, Count would loop over nothing and return 0.
        return new SKRectI(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    private static SKColor PixelAt(SKBitmap picture, SKPointI point) => picture.GetPixel(point.X, point.Y);

    /// <summary>
    /// Right and bottom edges are exclusive, and the area is clipped to the picture, so a box
    /// wholly outside counts 0.
    /// </summary>
    private static int Count(SKBitmap picture, SKRectI area, Color color)
    {
        int count = 0;
        for (int y = Math.Max(0, area.Top); y < Math.Min(picture.Height, area.Bottom); y++)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(picture.Width, area.Right); x++)
            {
                count += picture.GetPixel(x, y) == (SKColor)color ? 1 : 0;
            }
        }

        return count;
    }

    private static SKRectI Bounds(SKBitmap picture, Color color)
    {
        // Starts inside out, so that the first matching pixel sets all four edges.
        var bounds = new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y) == (SKColor)color)
                {
                    // The added one makes the far edges exclusive: a single pixel at (4, 7) gives
                    // (4, 7, 5, 8), which is 1 wide.
                    bounds = new SKRectI(Math.Min(bounds.Left, x), Math.Min(bounds.Top, y), Math.Max(bounds.Right, x + 1), Math.Max(bounds.Bottom, y + 1));
                }
            }
        }

        Assert.True(bounds.Left < bounds.Right, "Nothing of that colour is drawn.");
        return bounds;
    }

    /// <summary>Saves a picture into a folder that is not there yet, as <c>maps check --trails</c> may ask, and reads it back.</summary>
    private static SKBitmap Draw(Action<string> save)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            string path = Path.Combine(folder.FullName, "trails", "map.png");
            save(path);
            // The bitmap is decoded before the finally block deletes the folder, and the caller
            // owns and disposes it.
            return SKBitmap.Decode(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
