namespace Vaultplay.Engine;

/// <summary>Where a cast first met a collider; the normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
