namespace Vaultplay.Engine.UI;

/// <summary>A small round button with only an icon, slate unless another colour is given.</summary>
public class IconButton : ChunkyButton
{
    public IconButton(Sprite icon, Swatch? swatch = null) : base(swatch ?? Palette.Slate) =>
        (Icon, Size, Radius) = (icon, new Vector2(112, 120), Image.Round);
}
