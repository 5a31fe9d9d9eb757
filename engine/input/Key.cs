namespace Vaultplay.Engine;

/// <summary>The keys that anything in the game listens to, by their place on the keyboard.</summary>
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
}
