/*
 * Checks which contacts are reported, to whom and how often, and what casts, overlaps and scaled
 * colliders find. A ContactLog on an object notes its touches and trigger passages as text, in
 * order, and most tests compare that list after running frames through the host. The casting tests
 * query Physics directly after placing or scaling objects. The log field belongs to the body under
 * test; a trigger that is to be watched gets a log of its own.
 */
using static Vaultplay.Engine.Tests.PhysicsScene;

namespace Vaultplay.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ContactLog log = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_landing_and_a_passage_are_each_told_once_and_to_both_sides()
    {
        Floor(-5, 10);
        // The gate spans x from 5.5 to 6.5, and the floor ends at 10, which the runner passes
        // after 1.7 of the 2.5 seconds.
        ContactLog gate = Box("Gate", new Vector3(6, 1, 0), Vector3.One, isTrigger: true).Add(new ContactLog());
        Capsule(Vector3.Up * 2, new Legs(6), log);

        host.Run(2.5f);

        Assert.Equal(["touch Floor", "enter Gate", "exit Gate", "leave Floor"], log.Events);
        Assert.Equal(["enter Capsule", "exit Capsule"], gate.Events);
        // At 0.1 a frame, a capsule of radius 0.4 overlaps the gate for 1 + 2 * 0.4 = 1.8, or
        // about 18 frames.
        Assert.InRange(log.Stays, 17, 19);
    }

    [Fact]
    public void A_kinematic_body_notices_triggers_that_move_grow_switch_and_vanish()
    {
        Capsule(Vector3.Zero, log).IsKinematic = true;
        SceneObject arm = Scene.Add(new SceneObject("Arm"));
        SceneObject zone = arm.AddChild(Box("Zone", Vector3.Right * 5, Vector3.One, isTrigger: true));
        // Each change builds on the pose left by those before it, and they must alternate between
        // reaching the origin and leaving it. The scale of 12 makes the zone reach 6 each way from
        // (-5, 5). It also turns the centre's 3 into 36, which the last size bridges with 9 * 12 /
        // 2 = 54.
        Action[] changes =
        [
            () => arm.Transform.Position = Vector3.Left * 5,
            () => arm.Transform.EulerAngles = new Vector3(0, 0, 90),
            () => zone.Transform.LocalScale = Vector3.One * 12,
            () => arm.Active = false,
            () => arm.Active = true,
            () => zone.Require<Collider>().Center = Vector3.Up * 3,
            () => zone.Require<BoxCollider>().Size = Vector3.One * 9,
            arm.Destroy,
        ];

        for (int i = 0; i < changes.Length; i++)
        {
            // Cleared before the change, so that the list holds only what this change caused.
            log.Events.Clear();
            changes[i]();
            host.Step(2);
            // Even entries bring the zone over the body and odd ones take it away, so a change put
            // in between would shift the pattern.
            Assert.Equal([i % 2 == 0 ? "enter Zone" : "exit Zone"], log.Events);
        }
    }

    [Fact]
    public void Ignored_layers_pass_through_unnoticed()
    {
        // Set before the objects exist, so no contact can arise first. The pair covers both the
        // solid floor and the trigger.
        Physics.IgnoreLayers(0, 3);
        Floor().Layer = 3;
        Box("Gate", Vector3.Zero, Vector3.One, isTrigger: true, layer: 3);
        Body body = Capsule(Vector3.Up * 2, new Legs(0), log);

        host.Run(1);

        Assert.True(body.Position.Y < -5);
        Assert.Empty(log.Events);
    }

    [Fact]
    public void A_body_that_is_switched_off_and_on_lands_again()
    {
        Floor();
        Body body = Capsule(Vector3.Up * 2, new Legs(0), log);
        host.Run(1);

        body.Object.Active = false;
        // A place set while the object is off must hold when it comes back, and the body then
        // falls from there.
        body.Position = new Vector3(3, 4, 0);
        host.Step();
        body.Object.Active = true;
        host.Run(1);

        // Switching off tells the body of no leaving, yet it forgets the contact, so the second
        // landing is a new touch.
        Assert.Equal(["touch Floor", "touch Floor"], log.Events);
        Assert.InRange(Vector3.Distance(body.Position, new Vector3(3, HalfHeight, 0)), 0, 0.02f);
    }

    [Fact]
    public void Casts_skip_what_they_start_in_triggers_and_other_layers()
    {
        Capsule(Vector3.Zero);
        Box("Trigger", Vector3.Right * 2, Vector3.One, isTrigger: true);
        Box("Other", Vector3.Right * 3, Vector3.One, layer: 2);
        SceneObject wall = Box("Wall", Vector3.Right * 5, Vector3.One);
        LayerMask mask = LayerMask.Except(2);

        // The direction has length 3, yet the distance must come out in world units: the wall's
        // face is at 5 - 0.5 = 4.5.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Right * 3, 10, mask, out Hit ray));
        // The box has no width along x, so it meets the wall at the same distance as the ray.
        Assert.True(Physics.BoxCast(Vector3.Zero, Vector3.Up * 0.7f, Vector3.Right, Quaternion.Identity, 10, mask, out Hit box));
        Assert.All([ray, box], hit =>
        {
            Assert.Same(wall, hit.Collider.Object);
            Assert.Equal(4.5f, hit.Distance, 0.01f);
            Assert.Equal(4.5f, hit.Point.X, 0.01f);
            Assert.Equal(-1, hit.Normal.X, 0.01f);
        });

        // The face is now at 10.5, just out of the range of 10.
        wall.Transform.Position = Vector3.Right * 11;
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Right, 10, mask, out _));
        Assert.False(Physics.BoxCast(Vector3.Zero, Vector3.Up * 0.7f, Vector3.Right, Quaternion.Identity, 10, mask, out _));

        // One box lies within the radius of the capsule's side, the other just beyond its round end.
        Box("Below", new Vector3(6, -0.5f, 0), Vector3.One * 0.5f, isTrigger: true);
        // Its nearest corner is (0.75, 0.25), which is 0.35 from the capsule's end at (1, 0) and
        // so beyond the radius of 0.3. The bounds of the two do overlap, so comparing bounds would
        // not be enough.
        Box("Beyond the end", new Vector3(0.5f, 0.5f, 0), Vector3.One * 0.5f, isTrigger: true);
        List<Collider> found = [];
        // The second call reuses the full list, which must be emptied and not added to.
        for (int call = 0; call < 2; call++)
        {
            Physics.OverlapCapsule(Vector3.Right, Vector3.Right * 10.3f, 0.3f, mask, found);
            // Unlike the casts, an overlap reports triggers. The wall counts because the round end
            // reaches 10.6.
            Assert.Equal(["Trigger", "Wall", "Below"], found.Select(collider => collider.Object.Name));
        }
    }

    /// <summary>
    /// A box scales by axis. The capsule's radius takes the factor 2 of x over the 1 of z, and its
    /// half height becomes 2 * 3 / 2 = 3. A sphere stays round by taking the largest factor, 0.5 *
    /// 3 = 1.5.
    /// </summary>
    [Theory]
    [InlineData("box", 2, 1, 3, 1, 1)]
    [InlineData("capsule", 2, 3, 1, 1, 3)]
    [InlineData("sphere", 1, 3, 2, 1.5f, 1.5f)]
    public void A_collider_takes_its_objects_scale_and_follows_a_change_of_it(
        string kind, float x, float y, float z, float halfWidth, float halfHeight)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider { Size = new Vector3(1, 2, 1) },
            "capsule" => new CapsuleCollider { Radius = 0.5f, Height = 2 },
            _ => new SphereCollider { Radius = 0.5f },
        };
        SceneObject thing = Scene.Add(new SceneObject("Thing", collider) { Scale = new Vector3(x, y, z) });

        // The first pass checks the scale given at the start, and the second a change to a
        // collider already in the scene.
        foreach (float growth in (float[])[1, 1.25f])
        {
            thing.Transform.LocalScale = new Vector3(x, y, z) * growth;
            Assert.True(Physics.Raycast(Vector3.Left * 10, Vector3.Right, 20, LayerMask.All, out Hit side));
            Assert.True(Physics.Raycast(Vector3.Up * 10, Vector3.Down, 20, LayerMask.All, out Hit top));
            Assert.Equal(10 - halfWidth * growth, side.Distance, 1e-3f);
            Assert.Equal(10 - halfHeight * growth, top.Distance, 1e-3f);
        }
    }

    [Fact]
    public void A_capsule_collider_finds_what_its_scaled_and_turned_shape_reaches()
    {
        // Stood on its side and stretched, it reaches 3 along x and 1 across.
        var capsule = new CapsuleCollider { Radius = 0.5f, Height = 2, IsTrigger = true };
        Scene.Add(new SceneObject("Probe", capsule) { Rotation = Quaternion.Euler(0, 0, 90), Scale = new Vector3(2, 3, 1) });
        foreach ((string name, Vector3 at) in (IEnumerable<(string, Vector3)>)
            [("Past the end", Vector3.Right * 3.1f), ("At the end", Vector3.Left * 2.9f), ("Beside", Vector3.Up * 0.9f), ("Above", Vector3.Up * 1.1f)])
        {
            Box(name, at, Vector3.One * 0.001f, isTrigger: true);
        }

        // The probe finds itself too, so a caller has to expect its own collider in the result.
        Assert.Equal(["Probe", "At the end", "Beside"], capsule.OverlapCapsule(LayerMask.All).Select(found => found.Object.Name));
    }

    [Fact]
    public void A_solid_that_is_moved_and_switched_off_in_one_frame_is_gone()
    {
        SceneObject floor = Floor();
        Body body = Capsule(Vector3.Up * 2, new Legs(0));
        host.Run(1);

        floor.Transform.Position += Vector3.Right;
        // The move in the same frame must not bring the solid back after it is switched off.
        floor.Active = false;
        host.Run(1);

        Assert.True(body.Position.Y < -5);
    }

    [Fact]
    public void A_body_switched_off_by_one_trigger_is_not_told_of_another_that_it_entered_with_it()
    {
        Box("First", Vector3.Zero, Vector3.One, isTrigger: true);
        ContactLog second = Box("Second", Vector3.Zero, Vector3.One, isTrigger: true).Add(new ContactLog());
        // The log stands before the switch, so it notes the first trigger before the object goes
        // off.
        Body body = Capsule(Vector3.Up * 3, log, new SwitchOffOn("First"));
        body.Velocity = Vector3.Down * 10;

        host.Run(1);

        // Both triggers are entered together, but the first one's handler switches the body off,
        // so the second passage must be dropped on both sides. No exit is told either.
        Assert.Equal(["enter First"], log.Events);
        Assert.Empty(second.Events);
    }

    /// <summary>Switches its object off as it enters a trigger of the given name.</summary>
    private sealed class SwitchOffOn(string trigger) : Component
    {
        /// <summary>
        /// Runs while contacts are being reported, so the object goes off between two reports of
        /// the same step.
        /// </summary>
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Object.Name == trigger)
            {
                Object.Active = false;
            }
        }
    }
}
