/*
 * Checks in which frame routines, delayed calls and awaits carry on. A test starts work on a probe
 * that is already in the scene, drives the host frame by frame, and compares frame numbers or
 * recorded values. The Steps helper turns a list of waits into a routine that runs an action once
 * the last wait is over.
 */
namespace Vaultplay.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// InlineData takes only constants, so cases name their wait by key. The values are factories
    /// because a wait on inner steps holds an enumerator, which can be run through only once.
    /// </summary>
    private static readonly Dictionary<string, Func<Wait>> Waits = new()
    {
        ["frame"] = () => Wait.Frame,
        ["physics step"] = () => Wait.PhysicsStep,
        ["end of frame"] = () => Wait.EndOfFrame,
        ["no time"] = () => Wait.Seconds(0),
        ["a second"] = () => Wait.Seconds(1),
        ["a real second"] = () => Wait.RealSeconds(1),
        ["until true"] = () => Wait.Until(() => true),
        ["until frame 8"] = () => Wait.Until(() => Time.FrameCount == 8),
        ["while before frame 8"] = () => Wait.While(() => Time.FrameCount < 8),
        ["inner steps"] = () => Wait.For(Steps(() => { }, Wait.Frame, Wait.Frame)),
        ["steps within steps"] = () => Wait.For(Steps(() => { }, Wait.For(Steps(() => { }, Wait.Frame)), Wait.Frame)),
    };

    /// <summary>
    /// Declared before the probe because field initialisers run in textual order and the probe's
    /// calls Scene.Add.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Probe probe = Scene.Add(new SceneObject()).Add(new Probe("a", []));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frames column counts from the frame that began the wait, so 0 means the same frame. At
    /// 60 frames a second, a second at half speed takes 120, while a real second takes 60 even with
    /// game time stopped.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("physics step", 1, 1)]
    [InlineData("end of frame", 1, 0)]
    [InlineData("no time", 1, 1)]
    [InlineData("a second", 1, 60)]
    [InlineData("a second", 0.5f, 120)]
    [InlineData("a real second", 0, 60)]
    [InlineData("until true", 1, 0)]
    [InlineData("until frame 8", 1, 7)]
    [InlineData("while before frame 8", 1, 7)]
    [InlineData("inner steps", 1, 2)]
    [InlineData("steps within steps", 1, 2)]
    public void A_wait_begun_in_an_update_lasts(string wait, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        int endedIn = 0;
        probe.Updating = () =>
        {
            // Cleared first, or later updates would start further routines.
            probe.Updating = null;
            probe.StartRoutine(Steps(() => endedIn = Time.FrameCount, Waits[wait]()));
        };

        host.RunUntil(() => endedIn > 0);

        // The update runs in frame 1, so "until frame 8" gives 1 + 7 = 8.
        Assert.Equal(1 + frames, endedIn);
    }

    [Fact]
    public void A_routine_stopped_from_within_finishes_its_step_and_no_more()
    {
        List<int> reached = [];
        probe.StartRoutine(StopsItself());
        // StartRoutine runs up to the first yield before it returns, so no frame is needed here.
        Assert.Equal([1], reached);
        host.Step(3);

        Assert.Equal([1, 2], reached);

        IEnumerator<Wait> StopsItself()
        {
            reached.Add(1);
            yield return Wait.Frame;
            // Stopping does not interrupt the code that is running: 2 is still added, but the
            // following yield is not resumed.
            probe.StopAllRoutines();
            reached.Add(2);
            yield return Wait.Frame;
            reached.Add(3);
        }
    }

    [Fact]
    public void A_routine_whose_condition_fails_is_reported_once_and_ends()
    {
        host.ThrowsFaults = false;
        int asked = 0;
        // The condition throws the first time it is asked. The counter would pass 1 if a later
        // frame asked again.
        probe.StartRoutine(Steps(() => { }, Wait.Frame, Wait.While(() => ++asked > 0 ? throw new FormatException() : true)));

        host.Step(5);

        Assert.Equal(1, asked);
        Assert.Single(host.Logs, entry => entry.Exception is FormatException);
    }

    [Fact]
    public void Switching_an_object_off_ends_its_routines_but_not_its_delayed_calls()
    {
        List<string> done = [];
        probe.StartRoutine(Steps(() => done.Add("routine"), Wait.Seconds(1)));
        probe.CallAfter(1, () => done.Add("call"));

        // No frame runs between the two switches, yet the routine is lost. Both were due after one
        // second, well within the two that follow.
        probe.Object.Active = false;
        probe.Object.Active = true;
        host.Run(seconds: 2);

        Assert.Equal(["call"], done);
    }

    [Fact]
    public void An_await_comes_back_inside_a_frame_and_work_posted_meanwhile_waits_for_the_next()
    {
        // Keeps the continuation from running inside SetResult, which the check for 0 just after
        // it relies on.
        var elsewhere = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        (int resumedIn, int yieldedIn) = (0, 0);
        probe.CallAfter(0, async () =>
        {
            await elsewhere.Task;
            resumedIn = Time.FrameCount;
            await Task.Yield();
            yieldedIn = Time.FrameCount;
        });
        host.Step();

        elsewhere.SetResult();
        Assert.Equal(0, resumedIn);
        host.Step(2);

        // The await starts in frame 1 and is completed between frames, so it resumes in frame 2.
        // Task.Yield then posts the rest, which waits for frame 3.
        Assert.Equal((2, 3), (resumedIn, yieldedIn));
    }

    private static IEnumerator<Wait> Steps(Action then, params Wait[] waits)
    {
        foreach (Wait wait in waits)
        {
            yield return wait;
        }

        then();
    }
}
