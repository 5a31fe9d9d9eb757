using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>A render target that is made anew whenever another size is asked of it.</summary>
internal sealed class SizedTarget(GL gl, int samples = 0, bool hasDepth = true) : IDisposable
{
    private RenderTarget? target;

    public RenderTarget For(int width, int height)
    {
        if (target is null || target.Surface.Width != width || target.Surface.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, samples, hasDepth);
        }

        return target;
    }

    public void Dispose() => target?.Dispose();
}
