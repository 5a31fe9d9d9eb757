namespace Vaultplay.Engine;

/// <summary>The one source of chance in play. The same seed and the same input give the same game.</summary>
public static class Rng
{
    private static RandomSource? source;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    private static RandomSource Source => source ??= new RandomSource(0);

    public static void Seed(int seed) => source = new RandomSource(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Source.Shuffle(items);
}
