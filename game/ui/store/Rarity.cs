using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The word and the colour that tell at a glance how dear an item is.</summary>
public sealed record Rarity(int FromPrice, string Term, Swatch Swatch)
{
    private static readonly Rarity[] DearestFirst =
    [
        new(2000, "Store/Legendary", Palette.Orange),
        new(1000, "Store/Epic", Palette.Purple),
        new(450, "Store/Rare", Palette.Blue),
        new(0, "Store/Common", new Swatch("#35C9C0", "#17908C")),
    ];

    public static Rarity Of(int price) => DearestFirst.First(rarity => price >= rarity.FromPrice);
}
