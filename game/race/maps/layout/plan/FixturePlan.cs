namespace Vaultplay.Maps;

/// <summary>Something that is only there to be seen.</summary>
public sealed record FixturePlan(FixtureKind Kind, Vector2 Position, Vector2 Size, int Facing, float Angle = 0, int Variant = 0);
