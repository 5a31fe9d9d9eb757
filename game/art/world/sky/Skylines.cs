/*
 * Lays out and paints a picture that holds three rows of land above a strip of four cells, three
 * clouds and a balloon. Draw makes it as a texture, with Paint giving each cell its own origin and
 * clip through Within. LandRow and CloudCell return where those cells lie, so they must agree with
 * Paint about the layout. PaintVista uses the same painters to compose a still picture instead,
 * with a separate layer for each piece.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Art;

/// <summary>Paints a theme's background picture: three rows of landscape that tile sideways, clouds and a balloon.</summary>
public static class Skylines
{
    public const int Width = 1536;
    public const int RowHeight = 512;

    private const int LandRows = 3;
    private const int CloudShapes = 4;
    private const int BalloonShape = 3;
    private const int CloudWidth = Width / CloudShapes;
    private const int CloudHeight = CloudWidth / 2;
    /// <summary>
    /// Three rows of 512 and a strip of 192 make 1728.
    /// </summary>
    private const int Height = LandRows * RowHeight + CloudHeight;

    public static Texture Draw(string name, Scenery scenery) =>
        Texture.Draw(name, Width, Height, canvas => Paint(canvas, scenery), mipmapped: false);

    /// <summary>The sky, some clouds and the far rows of land, put together as one still picture of the given size.</summary>
    internal static void PaintVista(SKCanvas canvas, Scenery scenery, Vector2 size)
    {
        const int Rows = 2;
        const float CloudScale = 0.6f;
        // The picture's height once its width is scaled to 1536: a size of 800 by 450 gives 864.
        // Everything below is placed in these units.
        float height = size.Y * Width / size.X;
        canvas.Save();
        canvas.Scale(size.X / Width);
        canvas.Wash(SKBlendMode.SrcOver, scenery.SkyTop, 0, scenery.SkyBottom, height);
        foreach ((int shape, Vector2 place) in ((Vector2[])[new(0.04f, 0.1f), new(0.43f, 0.02f), new(0.8f, 0.14f)]).Index())
        {
            Vector2 corner = place * new Vector2(Width, height);
            Layer(corner.X, corner.Y, CloudScale, new(CloudWidth, CloudHeight), () => PaintCloud(canvas, scenery, shape));
        }

        for (int row = 0; row < Rows; row++)
        {
            // Row 0, the farthest, goes first and higher up, so that row 1 covers its lower part.
            // The action runs before Layer returns, so it sees the current row.
            Layer(0, height * (0.44f + 0.18f * row), 1, new(Width, RowHeight), () => PaintLand(canvas, scenery, row));
        }

        canvas.Restore();

        // Clouds and land are shaded by washes over all that is already there, so each needs a sheet of its own.
        void Layer(float left, float top, float scale, SKSize extent, Action paint)
        {
            int depth = canvas.Save();
            canvas.Translate(left, top);
            canvas.Scale(scale);
            // Clipping after the move and scale keeps extent in the piece's own units, and it
            // bounds the washes, which fill the whole clip.
            canvas.ClipRect(SKRect.Create(extent));
            canvas.SaveLayer();
            paint();
            // Undoes both the layer and the Save before it; a single Restore would leave the move,
            // scale and clip in place.
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>The texture coordinates of a row's top and bottom; row 0 is the farthest.</summary>
    internal static (float Top, float Bottom) LandRow(int row) =>
        ((row * RowHeight + 2f) / Height, ((row + 1) * RowHeight - 2f) / Height);

    /// <summary>
    /// Numbers past the last shape wrap round: cloud 5 gives cell 1, which starts a quarter of the
    /// way across. Numbers that leave 3 give the balloon.
    /// </summary>
    internal static (Vector2 TopLeft, Vector2 BottomRight) CloudCell(int cloud)
    {
        var topLeft = new Vector2((float)(cloud % CloudShapes) / CloudShapes, (float)LandRows * RowHeight / Height);
        return (topLeft, new Vector2(topLeft.X + 1f / CloudShapes, 1));
    }

    private static void Paint(SKCanvas canvas, Scenery scenery)
    {
        for (int row = 0; row < LandRows; row++)
        {
            // Cells don't overlap, so the clip alone keeps one row's washes off the others and no
            // layer is needed.
            Within(canvas, 0, row * RowHeight, Width, RowHeight, () => PaintLand(canvas, scenery, row));
        }

        for (int shape = 0; shape < CloudShapes; shape++)
        {
            Action paint = shape == BalloonShape ? () => PaintBalloon(canvas, scenery) : () => PaintCloud(canvas, scenery, shape);
            Within(canvas, shape * CloudWidth, LandRows * RowHeight, CloudWidth, CloudHeight, paint);
        }
    }

    private static void Within(SKCanvas canvas, float left, float top, float width, float height, Action paint)
    {
        canvas.Save();
        canvas.Translate(left, top);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint();
        canvas.Restore();
    }

    private static void PaintLand(SKCanvas canvas, Scenery scenery, int row)
    {
        // Far rows take on the colour of the air, which also keeps them from competing with the track.
        float nearness = row / (LandRows - 1f);
        Color air = Color.Lerp(scenery.SkyTop, scenery.SkyBottom, Maths.Lerp(0.6f, 1, nearness));
        float clearness = Maths.Lerp(0.4f, 0.85f, nearness);
        Color land = Color.Lerp(air, scenery.Land, clearness);
        var painter = new LandscapePainter(
            canvas, land, Color.Lerp(land, scenery.SkyBottom, 0.3f).Lighter(0.06f), Color.Lerp(air, scenery.Accent, clearness));
        painter.PaintRow(scenery.Landscape, row, scale: Maths.Lerp(0.8f, 1.25f, nearness));

        Color mist = Color.Lerp(air, scenery.SkyBottom, 0.6f);
        // SrcATop colours only where land is already painted, so the mist thickens from y 128 to
        // 435 without filling the sky between landmarks.
        canvas.Wash(SKBlendMode.SrcATop, mist.WithAlpha(0), RowHeight * 0.25f, mist.WithAlpha(0.85f), RowHeight * 0.85f);
        // DstIn multiplies what is there by the wash's alpha: land is whole down to y 384 and gone
        // at 508. The last 4 lines stay empty, so the row has no hard lower edge.
        canvas.Wash(SKBlendMode.DstIn, Color.White, RowHeight * 0.75f, Color.Clear, RowHeight - 4);
    }

    private static void PaintBalloon(SKCanvas canvas, Scenery scenery)
    {
        const float Radius = 58;
        Color stripe = Color.Lerp(Palette.Pink.Face, scenery.SkyTop, 0.25f);
        Color basket = Color.Lerp(Palette.Orange.Lip, scenery.SkyTop, 0.25f);
        // Puts the origin at the envelope's centre. This move is not undone here, so the caller
        // must save and restore the canvas, as Within does.
        canvas.Translate(CloudWidth / 2f, Radius + 6);
        canvas.StrokeLine(basket, 2, new(-14, 80), new(-10, 104), new(10, 104), new(14, 80));
        canvas.FillBox(basket, -13, 100, 26, 19, radius: 4);
        // Each pass is narrower but equally tall, so the later colours leave the earlier ones
        // showing as upright stripes.
        foreach ((float share, Color color) in ((float, Color)[])[(1, stripe), (0.66f, scenery.Clouds), (0.26f, stripe)])
        {
            canvas.FillOval(color, 0, 0, Radius * share, Radius);
            canvas.FillShape(color, new(-46 * share, 35), new(46 * share, 35), new(15 * share, 82), new(-15 * share, 82));
        }
    }

    private static void PaintCloud(SKCanvas canvas, Scenery scenery, int shape)
    {
        const float Floor = CloudHeight - 16;
        // Seeded by the shape, so a cloud looks the same in the texture and in the vista.
        var random = new RandomSource(shape);
        int puffs = 4 + shape % 2;
        canvas.FillBox(scenery.Clouds, 20, Floor - 56, CloudWidth - 40, 56, radius: 28);
        for (int puff = 0; puff < puffs; puff++)
        {
            float along = (puff + 0.5f) / puffs;
            // The sine makes the middle puffs largest. The radius stays below about 72, so even
            // the tallest puff, twice that high from y 160, fits under the cell's top.
            float radius = Maths.Lerp(22, 68, MathF.Sin(along * MathF.PI)) * random.Range(0.75f, 1.05f);
            // Every puff ends at Floor - 16, inside the box painted before, so the cloud has a
            // flat base.
            canvas.FillOval(scenery.Clouds, Maths.Lerp(44, CloudWidth - 44, along), Floor - 16 - radius, radius);
        }

        Color underside = Color.Lerp(scenery.Clouds, scenery.SkyTop, 0.3f);
        canvas.Wash(SKBlendMode.SrcATop, underside.WithAlpha(0), Floor - 90, underside, Floor);
    }
}
