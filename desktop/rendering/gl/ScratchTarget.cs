using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>
/// One render target for drawings of any size that are copied out at once. It only ever grows, because making a large
/// one takes a software driver longer than two frames.
/// </summary>
internal sealed class ScratchTarget(GL gl, int samples) : IDisposable
{
    private readonly SizedTarget target = new(gl, samples);
    private int widest;
    private int tallest;

    public Surface For(int width, int height)
    {
        (widest, tallest) = (Math.Max(widest, width), Math.Max(tallest, height));
        return target.For(widest, tallest).Surface with { Width = width, Height = height };
    }

    public void Dispose() => target.Dispose();
}
