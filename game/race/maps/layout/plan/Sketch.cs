namespace Vaultplay.Maps;

/// <summary>A thick coloured line through some points.</summary>
public sealed record Sketch(Color Color, float Width, params Vector2[] Points);
