using System.Diagnostics;
using System.Globalization;
using GameUI;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Desktop;

/// <summary>
/// Starts the game as a player does, tries every map to find the one that is dearest to draw, and races five bots on that
/// one as fast as the machine can.
/// </summary>
internal sealed class Benchmark
{
    private const int MeasuredFrames = 30 * Time.FramesPerSecond;
    private const int SamplesPerMap = 15;
    private const int FramesBetweenSamples = 2 * Time.FramesPerSecond;
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly RaceSetup Race = new() { Laps = 99, Bots = [20, 40, 60, 80], PlayerHardness = 50 };

    private readonly WindowedGame game;
    private readonly Action draw;
    private double drawingMs;
    private double longestBuildMs;

    private Benchmark(WindowedGame game)
    {
        this.game = game;
        draw = () =>
        {
            double start = Timing.NowMs;
            game.Draw();
            game.Window.PresentAndWait();
            drawingMs += Timing.NowMs - start;
        };
    }

    private static GameManager Match => GameManager.Instance;

    /// <param name="mapId">A map to measure instead of the heaviest.</param>
    public static BenchResult Run(int? mapId)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("vaultplay-");
        try
        {
            using var game = new WindowedGame(Timing.OpenWindow, new HostOptions { DataFolder = data.FullName }, BuildGame);
            return new Benchmark(game).Measure(mapId);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The whole game, with no popup before the race and no frame-rate check to take the shadows away.</summary>
    private static void BuildGame()
    {
        Preferences.SetInt(UserConsentManager.PlayerPrefsConsentKey, 0);
        (RemoteConfigs.DailyLoginOn, RemoteConfigs.PerformanceMinFPS) = (false, 0);
        GameScene.Build();
    }

    private BenchResult Measure(int? mapId)
    {
        TimeFrame();
        DateTimeOffset firstPicture = TimeProvider.System.GetUtcNow();
        PlayUpToFirstRace();
        int map = mapId - 1 ?? Enumerable.Range(0, Match.levels.Count).MaxBy(TypicalFrameMs);
        StartRace(map);

        var frames = new double[MeasuredFrames];
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        drawingMs = 0;
        for (int frame = 0; frame < frames.Length; frame++)
        {
            frames[frame] = TimeFrame();
        }

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        using Process process = Process.GetCurrentProcess();
        return new BenchResult(
            map + 1,
            Math.Round((frames.Sum() - drawingMs) / frames.Length, 3),
            Math.Round(frames.Average(), 2),
            Math.Round(frames.Order().ElementAt(frames.Length * 99 / 100), 2),
            bytes / frames.Length,
            Math.Round(longestBuildMs, 2),
            Math.Round((firstPicture - LaunchedAt(process)).TotalMilliseconds),
            Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte));
    }

    /// <summary>When the process started or, if <c>./run</c> built the game first, when it had done so.</summary>
    private static DateTimeOffset LaunchedAt(Process process)
    {
        DateTimeOffset started = process.StartTime.ToUniversalTime();
        string? builtAt = Environment.GetEnvironmentVariable("VAULTPLAY_BUILT_AT");
        if (!double.TryParse(builtAt, CultureInfo.InvariantCulture, out double built))
        {
            return started;
        }

        DateTimeOffset handedOver = DateTimeOffset.UnixEpoch.AddSeconds(built);
        return handedOver > started ? handedOver : started;
    }

    /// <summary>Loading screen, menu and search at their real pace, so that the first build is a true one.</summary>
    private void PlayUpToFirstRace()
    {
        UiManagerNew ui = UiManagerNew.Instance!;
        PlayUntil(() => ui.mainMenuUi.playButton.CanBeTapped);
        Vector2 play = UiProbe.Aim(ui.mainMenuUi.playButton);
        game.Host.Input.PressPointer(play);
        game.Host.Input.ReleasePointer(play);
        longestBuildMs = PlayUntil(() => Match.currentLevel is not null);
        PlayUntil(() => Match.currentLevel!.isGamePlaying && ui.CurrentPanel == UiManagerNew.UiPanelType.GamePlay);
        RunForSamples();
    }

    /// <returns>How long the last frame took.</returns>
    private double PlayUntil(Func<bool> condition)
    {
        double milliseconds = 0;
        while (!condition())
        {
            Timing.WaitOutFrame(milliseconds = TimeFrame());
        }

        return milliseconds;
    }

    /// <summary>The median, since a map should not be found heavy for one frame that the machine held up.</summary>
    private double TypicalFrameMs(int map)
    {
        StartRace(map);
        return RunForSamples().Order().ElementAt(SamplesPerMap / 2);
    }

    /// <summary>Half a minute of the race, of which a frame is drawn now and then.</summary>
    private double[] RunForSamples()
    {
        var samples = new double[SamplesPerMap];
        for (int sample = 0; sample < samples.Length; sample++)
        {
            for (int frame = 1; frame < FramesBetweenSamples; frame++)
            {
                game.Host.Step();
            }

            samples[sample] = TimeFrame();
        }

        return samples;
    }

    /// <summary>Builds the level, draws it, and runs on to GO.</summary>
    private void StartRace(int map)
    {
        double start = Timing.NowMs;
        (Race with { MapIndex = map }).Start();
        game.Host.Step(draw);
        longestBuildMs = Math.Max(longestBuildMs, Timing.NowMs - start);
        while (!Match.currentLevel!.isGamePlaying)
        {
            game.Host.Step();
        }
    }

    private double TimeFrame()
    {
        double start = Timing.NowMs;
        game.Host.Step(draw);
        return Timing.NowMs - start;
    }
}
