using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vaultplay.Engine;

/// <summary>Keeps the simulation in step with the scene's bodies, colliders and joints.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const float Gravity = 9.81f;

    // With fewer, ropes never come to rest.
    private const int Substeps = 4;

    // Runners do not bounce, so the first search for what a fast body will hit finds all that it does. The library's
    // three further searches cost about as much as all the rest of the collision work.
    private const int ContinuousPasses = 1;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> changed = [];
    private readonly List<Joint> joints = [];
    private readonly World world;
    private readonly PhysicsQuery query;
    private readonly ContactTracker contacts;

    public PhysicsWorld()
    {
        world = NewWorld();
        world.BroadPhaseFilter = Layers;
        world.NarrowPhaseFilter = new SeamFilter(colliders);
        world.DynamicTree.Filter = CanPush;
        query = new PhysicsQuery(world.DynamicTree);
        contacts = new ContactTracker(world.DynamicTree, Layers);
    }

    public bool AutoStep { get; set; } = true;

    public LayerRules Layers { get; } = new();

    public static Collider ColliderOf(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody.Tag!;

    public RigidBody Add(Body body)
    {
        bodies.Add(body);
        return CreateSlippery();
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        world.Remove(body.Rigid!);
    }

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    /// <summary>Makes a carrier for a collider that the simulation does not move.</summary>
    public RigidBody AddFixture()
    {
        RigidBody fixture = CreateSlippery();
        fixture.MotionType = MotionType.Static;
        return fixture;
    }

    public void RemoveFixture(RigidBody fixture) => world.Remove(fixture);

    public void QueueRefresh(Collider collider) => changed.Add(collider);

    public PhysicsQuery Query(LayerMask mask, TriggerRule triggers, bool bodies = true)
    {
        RefreshColliders();
        return query.For(mask, triggers, bodies);
    }

    public void Step(float seconds)
    {
        RefreshColliders();
        foreach (Body body in bodies)
        {
            body.BeginStep(seconds);
        }

        foreach (Joint joint in joints)
        {
            joint.BeginStep(world);
        }

        world.Step(seconds, multiThread: false);
        foreach (Body body in bodies)
        {
            body.EndStep();
        }

        RefreshColliders();
        contacts.Report(bodies);
    }

    public void StepAlone(Body mover, float seconds)
    {
        RefreshColliders();
        mover.BeginStep(seconds);
        world.Step(seconds, multiThread: false);
        mover.EndStep();

        // The library moves every twin or none. The bodies themselves have not been told, and still know where they were.
        foreach (Body body in bodies)
        {
            if (body != mover)
            {
                body.RecallTwin();
            }
        }
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Runs a runner's shape fast along a floor in a world of its own. Much of the library's code for contacts is compiled
    /// only when it first runs, and the moment that a race's runners set off would otherwise wait for it.
    /// </summary>
    public static void Rehearse()
    {
        using World rehearsal = NewWorld();
        RigidBody floor = rehearsal.CreateRigidBody();
        floor.AddShape(new BoxShape(new JVector(20, 1, 20)));
        floor.MotionType = MotionType.Static;

        RigidBody runner = rehearsal.CreateRigidBody();
        runner.AddShape(new CapsuleShape(0.5f, 1));
        runner.Position = new JVector(0, 1.4f, 0);
        runner.Velocity = new JVector(40, -10, 0);
        runner.EnableCcd = true;
        runner.AllowedMotion = MotionAxes.PlaneXY & MotionAxes.Linear;
        for (int step = 0; step < Time.FramesPerSecond / 4; step++)
        {
            rehearsal.Step(Time.PhysicsDeltaTime, multiThread: false);
        }
    }

    private static World NewWorld() => new()
    {
        Gravity = new JVector(0, -Gravity, 0),
        SubstepCount = Substeps,
        AllowDeactivation = false,
        CcdRelaxationFactor = 1,
        CcdIterations = ContinuousPasses,

        // Cached contacts turn to NaN on bodies whose z axis is frozen.
        PersistentContactManifold = false,
    };

    private static bool CanPush(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = ColliderOf(proxyA);
        Collider b = ColliderOf(proxyB);
        return !a.IsTrigger && !b.IsTrigger && (a.Body ?? b.Body) is not null && a.Object != b.Object;
    }

    private RigidBody CreateSlippery()
    {
        RigidBody rigid = world.CreateRigidBody();
        rigid.Friction = 0;
        return rigid;
    }

    private void RefreshColliders()
    {
        for (int i = 0; i < changed.Count; i++)
        {
            changed[i].Refresh();
        }

        changed.Clear();
    }
}
