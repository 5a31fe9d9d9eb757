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
        using SKImage image = texture.Render();
        using SKPixmap pixels = image.PeekPixels();
        Fill(texture.Width, texture.Height, InternalFormat.Rgba8, PixelFormat.Rgba, (void*)pixels.GetPixels());
        Set(TextureParameterName.TextureMinFilter, texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (texture.Mipmapped)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    /// <summary>An empty texture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format)
        : this(gl)
    {
        Fill(width, height, format, format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent, null);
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

    public void Dispose() => gl.DeleteTexture(Id);

    private void Fill(int width, int height, InternalFormat format, PixelFormat layout, void* pixels) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, pixels);
}
