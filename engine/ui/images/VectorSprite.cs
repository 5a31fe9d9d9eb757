using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>A sprite made of shapes, which is rasterised for each of the few sizes it is shown at.</summary>
internal abstract class VectorSprite : Sprite
{
    private const float LargestSide = 2048;

    // Sizes are rounded up to half octaves, so that resizing the window makes few rasters.
    private const float StepsPerOctave = 2;

    /// <summary>Enough for the icons and one screen's large pictures, all of which grow with the window.</summary>
    private const int BytesKeptPerScreenPixel = 12;

    private const int BytesPerPixel = 4;

    /// <summary>A raster with more pixels than this would hold up the frame that first shows it.</summary>
    private const int MostPixelsWithinAFrame = 200_000;
    private const float StandInSide = 128;

    private static readonly FrameCache<(VectorSprite Sprite, int Width, int Height), Raster> Rasters = new(
        wanted => new Raster(wanted.Sprite, wanted.Width, wanted.Height),
        wanted => wanted.Width * wanted.Height * BytesPerPixel);

    /// <summary>Lets go of the rasters that have gone unused for longest, if there are too many.</summary>
    public static void EndFrame() => Rasters.EndFrame((int)(BytesKeptPerScreenPixel * Screen.Width * Screen.Height));

    /// <summary>Whether its shapes may be drawn on another thread.</summary>
    protected virtual bool IsThreadSafe => false;

    /// <summary>Whether it takes too long to draw at any size, so that a stand-in would stall the frame too.</summary>
    protected virtual bool IsSlow => false;

    protected abstract void DrawShapes(SKCanvas canvas);

    protected internal override SKImage? ImageAt(float scale)
    {
        float longestSide = MathF.Max(Size.X, Size.Y);
        float step = MathF.Ceiling(MathF.Log2(Math.Clamp(longestSide * scale, 1, LargestSide)) * StepsPerOctave);
        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(Size / longestSide * MathF.Pow(2, step / StepsPerOctave)));
        SKImage? image = Rasters[(this, (int)pixels.X, (int)pixels.Y)].Image;
        return image is not null || IsSlow ? image : ImageAt(StandInSide / longestSide);
    }

    private SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        DrawShapes(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The sprite at one size. A large one is made on a spare thread, and has no image for a frame or two.</summary>
    private sealed class Raster : IDisposable
    {
        private readonly Lazy<SKImage> image;
        private readonly bool isMadeElsewhere;

        public Raster(VectorSprite sprite, int width, int height)
        {
            image = new Lazy<SKImage>(() => sprite.Rasterise(width, height));
            isMadeElsewhere = WarmUp.Enabled && sprite.IsThreadSafe
                && (sprite.IsSlow || width * height > MostPixelsWithinAFrame);
            if (isMadeElsewhere)
            {
                WarmUp.OnSpareThread(() => _ = image.Value);
            }
        }

        public SKImage? Image => isMadeElsewhere && !image.IsValueCreated ? null : image.Value;

        public void Dispose() => Image?.Dispose();
    }
}
