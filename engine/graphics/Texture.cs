using SkiaSharp;

namespace Vaultplay.Engine;

/// <summary>A picture for meshes, drawn by code the first time something shows it.</summary>
public sealed class Texture
{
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

    /// <summary>The pixels, kept from the first time they are asked for.</summary>
    public SKImage Image => field ??= Render();

    /// <summary>The canvas starts out transparent. Beyond its edges the picture repeats.</summary>
    public static Texture Draw(string name, int width, int height, Action<SKCanvas> draw, bool mipmapped = true) =>
        new(name, width, height, draw, mipmapped);

    public override string ToString() => Name;

    /// <summary>The pixels as premultiplied RGBA, for a caller that copies them elsewhere and then lets them go.</summary>
    public SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
