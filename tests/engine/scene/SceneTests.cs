/*
 * Pins down the order in which a scene calls its components, and what switching off, destroying,
 * pausing, reloading and closing do to that order. Probes made by the helper share one journal,
 * which Journal() joins into a line to compare with the expected sequence. Most scenes are first
 * stepped once and the journal cleared, so that wake, enable and first-frame calls stay out of the
 * comparison. The remaining tests cover searches, parenting, time, input and links.
 */
namespace Vaultplay.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tree_sleeps_until_it_joins_the_scene_and_then_runs_in_the_order_it_was_made()
    {
        // Initialisers run left to right, so the child's probe is made before the root's own and
        // comes first in the order, although its object is lower in the tree.
        var root = new SceneObject("root") { Children = { new SceneObject("child", Probe("a")) }, Components = { Probe("b") } };
        Assert.Empty(journal);

        Scene.Add(root);
        host.Step();

        // Wake and enable come in pairs per component as the tree joins. From the first frame on,
        // a stage finishes for both probes before the next begins.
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

        // The first step holds only b's calls. In the second, a is back ahead of b and has no
        // "a.first".
        Assert.Equal(
            "a.disable b.physics b.update b.late a.enable a.physics b.physics a.update b.update a.late b.late", Journal());
    }

    [Fact]
    public void Switched_off_and_on_within_a_frame_or_out_of_order_they_are_still_called_once_each_in_order()
    {
        // The spread runs the query at once, so the objects join the scene in the order a, b, c.
        SceneObject[] objects = [.. "abc".Select(name => Scene.Add(new SceneObject(name.ToString(), Probe(name.ToString()))))];
        host.Step();
        objects[0].Active = false;
        objects[1].Active = false;
        host.Step();
        journal.Clear();

        // c goes off and on with no frame between, which must not get it called twice. The others
        // come back in reverse, b before a.
        objects[2].Active = false;
        objects[2].Active = true;
        objects[1].Active = true;
        objects[0].Active = true;
        host.Step();

        // Enable calls follow the order of switching, whereas the per-frame calls return to the
        // order of joining.
        Assert.Equal(
            "c.disable c.enable b.enable a.enable a.physics b.physics c.physics a.update b.update c.update a.late b.late c.late",
            Journal());
    }

    [Fact]
    public void A_disabled_component_gets_no_updates_but_its_routines_go_on()
    {
        Probe probe = Scene.Add(new SceneObject()).Add(Probe("a"));
        int steps = 0;
        probe.StartRoutine(Counting());
        host.Step();
        journal.Clear();

        probe.Enabled = false;
        host.Step(3);
        probe.Enabled = true;
        host.Step();

        Assert.Equal("a.disable a.enable a.physics a.update a.late", Journal());
        // One count when the routine starts and one for each of the five frames, including the
        // three in which the component was disabled.
        Assert.Equal(6, steps);

        IEnumerator<Wait> Counting()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_at_the_end_of_the_frame()
    {
        SceneObject thing = Scene.Add(new SceneObject("thing", Probe("a"), Probe("b")));
        host.Step();
        journal.Clear();

        thing.Components[0].Destroy();
        // Destroy only marks the component: it is still listed and still gets its calls for this
        // frame. Disable and destroy come at the frame's end, and the second step holds b alone.
        Assert.Equal(2, thing.Components.Count);
        host.Step(2);

        Assert.Equal("a.physics b.physics a.update b.update a.late b.late a.disable a.destroy b.physics b.update b.late", Journal());
        Assert.Equal(["b"], thing.Components.Cast<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void A_second_of_a_kind_that_gives_way_destroys_its_own_object()
    {
        Single? registered = null;
        // The instances share the registered variable, which plays the part of a static "current
        // instance".
        Single Made() => new(() => registered, single => registered = single);
        Single first = Scene.Add(new SceneObject("first")).Add(Made());
        Single second = Scene.Add(new SceneObject("second")).Add(Made());
        host.Step();

        // The one that gives way is disabled and takes its whole object with it, so only "first"
        // is left among the roots.
        Assert.Equal((false, true, false), (first.GaveWay, second.GaveWay, second.Enabled));
        Assert.Equal(["first"], Scene.Roots.Select(root => root.Name));

        first.Object.Destroy();
        host.Step();
        // Nothing clears registered, so it still refers to the destroyed first. The third must
        // treat a destroyed holder as none and stay.
        Assert.False(Scene.Add(new SceneObject("third")).Add(Made()).GaveWay);
    }

    [Fact]
    public void An_object_cannot_go_under_itself_or_its_own_children()
    {
        var top = new SceneObject("top") { Children = { new SceneObject("middle") { Children = { new SceneObject("bottom") } } } };
        SceneObject bottom = top.FindChild("bottom")!;

        // Either move would close a loop in the tree. Parent is checked afterwards to show that a
        // refused move leaves the object where it was.
        Assert.Throws<InvalidOperationException>(() => top.SetParent(bottom));
        Assert.Throws<InvalidOperationException>(() => top.SetParent(top));
        Assert.Null(top.Parent);
    }

    [Fact]
    public void Searches_start_at_the_object_and_go_parents_first_then_depth_first()
    {
        var top = new SceneObject("top", Probe("top"))
        {
            Children =
            {
                new SceneObject("left") { Children = { new SceneObject("deep", Probe("deep")) } },
                new SceneObject("right", Probe("right")) { Children = { new SceneObject("twin") } },
                new SceneObject("twin"),
            },
        };
        SceneObject deep = top.FindChild("deep")!;
        Scene.Add(top);

        Assert.Equal("deep", deep.GetInParents<Probe>()!.Name);
        // "left" has no probe of its own, so the search climbs one more level.
        Assert.Equal("top", deep.Parent!.GetInParents<Probe>()!.Name);
        Assert.Equal("deep", top.Children[0].GetInChildren<Probe>()!.Name);
        Assert.Equal("top", top.GetInChildren<Probe>()!.Name);
        Assert.Equal(["top", "deep", "right"], top.GetAllInChildren<Probe>().Select(probe => probe.Name));
        // Two objects are called "twin". Depth first reaches the one under "right" before the one
        // directly under "top".
        Assert.Same(top.Children[1].Children[0], top.FindChild("twin"));
        // FindChild leaves out the object it starts from, unlike the component searches above.
        Assert.Null(top.FindChild("top"));
        Assert.Null(Scene.Find("nobody"));
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame()
    {
        Probe probe = Scene.Add(new SceneObject()).Add(Probe("a"));
        host.Step();
        journal.Clear();

        // Destroys the object in the middle of its own update; the late call of that frame still
        // arrives before disable and destroy.
        probe.Updating = probe.Object.Destroy;
        host.Step(2);

        Assert.Equal("a.physics a.update a.late a.disable a.destroy", Journal());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_exception_fails_a_test_but_not_the_frame()
    {
        SceneObject broken = Scene.Add(new SceneObject("broken", Probe("a"), Probe("b")));
        // Require picks the first probe, a, so b's update comes after the exception.
        broken.Require<Probe>().Updating = () => throw new FormatException();

        // The host lets the frame finish and then throws, with the component's exception inside.
        // That is why "b.update" can be in the journal.
        Exception thrown = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.IsType<FormatException>(thrown.InnerException);
        Assert.Contains("b.update", journal);
        string log = File.ReadAllText(DataFolder.PathOf("game.log"));
        Assert.Contains("Probe on 'broken'", log);
        Assert.Contains($"{nameof(FormatException)}: ", log);
    }

    [Fact]
    public void An_interruption_holds_the_game_and_its_clock_while_the_overlay_and_real_time_run_on()
    {
        Scene.Add(new SceneObject("game", Probe("game")));
        // The flag sits on the parent, and the probe is on its child, so this also shows that the
        // flag reaches down the tree.
        Scene.Add(new SceneObject { RunsWhilePaused = true, Children = { new SceneObject("ad", Probe("ad")) } });
        var ball = new Body { UseGravity = true };
        Scene.Add(new SceneObject("ball", ball, new SphereCollider()));
        host.Step();
        (float gameTime, Vector3 ballAt) = (Time.Now, ball.Position);
        journal.Clear();

        using (App.Interrupt())
        {
            // One that ends twice ends once: the first still holds the game.
            IDisposable brief = App.Interrupt();
            brief.Dispose();
            brief.Dispose();
            // Half a second is 30 frames; the two runs give the 60 overlay updates counted below.
            host.Run(seconds: 0.5f);
            // Joins while the game is held, so its first frame has to wait for the resume.
            Scene.Add(new SceneObject("newcomer", Probe("newcomer")));
            host.Run(seconds: 0.5f);
        }

        Assert.Equal((gameTime, ballAt), (Time.Now, ball.Position));
        // Game time and real time agree until the interruption, so the game time taken before it
        // can serve as the start of the real second.
        Assert.Equal(gameTime + 1, Time.RealNow, 3);
        Assert.Equal(60, journal.Count(call => call == "ad.update"));
        host.Step();
        // Blur comes before pause, and the way back is mirrored: resume, then focus. The game
        // calls start again only after both.
        Assert.Equal("game.blur game.pause game.resume game.focus game.physics game.update game.late", Journal("game"));
        // IndexOf gives -1 for a missing entry, which falls below the range, so this also fails if
        // the newcomer never started.
        Assert.InRange(journal.IndexOf("newcomer.first"), journal.IndexOf("game.resume"), int.MaxValue);
        Assert.Single(journal, call => call == "newcomer.first");
    }

    [Fact]
    public void Time_skipped_without_frames_passes_on_the_calendar_and_the_real_clock_only()
    {
        host.Step();
        (float game, float real, DateTime date) = (Time.Now, Time.RealNow, Clock.UtcNow);

        host.Skip(TimeSpan.FromMinutes(1));

        // A minute adds 60 to the real clock and moves the date, while game time stays put because
        // no frame ran.
        Assert.Equal((game, real + 60, date.AddMinutes(1)), (Time.Now, Time.RealNow, Clock.UtcNow));
    }

    [Fact]
    public void Closing_loses_focus_then_pauses_then_destroys_and_leaves_no_static_state()
    {
        Scene.Add(new SceneObject("game", Probe("a")));
        Time.Scale = 3;
        journal.Clear();

        // The test class disposes the host again afterwards, so a second Dispose must do no harm.
        host.Dispose();

        Assert.Equal("a.blur a.pause a.disable a.destroy", Journal());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_reload_builds_the_scene_again_around_what_is_kept()
    {
        // The callback builds the scene, and a reload runs it again. "sdk" is added outside it, so
        // it is there afterwards only because it is kept.
        using var game = new HeadlessHost(() => Scene.Add(new SceneObject("level")));
        SceneObject before = Scene.Find("level")!;
        Scene.Add(new SceneObject("sdk") { KeepOnReload = true });

        Scene.Reload();
        game.Step();
        SceneObject after = Scene.Find("level")!;
        game.Step(3);

        Assert.True(before.IsDestroyed);
        // The kept object comes before the rebuilt one. The check after it shows that three more
        // frames do not build the level again.
        Assert.Equal(["sdk", "level"], Scene.Roots.Select(root => root.Name));
        Assert.Same(after, Scene.Find("level"));
    }

    [Fact]
    public void A_double_click_within_one_frame_arrives_as_two_taps()
    {
        List<Vector2> taps = [];
        // Adds at most one position per update, so two taps in the list mean that the presses were
        // spread over two frames.
        Scene.Add(new SceneObject()).Add(Probe("a")).Updating =
            () => taps.AddRange(Input.PointerPressed ? [Input.PointerPosition] : []);
        Vector2[] points = [new(1, 2), new(3, 4)];

        // Both clicks are queued before a frame runs, as when a player is faster than the frame
        // rate.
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
        // Checks the platform as well as the result: a refused link must not reach it.
        Assert.Equal(opened ? 1 : 0, host.Platform.OpenedLinks.Count);
    }

    private Probe Probe(string name) => new(name, journal);

    /// <summary>
    /// The prefix picks out one probe's calls; the default, an empty prefix, keeps them all.
    /// </summary>
    private string Journal(string about = "") =>
        string.Join(' ', journal.Where(call => call.StartsWith(about, StringComparison.Ordinal)));

    /// <summary>A kind of which a scene holds one: the first that wakes.</summary>
    private sealed class Single(Func<Single?> first, Action<Single> register) : Component
    {
        public bool GaveWay { get; private set; }

        protected override void OnWake()
        {
            // Asks for the holder before registering, so it is not compared with itself. Only one
            // that stays registers; otherwise the newcomer would displace the holder.
            GaveWay = GivesWayTo(first());
            if (!GaveWay)
            {
                register(this);
            }
        }
    }
}
