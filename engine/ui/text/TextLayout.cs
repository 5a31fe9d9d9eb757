using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Vaultplay.Engine.UI;

/// <summary>Shaped lines of text, scaled to fit a rectangle.</summary>
internal sealed partial class TextLayout
{
    /// <summary>Lines have one height in every script, so that a fallback font neither moves nor shrinks them.</summary>
    public const float LineHeight = 1.2f;

    private const float Baseline = 0.96f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.35f;
    private const float HeadingSize = 90;
    private const string WordJoiner = "\u2060";

    // Room around the lines for accents and tails, as a share of the font size.
    private const float Overhang = 0.2f;

    // A label sized to its own text must not shrink over a rounding error.
    private const float Tolerance = 0.5f;

    private readonly TextSpec spec;
    private readonly TextBlock block;
    private readonly float scale;
    private readonly float width;

    private TextLayout(TextSpec spec, TextBlock block, float scale)
    {
        (this.spec, this.block, this.scale) = (spec, block, scale);
        width = block.Lines.Select(line => Extent(line).Width).DefaultIfEmpty().Max();
    }

    /// <summary>How far the text was shrunk to fit.</summary>
    public float Scale => scale;

    public Vector2 Size =>
        new Vector2(width + 2 * spec.Margin * spec.FontSize, Math.Max(1, block.LineCount) * LineHeight * spec.FontSize) * scale;

    public static TextLayout Fit(TextSpec spec, Vector2 room)
    {
        room += new Vector2(Tolerance);
        Fonts.Prefer(spec.LanguageCode);
        return spec.Wraps && float.IsFinite(room.X) ? FitWrapped(spec, room) : FitUnwrapped(spec, room);
    }

    public SKImage Rasterise(TextInk ink)
    {
        float margin = (Overhang + ink.OutlineWidth + ink.Drop) * spec.FontSize * scale;
        Vector2 half = Vector2.Round((Size / 2 + new Vector2(margin)) * ink.PixelsPerUnit) + Vector2.One;
        using var surface = SKSurface.Create(new SKImageInfo((int)half.X * 2, (int)half.Y * 2));
        SKCanvas canvas = surface.Canvas;
        canvas.Translate(half.X, half.Y);
        canvas.Scale(scale * ink.PixelsPerUnit);

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (ink.Outline is { } outline)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * ink.OutlineWidth * spec.FontSize;
            DrawGlyphs(canvas, paint, ink.Drop * spec.FontSize, _ => outline);
            DrawGlyphs(canvas, paint, 0, _ => outline);
            paint.Style = SKPaintStyle.Fill;
        }

        DrawGlyphs(canvas, paint, 0, style => style.TextColor == SKColor.Empty ? (SKColor)ink.Color : style.TextColor);
        return surface.Snapshot();
    }

    private static TextLayout FitUnwrapped(TextSpec spec, Vector2 room)
    {
        TextBlock block = Shape(spec);
        Vector2 share = room / new TextLayout(spec, block, 1).Size;
        float scale = MathF.Min(1, MathF.Min(share.X, share.Y));
        if (share.X < SmallestScale && block.LineCount == 1)
        {
            scale = MathF.Min(SmallestScale, share.Y);
            block.MaxWidth = LineWidth(spec, room.X, scale);
            block.MaxLines = 1;
        }

        return new TextLayout(spec, block, scale);
    }

    private static TextLayout FitWrapped(TextSpec spec, Vector2 room)
    {
        TextBlock block = Shape(spec);
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            block.MaxWidth = LineWidth(spec, room.X, scale);
            var layout = new TextLayout(spec, block, scale);
            if ((layout.Size.Y <= room.Y && !BreaksAWord(block)) || scale * ShrinkStep < SmallestScale)
            {
                return layout;
            }
        }
    }

    private static float LineWidth(TextSpec spec, float room, float scale) =>
        MathF.Max(spec.FontSize, room / scale - 2 * spec.Margin * spec.FontSize);

    /// <summary>Whether a line ends inside a word of a script that puts blanks between its words.</summary>
    private static bool BreaksAWord(TextBlock block)
    {
        const int FirstUnspacedScript = 0x0E00;
        static bool IsSpacedLetter(int codePoint) => codePoint < FirstUnspacedScript && char.IsLetter((char)codePoint);

        return block.Lines.Skip(1).Any(line =>
            line.Start > 0 && line.Start < block.Length
            && IsSpacedLetter(block.CodePoints[line.Start - 1]) && IsSpacedLetter(block.CodePoints[line.Start]));
    }

    private static TextBlock Shape(TextSpec spec)
    {
        var block = new TextBlock { FontMapper = Fonts.Mapper, Alignment = TextAlignment.Left };
        foreach ((string written, Color? color) in spec.Plain ? [(spec.Text, null)] : Markup.Parse(spec.Text))
        {
            // Korean puts blanks between its words, but the line breaker would part any two syllables.
            string text = spec.Wraps ? BetweenSyllables().Replace(written, WordJoiner) : written;
            Style style = StyleOf(spec, color);
            if (spec.Margin == 0)
            {
                block.AddText(text, style);
                continue;
            }

            // An outline closes in on a blank from both sides, and would run the words together.
            Style wideBlank = style.Modify(letterSpacing: spec.Margin * spec.FontSize);
            foreach ((int index, string word) in text.Split(' ').Index())
            {
                block.AddText(index > 0 ? " " : "", wideBlank);
                block.AddText(word, style);
            }
        }

        return block;
    }

    private static Style StyleOf(TextSpec spec, Color? color) => new()
    {
        FontFamily = spec.FontFamily ?? Fonts.HouseFamily,
        FontSize = spec.FontSize,
        FontWeight = spec.FontWeight,
        TextColor = color is { } tagged ? (SKColor)tagged : SKColor.Empty,
    };

    [GeneratedRegex(@"(?<=\p{IsHangulSyllables})(?=\p{IsHangulSyllables})")]
    private static partial Regex BetweenSyllables();

    private static bool HasIdeographs(FontRun run)
    {
        const int FirstIdeograph = 0x4E00, LastIdeograph = 0x9FFF;
        return run.CodePoints.AsSpan().ContainsAnyInRange(FirstIdeograph, LastIdeograph);
    }

    private static IEnumerable<FontRun> InkedRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0);

    private static (float Left, float Width) Extent(TextLine line) =>
        (InkedRuns(line).Select(run => run.XCoord).DefaultIfEmpty().Min(), InkedRuns(line).Sum(run => run.Width));

    // The outline goes under all of the text at once, with round joins, so the glyphs are drawn here and not by the block.
    private void DrawGlyphs(SKCanvas canvas, SKPaint paint, float drop, Func<IStyle, SKColor> colorOf)
    {
        float lineHeight = LineHeight * spec.FontSize;
        float baseline = drop + Baseline * spec.FontSize - block.LineCount * lineHeight / 2;
        foreach (TextLine line in block.Lines)
        {
            (float left, float lineWidth) = Extent(line);
            float indent = (width - lineWidth) * spec.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
            foreach (FontRun run in InkedRuns(line))
            {
                using var font = new SKFont(run.Typeface, spec.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };

                // Fallback fonts stop at bold, which a thick outline swallows. Small or dense characters would clog, though.
                font.Embolden = spec.Margin > 0 && spec.FontSize * scale >= HeadingSize
                    && run.Typeface.FontWeight < spec.FontWeight && !HasIdeographs(run);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
                using SKTextBlob? glyphs = builder.Build();
                paint.Color = colorOf(run.Style);
                canvas.DrawText(glyphs, indent - left - width / 2, baseline - line.YCoord - line.BaseLine, paint);
            }

            baseline += lineHeight;
        }
    }
}
