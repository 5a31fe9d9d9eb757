using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Vaultplay.Engine.UI;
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
        using Window window = Window.Open(landscape);
        using var renderer = new FrameRenderer(window);
        Portrait.OnePerFrame = true;
        var platform = new DesktopPlatform(window);
        using var host = new Host(options with { Platform = platform, ScreenSize = window.Surface.Size }, buildScene);
        var events = new WindowEvents(window, platform, host);
        var pacer = new FramePacer(Now);
        Action draw = () => renderer.Draw(window.Surface);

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
