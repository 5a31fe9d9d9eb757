using GameUI;
using Vaultplay.Art;

namespace Vaultplay.Race;

/// <summary>What the player has chosen in the store or, in a scene without one, what a new player has.</summary>
public static class PlayerLook
{
    public static int Character => StoreManager.Instance?.CharacterInUse ?? 0;

    public static Texture Shirt => StoreManager.Instance?.TshirtInUse ?? Shirts.All[0].Texture;

    public static int Dance => StoreManager.Instance?.AnimationInUse ?? 0;
}
