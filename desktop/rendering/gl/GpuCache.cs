using System.Runtime.InteropServices;

namespace Vaultplay.Desktop;

/// <summary>Keeps the graphics card's copy of things that are drawn, and lets go of those that no longer are.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    /// <summary>Longer than a lap, so that a track's far end is not uploaded again each time round.</summary>
    private const int FramesBetweenSweeps = 30 * Time.FramesPerSecond;

    private readonly Dictionary<TSource, (TCopy Copy, bool Used)> entries = [];
    private int frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out (TCopy Copy, bool Used) entry) || !entry.Used)
            {
                entries[source] = entry = (entry.Copy ?? upload(source), true);
            }

            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach ((TSource source, (TCopy copy, bool used)) in entries)
        {
            if (used)
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, source).Used = false;
            }
            else
            {
                copy.Dispose();
                entries.Remove(source);
            }
        }
    }

    public void Dispose()
    {
        foreach ((TCopy copy, _) in entries.Values)
        {
            copy.Dispose();
        }

        entries.Clear();
    }
}
