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
    private readonly ScratchTarget multisampled;
    private readonly FrameCache<Studio, ModelPicture> pictures;

    public ModelPainter(GL gl, SceneRenderer scene, GRContext skia)
    {
        (this.gl, this.scene, this.skia) = (gl, scene, skia);
        multisampled = new ScratchTarget(gl, RenderTarget.SmoothSamples);
        pictures = new(_ => new ModelPicture(gl, multisampled), _ => 1);
    }

    /// <summary>Readies the target for pictures up to this size. Memory is slow to draw on the first time, so it is now.</summary>
    public void MakeRoom(int width, int height)
    {
        using var picture = new ModelPicture(gl, multisampled);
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
        using var picture = new ModelPicture(gl, multisampled);
        using SKBitmap pixels = picture.Draw(scene, renderers, view, width, height).ReadPixels(gl);
        skia.ResetContext();
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>Drawn small, to leave the target as it is: what the driver readies does not depend on the size.</summary>
    public void Rehearse(List<Renderer> renderers, View view)
    {
        const int Side = 64;
        scene.DrawModels(renderers, view, multisampled.For(Side, Side));
        skia.ResetContext();
    }

    /// <summary>A picture is drawn anew each frame, so none is kept for a hidden panel.</summary>
    public void EndFrame() => pictures.EndFrame(capacity: 0);

    public void Dispose()
    {
        pictures.Dispose();
        multisampled.Dispose();
    }
}
