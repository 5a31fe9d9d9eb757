using SkiaSharp;

namespace Vaultplay.Engine;

/// <summary>A picture for meshes, drawn by code the first time something shows it.</summary>
public sealed class Texture
{
    private static (Texture Texture, Lazy<SKImage> Pixels, Task Painting)? upcoming;

    private readonly Action<SKCanvas> draw;

    private Texture(string name, int width, int height, Action<SKCanvas> draw, bool mipmapped)
    {
        Mipmapped = mipmapped;
        Name = name;
        Width = width;
        Height = height;
        this.draw = draw;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Stays smooth when seen small. A picture that is only ever seen near its own size is cheaper without.</summary>
    public bool Mipmapped { get; }

    /// <summary>
    /// Whether <see cref="PaintAhead"/> was asked for this picture and is done, so that showing it costs no more painting. If
    /// the painting failed, it fails again when the picture is shown, and is reported there.
    /// </summary>
    public bool IsPaintedAhead => upcoming is { } ahead && ahead.Texture == this && ahead.Painting.IsCompleted;

    /// <summary>The picture that <see cref="PaintAhead"/> was last asked for, until it is rendered.</summary>
    public static Texture? Upcoming => upcoming?.Texture;

    /// <summary>The canvas starts out transparent. Beyond its edges the picture repeats.</summary>
    public static Texture Draw(string name, int width, int height, Action<SKCanvas> draw, bool mipmapped = true) =>
        new(name, width, height, draw, mipmapped);

    public override string ToString() => Name;

    /// <summary>The pixels as premultiplied RGBA, for a caller that copies them elsewhere and then lets them go.</summary>
    public SKImage Render()
    {
        if (upcoming is not { } ahead || ahead.Texture != this)
        {
            return Paint();
        }

        upcoming = null;
        return ahead.Pixels.Value;
    }

    /// <summary>The pixels painted anew, whatever was painted ahead, so that it may be called on any thread.</summary>
    public SKImage Repaint() => Paint();

    /// <summary>Starts on a large picture that will be shown soon. Only the last one to be asked for is kept waiting.</summary>
    public void PaintAhead()
    {
        if (upcoming?.Texture != this)
        {
            var pixels = new Lazy<SKImage>(Paint);
            upcoming = (this, pixels, WarmUp.OnSpareThread(() => _ = pixels.Value));
        }
    }

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
