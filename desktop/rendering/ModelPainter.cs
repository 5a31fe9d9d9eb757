using Silk.NET.OpenGL;
using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Desktop;

/// <summary>
/// Renders models for the UI while that is being painted. Skia only records until it is flushed, so the context can be
/// borrowed as long as Skia is told afterwards.
/// </summary>
internal sealed class ModelPainter : IModelPainter, IDisposable
{
    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly GRContext skia;
    private readonly ScratchTarget smooth;
    private readonly ScratchTarget live;
    private readonly FrameCache<Studio, ModelPicture> pictures;

    /// <param name="smoothLive">
    /// Whether live pictures have smoothed edges too, as a picture to keep always does: it is seen close up. In software that
    /// costs more than a third of a live picture's frame.
    /// </param>
    public ModelPainter(GL gl, SceneRenderer scene, GRContext skia, bool smoothLive)
    {
        (this.gl, this.scene, this.skia) = (gl, scene, skia);
        smooth = new ScratchTarget(gl, RenderTarget.SmoothSamples);
        live = smoothLive ? smooth : new ScratchTarget(gl, samples: 0);
        pictures = new(_ => new ModelPicture(gl, live), _ => 1);
    }

    /// <summary>Readies the target for pictures up to this size. Memory is slow to draw on the first time, so it is now.</summary>
    public void MakeRoom(int width, int height)
    {
        using var picture = new ModelPicture(gl, live);
        picture.Draw(scene, [], default, width, height);
        skia.ResetContext();
    }

    public SKImage PaintLive(Studio studio, View view, int width, int height)
    {
        ModelPicture picture = pictures[studio];
        picture.Draw(scene, studio.Renderers, view, width, height);
        skia.ResetContext();
        return picture.SharedWith(skia);
    }

    public SKImage PaintStill(List<Renderer> renderers, View view, int width, int height)
    {
        using var picture = new ModelPicture(gl, smooth);
        using SKBitmap pixels = picture.Draw(scene, renderers, view, width, height).ReadPixels(gl);
        skia.ResetContext();
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>Drawn small, to leave the targets as they are: what the driver readies does not depend on the size.</summary>
    public void Rehearse(List<Renderer> renderers, View view)
    {
        const int Side = 64;
        scene.DrawModels(renderers, view, live.For(Side, Side));
        if (smooth != live)
        {
            scene.DrawModels(renderers, view, smooth.For(Side, Side));
        }

        skia.ResetContext();
    }

    /// <summary>A picture is drawn anew each frame, so none is kept for a hidden panel.</summary>
    public void EndFrame() => pictures.EndFrame(capacity: 0);

    public void Dispose()
    {
        pictures.Dispose();
        live.Dispose();
        if (smooth != live)
        {
            smooth.Dispose();
        }
    }
}
