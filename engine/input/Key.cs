namespace Vaultplay.Engine;

/// <summary>The keys that anything in the game listens to, by their place on the keyboard, and the spare mouse buttons.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Tab,
    Shift,
    Control,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    W,
    A,
    S,
    D,
    L,
    C,
    E,
    Q,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    MouseRight,
    MouseMiddle,
}
