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
        ContactLog gate = Box("Gate", new Vector3(6, 1, 0), Vector3.One, isTrigger: true).Add(new ContactLog());
        Capsule(Vector3.Up * 2, new Legs(6), log);

        host.Run(2.5f);

        Assert.Equal(["touch Floor", "enter Gate", "exit Gate", "leave Floor"], log.Events);
        Assert.Equal(["enter Capsule", "exit Capsule"], gate.Events);
        Assert.InRange(log.Stays, 17, 19);
    }

    [Fact]
    public void A_kinematic_body_notices_triggers_that_move_grow_switch_and_vanish()
    {
        Capsule(Vector3.Zero, log).IsKinematic = true;
        SceneObject arm = Scene.Add(new SceneObject("Arm"));
        SceneObject zone = arm.AddChild(Box("Zone", Vector3.Right * 5, Vector3.One, isTrigger: true));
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
            log.Events.Clear();
            changes[i]();
            host.Step(2);
            Assert.Equal([i % 2 == 0 ? "enter Zone" : "exit Zone"], log.Events);
        }
    }

    [Fact]
    public void Ignored_layers_pass_through_unnoticed()
    {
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
        body.Position = new Vector3(3, 4, 0);
        host.Step();
        body.Object.Active = true;
        host.Run(1);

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

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Right * 3, 10, mask, out Hit ray));
        Assert.True(Physics.BoxCast(Vector3.Zero, Vector3.Up * 0.7f, Vector3.Right, Quaternion.Identity, 10, mask, out Hit box));
        Assert.All([ray, box], hit =>
        {
            Assert.Same(wall, hit.Collider.Object);
            Assert.Equal(4.5f, hit.Distance, 0.01f);
            Assert.Equal(4.5f, hit.Point.X, 0.01f);
            Assert.Equal(-1, hit.Normal.X, 0.01f);
        });

        wall.Transform.Position = Vector3.Right * 11;
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Right, 10, mask, out _));

        List<Collider> found = [];
        Physics.OverlapCapsule(Vector3.Right, Vector3.Right * 10.3f, 0.3f, mask, found);
        Assert.Equal(["Trigger", "Wall"], found.Select(collider => collider.Object.Name));
    }
}
