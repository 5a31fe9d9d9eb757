namespace Vaultplay.Engine;

/// <summary>Keeps what is made for drawing, such as a mesh on the card. When it is full, the longest unused go.</summary>
public sealed class FrameCache<TSource, TCopy>(Func<TSource, TCopy> make, Func<TSource, int> sizeOf) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, int LastUsed)> entries = [];
    private int frame;
    private int held;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out (TCopy Copy, int LastUsed) entry))
            {
                entry.Copy = make(source);
                held += sizeOf(source);
            }

            entries[source] = (entry.Copy, frame);
            return entry.Copy;
        }
    }

    /// <summary>What this frame has drawn stays, however much that is, and so does what the frames of grace before it drew.</summary>
    public void EndFrame(int capacity, int framesOfGrace = 0)
    {
        while (held > capacity && LongestUnused(frame - framesOfGrace) is (TSource source, true))
        {
            entries[source].Copy.Dispose();
            entries.Remove(source);
            held -= sizeOf(source);
        }

        frame++;
    }

    public void Dispose()
    {
        foreach ((TCopy copy, _) in entries.Values)
        {
            copy.Dispose();
        }

        entries.Clear();
        held = 0;
    }

    /// <summary>The entry unused for longest, if it was last used before that frame.</summary>
    private (TSource? Source, bool Found) LongestUnused(int before)
    {
        (TSource? oldest, int since) = (default, before);
        foreach ((TSource source, (_, int lastUsed)) in entries)
        {
            if (lastUsed < since)
            {
                (oldest, since) = (source, lastUsed);
            }
        }

        return (oldest, since < before);
    }
}
