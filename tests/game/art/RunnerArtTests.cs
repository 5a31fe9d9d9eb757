/*
 * Checks the runner models and their animation by numbers: mesh sizes, bone matrices and the
 * places of hands, feet and head. Each test poses the shared model through its Animator, by a
 * trigger or by jumping to a state and phase, and then reads BoneMatrices. Joint and Posed turn
 * those matrices into points measured from the runner's middle, with the ground at Floor. The
 * model itself stays in place, so a running foot on the ground has to slide backwards.
 */
using Vaultplay.Art;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class RunnerArtTests : IDisposable
{
    /// <summary>
    /// The runner's origin is at half its height, so the ground lies that far below zero.
    /// </summary>
    private const float Floor = -RunnerFactory.Height / 2;

    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before the model is built and
    /// added to the scene.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject model = CharacterModels.Build(0);

    public RunnerArtTests() => Scene.Add(model);

    private Animator Animator => model.Require<Animator>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_character_is_light_enough_for_the_track_and_wears_its_shirt()
    {
        Scene.Add(new SceneObject("Camera", new Camera()) { Position = 20 * Vector3.Back });
        for (int id = 0; id < CharacterModels.Count; id++)
        {
            SceneObject character = model.AddChild(CharacterModels.Build(id));
            Mesh mesh = character.GetInChildren<SkinnedMeshRenderer>()!.Mesh!;

            // Three indices make a triangle.
            Assert.InRange(mesh.Indices.Length / 3, 1000, 3000);
            // One NaN or infinite component makes the whole sum not finite, so a single check
            // covers all six numbers.
            Assert.All(mesh.Vertices.ToArray(), vertex =>
                Assert.True(float.IsFinite(Vector3.Sum(vertex.Position + vertex.Normal))));
            Assert.Contains(mesh.Vertices.ToArray(), vertex => vertex.Textured > 0);
        }
    }

    [Fact]
    public void Every_move_and_every_fade_between_moves_keeps_one_face_and_a_whole_body()
    {
        foreach (AnimatorState state in RunnerGraph.Shared.States)
        {
            foreach (int variant in Enumerable.Range(0, Dances.All.Count))
            {
                // The four kinds of variant are set together, so that whichever one a state reads,
                // it gets the current number.
                Array.ForEach([Anim.DanceType, Anim.CryType, Anim.JumpType, Anim.PoleType], name =>
                    Animator.SetInt(name, variant));
                for (float phase = 0; phase < 1; phase += 0.07f)
                {
                    Animator.Play(state.Name, 0, phase);
                    Matrix4x4[] bones = Animator.BoneMatrices;

                    Assert.All(bones, bone => Assert.True(float.IsFinite(Vector3.Sum(bone.Translation)), state.Name));
                    // The determinant is the factor by which a bone scales volume, near one for a
                    // part that shows and near zero for one shrunk away. Exactly one pair of eyes
                    // may show, and on the next line exactly one mouth; each range leaves out its
                    // end.
                    Assert.Single(bones[Rig.OpenEyes..Rig.Smile], bone => bone.GetDeterminant() > 0.5f);
                    Assert.Single(bones[Rig.Smile..Rig.Tears], bone => bone.GetDeterminant() > 0.5f);
                    host.Step();
                }
            }
        }
    }

    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(1, 0)]
    [InlineData(1.4f, 0)]
    [InlineData(0.5f, 1)]
    public void A_planted_foot_keeps_its_place_on_the_ground(float speedMultiplier, int jumpType)
    {
        Animator.SetFloat(Anim.SpeedMultiplier, speedMultiplier);
        Animator.SetFloat(Anim.JumpType, jumpType);
        Animator.SetTrigger(Anim.Start);
        // A second is enough to get from the start into running, the state that is replayed below.
        host.Run(1);
        // The ground passes this far under the runner in one frame.
        float step = RunnerFactory.MoveSpeed * speedMultiplier * Time.DeltaTime;

        // The first hundredths of a stride are all stance, whatever its length.
        Animator.Play(Animator.CurrentState, 0, 0.02f);
        Vector3 before = Joint(Rig.RightFoot);
        host.Step();
        Vector3 after = Joint(Rig.RightFoot);

        // The foot must go back as far as the runner would go forward, within a tenth of the step;
        // otherwise it would seem to skate.
        Assert.Equal(-step, after.Z - before.Z, step * 0.1f);
        Assert.InRange(after.Y - Floor, 0.1f, 0.18f);
    }

    [Theory]
    [InlineData(RunnerGraph.Pole, 0, 0)]
    [InlineData(RunnerGraph.Rope, 0, 0.4f)]
    [InlineData(RunnerGraph.Zipline, 0, 0)]
    [InlineData(Anim.SwingLoop, 0, 0.18f)]
    [InlineData(Anim.SwingLoop, 0.5f, 0.18f)]
    [InlineData(Anim.SwingLoop, 1, 0.18f)]
    public void Both_hands_reach_what_they_hold(string state, float phase, float distanceAhead)
    {
        // A fade of zero seconds takes the pose at once, with nothing left of the previous one.
        Animator.CrossFade(state, seconds: 0, phase);

        Assert.Equal(distanceAhead, Posed(Rig.RightForearm, Rig.Hand).Z, 0.02f);
        // The hand's rest point is given for the right side, so the left one is its mirror image
        // across x.
        Assert.Equal(distanceAhead, Posed(Rig.LeftForearm, Rig.Hand.WithX(-Rig.Hand.X)).Z, 0.02f);
    }

    [Fact]
    public void Under_monkey_bars_a_hand_is_always_on_a_rung_and_the_head_stays_below_them()
    {
        const float Rungs = 0.9f, RungRadius = 0.06f, WristUnderRung = 0.08f, Spacing = LadderPlatform.RungSpacing;

        // However the head is turned, no more of it, its hair or its cap than this is above its middle.
        const float HeadAndHair = 0.46f;
        for (float phase = 0; phase < 1; phase += 0.05f)
        {
            Animator.CrossFade(Anim.MonkeyBars, seconds: 0, phase);

            // The clip is two rungs long, so by this phase every rung has gone back twice as much of its spacing.
            Vector3[] hands = [Posed(Rig.RightForearm, Rig.Hand), Posed(Rig.LeftForearm, Rig.Hand.WithX(-Rig.Hand.X))];
            // A hand is on a rung when hand.Z / Spacing + 2 * phase is near a whole number. Adding
            // a half before Repeat and taking it off after gives the distance to the nearest one:
            // 2.98 becomes 3.48, then 0.48, then -0.02. One hand is enough, as the other may be
            // swinging forward.
            Assert.Contains(hands, hand =>
                MathF.Abs(hand.Y - (Rungs - WristUnderRung)) < 0.02f
                && MathF.Abs(Maths.Repeat(hand.Z / Spacing + 2 * phase + 0.5f, 1) - 0.5f) * Spacing < 0.02f);
            // The top of the head must stay below the underside of the rungs, at 0.9 - 0.06 =
            // 0.84.
            Assert.InRange(Posed(Rig.Head, Rig.Skull).Y + HeadAndHair, 0, Rungs - RungRadius);
        }
    }

    [Fact]
    public void A_drawn_frame_of_running_allocates_nothing()
    {
        Animator.SetTrigger(Anim.Start);
        Action draw = () => _ = Animator.BoneMatrices;
        // These frames carry the runner through the start and let buffers be made before the
        // measurement.
        for (int frame = 0; frame < 30; frame++)
        {
            host.Step(draw);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(draw);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Vector3 Joint(int bone) => Posed(bone, Rig.Skeleton[bone].Position);

    /// <summary>
    /// Moves a point of the rest pose along with its bone, then scales it from rig units and lowers
    /// it so that the rig's zero height lies on Floor. The point must be given in the space of the
    /// whole rig, not relative to the bone.
    /// </summary>
    private Vector3 Posed(int bone, Vector3 restPoint) =>
        Vector3.Transform(restPoint, Animator.BoneMatrices[bone]) * Rig.Scale + Vector3.Up * Floor;
}
