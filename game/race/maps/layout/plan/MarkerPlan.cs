namespace Vaultplay.Maps;

/// <summary>A trigger that turns runners to <paramref name="Direction"/>.</summary>
public sealed record MarkerPlan(Area Area, int Direction, bool IsGate);
