/*
 * Plays a small state graph on an arm of two bones and reads the result from where the arm's tip
 * ends up. The constructor builds the graph anew for each test and puts the animator into a
 * headless scene; a test then sets parameters, steps frames and looks at the current state or at
 * Shift. Most clips only push the root sideways by a fixed distance, so a blend or a fade shows as
 * a number between those of its clips. Reading the tip is also what has the pose worked out, which
 * the samples counter makes visible.
 */
namespace Vaultplay.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const int Tip = 1;

    private readonly HeadlessHost host = new();
    private readonly Animator animator;
    private int samples;

    public AnimatorTests()
    {
        // Both positions are in the model's space: the root joint at height 1 and its child at
        // height 2, one unit above it.
        Skeleton arm = new(new Bone(-1, Vector3.UnitY), new Bone(0, 2 * Vector3.UnitY));
        Clip bow = new(1, (pose, _) => pose[0].Rotation = Quaternion.Euler(90, 0, 0));
        Clip leap = new(1, (_, _) => { }) { RootPath = phase => new Vector3(0, 0, 4 * phase) };
        Clip roll = new(1, (pose, phase) => pose[0].Offset = phase * Vector3.UnitX)
        {
            Loops = true,
            RootPath = phase => new Vector3(0, 0, 4 * phase),
        };
        // Idle comes first and is where the animator starts. The transition after the list belongs
        // to no state and can be taken from any of them.
        AnimatorGraph graph = new(
        [
            new("Idle", Shifted(0)) { Transitions = [new("Walk") { When = a => a.GetBool("Moving") }] },
            new("Walk", new BlendTree("Pace", (0, Shifted(2)), (1, Shifted(4, seconds: 3))))
            {
                FadeSeconds = 1,
                Transitions = [new("Leap") { Trigger = "Leap" }],
            },
            new("Leap", leap) { Transitions = [new("Bow") { After = 1 }] },
            new("Bow", bow),
            new("Roll", roll),
            new("Crawl", Shifted(0, seconds: 2)) { Speed = a => a.GetFloat("Haste") },
        ],
        new Transition("Idle") { Trigger = "Rest" });
        animator = new Animator(arm, graph);
        // The quarter turn makes the model's forward axis the world's X, so a root path along Z
        // has to show up as movement along X.
        Scene.Add(new SceneObject("Model", animator) { Rotation = Quaternion.Euler(0, 90, 0) });
    }

    /// <summary>
    /// The bone matrix carries the tip from its rest position to its posed one within the model's
    /// space, so neither the object's turn nor its root motion is part of it.
    /// </summary>
    private Vector3 TipPosition => Vector3.Transform(animator.Skeleton[Tip].Position, animator.BoneMatrices[Tip]);

    private float Shift => TipPosition.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_waits_for_a_transition_that_wants_it_and_behaviours_hear_the_change()
    {
        Listener listener = new();
        animator.AddBehaviour("Leap", listener);
        animator.SetTrigger("Leap");
        animator.SetBool("Moving", false);
        host.Step(5);
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetBool("Moving", true);
        // One frame goes from Idle to Walk and the next from Walk to Leap, where the trigger
        // raised earlier is still waiting.
        host.Step(2);
        Assert.Equal(["enter"], listener.Heard);
        // Leap lasts a second and hands over to Bow after one pass, so 1.1 seconds are enough to
        // leave it.
        host.Run(1.1f);
        Assert.Equal(["enter", "exit"], listener.Heard);

        // Walk would go on to Leap if the trigger were still raised; staying here shows that the
        // first change used it up.
        animator.Play("Walk");
        host.Step(5);
        Assert.Equal("Walk", animator.CurrentState);
    }

    [Fact]
    public void A_transition_from_any_state_goes_first_and_one_is_taken_a_frame()
    {
        animator.SetBool("Moving", true);
        host.Step(2);
        animator.SetTrigger("Rest");

        // Moving is still set, so Idle could pass straight on to Walk, but that has to wait for
        // the next frame.
        host.Step();
        Assert.Equal("Idle", animator.CurrentState);
        host.Step();
        Assert.Equal("Walk", animator.CurrentState);
    }

    [Fact]
    public void A_child_joint_swings_about_its_parent_and_a_cut_leaves_nothing_of_what_played_before()
    {
        WalkHalfASecondAtHalfPace();

        animator.CrossFade("Bow", 0);
        // The root joint stays at height 1 and turns by 90 degrees about X, which swings the tip
        // from one unit above it to one unit in front: (0, 2, 0) becomes (0, 1, 1).
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 1), TipPosition), 0.0001f);

        // The last touch goes on top of the finished pose.
        animator.Posed += pose => pose[0].Offset = Vector3.UnitX;
        // The pose has already been worked out for the check above. Bow does not use Pace, but
        // changing a parameter has the pose made again, this time with the handler.
        animator.SetFloat("Pace", 0);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 1), TipPosition), 0.0001f);
    }

    /// <summary>
    /// At 0.25 the shift is 2 + 0.25 * (4 - 2) = 2.5. Values outside 0 to 1 give the nearer end, 2
    /// or 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1, 4)]
    [InlineData(7, 4)]
    public void A_blend_mixes_the_two_motions_either_side_of_its_value_and_holds_its_ends(float pace, float shift)
    {
        animator.CrossFade("Walk", 0);
        Assert.Equal(2, Shift, 0.001f);

        // The pose follows a parameter at once, without waiting for a frame.
        animator.SetFloat("Pace", pace);
        Assert.Equal(shift, Shift, 0.001f);
    }

    [Fact]
    public void A_state_plays_at_its_speed_over_its_length_and_a_blend_over_a_mixed_length()
    {
        // Haste has not been set and reads as 0, so Crawl stands still. At 1.5 it covers 1.5 of
        // its 2 seconds in one second, which is 0.75.
        animator.Play("Crawl");
        host.Run(1);
        Assert.Equal(0, animator.NormalizedTime);

        animator.SetFloat("Haste", 1.5f);
        host.Run(1);
        Assert.Equal(0.75f, animator.NormalizedTime, 0.001f);

        // Halfway between motions of 1 s and 3 s, a pass takes 2 s.
        animator.SetFloat("Pace", 0.5f);
        animator.Play("Walk");
        host.Run(1);
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void A_looping_clip_starts_over_and_its_root_motion_adds_up_pass_by_pass()
    {
        animator.ApplyRootMotion = true;
        animator.CrossFade("Roll", 0);
        host.Run(2.25f);

        // After 2.25 passes the pose is a quarter into its third, while the root has gone 2 * 4 +
        // 0.25 * 4 = 9.
        Assert.Equal(0.25f, Shift, 0.001f);
        Assert.Equal(9, animator.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_model_that_is_put_away_comes_back_fresh()
    {
        animator.SetFloat("Pace", 0.5f);
        animator.SetBool("Moving", true);
        host.Step(30);
        animator.Play("Bow");
        // Bow has only just begun to fade in, so the half-faded walk still shows in full; a cut to
        // Bow would give 0.
        Assert.Equal(1.5f, Shift, 0.001f);
        animator.SetTrigger("Leap");
        animator.Object.Active = false;

        animator.Object.Active = true;
        Assert.Equal(("Idle", 0f, 0f), (animator.CurrentState, animator.NormalizedTime, Shift));

        // The trigger raised before it was put away is forgotten.
        host.Step(3);
        // Moving has outlasted the break, as it is what leads from Idle to Walk. With the trigger
        // still raised, the three frames would have reached Leap.
        Assert.Equal("Walk", animator.CurrentState);
    }

    [Fact]
    public void A_fade_mixes_in_a_blend_and_an_interrupted_fade_does_not_jump()
    {
        WalkHalfASecondAtHalfPace();

        // The walk is caught halfway through its fade. The new fade has to start from that mixed
        // pose at 1.5, not from the full walk's 3.
        animator.Play("Idle");
        Assert.Equal(1.5f, Shift, 0.001f);
        host.Step(30);
        Assert.Equal(0, Shift);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void Root_motion_carries_the_model_the_way_it_faces_only_on_request(bool apply, float expectedX)
    {
        animator.ApplyRootMotion = apply;
        animator.Play("Leap");
        // Two seconds cover Leap's only pass, worth 4, and then Bow, which has no root path and
        // adds nothing.
        host.Run(2);

        Assert.Equal(0, Vector3.Distance(expectedX * Vector3.UnitX, animator.Transform.Position), 0.001f);
    }

    [Fact]
    public void Nothing_is_posed_until_asked_for_and_posing_allocates_nothing()
    {
        host.Step(10);
        Assert.Equal(0, samples);

        animator.Play("Walk");
        animator.SetFloat("Pace", 0.5f);
        // This first reading poses the arm once outside the measured stretch. The parameter change
        // below then forces a second posing, which is the one measured.
        _ = Shift;
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetFloat("Pace", 0.6f);
        _ = Shift;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Walks at half pace for half a second, which carries the root 1.5.</summary>
    private void WalkHalfASecondAtHalfPace()
    {
        animator.SetFloat("Pace", 0.5f);
        animator.Play("Walk");
        // Thirty frames are half of Walk's one-second fade: half of Idle's 0 and half of the
        // blend's 3 make 1.5.
        host.Step(30);
        Assert.Equal(1.5f, Shift, 0.001f);
    }

    private Clip Shifted(float x, float seconds = 1) => new(seconds, (pose, _) =>
    {
        samples++;
        pose[0].Offset = x * Vector3.UnitX;
    });

    private sealed class Listener : StateBehaviour
    {
        public List<string> Heard { get; } = [];

        public override void OnStateEnter(Animator animator) => Heard.Add("enter");

        public override void OnStateExit(Animator animator) => Heard.Add("exit");
    }
}
