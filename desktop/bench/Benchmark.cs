using System.Diagnostics;
using GameUI;
using Vaultplay.Consent;
using Vaultplay.Race;
using Vaultplay.Tools;

namespace Vaultplay.Desktop;

/// <summary>Races five bots in a real window as fast as the machine can, with the clock running.</summary>
internal static class Benchmark
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>Past the countdown, and long enough for shaders and hot code to be compiled.</summary>
    private const int WarmUpFrames = 10 * Time.FramesPerSecond;

    private const int MeasuredFrames = 20 * Time.FramesPerSecond;
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly RaceSetup Race = new() { Laps = 99, Bots = [20, 40, 60, 80], PlayerHardness = 50 };

    public static BenchResult Run()
    {
        using Window window = Window.OpenUnpaced(Width, Height);
        using var renderer = new FrameRenderer(window);
        using var host = new HeadlessHost(BuildGame, new HostOptions { ScreenSize = window.Surface.Size });
        using Process process = Process.GetCurrentProcess();
        Action draw = () =>
        {
            renderer.Draw(window.Surface);
            window.Present();
            window.Gl.Finish();
        };

        host.Step(draw);
        double firstFrame = (TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime()).TotalMilliseconds;
        host.RunUntilLoaded();
        host.TapWhenReady(UiManagerNew.Instance!.mainMenuUi.playButton);
        host.RunUntilGo();
        (double[] frames, long bytes) = TimeRace(host, draw);
        (double[] logic, _) = TimeRace(host, draw: null);
        double levelBuild = Enumerable.Range(0, GameManager.Instance.levels.Count).Max(map => TimeLevelBuild(host, map));

        process.Refresh();
        return new BenchResult(
            Math.Round(logic.Average(), 3),
            Math.Round(frames.Average(), 2),
            Math.Round(frames.Order().ElementAt(frames.Length * 99 / 100), 2),
            bytes / frames.Length,
            Math.Round(levelBuild, 2),
            Math.Round(firstFrame),
            Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte));
    }

    /// <summary>The whole game, with no popup before the race and no frame-rate check to take the shadows away.</summary>
    private static void BuildGame()
    {
        Preferences.SetInt(UserConsentManager.PlayerPrefsConsentKey, 0);
        (RemoteConfigs.DailyLoginOn, RemoteConfigs.PerformanceMinFPS) = (false, 0);
        GameScene.Build();
    }

    private static (double[] Milliseconds, long Bytes) TimeRace(HeadlessHost host, Action? draw)
    {
        Race.Start();
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            host.Step(draw);
        }

        var milliseconds = new double[MeasuredFrames];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step(draw);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return (milliseconds, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
    }

    private static double TimeLevelBuild(HeadlessHost host, int map)
    {
        long start = Stopwatch.GetTimestamp();
        (Race with { MapIndex = map }).Start();
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
