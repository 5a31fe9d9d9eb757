using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vaultplay.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, Texture texture)
        : this(gl)
    {
        Allocate(texture.Width, texture.Height, InternalFormat.Rgba8, PixelFormat.Rgba);
        Fill(texture);
    }

    /// <summary>An empty texture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format)
        : this(gl)
    {
        Allocate(width, height, format, format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    private GpuTexture(GL gl)
    {
        this.gl = gl;
        Id = gl.GenTexture();
        Bind();
    }

    public uint Id { get; }

    public static int BytesOf(Texture texture) => texture.Width * texture.Height * sizeof(SKColor);

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Id);

    /// <summary>Only while it is bound.</summary>
    public void Set(TextureParameterName parameter, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    /// <summary>Replaces the pixels with those of a texture of the same size.</summary>
    public void Fill(Texture texture)
    {
        using SKImage image = texture.Render();
        using SKPixmap pixmap = image.PeekPixels();
        Bind();
        Upload(pixmap);
        Set(TextureParameterName.TextureMinFilter, texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (texture.Mipmapped)
        {
            UploadSmallerLevels(pixmap);
        }
    }

    /// <summary>
    /// Halves the picture again and again, down to a pixel. The driver could do it, but a software one draws each level as a
    /// frame of its own and waits for it, some milliseconds even for a small texture.
    /// </summary>
    public void Dispose() => gl.DeleteTexture(Id);

    private void UploadSmallerLevels(SKPixmap picture)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        SKBitmap? larger = null;
        for (int level = 1; picture.Width >> level > 0 || picture.Height >> level > 0; level++)
        {
            (int width, int height) = (Math.Max(1, picture.Width >> level), Math.Max(1, picture.Height >> level));
            var smaller = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (SKPixmap to = smaller.PeekPixels())
            using (SKPixmap? from = larger?.PeekPixels())
            {
                (from ?? picture).ScalePixels(to, sampling);
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)to.Width, (uint)to.Height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, (void*)to.GetPixels());
            }

            larger?.Dispose();
            larger = smaller;
        }

        larger?.Dispose();
    }

    private void Upload(SKPixmap pixmap) =>
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)pixmap.Width, (uint)pixmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)pixmap.GetPixels());

    private void Allocate(int width, int height, InternalFormat format, PixelFormat layout) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
}
