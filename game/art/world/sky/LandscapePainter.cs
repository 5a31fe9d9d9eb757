/*
 * Draws one row of a skyline from a few simple shapes per landmark. PaintRow chooses the drawing
 * method and scatters summits over the width, then moves and scales the canvas so that each
 * landmark can be drawn about its own origin. The drawing methods work from back to front, mostly
 * a shaded silhouette first and then a lit part towards the left. Random numbers come from fixed
 * seeds, so the same landscape, row and scale give the same row.
 */
using SkiaSharp;

namespace Vaultplay.Art;

/// <summary>
/// Paints one row of a landscape as landmarks side by side, lit from the left. Each landmark is drawn with its summit at the
/// origin and reaches down past the bottom of the row.
/// </summary>
internal sealed class LandscapePainter(SKCanvas canvas, Color shaded, Color lit, Color accent)
{
    /// <summary>
    /// At a scale of 0.8 this is still 560, more than a row's height of 512, so shapes that go down
    /// to it run off the bottom.
    /// </summary>
    private const float Deep = 700;

    private Color ShadedAccent => Color.Lerp(accent, shaded, 0.35f);

    public void PaintRow(Landscape landscape, int row, float scale)
    {
        (Action<RandomSource> Paint, float Spacing, float Unevenness) kind = landscape switch
        {
            Landscape.City => (Tower, 82, 190),
            Landscape.Peaks => (Peak, 190, 120),
            Landscape.Hills => (Hill, 180, 130),
            Landscape.Mesas => (Mesa, 190, 170),
            Landscape.Pines => (Pine, 58, 150),
            Landscape.Castles => (Turret, 105, 170),
            _ => (Isle, 230, 150),
        };

        // Rounding down leaves slots slightly wider than asked: a City at scale 1 gets 1536 / 82,
        // so 18 towers about 85 apart, which fill the width exactly.
        int count = (int)(Skylines.Width / (kind.Spacing * scale));
        var random = new RandomSource(row * 100 + (int)landscape);
        // Each slot gets one summit, moved sideways by up to a fifth of a slot. Even slots use the
        // upper half of the unevenness and odd ones the lower, so tall and low alternate: for a
        // City, y is about 12 to 107, then 107 to 202.
        var summits = Enumerable.Range(0, count)
            .Select(i => new Vector2(
                (i + random.Range(-0.2f, 0.2f)) * Skylines.Width / count,
                12 + (i % 2 * 0.5f + random.Range(0, 0.5f)) * kind.Unevenness))
            .ToList();

        // Low landmarks stand in front of tall ones, and those near an edge are drawn again beyond the other edge.
        foreach (Vector2 summit in summits.OrderBy(summit => summit.Y))
        {
            // Both copies start from this one seed. With different seeds, the parts on either side
            // of the seam would not match.
            int seed = random.Range(0, int.MaxValue);
            // A summit at 100 is repeated at 1636 and one at 1400 at -136, so what one edge cuts
            // off appears at the other.
            foreach (float x in (float[])[summit.X, summit.X + (summit.X < Skylines.Width / 2f ? 1 : -1) * Skylines.Width])
            {
                canvas.Save();
                // Moving before scaling keeps the summit's place in picture units; only the
                // landmark's own shape is scaled.
                canvas.Translate(x, summit.Y);
                canvas.Scale(scale);
                kind.Paint(new RandomSource(seed));
                canvas.Restore();
            }
        }
    }

    private void Tower(RandomSource random)
    {
        const float Roof = 34;
        const float WindowPitch = 17;
        int columns = random.Range(3, 5);
        float width = columns * WindowPitch + 8;
        // With 3 columns the front is 59 wide and starts at -37.5. The shaded box behind it is 16
        // wider and ends at 37.5, which centres the tower and leaves a dark strip on the right.
        float left = -width / 2 - 8;
        if (random.Value < 0.6f)
        {
            // The mast and the block on the roof come first, so that the wall covers their lower
            // ends.
            canvas.StrokeLine(shaded, 3, new(-6, random.Range(0, 22)), new(-6, Roof));
            canvas.FillBox(shaded, left + 12, Roof - 13, width - 18, 20, radius: 3);
        }

        canvas.FillBox(shaded, left, Roof, width + 16, Deep, radius: 5);
        canvas.FillBox(lit, left, Roof, width, Deep, radius: 5);
        // Picked once, so that all the windows of a tower have the same height.
        float windowHeight = random.Pick([9f, 14f, 22f]);
        for (float y = Roof + 14; y < Deep / 2; y += windowHeight + 9)
        {
            for (int column = 0; column < columns; column++)
            {
                Color glass = random.Value < 0.4f ? accent : shaded;
                canvas.FillBox(glass, left + 8 + column * WindowPitch, y, WindowPitch - 8, windowHeight, radius: 2);
            }
        }
    }

    private void Peak(RandomSource random)
    {
        float spread = random.Range(0.7f, 0.9f);
        float snow = random.Range(60, 85);
        SKPoint summit = new(0, 0);
        // The lit face and both halves of the snow share this point, which makes their edges meet
        // along the ridge.
        SKPoint ridge = new(snow * 0.12f, snow);
        canvas.FillShape(shaded, summit, new(Deep * spread, Deep), new(-Deep * spread, Deep));
        canvas.FillShape(lit, summit, ridge, new(-14, snow * 1.9f), new(50, snow * 3.4f),
            new(0, Deep), new(-Deep * spread, Deep));
        // The flanks run spread units sideways for each unit down, so the point at -snow * spread
        // lies exactly on the silhouette. The points between it and the ridge make the snow's
        // ragged lower edge.
        canvas.FillShape(accent, summit, ridge, new(-snow * 0.2f, snow * 0.78f), new(-snow * 0.42f, snow * 1.15f),
            new(-snow * 0.5f, snow * 0.85f), new(-snow * spread, snow));
        canvas.FillShape(ShadedAccent, summit, new(snow * spread, snow), new(snow * 0.42f, snow * 0.8f), ridge);
    }

    private void Hill(RandomSource random)
    {
        const float Crest = 58;
        float radius = random.Range(130, 180);
        for (int tree = random.Range(1, 4); tree > 0; tree--)
        {
            float x = (tree - 2) * 42 + random.Range(-8, 8);
            float crown = random.Range(13, 20);
            // Trees away from the middle stand lower, as the hill falls away there. Adding the
            // whole crown keeps the leaves below the origin.
            float y = crown + MathF.Abs(x) * 0.3f + random.Range(0, 8);
            // The trunk runs 60 below the crest, and the hill painted later hides its foot.
            canvas.StrokeLine(shaded, 5, new(x, y), new(x, Crest + 60));
            canvas.FillOval(ShadedAccent, x + crown * 0.55f, y + crown * 0.4f, crown * 0.65f);
            canvas.FillOval(accent, x - crown * 0.55f, y + crown * 0.4f, crown * 0.65f);
            canvas.FillOval(accent, x, y - crown * 0.1f, crown * 0.8f);
        }

        // The centre lies one vertical radius below Crest, so the top touches Crest exactly. The
        // box carries the sides straight down from the widest point.
        canvas.FillOval(shaded, 0, Crest + radius * 1.1f, radius, radius * 1.1f);
        canvas.FillBox(shaded, -radius, Crest + radius * 1.1f, 2 * radius, Deep);
        // The lit oval spans -0.9 to 0.7 of the radius, as does the box below it, which leaves a
        // broader shaded rim on the right.
        canvas.FillOval(lit, -radius * 0.1f, Crest + radius * 1.1f, radius * 0.8f, radius * 1.05f);
        canvas.FillBox(lit, -radius * 0.9f, Crest + radius * 1.1f, radius * 1.6f, Deep);
    }

    private void Mesa(RandomSource random)
    {
        const float Table = 46;
        float half = random.Range(36, 80);
        float foot = Table + random.Range(110, 150);
        if (random.Value < 0.6f)
        {
            float x = random.Range(-half, half) / 2;
            // The stem ends 6 below the table's top, where the rock painted next covers it.
            canvas.StrokeLine(accent, 9, new(x, 6), new(x, Table + 6));
            canvas.StrokeLine(accent, 6, new(x - 12, 16), new(x - 12, 30), new(x + 12, 27), new(x + 12, 12));
        }

        SKPoint[] leftSide = [new(-Deep, Deep), new(-half - 26, foot), new(-half - 10, Table + 12), new(-half, Table)];
        // The mirrored points must run in reverse for the outline to go round without crossing
        // itself. Enumerable.Reverse leaves leftSide in its order, which the lit face needs again.
        canvas.FillShape(shaded, [.. leftSide, .. Enumerable.Reverse(leftSide).Select(point => new SKPoint(-point.X, point.Y))]);
        canvas.FillShape(lit, [.. leftSide, new(half * 0.4f, Table), new(half * 0.55f, foot), new(half * 3, Deep)]);
        for (float y = Table + 24; y < foot; y += random.Range(24, 40))
        {
            // The right end stays within 0.4 of the half width, so the line doesn't pass the lit
            // face's right edge.
            canvas.StrokeLine(shaded, 4, new(-half + random.Range(-4, 14), y), new(random.Range(-0.2f, 0.4f) * half, y));
        }
    }

    private void Pine(RandomSource random)
    {
        const float Tier = 36;
        bool tipped = random.Value < 0.35f;
        // From the lowest tier up, so that each tier overlaps the one beneath it.
        for (int tier = 12; tier >= 0; tier--)
        {
            float half = MathF.Min(24 + tier * 10, 84);
            (float top, float bottom) = (tier * Tier - (tier == 0 ? 0 : 24), tier * Tier + 54);
            Color far = tipped ? ShadedAccent : shaded;
            canvas.FillShape(far, new(0, top), new(half, bottom), new(0, bottom + 5), new(-half, bottom));
            canvas.FillShape(tipped ? accent : lit, new(0, top), new(half * 0.1f, bottom - 2), new(-half, bottom));
        }
    }

    private void Turret(RandomSource random)
    {
        const float Eaves = 96;
        float half = random.Range(22, 32);
        float wall = Eaves + random.Range(110, 150);
        // At 160 wide against a spacing of 105, the walls of neighbouring turrets run into one
        // another.
        canvas.FillBox(shaded, -80, wall, 160, Deep);
        for (float x = -80; x < 80; x += 24)
        {
            // Each battlement reaches 2 into the wall, so no seam shows between them.
            canvas.FillBox(shaded, x, wall - 12, 14, 14);
        }

        canvas.FillBox(shaded, -half, Eaves, 2 * half, Deep);
        canvas.FillBox(lit, -half, Eaves, 1.4f * half, Deep);
        canvas.StrokeLine(shaded, 2, new(0, 2), new(0, 30));
        canvas.FillShape(accent, new(0, 0), new(22, 7), new(0, 14));
        canvas.FillShape(ShadedAccent, new(0, 22), new(half + 10, Eaves + 2), new(-half - 10, Eaves + 2));
        // Shares the left and top corners of the shaded roof, so only its right side stays dark.
        canvas.FillShape(accent, new(0, 22), new(half * 0.45f, Eaves + 2), new(-half - 10, Eaves + 2));
        for (float y = Eaves + 24; y < Deep / 2; y += 62)
        {
            canvas.FillBox(shaded, -11, y, 13, 24, radius: 6.5f);
        }
    }

    private void Isle(RandomSource random)
    {
        const float Shore = 92;
        float half = random.Range(60, 100);
        float keel = Shore + half * random.Range(1.2f, 1.6f);
        for (int palm = random.Range(1, 3); palm > 0; palm--)
        {
            // Palm 1 leans left with its crown at 20; palm 2 leans right with its crown at 40.
            float side = palm == 1 ? -half : half;
            Palm(foot: new SKPoint(side * 0.3f, Shore), crown: new SKPoint(side * 0.5f, palm * 20));
        }

        SKPoint[] leftSide =
            [new(0, keel), new(-half * 0.45f, (Shore + keel) / 2 + 14), new(-half * 0.8f, Shore + 44), new(-half, Shore)];
        canvas.FillShape(shaded, [.. leftSide, new(half, Shore), new(half * 0.7f, Shore + 60), new(half * 0.3f, keel - 30)]);
        canvas.FillShape(lit, [.. leftSide, new(half * 0.3f, Shore), new(half * 0.05f, Shore + 60)]);
        // Painted last, this band hides the palms' feet and the edge where the rock begins.
        canvas.FillBox(accent, -half - 6, Shore - 10, 2 * half + 12, 22, radius: 11);
    }

    private void Palm(SKPoint foot, SKPoint crown)
    {
        // The middle point is halfway up but only a quarter of the way across, which bends the
        // trunk.
        canvas.StrokeLine(shaded, 6, foot, new(Maths.Lerp(foot.X, crown.X, 0.25f), (foot.Y + crown.Y) / 2), crown);
        // With y running down, 30 droops to the right and -210 mirrors it on the left; the other
        // angles pair up likewise.
        foreach (float angle in (float[])[30, -15, -65, -115, -165, -210])
        {
            canvas.Save();
            canvas.Translate(crown);
            canvas.RotateDegrees(angle);
            canvas.FillOval(accent, 13, 0, 15, 5);
            canvas.Restore();
        }
    }
}
