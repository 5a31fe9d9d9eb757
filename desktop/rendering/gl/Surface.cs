using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vaultplay.Desktop;

/// <summary>A framebuffer and its size in pixels. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours to a surface of the same size, which blends the samples of a multisampled one.</summary>
    public void CopyTo(GL gl, Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public unsafe SKBitmap ReadPixels(GL gl)
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);

        // OpenGL counts rows from the bottom, and pictures from the top.
        for (int row = 0; row < Height; row++)
        {
            void* pixels = (void*)picture.GetAddress(0, Height - 1 - row);
            gl.ReadPixels(0, row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }
}
