/*
 * Checks when the coroutine service calls back, frame by frame. Each test starts a headless host
 * whose scene holds one BasicCoroutineHandler, schedules work through its Instance, and moves time
 * on with Step or Run while the callbacks write to local lists. The asserts placed straight after
 * scheduling prove that nothing ran inside the call itself.
 */
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public class TimingServiceTests
{
    /// <summary>
    /// At 60 frames a second 0.51 s is 30.6 frames, so it takes 31 calls; a single frame takes one,
    /// and so does a time of zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.51f, 31)]
    [InlineData(1f / 60, 1)]
    public void Timed_updates_begin_on_the_next_frame_and_end_on_the_exact_time(float seconds, int calls)
    {
        using HeadlessHost host = WithService();
        List<float> seen = [];
        int callsAtCompletion = 0;

        BasicCoroutineHandler.Instance.UpdateForSeconds(seconds, seen.Add, () => callsAtCompletion = seen.Count);
        Assert.Empty(seen);
        host.Run(1);

        // Equal counts show that completion came after the last update and that none followed it.
        // The last value is the requested time itself: 0.51, not the 0.517 of 31 whole frames.
        Assert.Equal((calls, calls, seconds), (seen.Count, callsAtCompletion, seen[^1]));
    }

    [Fact]
    public void Simple_waits_call_back_once_they_are_over_and_never_inside_the_call()
    {
        using HeadlessHost host = WithService();
        BasicCoroutineHandler timing = BasicCoroutineHandler.Instance;
        List<string> called = [];

        timing.WaitForSeconds(0.5f, () => called.Add("half a second"));
        timing.WaitForEndOfFrame(() => called.Add("end of frame"));
        timing.WaitForFixedUpdate(() => called.Add("physics step"));
        // A wait may have no callback; it then ends without adding anything to the list.
        timing.WaitForSeconds(0, null);
        Assert.Empty(called);
        host.Step();
        // Sorted, because the order of the two within one frame is not what is tested.
        Assert.Equal(["end of frame", "physics step"], called.Order());
        // With the step before it this makes about 0.42 s, still short of the half second; the
        // next run passes it.
        host.Run(0.4f);
        Assert.DoesNotContain("half a second", called);
        host.Run(0.2f);

        Assert.Equal(["end of frame", "half a second", "physics step"], called.Order());
    }

    [Fact]
    public void A_wait_lasts_while_its_condition_holds_and_never_ends_inside_the_call()
    {
        using HeadlessHost host = WithService();
        bool busy = true;
        List<string> ended = [];

        // WaitUntil goes on waiting while its condition is true. The second wait, whose condition
        // is false from the start, therefore ends first.
        BasicCoroutineHandler.Instance.WaitUntil(() => busy, () => ended.Add("busy"));
        BasicCoroutineHandler.Instance.WaitUntil(() => false, () => ended.Add("idle"));
        Assert.Empty(ended);
        host.Step(5);
        busy = false;
        host.Step();

        Assert.Equal(["idle", "busy"], ended);
    }

    [Fact]
    public void Updates_wait_to_be_started_and_stop_at_the_first_no()
    {
        using HeadlessHost host = WithService();
        List<float> seen = [];
        bool completed = false;

        // This only creates the routine. Its third update answers false, so the fourth step after
        // the start must add nothing.
        IEnumerator<Wait> updates = BasicCoroutineHandler.Instance.UpdateWhile(
            elapsedTime => { seen.Add(elapsedTime); return seen.Count < 3; }, () => completed = true);
        host.Step(2);
        Assert.Empty(seen);
        BasicCoroutineHandler.Instance.StartRoutine(updates);
        Assert.Empty(seen);
        host.Step(4);

        // Time multiplied by the frame rate gives the frame number, and rounding removes the float
        // error.
        Assert.Equal([1, 2, 3], seen.Select(elapsedTime => MathF.Round(elapsedTime * Time.FramesPerSecond)));
        Assert.True(completed);
    }

    [Fact]
    public void A_second_service_removes_itself()
    {
        using HeadlessHost host = WithService();
        BasicCoroutineHandler first = BasicCoroutineHandler.Instance;

        SceneObject second = Scene.Add(new SceneObject("Second", new BasicCoroutineHandler()));
        host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, BasicCoroutineHandler.Instance);
    }

    private static HeadlessHost WithService() => new(() => Scene.Add(new SceneObject("Timing", new BasicCoroutineHandler())));
}
