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

    /// <summary>What this frame has drawn stays, however much that is.</summary>
    public void EndFrame(int capacity)
    {
        while (held > capacity && LongestUnused() is (TSource source, true))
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

    private (TSource? Source, bool Found) LongestUnused()
    {
        (TSource? oldest, int since) = (default, frame);
        foreach ((TSource source, (_, int lastUsed)) in entries)
        {
            if (lastUsed < since)
            {
                (oldest, since) = (source, lastUsed);
            }
        }

        return (oldest, since < frame);
    }
}
