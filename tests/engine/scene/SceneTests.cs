namespace Vaultplay.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tree_sleeps_until_it_joins_the_scene_and_then_runs_in_the_order_it_was_made()
    {
        var root = new SceneObject("root") { Children = { new SceneObject("child", Probe("a")) }, Components = { Probe("b") } };
        Assert.Empty(journal);

        Scene.Add(root);
        host.Step();

        Assert.Equal(
            "a.wake a.enable b.wake b.enable a.first b.first a.physics b.physics a.update b.update a.late b.late", Journal());
    }

    [Fact]
    public void Switching_a_parent_off_and_on_keeps_the_order_and_repeats_no_first_frame()
    {
        SceneObject first = Scene.Add(new SceneObject { Children = { new SceneObject("child", Probe("a")) } });
        Scene.Add(new SceneObject("second", Probe("b")));
        host.Step();
        journal.Clear();

        first.Active = false;
        host.Step();
        first.Active = true;
        host.Step();

        Assert.Equal(
            "a.disable b.physics b.update b.late a.enable a.physics b.physics a.update b.update a.late b.late", Journal());
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame()
    {
        Probe probe = Scene.Add(new SceneObject()).Add(Probe("a"));
        host.Step();
        journal.Clear();

        probe.Updating = probe.Object.Destroy;
        host.Step(2);

        Assert.Equal("a.physics a.update a.late a.disable a.destroy", Journal());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_exception_fails_a_test_but_not_the_frame()
    {
        SceneObject broken = Scene.Add(new SceneObject("broken", Probe("a"), Probe("b")));
        broken.Require<Probe>().Updating = () => throw new FormatException();

        Exception thrown = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.IsType<FormatException>(thrown.InnerException);
        Assert.Contains("b.update", journal);
        Assert.Contains("Probe on 'broken'", File.ReadAllText(DataFolder.PathOf("game.log")));
    }

    [Fact]
    public void An_interruption_holds_the_game_and_its_clock_while_the_overlay_and_real_time_run_on()
    {
        Scene.Add(new SceneObject("game", Probe("game")));
        Scene.Add(new SceneObject { RunsWhilePaused = true, Children = { new SceneObject("ad", Probe("ad")) } });
        host.Step();
        float gameTime = Time.Now;
        journal.Clear();

        using (App.Interrupt())
        {
            host.Run(seconds: 1);
        }

        Assert.Equal(gameTime, Time.Now);
        Assert.Equal(gameTime + 1, Time.RealNow, 3);
        Assert.Equal(60, journal.Count(call => call == "ad.update"));
        host.Step();
        Assert.Equal("game.blur game.pause game.resume game.focus game.physics game.update game.late", Journal("game"));
    }

    [Fact]
    public void Closing_loses_focus_then_pauses_then_destroys_and_leaves_no_static_state()
    {
        Scene.Add(new SceneObject("game", Probe("a")));
        Time.Scale = 3;
        journal.Clear();

        host.Dispose();

        Assert.Equal("a.blur a.pause a.disable a.destroy", Journal());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_reload_builds_the_scene_again_around_what_is_kept()
    {
        using var game = new HeadlessHost(() => Scene.Add(new SceneObject("level")));
        SceneObject before = Scene.Find("level")!;
        Scene.Add(new SceneObject("sdk") { KeepOnReload = true });

        Scene.Reload();
        game.Step();

        Assert.True(before.IsDestroyed);
        Assert.Equal(["sdk", "level"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_double_click_within_one_frame_arrives_as_two_taps()
    {
        List<Vector2> taps = [];
        Scene.Add(new SceneObject()).Add(Probe("a")).Updating =
            () => taps.AddRange(Input.PointerPressed ? [Input.PointerPosition] : []);
        Vector2[] points = [new(1, 2), new(3, 4)];

        foreach (Vector2 point in points)
        {
            host.Input.PressPointer(point);
            host.Input.ReleasePointer(point);
        }

        host.Step(5);
        Assert.Equal(points, taps);
    }

    [Theory]
    [InlineData("https://example.com/page", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string link, bool opened)
    {
        Assert.Equal(opened, App.OpenLink(link));
        Assert.Equal(opened ? 1 : 0, host.Platform.OpenedLinks.Count);
    }

    private Probe Probe(string name) => new(name, journal);

    private string Journal(string about = "") =>
        string.Join(' ', journal.Where(call => call.StartsWith(about, StringComparison.Ordinal)));
}
