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
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        void* pixels = (void*)pixmap.GetPixels();
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Set(TextureParameterName.TextureMinFilter, texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (texture.Mipmapped)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    public void Dispose() => gl.DeleteTexture(Id);

    private void Allocate(int width, int height, InternalFormat format, PixelFormat layout) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
}
