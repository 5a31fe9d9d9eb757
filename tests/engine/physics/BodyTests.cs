/*
 * Checks how bodies move: pushes, freezing, fast falls, edges, chains, stepping by hand and
 * repeatability. PhysicsScene supplies the floors, boxes, capsules and chains, which go into the
 * scene of the running HeadlessHost. Tests set a velocity or force, run frames through the host,
 * then compare positions and speeds. A frame advances physics by 1/60 second, which the expected
 * numbers rely on. PlayBusyWorld builds a host of its own for each play, so that two plays can be
 * compared.
 */
using static Vaultplay.Engine.Tests.PhysicsScene;

namespace Vaultplay.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With mass 2, a Force of 60 gives 60 / 2 / 60 = 0.5 after one step, and an Acceleration 60 /
    /// 60 = 1. An Impulse gives 60 / 2 = 30 at once, and a VelocityChange ignores the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0, 0.5f)]
    [InlineData(ForceMode.Acceleration, 0, 1)]
    [InlineData(ForceMode.Impulse, 30, 30)]
    [InlineData(ForceMode.VelocityChange, 60, 60)]
    public void A_push_acts_once_and_no_later_than_the_next_step(ForceMode mode, float atOnce, float afterwards)
    {
        Body body = Capsule(Vector3.Zero);
        body.Mass = 2;

        body.AddForce(Vector3.Right * 60, mode);
        Assert.Equal(atOnce, body.Velocity.X, 1e-3f);
        host.Step();
        // The new velocity already moves the body in the same step, so the place is velocity / 60.
        Assert.Equal(afterwards / 60, body.Position.X, 1e-3f);
        host.Step();
        // The speed is the same after a second step, so a force must be used up by the first.
        Assert.Equal(afterwards, body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void A_kinematic_body_stays_where_it_is_put_and_starts_again_from_rest()
    {
        Body body = Capsule(Vector3.Zero);
        body.Velocity = Vector3.Right * 10;
        host.Step();

        body.IsKinematic = true;
        Assert.Equal(Vector3.Zero, body.Velocity);
        body.Position = new Vector3(5, 5, 1);
        // A velocity or impulse given while kinematic must be dropped, not saved up, or the body
        // would drift off once it is released.
        body.Velocity = Vector3.One;
        body.AddForce(Vector3.One, ForceMode.Impulse);
        host.Step(5);
        body.IsKinematic = false;
        host.Step(5);

        Assert.Equal(new Vector3(5, 5, 1), body.Position);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_frozen_body_never_moves_in_depth_and_a_free_one_does(bool freezeZ, bool continuous)
    {
        // A slope that falls away from the camera, to draw the body into the depth as it slides.
        Box("Slope", Vector3.Zero, new Vector3(20, 1, 20)).Transform.EulerAngles = new Vector3(30, 0, 0);
        var body = new Body { FreezeZ = freezeZ, ContinuousCollision = continuous, UseGravity = true };
        Scene.Add(new SceneObject("Ball", body, new SphereCollider()) { Position = Vector3.Up * 2 });

        // The starting speed into the depth has to be cancelled as well, not just the slope's
        // push.
        body.Velocity = new Vector3(1, 0, 2);
        host.Run(1);

        if (freezeZ)
        {
            // Compared without tolerance, since a frozen depth may not drift even slightly.
            Assert.Equal((0, 0), (body.Position.Z, body.Velocity.Z));
        }
        else
        {
            Assert.True(body.Position.Z > 2, $"It went only {body.Position.Z} deep.");
        }
    }

    [Fact]
    public void No_fast_fall_goes_through_a_thin_floor()
    {
        Floor(thickness: 0.5f);
        // At 60 a second a body moves 1 per step, twice the floor's thickness. The heights are
        // spread over 29 * 0.037 = 1.07, a whole step's travel, so the bodies meet the floor at
        // different points of their step.
        List<Body> fallers = [.. Enumerable.Range(0, 30).Select(i => Capsule(new Vector3(i, 5 + i * 0.037f, 0), new Legs(0)))];
        fallers.ForEach(body => body.Velocity = Vector3.Down * 60);

        host.Run(1);

        Assert.All(fallers, body => Assert.Equal(HalfHeight, body.Position.Y, 0.02f));
    }

    [Theory]
    [InlineData(9.5f)]
    [InlineData(-17.3f)]
    public void Seams_between_boxes_do_not_kick(float speed)
    {
        // The boxes reach from -54.8 to 54.8; the faster run covers 17.3 * 170 / 60 = 49, so it
        // stays on them.
        for (int i = -40; i < 40; i++)
        {
            Floor(i * 1.37f, (i + 1) * 1.37f);
        }

        Body body = Capsule(Vector3.Up * HalfHeight, new Legs(speed));
        for (int frame = 0; frame < 170; frame++)
        {
            host.Step();
            // Checked in each frame, because a kick at a seam would be gone again by the end.
            // Hardly any upward speed is allowed.
            Assert.InRange(body.Velocity.Y, -0.6f, 0.05f);
            Assert.Equal(speed, body.Velocity.X, 0.05f);
        }
    }

    [Theory]
    [InlineData(0.15f, 3, 0, 0, false)] // drops onto the lip of a floor's end
    [InlineData(0.15f, 3, 0, 0, true)] // the same, beside a turned box whose bounds reach over the lip
    [InlineData(-2, HalfHeight, 9.5f, 0.25f, false)] // runs into a low step
    [InlineData(-2, 2.5f, 6, 0.6f, false)] // flies at the top corner of a block
    public void An_edge_that_no_box_covers_holds_a_runner_out(float x, float y, float speed, float height, bool turnedBox)
    {
        // The floor ends at 0; where there is a height, a step or a block stands past its end, from 0 to 1.
        Box("Floor", new Vector3(-25, -0.5f, 0), new Vector3(50, 1, 4));
        if (turnedBox)
        {
            // Turned by 45 degrees, the box has a half diagonal of 0.707, so its bounds start at x
            // = -0.007 and top out at 0.007, just over the lip. The box itself is well away from
            // there and holds nothing up.
            Box("Diamond", new Vector3(0.7f, -0.7f, 0), new Vector3(1, 1, 4)).Transform.EulerAngles = new Vector3(0, 0, 45);
        }

        Bounds solid = new(new Vector3(-50, -1, -2), new Vector3(0, 0, 2));
        if (height > 0)
        {
            Box("Step", new Vector3(0.5f, height / 2, 0), new Vector3(1, height, 4));
            // With a step in place, depth is measured against the step instead of the floor.
            solid = new(new Vector3(0, 0, -2), new Vector3(1, height, 2));
        }

        Body body = Capsule(new Vector3(x, y, 0), new Legs(speed));
        float deepest = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            host.Step();
            // Keeps the worst frame, so a body that sinks in and is pushed out again still fails.
            deepest = MathF.Max(deepest, Depth(body.Position, solid));
        }

        Assert.InRange(deepest, 0, 0.05f);
    }

    /// <summary>How far the capsule at this place reaches into the box.</summary>
    private static float Depth(Vector3 position, Bounds box)
    {
        // Assumes an upright capsule, whose core line ends one radius short of the tips.
        const float Radius = 0.4f;
        float nearest = float.MaxValue;
        // Samples the core line in steps of a twentieth of its half length and measures from each
        // point to the nearest point of the box.
        for (float along = -1; along <= 1; along += 0.05f)
        {
            Vector3 point = position + Vector3.Up * along * (HalfHeight - Radius);
            nearest = MathF.Min(nearest, Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max)));
        }

        // A nearest distance of 0.37 means 0.03 deep. Once the core line is inside the box the
        // distance is 0, so the result cannot exceed the radius.
        return MathF.Max(0, Radius - nearest);
    }

    [Fact]
    public void A_pushed_chain_holds_together_and_settles()
    {
        List<Body> chain = Chain(Vector3.Zero, 20);
        chain[12].AddForce(Vector3.Right * 500);

        host.Run(0.5f);
        Assert.True(chain[12].Position.X > 0.2f);
        // Neighbours rest 0.4 apart, so a link may stretch by 0.05 under the push.
        Assert.InRange(chain.Zip(chain.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position)).Max(), 0, 0.45f);
        host.Run(10);
        // Twenty bodies have 19 gaps, and 19 * 0.4 = 7.6 is where the last one hangs.
        Assert.InRange(Vector3.Distance(chain[^1].Position, Vector3.Down * 7.6f), 0, 0.25f);

        chain[10].Object.Destroy();
        host.Run(1);
        // Without its middle the lower part has nothing to hang from and must fall below its
        // resting place.
        Assert.True(chain[^1].Position.Y < -9);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(HalfHeight + 0.1f)]
    public void A_body_that_is_flung_at_a_thin_floor_from_rest_stops_on_it(float height)
    {
        Floor(thickness: 0.2f);
        Body body = Capsule(Vector3.Up * height);
        host.Step(3);

        // At 150 a second a body moves 2.5 per step, far more than the floor's 0.2, and from a
        // start in which it was standing still.
        body.Velocity = Vector3.Down * 150;
        host.Step(10);

        Assert.Equal(HalfHeight, body.Position.Y, 0.05f);
    }

    [Fact]
    public void Stepping_by_hand_moves_one_body_and_frames_then_move_none()
    {
        Body body = Capsule(Vector3.Zero);
        Body other = Capsule(Vector3.Right * 10);
        body.Velocity = Vector3.Right;
        other.Velocity = Vector3.Up;
        host.Step();
        Physics.AutoStep = false;

        host.Step(10);
        // Moves this body by 1 * 0.5, while the ten frames before moved nothing. The 1 / 60 in the
        // sum below comes from the first frame.
        Physics.StepAlone(body, 0.5f);

        Assert.Equal(0.5f + 1f / 60, body.Position.X, 1e-4f);
        Assert.Equal(1f / 60, other.Position.Y, 1e-4f);

        Physics.AutoStep = true;
        host.Step();
        // Just one more frame counts: those skipped while AutoStep was off are not made up for.
        Assert.Equal(2f / 60, other.Position.Y, 1e-4f);
    }

    [Fact]
    public void A_busy_world_repeats_exactly_and_steps_without_allocating()
    {
        (Vector3[] first, _) = PlayBusyWorld();
        (Vector3[] second, long bytesPerFrame) = PlayBusyWorld();

        // Compared exactly, not within a tolerance. Only the second play's bytes count, as the
        // first may still include one-time costs.
        Assert.Equal(first, second);
        Assert.InRange(bytesPerFrame, 0, 16);
    }

    private static (Vector3[] Positions, long BytesPerFrame) PlayBusyWorld()
    {
        using var game = new HeadlessHost();
        for (int i = 0; i < 75; i++)
        {
            // Each floor piece is 2 long and lies 0, 0.1 or 0.2 higher in turn, so the runners
            // keep meeting small steps.
            Floor(i * 2, i * 2 + 2).Transform.Position += Vector3.Up * (i % 3 * 0.1f);
            Box("Hint", new Vector3(i * 2, 1, 0), Vector3.One, isTrigger: true);
        }

        List<Body> bodies = [.. Chain(new Vector3(20, 9, 0), 20), .. Chain(new Vector3(70, 9, 0), 20)];
        bodies[15].AddForce(Vector3.Right * 500);
        // Five runners at 8.5 to 10.5 a second, added last so that bodies[^1] below is a runner.
        // In 600 frames the fastest gets to 110 at most, and the floor ends at 150.
        bodies.AddRange(Enumerable.Range(1, 5).Select(i => Capsule(new Vector3(i, 2, 0), new Legs(8 + i * 0.5f))));
        // Lets buffers grow and first-time work finish before the count begins.
        game.Step(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            Vector3 origin = bodies[^1].Position;
            Physics.Raycast(origin, Vector3.Down, 2, LayerMask.All, out _);
            Physics.BoxCast(origin, Vector3.Up, Vector3.Right, Quaternion.Identity, 1, LayerMask.All, out _);
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Whole-number division drops the remainder, so a few stray bytes over 300 frames count as
        // 0.
        return ([.. bodies.Select(body => body.Position)], bytes / 300);
    }
}
