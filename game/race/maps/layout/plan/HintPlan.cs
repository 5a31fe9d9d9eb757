namespace Vaultplay.Maps;

/// <summary>A hint for bots running in <paramref name="Direction"/>: 1, -1, or 0 for both.</summary>
public sealed record HintPlan(Hint Hint, Area Area, int Direction);
