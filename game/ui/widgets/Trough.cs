using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The navy groove in which a loading bar fills.</summary>
public sealed class Trough : Image
{
    private const float Rim = 10;

    /// <param name="bar">As large as it is when full.</param>
    public Trough(Image bar)
        : base(Palette.Ink, Round)
    {
        Size = bar.Size + new Vector2(2 * Rim);
        AddChild(bar.At(Anchor.Left, Rim));
    }
}
