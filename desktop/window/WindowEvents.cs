/*
 * Drains SDL's event queue and turns each event into a call on the host, its input or the
 * platform. GameWindow calls HandleWaiting once per pass of its loop, before it steps the game, so
 * the frames of that pass see the newest input. While the game is minimised the loop first blocks
 * in WaitForOne, which leaves the event in the queue for HandleWaiting to take. Events without a
 * case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Vaultplay.Desktop;

/// <summary>Passes what happens to the window on to the game. A touch arrives as the left mouse button.</summary>
internal sealed unsafe class WindowEvents(Window window, DesktopPlatform platform, Host host)
{
    /// <summary>
    /// Only ever goes from false to true. The quit event that sets it comes from the window's
    /// button as well as from GameWindow.Close, and the game loop ends when it next checks.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void HandleWaiting()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>Sleeps until something happens.</summary>
    public void WaitForOne() => SDL_WaitEvent(null);

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // From here the game loop sleeps between events and runs no frames, until a
                // restore or maximise event clears the flag.
                host.Minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.Minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.Focused = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                host.Input.MovePointer(window.ToPixels(happened.motion.x, happened.motion.y));
                // SDL counts y downwards and the engine upwards, hence the minus: a move of 3
                // right and 2 up arrives as (3, -2) and is passed on as (3, 2). Unlike the
                // position above, the movement is not scaled by the pixel density.
                host.Input.MoveMouseBy(new Vector2(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.PressPointer(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.ReleasePointer(window.ToPixels(happened.button.x, happened.button.y));
                break;
            // The left button is taken by the two guarded cases above, so only the other buttons
            // reach this one.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleSpareButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                host.Input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                host.Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL also announces controllers that were plugged in before the start, so this is
                // the one way in for all of them.
                platform.AddGamepad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                platform.RemoveGamepad(happened.gdevice.which);
                break;
        }
    }

    /// <summary>
    /// The right and middle buttons act as keys, with no position. Any further button, such as
    /// those on the side of a mouse, is ignored.
    /// </summary>
    private void HandleSpareButton(SDL_MouseButtonEvent happened)
    {
        if (happened.Button is not (SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE))
        {
            return;
        }

        Key key = happened.Button == SDLButton.SDL_BUTTON_RIGHT ? Key.MouseRight : Key.MouseMiddle;
        if (happened.down)
        {
            host.Input.PressKey(key);
        }
        else
        {
            host.Input.ReleaseKey(key);
        }
    }

    private void HandleKey(SDL_KeyboardEvent happened)
    {
        // Keys the game has no use for end here, whether pressed or released.
        if (KeyAt(happened.scancode) is not { } key)
        {
            return;
        }

        if (!happened.down)
        {
            // Releases pass whether or not a text field is active, so a key pressed before text
            // entry began does not stay held.
            host.Input.ReleaseKey(key);
        }
        else if (!happened.repeat || SDL_TextInputActive(window.Handle))
        {
            // A held key repeats only in a text field; a held space bar must not keep jumping.
            host.Input.PressKey(key);
        }
    }

    /// <summary>
    /// Goes by the key's place on the keyboard and not by the letter printed on it, so W, A, S and
    /// D keep their shape on other layouts. Typed letters come separately, as text input events.
    /// Left and right Shift or Control share one Key, as do Return and the keypad's Enter.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_L => Key.L,
        SDL_Scancode.SDL_SCANCODE_C => Key.C,
        SDL_Scancode.SDL_SCANCODE_E => Key.E,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_1 => Key.Digit1,
        SDL_Scancode.SDL_SCANCODE_2 => Key.Digit2,
        SDL_Scancode.SDL_SCANCODE_3 => Key.Digit3,
        SDL_Scancode.SDL_SCANCODE_4 => Key.Digit4,
        _ => null,
    };
}
