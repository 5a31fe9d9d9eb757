/*
 * Runs tweens and sequences on one box in a headless scene and checks where it is after a given
 * number of frames. Frames are a sixtieth of a second, so 60 steps are one second of a tween's
 * time. The box owns the tweens made through it, which end when it is destroyed or when its tweens
 * are killed. The tests read its position through X or count completion calls.
 */
namespace Vaultplay.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Fields are set in this order and before the constructor's body, so the host is there by the
    /// time the box is made and added to the scene.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject box = new("Box");

    public TweenTests() => Scene.Add(box);

    private float X => box.Transform.Position.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.Evaluate(step / 1000f))];

            Assert.Equal((0f, 1f), (values[0], values[^1]));
            // Neighbours are a thousandth apart in time and may differ by 0.02, so an ease may be
            // up to twenty times as steep as a straight line.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        }
    }

    [Fact]
    public void A_tween_waits_out_its_delay_then_lands_exactly_and_completes_once()
    {
        // Lies outside the tween's range of 200 to 230, so it shows that nothing has been set
        // during the delay.
        float value = -1;
        int completions = 0;
        Tween.Value(box, 200, 230, 1, v => value = v).WithEase(Ease.OutSine).WithDelay(0.5f).OnComplete(() => completions++);

        // The delay takes 30 frames and the tween 60. Frame 29 is still waiting, frame 89 is one
        // short of the end and frame 90 lands on it.
        host.Step(29);
        Assert.Equal(-1, value);
        host.Step(60);
        Assert.Equal(0, completions);
        host.Step(1);
        Assert.Equal((230f, 1), (value, completions));
        host.Step(10);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_endless_yoyo_pauses_resumes_and_dies_with_its_owner()
    {
        Tween pulse = box.Transform.TweenMove(Vector3.UnitX, 1).WithEase(Ease.Linear).WithLoops(Tween.Endless, LoopKind.Yoyo);

        // After 1.25 seconds the box has gone out to 1 and come back to 0.75. The pause does not
        // count, so another second makes 2.25, a quarter into the next way out.
        host.Step(75);
        pulse.Pause();
        host.Step(30);
        Assert.Equal(0.75f, X, 0.001f);
        pulse.Play();
        host.Step(60);
        Assert.Equal(0.25f, X, 0.001f);
        box.Destroy();
        host.Step(2);
        Assert.False(pulse.IsAlive);
    }

    /// <summary>
    /// A pass lasts 3 seconds, so frame 210 is half a second into the second one. Restarting, that
    /// is halfway through the first move; going back, it is halfway back from 3 to 1. Completions
    /// count only on forward passes, which gives 2 calls or 1.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 0.5f, 2)]
    [InlineData(LoopKind.Yoyo, 2f, 1)]
    public void Steps_of_a_sequence_start_where_the_last_one_ended(LoopKind kind, float inSecondPass, int expectedCalls)
    {
        int calls = 0;
        int lastCalls = 0;
        new Sequence(box)
            .Append(box.Transform.TweenMove(Vector3.UnitX, 1).WithEase(Ease.Linear))
            .AppendInterval(1)
            .Append(new Sequence(box).OnComplete(() => calls++))
            .Append(box.Transform.TweenMove(3 * Vector3.UnitX, 1).WithEase(Ease.Linear).OnComplete(() => lastCalls++))
            .WithLoops(2, kind);

        // Half of the last move, which starts at 1 where the first one ended, not at 0.
        host.Step(150);
        Assert.Equal(2, X, 0.001f);
        host.Step(60);
        Assert.Equal(inSecondPass, X, 0.001f);
        host.Step(200);
        Assert.Equal((kind == LoopKind.Yoyo ? 0 : 3, expectedCalls, expectedCalls), (X, calls, lastCalls));
    }

    [Fact]
    public void A_tween_made_before_its_sequence_waits_for_its_turn()
    {
        Tween move = box.Transform.TweenMove(Vector3.UnitX, 1).WithEase(Ease.Linear);
        // Without the sequence the move would start by itself. Appended, it begins after the
        // one-second interval and is half done at frame 90.
        new Sequence(box).AppendInterval(1).Append(move);

        host.Step(20);
        Assert.Equal(0, X);
        host.Step(70);
        Assert.Equal(0.5f, X, 0.001f);
    }

    [Theory]
    [InlineData(0, -0.01f, 0.01f)]
    [InlineData(1, -30, -5)]
    public void A_punch_swings_past_rest_only_as_far_as_its_elasticity_and_comes_back_to_rest(
        float elasticity, float lowestSwing, float highestLowSwing)
    {
        box.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
        Quaternion rest = box.Transform.LocalRotation;
        box.Transform.PunchRotation(new Vector3(0, 0, 30), 1, vibrato: 4, elasticity);
        List<float> swings = [];

        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // Undoing the rest rotation leaves only the swing, as seen from the box's own tilted
            // axes. Its angles may come as 0 to 360, so 350 is read as -10 below.
            Vector3 angles = (Quaternion.Conjugate(rest) * box.Transform.LocalRotation).EulerAngles;
            swings.Add(angles.Z > 180 ? angles.Z - 360 : angles.Z);
        }

        Assert.InRange(swings.Max(), 15, 30);
        Assert.InRange(swings.Min(), lowestSwing, highestLowSwing);
        // A quaternion and its negative are the same rotation, so the sign of the product does not
        // matter.
        Assert.True(MathF.Abs(Quaternion.Dot(rest, box.Transform.LocalRotation)) > 0.99999f);
    }

    [Fact]
    public void A_killed_tween_never_completes()
    {
        bool completed = false;
        box.Transform.TweenMove(Vector3.UnitX, 1).OnComplete(() => completed = true);
        host.Step(30);

        Tween.KillAll(box);
        host.Step(60);
        Assert.False(completed);
    }

    [Fact]
    public void Only_tweens_of_objects_that_run_while_paused_go_on_during_an_interruption()
    {
        SceneObject advert = new("Advert") { RunsWhilePaused = true };
        Scene.Add(advert);
        box.Transform.TweenMove(Vector3.UnitX, 0.2f);
        advert.Transform.TweenMove(Vector3.UnitX, 0.2f);

        using (App.Interrupt())
        {
            // Both moves need only 12 frames, so the advert's is finished by now and the box's has
            // had ample time to show any movement.
            host.Step(30);
        }

        Assert.Equal((0f, 1f), (X, advert.Transform.Position.X));
    }
}
