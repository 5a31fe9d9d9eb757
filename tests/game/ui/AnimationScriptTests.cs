/*
 * Tests how AnimationScript moves an object through its clips: delays, loop modes, time callbacks,
 * stopping and resetting. The first two tests call UpdateFunc with fixed steps to get exact
 * positions, while the last lets the host run frames, with and without physics timing.
 */
using ToolScripts;

namespace Vaultplay.Game.Tests;

public sealed class AnimationScriptTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so the heights come out as whole numbers and can be compared
    /// as text.
    /// </summary>
    private const float Quarter = 0.25f;

    private readonly HeadlessHost host = new();
    private readonly SceneObject target = new() { Position = new Vector3(1, 2, 3) };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each number is the height after one update. The looped clip repeats every six updates, four
    /// rising and two held, so its start delay counts only once. PingPong stays at the top for
    /// updates 6 to 9 and falls from the tenth.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Once, false, "0 0 1 2 3 4 4 4 4 4 4 4 4 4")]
    [InlineData(LoopType.Loop, false, "0 0 1 2 3 0 0 0 1 2 3 0 0 0")]
    [InlineData(LoopType.Loop, true, "0 0 1 2 3 4 4 4 5 6 7 8 8 8")]
    [InlineData(LoopType.PingPong, false, "0 0 1 2 3 4 4 4 4 3 2 1 0 0")]
    public void A_clip_holds_for_its_delays_and_repeats_by_its_loop_mode(LoopType loop, bool incremental, string heights)
    {
        AnimationData clip = Rise();
        (clip.incremental, clip.delayOnStart, clip.delayOnFinish) = (incremental, Quarter, 2 * Quarter);
        AnimationScript script = Script(loop, clip);

        // The sequence is lazy: the updates run while string.Join reads it, so reading it twice
        // would move the clip further.
        IEnumerable<float> seen = heights.Split(' ').Select(_ =>
        {
            script.UpdateFunc(Quarter);
            return target.Transform.Position.Y - 2;
        });

        Assert.Equal(heights, string.Join(' ', seen));
    }

    [Fact]
    public void A_time_callback_fires_once_for_each_clip_that_passes_it()
    {
        AnimationScript script = Script(LoopType.Once, Rise(), Rise());
        List<string> calls = [];
        // Callbacks set for the same time run in the order they were added and receive the clip's
        // index. One set for time 0 does not fire.
        script.OnAnimationStep(0.5f, clip => calls.Add($"a{clip}"));
        script.OnAnimationStep(0.5f, clip => calls.Add($"b{clip}"));
        script.OnAnimationStep(0, _ => calls.Add("never"));

        for (int i = 0; i < 6; i++)
        {
            script.UpdateFunc(Quarter);
        }

        Assert.Equal(["a0", "b0", "a1", "b1"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_keeps_the_place_and_resetting_goes_back_to_the_start(bool physics)
    {
        AnimationScript script = Script(LoopType.Once, physics, Rise());
        script.StartAnimation();
        host.Step(31);
        script.StopAnimation();
        host.Run(1);
        // Half of the rise of 4 on top of the starting height 2. The second run after stopping
        // must not change it.
        Assert.Equal(4, target.Transform.Position.Y, 0.01);

        script.StartAnimation();
        host.Run(1);
        Assert.Equal(6, target.Transform.Position.Y, 0.01);

        script.ResetAnimation();
        host.Run(1);
        Assert.Equal(2, target.Transform.Position.Y, 0.01);
    }

    /// <summary>
    /// The value is a delta, so the object rises from 2 to 6, by one unit per quarter second on the
    /// linear curve.
    /// </summary>
    private AnimationData Rise() =>
        new() { transform = target.Transform, destValue = new Vector3(0, 4, 0), useDestValueAsDelta = true };

    private AnimationScript Script(LoopType loop, params AnimationData[] clips) => Script(loop, physics: false, clips);

    private AnimationScript Script(LoopType loop, bool physics, params AnimationData[] clips)
    {
        AnimationScript script = target.Add(new AnimationScript
        {
            animations = [.. clips],
            animationCurve = Curve.Linear,
            loopType = loop,
            animatePhysics = physics,
            autoStart = false,
        });
        Scene.Add(target);
        // One frame lets the scene take in the object. With autoStart off, the clip does not begin
        // during it.
        host.Step();
        return script;
    }
}
