using Silk.NET.OpenGL;
using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Desktop;

/// <summary>Lets Skia draw the UI on the same OpenGL context, over the world.</summary>
internal sealed class UiPass : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>Skia keeps its own copy of each picture it draws, up to this much for each pixel of the window.</summary>
    private const long CachedBytesPerPixel = 14;

    private readonly UiPainter painter = new();
    private readonly ModelPainter models;

    // All of these must stay referenced: once one is collected, drawing on the canvas brings the process down.
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? canvasSurface;
    private Surface drawnOn;

    /// <param name="smoothEdges">Whether the models that panels show live have smoothed edges, as the world's do.</param>
    public UiPass(Window window, SceneRenderer scene, bool smoothEdges)
    {
        if (SKFontManager.Default.FontFamilyCount == 0)
        {
            throw new StartupException("Vaultplay needs at least one font, and found none; it looks best with Lato and Noto.");
        }

        // Asked for an EGL function under GLX, the loader hands out a stub that crashes when it is called.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : window.FindFunction(name));
        context = GRContext.CreateGl(functions)
            ?? throw new StartupException("The graphics driver cannot draw the game's menus.");
        models = new ModelPainter(window.Gl, scene, context, smoothLive: smoothEdges);
    }

    public void Draw(Surface surface)
    {
        painter.Paint(Begin(surface));
        End();
        models.EndFrame();
    }

    /// <inheritdoc cref="UiPainter.Rehearse"/>
    public void Rehearse(Surface surface, Widget widget)
    {
        painter.Rehearse(Begin(surface), widget);
        End();
    }

    /// <summary>Draws models unseen, as a panel's picture would show them.</summary>
    public void RehearseModels(List<Renderer> renderers, in View view) => models.Rehearse(renderers, view);

    /// <summary>Readies a target for the largest panel of models, which is as wide as the column and two thirds as tall.</summary>
    public void MakeRoomForModels()
    {
        Vector2 pixels = Vector2.Round(new Vector2(Canvas.LayoutWidth, Canvas.LayoutHeight * 2 / 3) * Canvas.PixelsPerUnit);
        models.MakeRoom((int)pixels.X, (int)pixels.Y);
    }

    public void Dispose()
    {
        painter.Dispose();
        models.Dispose();
        canvasSurface?.Dispose();
        target?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private SKCanvas Begin(Surface surface)
    {
        context.ResetContext();
        if (canvasSurface is null || drawnOn != surface)
        {
            Wrap(surface);
        }

        UiPainter.Models = models;
        return canvasSurface!.Canvas;
    }

    private void End()
    {
        UiPainter.Models = null;
        context.Flush();
    }

    private void Wrap(Surface surface)
    {
        canvasSurface?.Dispose();
        target?.Dispose();
        drawnOn = surface;
        context.SetResourceCacheLimit(CachedBytesPerPixel * surface.Width * surface.Height);
        var framebuffer = new GRGlFramebufferInfo(surface.Framebuffer, (uint)InternalFormat.Rgba8);
        target = new GRBackendRenderTarget(surface.Width, surface.Height, 0, StencilBits, framebuffer);
        canvasSurface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
