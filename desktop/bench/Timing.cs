using System.Diagnostics;
using static SDL.SDL3;

namespace Vaultplay.Desktop;

/// <summary>The window and the clock that the benchmarks share.</summary>
internal static class Timing
{
    private const int Width = 540;
    private const int Height = 960;
    private const double FrameMs = 1000.0 / Time.FramesPerSecond;

    public static double NowMs => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static Window OpenWindow() => Window.OpenUnpaced(Width, Height);

    /// <summary>Lets a frame last as long as it would for a player, which is the time that spare threads get.</summary>
    public static void WaitOutFrame(double spentMs) => SDL_Delay((uint)Math.Max(0, FrameMs - spentMs));
}
