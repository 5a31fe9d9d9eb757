using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>Turns 3D models into images for the interface, on a clear background. It takes a display.</summary>
public interface IModelPainter
{
    /// <summary>An image for this frame only. It stays the painter's, and is drawn over the next time the studio is.</summary>
    SKImage PaintLive(Studio studio, View view, int width, int height);

    /// <summary>An image to keep.</summary>
    SKImage PaintStill(List<Renderer> renderers, View view, int width, int height);

    /// <summary>Draws the models unseen, as a live picture would, so that the driver has readied all that takes.</summary>
    void Rehearse(List<Renderer> renderers, View view);
}
