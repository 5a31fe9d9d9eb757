namespace Vaultplay.Race;

/// <summary>Finds the colour by which a runner is known on screen from the shirt it wears.</summary>
public sealed class MaterialColorPair(IEnumerable<MatColorPair> pairs)
{
    private static readonly Color UnknownShirt = new(1, 0, 0);

    public readonly List<MatColorPair> colors = [.. pairs];

    public Color GetColorOfTexture(Texture? texture) => colors.Find(pair => pair.texture == texture)?.color ?? UnknownShirt;
}
