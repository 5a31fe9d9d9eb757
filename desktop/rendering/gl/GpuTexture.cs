using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vaultplay.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private static bool? reservesAllLevels;

    private readonly GL gl;

    /// <summary>Room for a picture's pixels, which are then put in with <see cref="Fill"/> or <see cref="FillRows"/>.</summary>
    public GpuTexture(GL gl, Texture texture)
        : this(gl)
    {
        Width = texture.Width;
        Height = texture.Height;
        Mipmapped = texture.Mipmapped;
        Reserve(Mipmapped ? LevelsOf(Width, Height) : 1);
        Set(TextureParameterName.TextureMinFilter, Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
    }

    /// <summary>An empty texture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format)
        : this(gl)
    {
        (Width, Height) = (width, height);
        PixelFormat layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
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

    public int Width { get; }

    public int Height { get; }

    private bool Mipmapped { get; }

    public static int BytesOf(Texture texture) => texture.Width * texture.Height * sizeof(SKColor);

    /// <summary>A texture with the picture's pixels in it.</summary>
    public static GpuTexture Of(GL gl, Texture texture)
    {
        var copy = new GpuTexture(gl, texture);
        copy.Fill(texture);
        return copy;
    }

    /// <summary>Whether the picture's pixels can be put in, as they are, in place of what is there.</summary>
    public bool Fits(Texture texture) => (Width, Height, Mipmapped) == (texture.Width, texture.Height, texture.Mipmapped);

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Id);

    /// <summary>Only while it is bound.</summary>
    public void Set(TextureParameterName parameter, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    /// <summary>Replaces the pixels with those of a texture of the same size.</summary>
    public void Fill(Texture texture)
    {
        using SKImage image = texture.Render();
        using SKPixmap pixmap = image.PeekPixels();
        FillRows(pixmap, 0, Height);
    }

    /// <summary>
    /// Replaces some rows with those of a picture of the same size, so that a large one can go over a few at a time. The
    /// smaller levels, if any, are made once the last row is in.
    /// </summary>
    public void FillRows(SKPixmap pixmap, int top, int rows)
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, top, (uint)Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte,
            (byte*)pixmap.GetPixels() + (top * pixmap.RowBytes));
        if (Mipmapped && top + rows == Height)
        {
            FillSmallerLevels(pixmap);
        }
    }

    public void Dispose() => gl.DeleteTexture(Id);

    private static int LevelsOf(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>
    /// Averages each square of four pixels into one, all four channels at once: the even and the odd bytes are summed apart,
    /// so that no channel's sum can carry into the next. An odd row or column at the edge is left out, as a level's size
    /// rounds down.
    /// </summary>
    private static void Halve(ReadOnlySpan<uint> from, int fromWidth, int fromHeight, Span<uint> to, int width, int height)
    {
        const uint EvenBytes = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        int right = fromWidth > 1 ? 1 : 0;
        int down = fromHeight > 1 ? fromWidth : 0;
        for (int y = 0; y < height; y++)
        {
            int row = 2 * y * fromWidth;
            for (int x = 0; x < width; x++)
            {
                int at = row + (2 * x);
                (uint a, uint b, uint c, uint d) = (from[at], from[at + right], from[at + down], from[at + down + right]);
                uint even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding;
                uint odd = ((a >> 8) & EvenBytes) + ((b >> 8) & EvenBytes) + ((c >> 8) & EvenBytes) + ((d >> 8) & EvenBytes)
                    + Rounding;
                to[(y * width) + x] = ((even >> 2) & EvenBytes) | (((odd >> 2) & EvenBytes) << 8);
            }
        }
    }

    /// <summary>
    /// Room for every level at once. Where the driver can, it is told so in one go: a software one otherwise takes each
    /// level as a new image, and copies them all together again when the texture is first drawn.
    /// </summary>
    private void Reserve(int levels)
    {
        if (reservesAllLevels ??= gl.IsExtensionPresent("GL_ARB_texture_storage"))
        {
            gl.TexStorage2D(TextureTarget.Texture2D, (uint)levels, SizedInternalFormat.Rgba8, (uint)Width, (uint)Height);
            return;
        }

        for (int level = 0; level < levels; level++)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)Math.Max(1, Width >> level),
                (uint)Math.Max(1, Height >> level), 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    /// <summary>
    /// Halves the picture again and again, down to a pixel. The driver could do it, but a software one draws each level as a
    /// frame of its own and waits for it, some milliseconds even for a small texture.
    /// </summary>
    private void FillSmallerLevels(SKPixmap picture)
    {
        (int width, int height) = (Width, Height);
        var larger = new ReadOnlySpan<uint>((void*)picture.GetPixels(), width * height);
        uint[] odd = ArrayPool<uint>.Shared.Rent(Math.Max(1, width / 2) * Math.Max(1, height / 2));
        uint[] even = ArrayPool<uint>.Shared.Rent(Math.Max(1, width / 4) * Math.Max(1, height / 4));
        try
        {
            for (int level = 1; width > 1 || height > 1; level++)
            {
                (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                Span<uint> smaller = (level % 2 == 1 ? odd : even).AsSpan(0, halfWidth * halfHeight);
                Halve(larger, width, height, smaller, halfWidth, halfHeight);
                fixed (uint* pixels = smaller)
                {
                    gl.TexSubImage2D(
                        TextureTarget.Texture2D, level, 0, 0, (uint)halfWidth, (uint)halfHeight, PixelFormat.Rgba,
                        PixelType.UnsignedByte, pixels);
                }

                larger = smaller;
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(odd);
            ArrayPool<uint>.Shared.Return(even);
        }
    }
}
