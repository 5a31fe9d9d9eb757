namespace Vaultplay.Engine;

/// <summary>Everything the player did in one frame. Keys are sets with a bit for each <see cref="Key"/>.</summary>
internal readonly record struct InputFrame(
    Vector2 PointerPosition,
    bool PointerHeld,
    bool PointerWasHeld,
    Vector2 MouseMovement,
    float Wheel,
    string? TypedText,
    ulong KeysHeld,
    ulong KeysPressed)
{
    public static ulong Bit(Key key) => 1UL << (int)key;
}
