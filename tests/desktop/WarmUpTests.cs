/*
 * Runs the game without a window to check that warming up ahead of play leaves no trace, and that
 * a picture nobody prepared still turns up a little later. LoadAndRace plays one tour with or
 * without warming up and returns a picture of the loading screen and the runners' positions after
 * a race, which the first test compares. The second test builds a small scene around one large
 * texture and takes pictures until its colour appears.
 */
using GameUI;
using SkiaSharp;
using Vaultplay.Race;
using Vaultplay.Tools;

namespace Vaultplay.Desktop.Tests;

/// <summary>
/// Being in this collection means the virtual display is up before the tests start, and that they
/// do not run alongside the other tests that share it.
/// </summary>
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

    [Fact]
    public void A_large_picture_that_nobody_painted_ahead_shows_a_few_frames_late_in_a_watched_game()
    {
        SKColor red = new(255, 0, 0);
        var picture = Texture.Draw("Large", 1280, 1024, canvas => canvas.Clear(red), mipmapped: false);
        using var capture = new FrameCapture();
        using var host = new HeadlessHost(() =>
        {
            Scene.Add(new SceneObject("Eye", new Camera()) { Position = 10 * Vector3.Back });
            Mesh wall = new MeshBuilder().Quad(Vector3.Zero, new Vector2(30)).Build();
            var material = new Material { Unlit = true, DoubleSided = true, Texture = picture };
            Scene.Add(new SceneObject("Wall", new MeshRenderer(wall, material)));
        });
        WarmUp.Begin();

        using SKBitmap first = capture.Take(host);
        // Each look takes a new picture from the host, so polling is also what moves the game on.
        bool ShowsIt()
        {
            using SKBitmap later = capture.Take(host);
            return Middle(later) == red;
        }

        Assert.NotEqual(red, Middle(first));
        Assert.True(SpinWait.SpinUntil(ShowsIt, TimeSpan.FromSeconds(10)));
    }

    private static SKColor Middle(SKBitmap picture) => picture.GetPixel(picture.Width / 2, picture.Height / 2);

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

            // Frames are counted from 0, so the picture kept is the eleventh. The others are taken
            // and thrown away to bring the loading to its end.
            for (int frame = 0; WarmUp.IsLoading; frame++)
            {
                using SKBitmap picture = capture.Take(tour.Host);
                pixels = frame == RehearsedInPicture ? picture.Bytes : pixels;
            }

            // Warmed up, no chore may be left by now; cold, some must be, or the two runs would
            // not differ and comparing them would prove nothing.
            Assert.Equal(warmUp, WarmUp.Chores.Count == 0);
            tour.Tap(tour.Ui.mainMenuUi.playButton);
            tour.Host.RunUntilGo();
            tour.Host.RaceFor(10);
            runners = GameManager.Instance.players.ConvertAll(runner => runner.Transform.Position);
        })
        { Arrange = _ => RemoteConfigs.PerformanceMinFPS = 0 };

        // The scenario's body runs inside this call and fills both locals, so they are read only
        // after it.
        Tour.Run(scenario, Localization.Languages[0], new Vector2(108, 192), (_, _) => { });
        return (pixels, runners);
    }
}
