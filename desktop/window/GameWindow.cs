using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vaultplay.Desktop;

/// <summary>Plays a scene in a window until the player closes it.</summary>
public static class GameWindow
{
    private const double NanosecondsPerSecond = 1e9;

    private static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <exception cref="StartupException">There is no display, no OpenGL 3.3 or no usable data folder.</exception>
    public static void Play(HostOptions options, Action buildScene, bool landscape = false)
    {
        using var game = new WindowedGame(() => Window.Open(landscape), options, buildScene);
        (Window window, Host host) = (game.Window, game.Host);
        var events = new WindowEvents(window, game.Platform, host);
        var pacer = new FramePacer(Now);
        Action draw = game.Draw;

        // Being told to stop from a terminal closes the game as properly as the window's button does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);

        while (!events.CloseRequested)
        {
            if (host.Minimised)
            {
                events.WaitForOne();
                events.HandleWaiting();
                continue;
            }

            SDL_DelayNS((ulong)(pacer.SecondsUntilNextFrame(Now) * NanosecondsPerSecond));
            events.HandleWaiting();
            (int frames, double skippedSeconds) = pacer.Advance(Now);
            host.SkipRealTime(skippedSeconds);
            host.Resize(window.Surface.Size);
            for (int frame = 1; frame <= frames; frame++)
            {
                host.Step(frame == frames ? draw : null);
            }

            window.CapturesMouse = Input.CapturesMouse;
            if (frames > 0)
            {
                window.Present();
            }
        }
    }

    /// <summary>Ends <see cref="Play"/> after the current frame. Any thread may call it.</summary>
    public static unsafe void Close()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Close();
    }
}
