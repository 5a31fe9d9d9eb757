namespace Vaultplay.Race;

/// <summary>A shirt texture and the one colour that stands for it.</summary>
public sealed record MatColorPair(Texture texture, Color color);
