namespace Vaultplay.Maps;

/// <summary>A trigger that reaches up to whatever is overhead, so that no runner can pass above it.</summary>
/// <param name="Equip">Adds the track component that the trigger carries.</param>
public sealed record GatePlan(string Name, Area Area, Action<SceneObject> Equip);
