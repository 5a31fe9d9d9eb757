namespace Vaultplay.Game.Tests;

/// <summary>The whole-game tests are short by default. SOAK=50 in the environment makes them fifty times as long.</summary>
internal static class Soak
{
    public static int Factor => int.TryParse(Environment.GetEnvironmentVariable("SOAK"), out int factor) ? factor : 1;

    public static TheoryData<int> Seeds(int count) => [.. Enumerable.Range(1, count * Factor)];
}
