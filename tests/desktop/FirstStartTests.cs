/*
 * Starts the real game on a virtual X display with an empty data folder and takes a new player by
 * mouse through the privacy window and the play button into a race. The game has a thread of its
 * own, while the test waits for the visitor to finish, the game to end or the time to run out.
 * Visitor runs inside the game, where it reads the state to aim and to know when to go on.
 */
using GameUI;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class FirstStartTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vaultplay-");

    [Fact]
    public async Task The_mouse_gets_a_new_player_from_the_privacy_window_into_a_race()
    {
        // The game's statics are noted by the first headless host, which must not find this game's in them.
        new HeadlessHost().Dispose();
        var visitor = new Visitor();
        Task game = Task.Factory.StartNew(
            () => GameWindow.Play(new HostOptions { DataFolder = data.FullName }, () => BuildScene(visitor)),
            TaskCreationOptions.LongRunning);
        try
        {
            await Task.WhenAny(visitor.Done.Task, game, Task.Delay(Patience));
        }
        finally
        {
            // Closing the window lets Play return, so the await below also ends after a timeout.
            GameWindow.Close();
            // An exception from the game surfaces here, ahead of the less telling assertion about
            // the step. WhenAny would have kept it to itself.
            await game;
        }

        Assert.True(visitor.Done.Task.IsCompleted, $"The game never got past: {visitor.Step}");
    }

    public void Dispose() => data.Delete(recursive: true);

    private static void BuildScene(Visitor visitor)
    {
        // Must be set before the scene is built; the visitor has no step that would close a daily
        // login.
        RemoteConfigs.DailyLoginOn = false;
        GameScene.Build();
        // The visitor has to keep running while the game is paused, or its waits would never end.
        Scene.Add(new SceneObject("Visitor", visitor) { RunsWhilePaused = true });
    }

    /// <summary>Looks at the game from within, but touches it only through the X server's mouse.</summary>
    private sealed class Visitor : Component
    {
        /// <summary>
        /// The test must not resume on the game's thread inside SetResult: it would go on to close
        /// the window and wait for the very thread it occupies.
        /// </summary>
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string Step { get; private set; } = "the start";

        protected override void OnFirstFrame() => StartRoutine(Visit());

        private static IEnumerator<Wait> Click(Button button)
        {
            yield return Wait.Until(() => button.CanBeTapped);

            // The button's entrance is played in frames, which on a slow machine fall behind the real clock.
            int settled = Time.FrameCount + Time.FramesPerSecond;
            yield return Wait.Until(() => Time.FrameCount >= settled && button.CanBeTapped);
            Vector2 point = UiProbe.Aim(button);
            string window = VirtualDisplay.Xdotool("search --name Vaultplay");
            // The mouse position counts from the window's top and the aim from the bottom, so y is
            // turned over.
            VirtualDisplay.Xdotool($"mousemove --window {window} {(int)point.X} {(int)(Screen.Size.Y - point.Y)} click 1");
        }

        private IEnumerator<Wait> Visit()
        {
            Step = "the privacy window";
            yield return Wait.Until(() => Scene.FindComponent<GDPRWindowController>() is not null);
            yield return Wait.For(Click(Scene.FindComponent<GDPRWindowController>()!._acceptButton));

            Step = "the loading screen";
            yield return Wait.For(Click(UiManagerNew.Instance!.mainMenuUi.playButton));

            Step = "the menu";
            // Tapping play is not enough; the visit is done only when the player's race is under
            // way.
            yield return Wait.Until(() => GameManager.Instance.GetMyPlayer().isGamePlaying);
            Done.SetResult();
        }
    }
}
