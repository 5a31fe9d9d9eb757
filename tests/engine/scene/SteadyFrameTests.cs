/*
 * Guards the frame loop against garbage: a busy scene runs until it has settled, then the bytes
 * allocated over many frames are averaged. The scene joins an unchanging interface, painted to a
 * small surface, with physics, animation, a tween, particles and a routine. Step is given the same
 * draw action throughout, so painting counts too. The test fails if the average exceeds a few
 * bytes a frame.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;
using static Vaultplay.Engine.Tests.PhysicsScene;

namespace Vaultplay.Engine.Tests;

public sealed class SteadyFrameTests
{
    /// <summary>
    /// Long enough for one-time costs, such as growing lists and first-use code, to be over. It
    /// also outlasts the one-second particles and the half-second tween.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    [Fact]
    public void A_frame_of_physics_animation_and_an_unchanged_interface_allocates_next_to_nothing()
    {
        using HeadlessHost host = UiScene.Of(
            new Backdrop { Color = Palette.Sky },
            new Column(new Title { Term = "Common/Ok" }, new Button(new Image(Palette.Green.Face)), new Label { Text = "12" })
                .At(Anchor.Top));
        Animator animator = BusyWorld();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var painter = new UiPainter();
        SKCanvas target = surface.Canvas;
        // Made once outside the loops, since a lambda written in the call to Step would allocate a
        // delegate per frame and spoil the count.
        Action draw = () =>
        {
            painter.Paint(target);
            _ = animator.BoneMatrices;
        };
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            host.Step(draw);
        }

        // Counts this thread only; what other threads allocate is left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            // Sweeps Pace from 0 to 59/60 once in 60 frames, so the blend keeps changing: frame 30
            // gives 0.5, halfway between the two clips.
            animator.SetFloat("Pace", frame % 60 / 60f);
            host.Step(draw);
        }

        // Whole-number division: 5099 bytes over 300 frames still gives 16 and passes, 5100 gives
        // 17 and fails.
        long bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
        Assert.InRange(bytesPerFrame, 0, 16);
    }

    /// <summary>Runners on a floor of triggers, a swinging chain, a walking skeleton, a tween, a routine and a spray.</summary>
    private static Animator BusyWorld()
    {
        for (int i = 0; i < 30; i++)
        {
            // Thirty slabs two units wide, end to end from 0 to 60, so runners keep crossing from
            // one collider to the next.
            Floor(i * 2, i * 2 + 2);
            Box("Hint", new Vector3(i * 2, 1, 0), Vector3.One, isTrigger: true);
        }

        List<Body> chain = Chain(new Vector3(20, 9, 0), 12);
        // Pushes the lowest link sideways to set the chain swinging.
        chain[^1].AddForce(Vector3.Right * 500);
        for (int i = 1; i <= 5; i++)
        {
            Capsule(new Vector3(i, 2, 0), new Legs(8 + i * 0.5f));
        }

        Skeleton arm = new(new Bone(-1, Vector3.UnitY), new Bone(0, 2 * Vector3.UnitY));
        Clip Swing(float degrees) => new(1, (pose, phase) => pose[1].Rotation = Quaternion.Euler(degrees * phase, 0, 0));
        // "Pace" must match the name the test sets. At 0 the arm swings 30 degrees, at 1 it swings
        // 90.
        AnimatorGraph graph = new([new("Walk", new BlendTree("Pace", (0, Swing(30)), (1, Swing(90))))]);
        var animator = new Animator(arm, graph);
        var spray = new ParticleEmitter { Rate = 30, Lifetime = (1, 1), PlayOnEnable = true };
        SceneObject model = Scene.Add(new SceneObject("Model", animator, spray, new Ticker()));
        Tween.Value(model, 0, 1, 0.5f, scale => model.Transform.LocalScale = new Vector3(1 + scale))
            .WithLoops(Tween.Endless, LoopKind.Yoyo);
        return animator;
    }

    private sealed class Ticker : Component
    {
        protected override void OnEnable() => StartRoutine(Tick());

        /// <summary>
        /// Goes round three kinds of wait without end, so that starting and ending each of them is
        /// part of the measured frames.
        /// </summary>
        private static IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.PhysicsStep;
                yield return Wait.Seconds(0.1f);
            }
        }
    }
}
