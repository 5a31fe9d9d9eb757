using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A portrait in a round gold frame: how a character is shown while it is a prize.</summary>
public sealed class Medallion : Image
{
    private const float RimShare = 0.065f;

    public Medallion(Image portrait, float side)
    {
        (Color, BottomColor, Radius, Size) = (Palette.Gold, Palette.Orange.Face, Round, new Vector2(side));
        (BorderColor, BorderWidth) = (Palette.Ink, side * RimShare / 3);
        (portrait.Fit, portrait.Radius) = (SpriteFit.Cover, Round);
        Padding = side * RimShare;
        AddChild(new Image(portrait) { Color = Palette.Sky, BottomColor = Palette.Haze, Radius = Round });
    }
}
