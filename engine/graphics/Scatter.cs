namespace Vaultplay.Engine;

/// <summary>
/// A repeatable jumble of numbers for decoration. It is kept apart from <see cref="Rng"/> so that adding a puff of dust or a
/// cloud never changes how a seeded game plays out.
/// </summary>
public sealed class Scatter(int seed)
{
    private uint state = (uint)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next()
    {
        state += 0x9E3779B9;
        uint mixed = (state ^ (state >> 16)) * 0x85EBCA6B;
        mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35;
        return ((mixed ^ (mixed >> 16)) >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[(int)(Next() * items.Count)];
}
