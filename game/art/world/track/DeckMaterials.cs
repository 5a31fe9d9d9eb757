using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>What the track is made of: its running surfaces, its cut face, the line round that face and the studs on it.</summary>
public sealed record DeckMaterials(Material Surface, Material Face, Material Line, Material? Studs)
{
    /// <summary>Materials that keep a theme's colours whatever race comes next, as a picture of a map needs.</summary>
    public static DeckMaterials Of(LevelNewTheme theme) => new(
        new Material(),
        new Material { Color = theme.groundColor, Unlit = true },
        new Material { Color = theme.sideLineColor, ReceivesShadows = false },
        new Material { Color = theme.capsuleColor, Unlit = true });
}
