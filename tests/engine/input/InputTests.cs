/*
 * Checks how key, pointer, mouse and wheel events become axes and buttons, and how vibration
 * requests reach the platform. The input tests feed events into the headless host, run a frame
 * with Step, then read the static Input. The vibration test calls Haptics and reads the platform's
 * last rumble with no step between. xUnit builds the class anew for each case, so each has its own
 * host, which Dispose ends.
 */
namespace Vaultplay.Engine.Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Sums the three differences, so three errors of 0.00004 together already fail. It has no hash
    /// function and so cannot serve a set or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> Close = EqualityComparer<(float, float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) < 1e-4f);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each held key adds its direction: A and D cancel to 0, and Up, Down and Right leave only 1
    /// across.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("D", 1, 0)]
    [InlineData("Right", 1, 0)]
    [InlineData("A", -1, 0)]
    [InlineData("A D", 0, 0)]
    [InlineData("W", 0, 1)]
    [InlineData("S Left", -1, -1)]
    [InlineData("Up Down Right", 1, 0)]
    public void The_keyboard_axes_add_up_what_is_held(string keys, float horizontal, float vertical)
    {
        foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            host.Input.PressKey(Enum.Parse<Key>(key));
        }

        host.Step(2);

        Assert.Equal((horizontal, vertical), (Input.Axis("Horizontal"), Input.Axis("Vertical")));
    }

    [Fact]
    public void A_button_is_pressed_on_the_frame_it_goes_down_and_held_until_it_is_let_go()
    {
        host.Input.PressKey(Key.Space);
        host.Input.PressKey(Key.Shift);
        host.Step();
        Assert.Equal((true, true, true), (Input.ButtonPressed("Jump"), Input.ButtonHeld("Jump"), Input.ButtonHeld("Fire3")));

        host.Step();
        Assert.Equal((false, true), (Input.ButtonPressed("Jump"), Input.ButtonHeld("Jump")));

        // A text field lets a held key repeat.
        host.Input.PressKey(Key.Space);
        host.Step();
        // The second press came without a release, yet it counts as a new one.
        Assert.Equal((true, true), (Input.ButtonPressed("Jump"), Input.ButtonHeld("Jump")));

        host.Input.ReleaseKey(Key.Space);
        host.Step();
        // Shift was not released, so Fire3 outlasts Jump.
        Assert.Equal((false, true, false), (Input.ButtonHeld("Jump"), Input.ButtonHeld("Fire3"), Input.ButtonHeld("Fire1")));

        host.Input.PressPointer(Vector2.One);
        host.Step();
        Assert.Equal((true, true), (Input.ButtonPressed("Fire1"), Input.ButtonHeld("Fire1")));
        Assert.Throws<ArgumentException>(() => Input.ButtonHeld("Sprint"));
    }

    [Fact]
    public void The_mouse_axes_tell_this_frames_movement_only()
    {
        host.Input.MoveMouseBy(new Vector2(10, -20));
        host.Input.MoveMouseBy(new Vector2(10, -20));
        host.Input.TurnWheel(3);
        host.Step();
        // The two moves add up to (20, -40) and are scaled by 0.1, as is the wheel's 3.
        Assert.Equal((2, -4, 0.3f), (Input.Axis("Mouse X"), Input.Axis("Mouse Y"), Input.Axis("Mouse ScrollWheel")), Close);

        host.Step();
        Assert.Equal((0, 0, 0), (Input.Axis("Mouse X"), Input.Axis("Mouse Y"), Input.Axis("Mouse ScrollWheel")), Close);
        Assert.Throws<ArgumentException>(() => Input.Axis("Joystick"));
    }

    [Fact]
    public void Vibration_is_mild_or_strong_and_stops_when_switched_off()
    {
        Haptics.Impact(HapticImpact.Light);
        (float light, _, float lightSeconds) = host.Platform.LastRumble;
        Haptics.Impact(HapticImpact.Medium);
        (float medium, _, float mediumSeconds) = host.Platform.LastRumble;
        Assert.True(medium > light && mediumSeconds > lightSeconds);

        Haptics.Vibrate(amplitude: 3, frequency: -1, seconds: 1);
        // Amplitude 3 is cut to 1 and frequency -1 raised to 0, while the duration passes
        // unchanged.
        Assert.Equal((1, 0, 1), host.Platform.LastRumble);

        Haptics.Enabled = false;
        Assert.Equal((0, 0, 0), host.Platform.LastRumble);
        Haptics.Impact(HapticImpact.Medium);
        // The count of three is the light, the medium and the direct rumble. Switching off clears
        // the last rumble without adding to the count, and the impact after it adds nothing
        // either.
        Assert.Equal((3, (0f, 0f, 0f)), (host.Platform.RumbleCount, host.Platform.LastRumble));
    }
}
