using GameUI;
using SkiaSharp;
using Vaultplay.Race;
using Vaultplay.Tools;

namespace Vaultplay.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class WarmUpTests
{
    /// <summary>Several times what the rehearsal needs, so that it gets to every widget.</summary>
    private const int LoadingSeconds = 6;

    [Fact]
    public void Warming_up_shows_nothing_through_the_loading_screen_and_leaves_the_race_as_it_was()
    {
        (byte[] coldPicture, List<Vector3> coldRunners) = LoadAndRace(warmUp: false);
        (byte[] warmPicture, List<Vector3> warmRunners) = LoadAndRace(warmUp: true);

        Assert.Equal(coldPicture, warmPicture);
        Assert.Equal(coldRunners, warmRunners);
    }

    private static (byte[] Picture, List<Vector3> Runners) LoadAndRace(bool warmUp)
    {
        const int RehearsedInPicture = 10;
        using var capture = new FrameCapture();
        (byte[] pixels, List<Vector3> runners) = ([], []);
        var scenario = new Scenario("warm-up", tour =>
        {
            UiManagerNew.Instance!.loadingPanel.loadingDuration = LoadingSeconds;
            if (warmUp)
            {
                WarmUp.Begin();
            }

            for (int frame = 0; WarmUp.IsLoading; frame++)
            {
                using SKBitmap picture = capture.Take(tour.Host);
                pixels = frame == RehearsedInPicture ? picture.Bytes : pixels;
            }

            Assert.Equal(warmUp, WarmUp.Chores.Count == 0);
            tour.Tap(tour.Ui.mainMenuUi.playButton);
            tour.Host.RunUntilGo();
            tour.Host.RaceFor(10);
            runners = GameManager.Instance.players.ConvertAll(runner => runner.Transform.Position);
        })
        { Arrange = _ => RemoteConfigs.PerformanceMinFPS = 0 };

        Tour.Run(scenario, Localization.Languages[0], new Vector2(108, 192), (_, _) => { });
        return (pixels, runners);
    }
}
