/*
 * Checks small debugging components, each placed in a bare HeadlessHost scene instead of the whole
 * game. The host must exist before the scene is used, and its steps or runs give the components
 * the frames in which they update. The results are then read from their fields, the log or the
 * scene.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Tests;

public sealed class DebugComponentTests
{
    [Fact]
    public void The_frame_rate_box_counts_drawn_frames_and_follows_the_window()
    {
        var overlay = new FpsOverlay();
        using var host = new HeadlessHost(() => Scene.Add(overlay.Layout()));

        host.Resize(1920, 1080);
        for (int frame = 0; frame < 120; frame++)
        {
            // A step draws when it's given an action, so half of the 120 frames are drawn and the
            // rate has to read 30, not 60.
            host.Step(frame % 2 == 0 ? () => { } : null);
        }

        Assert.Equal(30, overlay.frameRate, 1.1);
        Assert.Matches(@"^\d+(\.\d)? fps$", overlay.style.Text);
        Assert.Equal(((1, 1, 192, 64), 52), (overlay.boxRect, overlay.FontSize));
        Area box = ((Widget)overlay.style.Parent!).ScreenArea;
        // boxRect counts down from the top of the window while ScreenArea counts up from the
        // bottom, so a top of 1 becomes 1079.
        Assert.Equal(new Vector4(1, 1080 - 1, 192, 64), Vector4.Round(new Vector4(box.Left, box.Top, box.Size.X, box.Size.Y)));
    }

    [Fact]
    public void The_reloader_builds_the_scene_again_on_its_start_and_on_the_L_key()
    {
        int builds = 0;
        using var host = new HeadlessHost(() =>
            Scene.Add(new SceneObject("Reloader", new VaskSceneGec { loadOnStart = builds++ == 0 })));

        host.Step(5);
        Assert.Equal(2, builds);
        host.PressKey(Key.L);
        Assert.Equal(3, builds);
    }

    [Fact]
    public void The_pose_tester_holds_a_model_at_one_moment()
    {
        using var host = new HeadlessHost();
        Clip still = new(1, (_, _) => { });
        var animator = new Animator(new Skeleton(new Bone(-1, Vector3.Zero)), new([new("Idle", still), new("Loop", still)]));
        Scene.Add(new SceneObject("Tester", new AnimTest { testTime = 0.4f })).AddChild(new SceneObject("Model", animator));

        host.Step(20);

        Assert.Equal("Loop", animator.CurrentState);
        // The clip lasts 1 second, so the moment 0.4 is also the normalized time, and 20 steps
        // haven't moved it on.
        Assert.Equal(0.4f, animator.NormalizedTime, 0.02f);
    }

    [Fact]
    public void The_path_preview_follows_its_object_and_the_run_time_ignores_height()
    {
        using var host = new HeadlessHost();
        var route = new RouteGraph();
        Vector3 end = new(38, 20, 0);
        route.Link(route.AddNode(Vector3.Zero), route.AddNode(end));
        SceneObject start = Scene.Add(new SceneObject("Start") { Position = new(-19, 3, 0) });
        SceneObject finish = Scene.Add(new SceneObject("Finish", route) { Position = end });
        var preview = new @test { agent = new PathAgent(), player = start, finishPosition = finish.Transform };
        Scene.Add(new SceneObject("Preview", preview.agent, preview));

        new DistanceHelper { startPosition = start.Transform, finishPosition = finish.Transform, speedMultiplier = 2 }
            .CalculateMoveTime();
        // Along x the distance is 57, covered at 19 a second with the multiplier of 2. Counting
        // the height of 17 would make it about 59.5 and the result no longer 3.
        Assert.Equal("3", host.Logs[^1].Message);

        host.Step(5);
        start.Transform.Position = end / 2;
        host.Run(0.6f);
        Assert.Equal([end / 2, end], preview.path);
    }
}
