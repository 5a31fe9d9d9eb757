using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>The textures on the graphics card: a cache of small ones, and one place for the race's background.</summary>
internal sealed class TextureStore(GL gl) : IDisposable
{
    private const int BytesCached = 4 << 20;

    /// <summary>
    /// A texture that is painted by code is slow to make again, and one unused for a moment, as runners are between the
    /// race and the podium, is soon wanted back.
    /// </summary>
    private const int FramesOfGrace = Time.FramesPerSecond;

    private readonly FrameCache<Texture, GpuTexture> small = new(texture => new GpuTexture(gl, texture), GpuTexture.BytesOf);
    private Texture? large;
    private GpuTexture? largeCopy;

    public GpuTexture this[Texture texture] => GpuTexture.BytesOf(texture) <= BytesCached ? small[texture] : Large(texture);

    /// <summary>
    /// Whether the texture can be bound without painting it first. A large one that is neither on the card nor painted ahead
    /// is begun on a spare thread. A small one takes a few milliseconds, and is painted when it is bound.
    /// </summary>
    public bool IsReadyToBind(Texture texture)
    {
        if (GpuTexture.BytesOf(texture) <= BytesCached || texture == large || texture.IsPaintedAhead)
        {
            return true;
        }

        texture.PaintAhead();
        return false;
    }

    public void EndFrame() => small.EndFrame(BytesCached, FramesOfGrace);

    public void Dispose()
    {
        small.Dispose();
        largeCopy?.Dispose();
    }

    private GpuTexture Large(Texture texture)
    {
        if (largeCopy is null || (large!.Width, large.Height) != (texture.Width, texture.Height))
        {
            largeCopy?.Dispose();
            largeCopy = new GpuTexture(gl, texture);
        }
        else if (large != texture)
        {
            // Writing over the last one is many times quicker than touching that much new memory.
            largeCopy.Fill(texture);
        }

        large = texture;
        return largeCopy;
    }
}
