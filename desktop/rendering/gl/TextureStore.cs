using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vaultplay.Desktop;

/// <summary>
/// The textures on the graphics card: a cache of small ones, and one place for the race's background, with a second one
/// where the next background goes in while this one shows.
/// </summary>
internal sealed class TextureStore(GL gl) : IDisposable
{
    private const int BytesCached = 4 << 20;

    /// <summary>
    /// A texture that is painted by code is slow to make again, and one unused for a moment, as runners are between the
    /// race and the podium, is soon wanted back.
    /// </summary>
    private const int FramesOfGrace = Time.FramesPerSecond;

    /// <summary>About a millisecond of copying for a software driver, so that a background goes in over some ten frames.</summary>
    private const int BytesStagedPerFrame = 1 << 20;

    private readonly FrameCache<Texture, GpuTexture> small = new(texture => GpuTexture.Of(gl, texture), GpuTexture.BytesOf);
    private (Texture? Texture, GpuTexture? Copy) large;
    private (Texture? Texture, GpuTexture? Copy) staged;
    private SKImage? stagedPixels;
    private int rowsStaged;

    public GpuTexture this[Texture texture] => GpuTexture.BytesOf(texture) <= BytesCached ? small[texture] : Large(texture);

    /// <summary>
    /// Whether the texture can be bound without painting it first. A large one that is neither on the card nor painted ahead
    /// is begun on a spare thread. A small one takes a few milliseconds, and is painted when it is bound.
    /// </summary>
    public bool IsReadyToBind(Texture texture)
    {
        if (GpuTexture.BytesOf(texture) <= BytesCached || texture == large.Texture || texture == staged.Texture
            || texture.IsPaintedAhead)
        {
            return true;
        }

        texture.PaintAhead();
        return false;
    }

    public void EndFrame()
    {
        small.EndFrame(BytesCached, FramesOfGrace);
        StageUpcoming();
    }

    public void Dispose()
    {
        small.Dispose();
        large.Copy?.Dispose();
        staged.Copy?.Dispose();
        stagedPixels?.Dispose();
    }

    private GpuTexture Large(Texture texture)
    {
        if (texture == staged.Texture)
        {
            FinishStaging();
            (large, staged) = (staged, (null, large.Copy));
        }
        else if (large.Copy is not { } copy || !copy.Fits(texture))
        {
            large.Copy?.Dispose();
            large.Copy = GpuTexture.Of(gl, texture);
        }
        else if (large.Texture != texture)
        {
            // Writing over the last one is many times quicker than touching that much new memory.
            copy.Fill(texture);
        }

        large.Texture = texture;
        return large.Copy!;
    }

    /// <summary>Takes the next background, once it is painted, and puts some of it in the second place each frame.</summary>
    private void StageUpcoming()
    {
        if (Texture.Upcoming is { IsPaintedAhead: true } next && GpuTexture.BytesOf(next) > BytesCached
            && next != large.Texture && next != staged.Texture)
        {
            stagedPixels?.Dispose();
            stagedPixels = next.Render();
            if (staged.Copy?.Fits(next) != true)
            {
                staged.Copy?.Dispose();
                staged.Copy = new GpuTexture(gl, next);
            }

            (staged.Texture, rowsStaged) = (next, 0);
        }

        if (stagedPixels is not null)
        {
            FillStaged(Math.Max(1, BytesStagedPerFrame / (staged.Copy!.Width * 4)));
        }
    }

    private void FinishStaging()
    {
        if (stagedPixels is not null)
        {
            FillStaged(staged.Copy!.Height);
        }
    }

    private void FillStaged(int rows)
    {
        GpuTexture copy = staged.Copy!;
        using (SKPixmap pixmap = stagedPixels!.PeekPixels())
        {
            rows = Math.Min(rows, copy.Height - rowsStaged);
            copy.FillRows(pixmap, rowsStaged, rows);
            rowsStaged += rows;
        }

        if (rowsStaged == copy.Height)
        {
            stagedPixels.Dispose();
            stagedPixels = null;
        }
    }
}
