namespace Vaultplay.Maps;

/// <summary>Space that a line of the map has taken: air that its runners need, or the bulk of its solids.</summary>
public sealed record Claim(MapLine Line, Area Area, bool IsAir);
