using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>What a button costs in gold, pinned to its top right corner.</summary>
public sealed class PriceTag : Pill
{
    public PriceTag()
    {
        (Color, Height, Padding) = (Palette.Ink, 78, new Insets(12, 0, 28, 0));
        AddChildren(new Image("coin").Sized(58), Label);
        this.At(Anchor.TopRight, 28, 42);
    }

    public Label Label { get; } = new(48);
}
