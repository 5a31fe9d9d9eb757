namespace Vaultplay.Race;

/// <summary>A theme of the old look, in which the track wears textures.</summary>
public sealed class LevelTheme
{
    public required Texture sideTexture;
    public required Texture groundTexture;
    public required Texture bgTexture;
    public required Color onlyOneColor;
    public required Color gradientTopColor;
    public required Color gradientBottomColor;
}
