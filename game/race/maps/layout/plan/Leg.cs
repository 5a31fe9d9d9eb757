namespace Vaultplay.Maps;

/// <summary>A one-way stretch of the route, at the height of a runner's centre.</summary>
public sealed record Leg(Vector2 From, Vector2 To, LegKind Kind);
