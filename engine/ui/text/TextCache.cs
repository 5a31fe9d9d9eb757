using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>A label's last measurement, layout and raster, each made again only when what it came from changes.</summary>
internal sealed class TextCache
{
    // A wrapped label in a column is measured at two widths in each pass, so one slot would never be hit.
    private (TextSpec Spec, Vector2 Size) unwrapped;
    private (TextSpec Spec, float Width, Vector2 Size) wrapped;
    private (TextSpec Spec, Vector2 Room, TextLayout? Layout) fitted;
    private (TextLayout? Layout, TextInk Ink, SKImage? Image) raster;

    public Vector2 NaturalSize(TextSpec spec, float width)
    {
        if (float.IsInfinity(width))
        {
            unwrapped = unwrapped.Spec == spec ? unwrapped : (spec, TextLayout.Fit(spec, Vector2.PositiveInfinity).Size);
            return unwrapped.Size;
        }

        if (wrapped.Spec != spec || wrapped.Width != width)
        {
            wrapped = (spec, width, TextLayout.Fit(spec, new Vector2(width, float.PositiveInfinity)).Size);
        }

        return wrapped.Size;
    }

    public TextLayout Fitted(TextSpec spec, Vector2 room)
    {
        if (fitted.Layout is null || fitted.Spec != spec || fitted.Room != room)
        {
            fitted = (spec, room, TextLayout.Fit(spec, room));
        }

        return fitted.Layout;
    }

    public SKImage Raster(TextLayout layout, TextInk ink)
    {
        if (raster.Image is null || raster.Layout != layout || raster.Ink != ink)
        {
            raster.Image?.Dispose();
            raster = (layout, ink, layout.Rasterise(ink));
        }

        return raster.Image;
    }

    /// <summary>Keeps only the measurements.</summary>
    public void Shed()
    {
        raster.Image?.Dispose();
        (fitted, raster) = (default, default);
    }
}
