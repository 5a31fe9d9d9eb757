using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Pinned to a portrait when the prize is the shirt, and not the runner who wears it there.</summary>
public sealed class ShirtBadge : Image
{
    private readonly Image picture = new();

    public ShirtBadge()
    {
        (Radius, BorderColor, BorderWidth, Active) = (Round, Palette.Ink, 7, false);
        Padding = 20;
        AddChild(picture);
    }

    public void Show(int skinID)
    {
        Active = StoreManager.KindOfSkin(skinID) == StoreItemType.Tshirt;
        picture.Sprite = StoreManager.Instance!.GetItemWithData(StoreItemType.Tshirt, skinID)?.itemTexture.Sprite;
    }
}
