using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vaultplay.Desktop;

/// <summary>A texture with models on it, drawn first on a scratch target with as many samples as they are to have.</summary>
internal sealed class ModelPicture(GL gl, ScratchTarget scratch) : IDisposable
{
    private readonly SizedTarget resolved = new(gl, hasDepth: false);
    private RenderTarget? latest;
    private SKImage? image;

    public Surface Draw(SceneRenderer scene, List<Renderer> renderers, View view, int width, int height)
    {
        RenderTarget result = resolved.For(width, height);
        if (result != latest)
        {
            image?.Dispose();
            (latest, image) = (result, null);
        }

        Surface samples = scratch.For(width, height);
        scene.DrawModels(renderers, view, samples);
        samples.CopyTo(gl, result.Surface);
        return result.Surface;
    }

    /// <summary>The texture that was last drawn, as an image that Skia can draw without copying it.</summary>
    public SKImage SharedWith(GRContext skia)
    {
        if (image is null)
        {
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, latest!.Colors!.Id, (uint)InternalFormat.Rgba8);
            using var texture = new GRBackendTexture(latest.Surface.Width, latest.Surface.Height, mipmapped: false, info);
            image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        return image;
    }

    public void Dispose()
    {
        image?.Dispose();
        resolved.Dispose();
    }
}
