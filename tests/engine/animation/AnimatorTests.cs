namespace Vaultplay.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const int Tip = 1;

    private readonly HeadlessHost host = new();
    private readonly Animator animator;
    private int samples;

    public AnimatorTests()
    {
        Skeleton arm = new(new Bone(-1, Vector3.UnitY), new Bone(0, 2 * Vector3.UnitY));
        Clip bow = new(1, (pose, _) => pose[0].Rotation = Quaternion.Euler(90, 0, 0));
        Clip leap = new(1, (_, _) => { }) { RootPath = phase => new Vector3(0, 0, 4 * phase) };
        AnimatorGraph graph = new(
        [
            new("Idle", Shifted(0)) { Transitions = [new("Walk") { When = a => a.GetBool("Moving") }] },
            new("Walk", new BlendTree("Pace", (0, Shifted(2)), (1, Shifted(4))))
            {
                FadeSeconds = 1,
                Transitions = [new("Leap") { Trigger = "Leap" }],
            },
            new("Leap", leap) { Transitions = [new("Bow") { After = 1 }] },
            new("Bow", bow),
        ]);
        animator = new Animator(arm, graph);
        Scene.Add(new SceneObject("Model", animator) { Rotation = Quaternion.Euler(0, 90, 0) });
    }

    private Vector3 TipPosition => Vector3.Transform(animator.Skeleton[Tip].Position, animator.BoneMatrices[Tip]);

    private float Shift => TipPosition.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_waits_for_a_transition_that_wants_it_and_behaviours_hear_the_change()
    {
        Listener listener = new();
        animator.AddBehaviour("Leap", listener);
        animator.SetTrigger("Leap");
        host.Step(5);
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetBool("Moving", true);
        host.Step(2);
        Assert.Equal(["enter"], listener.Heard);
        host.Run(1.1f);
        Assert.Equal(["enter", "exit"], listener.Heard);

        animator.Play("Walk");
        host.Step(5);
        Assert.Equal("Walk", animator.CurrentState);
    }

    [Fact]
    public void A_child_joint_swings_about_its_parent()
    {
        animator.CrossFade("Bow", 0);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 1), TipPosition), 0.0001f);
    }

    [Fact]
    public void A_fade_mixes_in_a_blend_and_an_interrupted_fade_does_not_jump()
    {
        animator.SetFloat("Pace", 0.5f);
        animator.Play("Walk");
        host.Step(30);
        Assert.Equal(1.5f, Shift, 0.001f);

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
        _ = Shift;
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetFloat("Pace", 0.6f);
        _ = Shift;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Clip Shifted(float x) => new(1, (pose, _) =>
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
