/*
 * Puts ready-made boxes, capsules and chains of links into the current scene for physics tests to
 * act on. The builders hand their objects to Scene.Add before they return, so the test needs its
 * host running first. Two components go with them: Legs drives the body beside it on physics
 * steps, and ContactLog turns contact callbacks into text and a count that a test can compare.
 */
namespace Vaultplay.Engine.Tests;

/// <summary>Boxes and a runner-sized capsule to test physics with.</summary>
internal static class PhysicsScene
{
    public const float HalfHeight = 0.9f;

    public static SceneObject Box(string name, Vector3 centre, Vector3 size, bool isTrigger = false, int layer = 0) =>
        Scene.Add(new SceneObject(name, new BoxCollider { Size = size, IsTrigger = isTrigger })
        {
            Position = centre,
            Layer = layer,
        });

    /// <summary>A slab whose top is at height 0.</summary>
    public static SceneObject Floor(float from = -50, float to = 50, float thickness = 1) =>
        Box("Floor", new Vector3((from + to) / 2, -thickness / 2, 0), new Vector3(to - from, thickness, 4));

    public static Body Capsule(Vector3 position, params ReadOnlySpan<Component> extras)
    {
        // Frozen rotation and Z keep the capsule upright and in the XY plane, so tests can reason
        // in two dimensions.
        var body = new Body { FreezeZ = true, FreezeRotation = true, ContinuousCollision = true };
        var capsule = new CapsuleCollider { Radius = 0.4f, Height = 2 * HalfHeight };
        Scene.Add(new SceneObject("Capsule", [body, capsule, .. extras]) { Position = position });
        return body;
    }

    public static List<Body> Chain(Vector3 top, int links)
    {
        List<Body> chain = [];
        for (int i = 0; i < links; i++)
        {
            // The first link is kinematic, so it holds its place and the others hang from it.
            var body = new Body { IsKinematic = i == 0, UseGravity = true, FreezeZ = true, Mass = 0.5f, Drag = 3 };
            // LastOrDefault gives null for the first link, whose joint then connects to no body.
            // The anchor is half the 0.4 spacing, so it lies midway to the link above: for the
            // second link, 0.2 below the top.
            var joint = new Joint { ConnectedBody = chain.LastOrDefault(), Anchor = new Vector3(0, 0.2f, 0) };
            var reach = new SphereCollider { Radius = 0.2f, IsTrigger = true };
            Scene.Add(new SceneObject("Link", body, joint, reach) { Position = top + Vector3.Down * 0.4f * i });
            chain.Add(body);
        }

        return chain;
    }
}

/// <summary>Falls and runs as a runner does.</summary>
internal sealed class Legs(float speed) : Component
{
    protected override void OnPhysicsStep()
    {
        Body body = Require<Body>();
        // Gravity is applied as a force, while X velocity is overwritten, so a collision can slow
        // the runner only until the next step.
        body.AddForce(Vector3.Down * 35);
        body.Velocity = body.Velocity.WithX(speed);
    }
}

/// <summary>Writes down what physics tells it.</summary>
internal sealed class ContactLog : Component
{
    /// <summary>
    /// Events keep their order of arrival; stays are only counted, since they would swamp the list.
    /// </summary>
    public List<string> Events { get; } = [];

    public int Stays { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Object.Name}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Object.Name}");

    protected override void OnCollisionEnter(Collider other) => Events.Add($"touch {other.Object.Name}");

    protected override void OnCollisionExit(Collider other) => Events.Add($"leave {other.Object.Name}");
}
