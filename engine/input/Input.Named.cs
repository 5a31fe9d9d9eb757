namespace Vaultplay.Engine;

// Axes and buttons by name, for components whose controls are parameters.
public static partial class Input
{
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    /// <summary>Hides the pointer and keeps it in the window, so that the mouse can turn a camera without end.</summary>
    public static bool CapturesMouse { get; set; }

    /// <summary>The keyboard's axes run from -1 to 1; those of the mouse tell its movement in this frame.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Mouse X" => Frame.MouseMovement.X * AxisPerPixel,
        "Mouse Y" => Frame.MouseMovement.Y * AxisPerPixel,
        "Mouse ScrollWheel" => Wheel * AxisPerNotch,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    public static bool ButtonPressed(string name) =>
        (Frame.KeysPressed & KeysOf(name)) != 0 || (name == "Fire1" && PointerPressed);

    public static bool ButtonHeld(string name) => (Frame.KeysHeld & KeysOf(name)) != 0 || (name == "Fire1" && PointerHeld);

    private static float Either(Key key, Key other) => KeyHeld(key) || KeyHeld(other) ? 1 : 0;

    private static ulong KeysOf(string name) => name switch
    {
        "Jump" => InputFrame.Bit(Key.Space),
        "Crouch" => InputFrame.Bit(Key.C) | InputFrame.Bit(Key.Control),
        "Fire1" => InputFrame.Bit(Key.E),
        "Fire2" => InputFrame.Bit(Key.Q) | InputFrame.Bit(Key.MouseRight),
        "Fire3" => InputFrame.Bit(Key.Shift) | InputFrame.Bit(Key.MouseMiddle),
        _ => throw new ArgumentException($"There is no input button \"{name}\".", nameof(name)),
    };
}
