/*
 * Plays scenarios through Tour.Run, which is given two callbacks that share the timing fields.
 * Draw times each frame and keeps the longest, and NotePicture files that under the picture's name
 * and starts again from zero. Run returns the collected times in milliseconds.
 */
using Vaultplay.Race;
using Vaultplay.Services;
using Vaultplay.Tools;

namespace Vaultplay.Desktop;

/// <summary>Plays the screen scenarios in a window, and finds the longest frame on the way to each of their pictures.</summary>
internal sealed class ScreenBenchmark : IDisposable
{
    /// <summary>A race under way opens no screen, and drawing all of it would take many minutes.</summary>
    private const int RaceFramesPerDrawn = 10;

    private readonly Window window = Timing.OpenWindow();
    private readonly FrameRenderer renderer;
    private readonly Dictionary<string, double> longestByPicture = [];
    private double lastFrameEnd;
    private double longestMs;

    private ScreenBenchmark() => renderer = new FrameRenderer(window);

    public static Dictionary<string, double> Run(IEnumerable<Scenario> scenarios)
    {
        using var benchmark = new ScreenBenchmark();
        foreach (Scenario scenario in scenarios)
        {
            benchmark.Play(scenario);
        }

        return benchmark.longestByPicture;
    }

    public void Dispose()
    {
        // The renderer was created on the window, so it goes first.
        renderer.Dispose();
        window.Dispose();
    }

    private void Play(Scenario scenario)
    {
        longestMs = 0;
        Action<LocalServices> beginWarmUp = _ => WarmUp.Begin();
        // The warm-up is put in front of the scenario's own arrangement, so it has begun by the
        // time that runs.
        Scenario watched = scenario with { Arrange = beginWarmUp + scenario.Arrange };
        Tour.Run(watched, Localization.Languages[0], window.Surface.Size, NotePicture, Draw);
    }

    private void NotePicture(HeadlessHost host, string name)
    {
        longestByPicture[name] = Math.Round(longestMs, 1);
        longestMs = 0;
    }

    private void Draw()
    {
        if (!GameManager.Instance.GetMyPlayer().isGamePlaying || Time.FrameCount % RaceFramesPerDrawn == 0)
        {
            renderer.Draw(window.Surface);
            window.PresentAndWait();
        }

        // Counts from the end of the previous call, so the game's own work is included as well as
        // the drawing. The wait below is not, because lastFrameEnd is taken after it.
        double milliseconds = Timing.NowMs - lastFrameEnd;
        if (WarmUp.IsLoading)
        {
            // Frames during loading are stretched to their real length, which gives the loading
            // threads their time, and are left out of the longest.
            Timing.WaitOutFrame(milliseconds);
        }
        else
        {
            longestMs = Math.Max(longestMs, milliseconds);
        }

        lastFrameEnd = Timing.NowMs;
    }
}
