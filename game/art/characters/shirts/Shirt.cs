using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Art;

/// <summary>A design for a runner's top. Its texture and its icon are drawn when they are first shown.</summary>
public sealed class Shirt
{
    private const int IconSize = 200;

    // The outlines of a shirt laid flat, on the icon's square.
    private const string Body = "M74 22Q100 46 126 22L146 30L148 174Q148 182 140 182H60Q52 182 52 174L54 30Z";
    private const string Sleeves = "M56 28L144 28Q166 38 192 76L160 100L148 84H52L40 100L8 76Q34 38 56 28Z";
    private const string Neck = "M74 22Q100 46 126 22Q100 8 74 22Z";

    internal Shirt(string name, Color color, Func<Cloth, Cloth> print)
    {
        Color = color;
        Texture = Texture.Draw(name, Cloth.Width, Cloth.Height, canvas => print(new Cloth(canvas).Dyed(color)));
        // Each icon paints the whole cloth, a few milliseconds, and a page of the store shows many at once.
        Icon = Sprite.Draw(IconSize, IconSize, DrawIcon, isSlow: true);
    }

    /// <summary>The one colour that stands for it.</summary>
    public Color Color { get; }

    public Texture Texture { get; }

    /// <summary>The shirt laid flat.</summary>
    public Sprite Icon { get; }

    private void DrawIcon(SKCanvas canvas)
    {
        using SKPath body = SKPath.ParseSvgPathData(Body);
        using SKPath sleeves = SKPath.ParseSvgPathData(Sleeves);
        using SKPath neck = SKPath.ParseSvgPathData(Neck);
        using var paint = new SKPaint { IsAntialias = true, Color = Dye.Ink, StrokeWidth = 11, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(sleeves, paint);
        canvas.DrawPath(body, paint);
        canvas.DrawPath(neck, paint);

        using SKImage cloth = Texture.Repaint();
        Show(canvas, sleeves, cloth, Cloth.SleevePixels, new SKRect(0, 24, IconSize, 102));
        Show(canvas, body, cloth, Cloth.FrontPixels, new SKRect(36, 20, 164, 184));
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Color.Darker(0.45f));
        canvas.DrawPath(neck, paint);
    }

    private static void Show(SKCanvas canvas, SKPath shape, SKImage cloth, SKRect source, SKRect target)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawImage(cloth, source, target, new SKSamplingOptions(SKCubicResampler.Mitchell));
        canvas.Restore();
    }
}
