using SkiaSharp;

namespace Vaultplay.Art;

/// <summary>
/// A shirt's texture while it is being printed. The top of it wraps round the torso, collar upwards and chest in the middle;
/// the strip below makes the sleeves. Repeats must divide the width, or a seam shows down the back.
/// </summary>
internal sealed class Cloth(SKCanvas canvas)
{
    public const int Width = 512, Height = 288, Hem = 192;

    public static readonly SKRect FrontPixels = SKRect.Create(181, 0, 150, Hem);
    public static readonly SKRect SleevePixels = SKRect.Create(128, Hem + 4, 256, Height - Hem - 8);

    public static readonly (Vector2 Corner, Vector2 Size) Torso = AreaOf(SKRect.Create(0, 2, Width, Hem - 4));
    public static readonly (Vector2 Corner, Vector2 Size) Sleeve = AreaOf(SleevePixels);

    private const float MotifRadius = 10;

    public Cloth Dyed(Color color) => Band(color, 0, Height);

    public Cloth Sleeves(Color color) => Band(color, Hem, Height);

    /// <summary>Edges the collar, the hem and the cuffs.</summary>
    public Cloth Trim(Color color) => Band(color, 0, 20).Band(color, Hem - 16, Hem).Band(color, Height - 20, Height);

    public Cloth Band(Color color, float top, float bottom) => Patch(color, new SKRect(0, top, Width, bottom));

    /// <summary>A strip down the middle of the chest.</summary>
    public Cloth Placket(Color color, float width, float top = 0) =>
        Patch(color, new SKRect((Width - width) / 2, top, (Width + width) / 2, Hem));

    public Cloth Hoops(Color color, float spacing, float thickness, float first = 0)
    {
        for (float y = first; y < Height; y += spacing)
        {
            Band(color, y, y + thickness);
        }

        return this;
    }

    /// <summary>Shares the torso out among the colours, from the collar down. The sleeves start over.</summary>
    public Cloth Bands(IReadOnlyList<Color> colors)
    {
        float thickness = (float)Hem / colors.Count;
        for (int i = 0; i < colors.Count; i++)
        {
            Hoops(colors[i], Hem, thickness, first: i * thickness);
        }

        return this;
    }

    public Cloth Stripes(Color color, float spacing, float thickness)
    {
        for (float x = 0; x <= Width; x += spacing)
        {
            Patch(color, SKRect.Create(x - thickness / 2, 0, thickness, Height));
        }

        return this;
    }

    public Cloth Zigzag(Color color, float y, float thickness, float tooth = 32)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = thickness };
        paint.StrokeCap = SKStrokeCap.Square;
        for (float x = -tooth; x <= Width; x += 2 * tooth)
        {
            canvas.DrawLine(x, y - tooth / 2, x + tooth, y + tooth / 2, paint);
            canvas.DrawLine(x + tooth, y + tooth / 2, x + 2 * tooth, y - tooth / 2, paint);
        }

        return this;
    }

    /// <summary>Runs from one colour at the collar to another at the hem.</summary>
    public Cloth Fade(Color top, Color bottom)
    {
        using var fade = SKShader.CreateLinearGradient(new(0, 0), new(0, Hem), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(0, 0, Width, Hem, paint);
        return Sleeves(top);
    }

    /// <summary>A motif all over, in staggered rows, each one turned and nudged by up to the given amount of disorder.</summary>
    public Cloth AllOver(string motif, Color color, float radius, float spacing, float disorder = 0, float? rowSpacing = null)
    {
        RandomSource scatter = new((int)(radius * spacing) + motif.Length);
        float rise = rowSpacing ?? spacing * 0.75f;
        for (int row = 0; row * rise < Height + radius; row++)
        {
            for (float x = row % 2 * spacing / 2; x < Width; x += spacing)
            {
                Vector2 nudge = new Vector2(scatter.Range(-1, 1), scatter.Range(-1, 1)) * disorder * spacing / 3;
                Stamp(motif, color, new Vector2(x, row * rise) + nudge, radius, scatter.Range(-90, 90) * disorder);
            }
        }

        return this;
    }

    public Cloth Row(string motif, Color color, float y, float radius, float spacing)
    {
        for (float x = 0; x < Width; x += spacing)
        {
            Stamp(motif, color, new Vector2(x, y), radius, 0);
        }

        return this;
    }

    /// <summary>A motif on the chest, placed from its middle line.</summary>
    public Cloth Front(string motif, Color color, float y, float radius, float x = 0, float degrees = 0) =>
        Stamp(motif, color, new Vector2(Width / 2f + x, y), radius, degrees);

    public Cloth FrontAndBack(string motif, Color color, float y, float radius) =>
        Front(motif, color, y, radius).Front(motif, color, y, radius, x: -Width / 2f);

    public Cloth Buttons(Color color, float x = 0, float top = 70) =>
        Front(Motifs.Dot, color, top, 6, x).Front(Motifs.Dot, color, top + 34, 6, x).Front(Motifs.Dot, color, top + 68, 6, x);

    public Cloth Belt(Color strap, Color buckle) =>
        Band(strap, 152, 180).Front(Motifs.Square, buckle, 166, 18).Front(Motifs.Square, strap, 166, 9);

    private static (Vector2, Vector2) AreaOf(SKRect pixels) =>
        (new Vector2(pixels.Left / Width, pixels.Top / Height), new Vector2(pixels.Width / Width, pixels.Height / Height));

    private Cloth Patch(Color color, SKRect area)
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(area, paint);
        return this;
    }

    private Cloth Stamp(string motif, Color color, Vector2 centre, float radius, float degrees)
    {
        using SKPath path = SKPath.ParseSvgPathData(motif);
        using var paint = new SKPaint { Color = color, IsAntialias = true };

        // What crosses the back seam has to show on both sides of it.
        foreach (float x in (float[])[centre.X - Width, centre.X, centre.X + Width])
        {
            canvas.Save();
            canvas.Translate(x, centre.Y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(radius / MotifRadius);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }

        return this;
    }
}
