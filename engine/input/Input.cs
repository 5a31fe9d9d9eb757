namespace Vaultplay.Engine;

/// <summary>What the player is doing in this frame. The pointer is the left mouse button or a finger.</summary>
public static partial class Input
{
    /// <summary>Pixels from the bottom left corner of the window.</summary>
    public static Vector2 PointerPosition => Frame.PointerPosition;

    public static bool PointerPressed => Frame is { PointerHeld: true, PointerWasHeld: false };

    public static bool PointerHeld => Frame.PointerHeld;

    public static bool PointerReleased => Frame is { PointerHeld: false, PointerWasHeld: true };

    /// <summary>Notches turned; positive is away from the player.</summary>
    public static float Wheel => Frame.Wheel;

    public static string TypedText => Frame.TypedText ?? "";

    internal static InputFrame Frame { get; set; }

    public static bool KeyPressed(Key key) => (Frame.KeysPressed & InputFrame.Bit(key)) != 0;

    public static bool KeyHeld(Key key) => (Frame.KeysHeld & InputFrame.Bit(key)) != 0;
}
