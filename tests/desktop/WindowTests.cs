/*
 * Plays the game in a real window on the virtual display, sends it input with xdotool and reads
 * the answer from the screen's pixels. The game runs on a task of its own while the test waits for
 * one colour after another, each showing that the last input has arrived before the next is sent.
 * A second test starts the game as a separate process with one environment variable changed and
 * reads its exit code and error output.
 */
using System.Diagnostics;
using Vaultplay.Engine.UI;

namespace Vaultplay.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class WindowTests(VirtualDisplay display) : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vaultplay-");

    [Fact]
    public async Task Clicks_and_typing_in_the_real_window_show_in_its_pixels()
    {
        // The game's statics are noted by the first headless host, which must not find this game's in them.
        new HeadlessHost().Dispose();
        // Play holds its thread until the window is closed, so it is started as a long-running
        // task, not on a pool thread.
        Task game = Task.Factory.StartNew(
            () => GameWindow.Play(new HostOptions { DataFolder = data.FullName }, BuildScene), TaskCreationOptions.LongRunning);
        try
        {
            // The pointer is part of the picture, so each look is a little to the side of it.
            await display.WaitForPixel(VirtualDisplay.Width / 2 - 40, VirtualDisplay.Height / 2, Palette.Sky, game);
            string window = VirtualDisplay.Xdotool("search --name Vaultplay");
            Assert.EndsWith("362x644", VirtualDisplay.Xdotool($"getwindowgeometry {window}"));

            // With the window at the screen's corner, window and screen positions are the same, so
            // the pixels and clicks below need no conversion. The focus is what lets the typed
            // keys reach the window.
            VirtualDisplay.Xdotool($"windowmove {window} 0 0 windowsize {window} 600 400 windowfocus {window}");
            await display.WaitForPixel(260, 20, Palette.Pink.Face, game);

            VirtualDisplay.Xdotool("mousemove 300 20 click 1");
            await display.WaitForPixel(260, 20, Palette.Green.Face, game);

            // Ten pixels above the lower edge of the 400 high window, where the field is. Waiting
            // for orange makes sure that it is being edited before the keys are sent.
            VirtualDisplay.Xdotool("mousemove 300 390 click 1");
            await display.WaitForPixel(260, 20, Palette.Orange.Face, game);
            VirtualDisplay.Xdotool("key g o Return");
            await display.WaitForPixel(260, 20, Palette.Purple.Face, game);
        }
        finally
        {
            // Closing also happens after a failed check, or the game would go on running behind
            // the later tests. Awaiting it then brings out any exception of its own.
            GameWindow.Close();
            await game;
        }

        Assert.Contains("\"go\"", File.ReadAllText(Path.Combine(data.FullName, "prefs.json")));
    }

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public async Task A_machine_that_cannot_show_the_game_is_told_so_in_one_sentence(string variable, string value, string reason)
    {
        // The child inherits this process's environment, the virtual display included, except for
        // the one variable replaced here.
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.FullName])
        {
            Environment = { [variable] = value },
            RedirectStandardError = true,
        };
        using Process game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        // A game that starts after all would never end its output, so it is killed after a minute
        // and the exit code check fails instead of hanging.
        patience.Token.Register(game.Kill);

        // Read to the end before waiting for the exit, since a child that fills the pipe would
        // block and never exit.
        string said = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
    }

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>A pink button at the top that turns green, orange while the field below is edited, and then purple.</summary>
    private static void BuildScene()
    {
        var face = new Image(Palette.Pink.Face);
        var field = new TextField();
        field.EditEnded = text =>
        {
            Preferences.SetString("typed", text);
            face.Color = Palette.Purple.Face;
        };
        var button = new Button(face) { Clicked = () => face.Color = Palette.Green.Face };
        var backdrop = new Backdrop { Color = Palette.Sky };
        Scene.Add(new Canvas(backdrop, button.At(Anchor.Top).Sized(600, 300), field.At(Anchor.Bottom)));
        // While the field is not being edited this gives the face its own colour back, so the
        // green and purple set elsewhere stay.
        Scene.Add(new SceneObject()).Add(new Watcher(() => face.Color = field.IsEditing ? Palette.Orange.Face : face.Color));
    }

    private sealed class Watcher(Action look) : Component
    {
        protected override void OnLateUpdate() => look();
    }
}
