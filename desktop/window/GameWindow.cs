using System.Diagnostics;
using static SDL.SDL3;

namespace Vaultplay.Desktop;

/// <summary>Plays a scene in a window until the player closes it.</summary>
public static class GameWindow
{
    private const double NanosecondsPerSecond = 1e9;

    private static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <exception cref="StartupException">There is no display, no OpenGL 3.3 or no usable data folder.</exception>
    public static void Play(HostOptions options, Action buildScene)
    {
        using Window window = Window.Open();

        // Smoothing edges doubles the cost of a frame for a software driver, and costs a graphics card nothing.
        using var renderer = new FrameRenderer(window, smoothEdges: !window.DrawsInSoftware);
        var platform = new DesktopPlatform(window);
        using var host = new Host(options with { Platform = platform, ScreenSize = window.Surface.Size }, buildScene);
        var events = new WindowEvents(window, platform, host);
        var pacer = new FramePacer(Now);
        Action draw = () => renderer.Draw(window.Surface);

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

            if (frames > 0)
            {
                window.Present();
            }
        }
    }
}
