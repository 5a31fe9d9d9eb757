namespace Vaultplay.Maps;

/// <summary>A box that runners stand on or run into, turned by <paramref name="Tilt"/> degrees about its centre.</summary>
/// <param name="Equip">Adds the track components that the surface carries.</param>
public sealed record SolidPlan(SolidKind Kind, Area Area, float Tilt = 0, Action<SceneObject>? Equip = null);
