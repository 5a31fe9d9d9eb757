namespace Vaultplay.Art;

/// <summary>A theme's sky and horizon. The accent colours the details: windows, snow, leaves, roofs.</summary>
public sealed record Scenery(Landscape Landscape, Color SkyTop, Color SkyBottom, Color Land, Color Accent, Color Clouds);
