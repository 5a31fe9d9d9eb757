namespace Vaultplay.Engine;

/// <summary>
/// A stream of random numbers that is the same on every machine for the same seed.
/// Play draws from <see cref="Rng"/>; art keeps a stream of its own, so that drawing never changes a race.
/// </summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>. An empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    // SplitMix64: neighbouring seeds give unrelated streams, which the map checker relies on.
    private ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
