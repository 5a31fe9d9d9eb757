/*
 * Checks the dispatcher, the touch tracker, the bounding-box and fitting helpers and the manifest
 * lookup, mostly against a headless engine. A test that needs the engine puts objects in the
 * static Scene, or just builds them, drives frames with host.Step and then asserts; nothing queued
 * or pending can be expected to have happened before such a step. The manifest test works on an
 * XmlDocument alone.
 */
using System.Drawing;
using System.Xml;
using Core.AndroidManifest;
using GameUI.Tools;
using Vaultplay.Engine.UI;
using Image = Vaultplay.Engine.UI.Image;

namespace Vaultplay.Tools.Tests;

public sealed class SpareUtilityTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with its own host, and
    /// Dispose ends it before the next test of this class begins.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Work_from_many_threads_runs_once_each_on_the_main_thread()
    {
        QuarnMainThreadDispatcher dispatcher = Scene.Add(new SceneObject()).Add(new QuarnMainThreadDispatcher());
        QuarnMainThreadDispatcher later = Scene.Add(new SceneObject()).Add(new QuarnMainThreadDispatcher());
        List<(int Job, int Thread)> ran = [];
        var done = new Task<bool>[200];
        // Each job writes only its own slot of done, so the array needs no lock. The list ran has
        // none either, and relies on the queued actions running one after another inside
        // host.Step.
        Parallel.For(0, done.Length, job =>
            done[job] = dispatcher.EnqueueAsync(() => ran.Add((job, Environment.CurrentManagedThreadId))));
        Task broken = dispatcher.EnqueueAsync(() => throw new FormatException());
        // EnqueueAsync only queues, even when it is called from the main thread as on the line
        // above: nothing may run before a step.
        Assert.Empty(ran);

        host.Step(3);

        // Threads enqueue in no fixed order, so the pairs are sorted by job first. Comparing with
        // exactly 0 to 199 catches a lost job as well as one that ran twice, and the thread number
        // shows that the stepping thread ran them.
        Assert.Equal(Enumerable.Range(0, done.Length).Select(job => (job, Environment.CurrentManagedThreadId)), ran.Order());
        Assert.All(done, task => Assert.True(task.IsCompletedSuccessfully));
        // A task wraps what its action threw in an AggregateException, so the FormatException is
        // one level down.
        Assert.IsType<FormatException>(broken.Exception?.InnerException);
        Assert.Same(dispatcher, QuarnMainThreadDispatcher.Instance);

        // The later dispatcher does not drain the queue, even once the first is gone.
        dispatcher.Object.Destroy();
        host.Step();
        // Clearing the list is the probe: ran still holds the 200 entries from above, and would be
        // empty if this action had run in the next three steps.
        later.Enqueue(() => ran.Clear());
        host.Step(3);
        Assert.NotEmpty(ran);
    }

    [Fact]
    public async Task The_dispatcher_outlives_a_reload_and_its_work_reports_success()
    {
        QuarnMainThreadDispatcher dispatcher = Scene.Add(new SceneObject()).Add(new QuarnMainThreadDispatcher());
        Assert.True(QuarnMainThreadDispatcher.IsAlive);

        Scene.Reload();
        host.Step();
        // The work goes in through the reference taken before the reload. The single step below
        // has to complete it, since nothing steps the host during the await.
        Task<bool> done = dispatcher.EnqueueAsync(() => { });
        host.Step();

        Assert.Same(dispatcher, QuarnMainThreadDispatcher.Instance);
        Assert.True(await done);
    }

    [Fact]
    public void A_second_touch_tracker_destroys_its_own_object()
    {
        var camera = new Camera();
        TouchManager first = Scene.Add(new SceneObject("first", camera)).Add(new TouchManager { touchEventCamera = camera });
        Scene.Add(new SceneObject("second")).Add(new TouchManager { touchEventCamera = camera });
        host.Step();

        Assert.Same(first, TouchManager.Instance);
        // The whole object named "second" has to be gone, not just its component, while the first
        // keeps both its place and its camera.
        Assert.Equal(["first"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_touch_is_followed_from_landing_to_lifting()
    {
        List<TouchInput> seen = [];
        Scene.Add(new SceneObject()).Add(new TouchManager
        {
            touchEventCamera = Scene.Add(new SceneObject()).Add(new Camera()),
            onTouchBegan = seen.Add,
            onTouchMoved = seen.Add,
            onTouchEnded = seen.Add,
        });

        host.Press(new Vector2(100, 100));
        host.Move(new Vector2(130, 100));
        host.Step();
        host.Release();
        host.Step(3);

        Assert.Equal("Started Moved Moved Ended", string.Join(' ', seen.Select(touch => touch.Phase)));
        // The pointer goes from x 100 to 130 and then rests, so the first Moved reports (30, 0)
        // and the second (0, 0). A resting touch therefore still reports Moved, once a frame.
        Assert.Equal((new Vector2(30, 0), Vector2.Zero), (seen[1].DeltaScreenPosition, seen[2].DeltaScreenPosition));
        Assert.True(seen[1].DeltaWorldPosition.X > 0);
        // The lifted touch still carries the point where it landed, not 130, where it was let go.
        Assert.Equal(new Vector2(100, 100), seen[3].FirstScreenPosition);
    }

    [Fact]
    public void Sprites_are_fitted_in_pixels_and_boxed_in_units()
    {
        SceneObject square = Sprite(Vector3.Zero);
        var group = new SceneObject
        {
            Children = { square, Sprite(new Vector3(4, 0, 0)), new SceneObject("no sprite") { Position = new Vector3(9, 9, 0) } },
        };

        // The tighter side decides and the shape is kept: 200 / 50 allows a factor of 4 but 100 /
        // 50 only 2, so the 50-pixel square becomes 100 by 100.
        square.FitWidthAndHeight(200, 100);
        // The group has no sprite of its own, and the box expected below shows that this call
        // leaves its children at their size.
        group.FitWidth(10);

        Assert.Equal((100, 100), (square.GetWidthPixel(), square.GetHeightPixel()));
        // At 50 pixels to a unit the enlarged square spans -1 to 1, and the other sprite, centred
        // on 4, ends at 4.5: hence a width of 5.5. The child at (9, 9) has no sprite and does not
        // stretch the box.
        Assert.Equal(new RectangleF(-1, -1, 5.5f, 2), group.GetBoundingBoxOf2DObject());
        // Without any sprite the result is an inside-out box, from 1e6 to -1e6 with a negative
        // size, and not an empty one. Callers have to allow for that.
        Assert.Equal(new RectangleF(1e6f, 1e6f, -2e6f, -2e6f), new SceneObject().GetBoundingBoxOf2DObject());

        static SceneObject Sprite(Vector3 at) =>
            new("sprite", new SpriteRenderer { Sprite = Texture.Draw("square", 50, 50, _ => { }) }) { Position = at };
    }

    [Fact]
    public void Images_are_boxed_at_their_parents_scale()
    {
        // The panel is the wider and its child the taller, so the expected box has to take in
        // both: its width comes from the panel, 100 at scale 2, and its height from the child.
        Image panel = new Image(new Image().Sized(20, 300)).Sized(100);
        Scene.Add(new Canvas(new Widget(panel) { Scale = new Vector3(2) }));

        Assert.Equal(new RectangleF(-100, -600, 200, 1200), panel.GetBoundingBoxOfUiCanvas());
    }

    [Fact]
    public void A_manifest_element_is_found_by_its_attribute_and_a_bad_name_is_explained()
    {
        XmlElement manifest = new XmlDocument().CreateElement("manifest");
        // This one has the right name but no attribute, and comes first, so a lookup that went by
        // the element's name alone would return it.
        manifest.CreateElement("permission");
        XmlElement vibrate = manifest.CreateElement("permission", "urn:app", [new("app:name", "VIBRATE")]);

        Assert.Same(vibrate, manifest.GetElement("permission", "app:name", "VIBRATE"));
        Assert.Null(manifest.GetElement("permission", "app:name", "CAMERA"));
        // A bracket cannot stand in an element name. The error has to quote the name, so that the
        // caller sees which argument was wrong.
        Assert.Contains("'per[mit'", Assert.Throws<ArgumentException>(() => manifest.GetElement("per[mit", "a", "b")).Message);
    }
}
