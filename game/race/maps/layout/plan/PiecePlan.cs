namespace Vaultplay.Maps;

/// <summary>A trigger or an obstacle, which <paramref name="Build"/> makes anew for every race.</summary>
/// <param name="IsGate">The area reaches up to whatever is overhead, so that no runner can pass above it.</param>
/// <param name="Sketch">The line that stands for the piece in a picture of the map, or null for none.</param>
public sealed record PiecePlan(string Name, Area Area, Func<Area, SceneObject>? Build, bool IsGate = false, Sketch? Sketch = null);
