using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>A sprite made of shapes, which keeps a raster for each of the few sizes it is shown at.</summary>
internal abstract class VectorSprite : Sprite
{
    private const float LargestSide = 2048;

    // Sizes are rounded up to half octaves, so that resizing the window makes few rasters.
    private const float StepsPerOctave = 2;

    private readonly Dictionary<int, SKImage> rasters = [];

    protected abstract void DrawShapes(SKCanvas canvas);

    protected internal override SKImage ImageAt(float scale)
    {
        float longestSide = MathF.Max(Size.X, Size.Y);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(longestSide * scale, 1, LargestSide)) * StepsPerOctave);
        if (!rasters.TryGetValue(step, out SKImage? raster))
        {
            Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(Size / longestSide * MathF.Pow(2, step / StepsPerOctave)));
            using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
            surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            DrawShapes(surface.Canvas);
            rasters[step] = raster = surface.Snapshot();
        }

        return raster;
    }
}
