/*
 * Answers ray, box and capsule queries against the simulation's tree of shapes. For stores the
 * mask, trigger rule and body rule in fields, and Wants reads them to filter candidates, so For
 * has to come before a query. Casts hand Wants to the tree; the capsule tests gather candidates
 * with FindNear and filter them themselves. Since the filter and the nearby list are shared, a
 * query must be finished before the next one begins.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vaultplay.Engine;

/// <summary>Runs casts and overlap tests. One instance serves them all, so that none allocates.</summary>
internal sealed class PhysicsQuery
{
    private readonly DynamicTree tree;
    private readonly List<IDynamicTreeProxy> nearby = [];
    /// <summary>
    /// Kept as fields because turning Wants into a delegate at each cast would allocate.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayWants;
    private readonly DynamicTree.SweepCastFilterPre boxWants;
    private LayerMask mask;
    private TriggerRule triggers;
    private bool findsBodies;

    public PhysicsQuery(DynamicTree tree)
    {
        this.tree = tree;
        rayWants = Wants;
        boxWants = Wants;
    }

    /// <summary>
    /// Returns this same instance, so a result kept from an earlier call changes its filter too.
    /// </summary>
    public PhysicsQuery For(LayerMask mask, TriggerRule triggers, bool findsBodies)
    {
        this.mask = mask;
        this.triggers = triggers;
        this.findsBodies = findsBodies;
        return this;
    }

    public bool Ray(Vector3 origin, Vector3 direction, float length, out Hit hit)
    {
        hit = default;
        // A zero direction has nowhere to go and finds nothing. Hits at lambda zero are refused,
        // so a collider that the ray starts in does not hide those beyond it. The direction must
        // have unit length for the distance to be in world units.
        if (direction == Vector3.Zero || length <= 0 || !tree.RayCast(
            origin, direction, length, rayWants, static result => result.Lambda > 0,
            out IDynamicTreeProxy? proxy, out JVector normal, out float distance))
        {
            return false;
        }

        hit = new Hit(PhysicsWorld.ColliderOf(proxy!), origin + direction * distance, normal, distance);
        return true;
    }

    public bool Box(Vector3 origin, Vector3 halfExtents, Vector3 direction, Quaternion rotation, float length, out Hit hit)
    {
        hit = default;
        // A flat box is thickened to SmallestSize, as the library rejects shapes without
        // thickness.
        halfExtents = Vector3.Max(halfExtents, new Vector3(Collider.SmallestSize));
        if (direction == Vector3.Zero || length <= 0 || !tree.SweepCastBox(
            halfExtents, Quaternion.Normalize(rotation), origin, direction, length, boxWants, static result => result.Lambda > 0,
            out IDynamicTreeProxy? proxy, out _, out JVector point, out JVector normal, out float distance))
        {
            return false;
        }

        // The sweep's normal points from the moving box into the collider, and a Hit's normal
        // points out of it.
        hit = new Hit(PhysicsWorld.ColliderOf(proxy!), point, -normal, distance);
        return true;
    }

    public void Capsule(Vector3 a, Vector3 b, float radius, List<Collider> results)
    {
        var capsule = new SweptBall(a, b, radius);
        FindNear(a, b, radius);
        results.Clear();
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            var shape = (RigidBodyShape)proxy;
            // The tree compares bounding boxes only, so the exact test must follow. The cheaper
            // filter runs first.
            if (Wants(proxy) && NarrowPhase.Overlap(capsule, shape, shape.RigidBody.Orientation, shape.RigidBody.Position))
            {
                results.Add(PhysicsWorld.ColliderOf(proxy));
            }
        }

        results.Sort(Component.ByOrder);
    }

    /// <summary>The collider that a capsule is deepest in. The hit's distance is the depth, and its normal the way out.</summary>
    public bool Deepest(Vector3 a, Vector3 b, float radius, Collider own, out Hit hit)
    {
        // The default distance of zero is the depth to beat, so colliders that are merely near,
        // with a negative depth, never win. On equal depths the first one found stays.
        hit = default;
        FindNear(a, b, radius);
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            Collider other = PhysicsWorld.ColliderOf(proxy);
            if (other != own && Wants(proxy) && Measure(a, b, radius, other) is var found && found.Distance > hit.Distance)
            {
                hit = found;
            }
        }

        return hit.Distance > 0;
    }

    /// <summary>
    /// Gives a depth that is negative when the capsule does not reach the collider.
    /// </summary>
    private static Hit Measure(Vector3 a, Vector3 b, float radius, Collider other)
    {
        RigidBodyShape shape = other.Shape!;
        (JQuaternion turn, JVector place) = (shape.RigidBody.Orientation, shape.RigidBody.Position);

        // The distance from the capsule's axis is exact, where the depth of a round shape is only approximated.
        bool apart = NarrowPhase.Distance(
            new SweptBall(a, b, 0), shape, turn, place, out JVector onAxis, out JVector point, out _, out float distance);
        // With radius 0.5, an axis 0.4 away gives a depth of 0.1, and one 0.7 away gives -0.2.
        // Nearer than SmallestSize, the two points are too close together to give a reliable
        // direction.
        if (apart && distance > Collider.SmallestSize)
        {
            return new Hit(other, point, ((Vector3)(onAxis - point)).Normalized, radius - distance);
        }

        // The axis touches or enters the shape, so the depth has to come from the full capsule.
        // The result points into the collider and is turned round to be the way out.
        NarrowPhase.MprEpa(new SweptBall(a, b, radius), shape, turn, place, out _, out point, out JVector into, out float depth);
        return new Hit(other, point, -into, depth);
    }

    private void FindNear(Vector3 a, Vector3 b, float radius)
    {
        nearby.Clear();
        // The box around both cap centres, grown by the radius, encloses the whole capsule.
        tree.Query(nearby, new JBoundingBox(Vector3.Min(a, b) - new Vector3(radius), Vector3.Max(a, b) + new Vector3(radius)));
    }

    private bool Wants(IDynamicTreeProxy proxy)
    {
        Collider collider = PhysicsWorld.ColliderOf(proxy);
        // Triggers have no Body even on a body's object, so leaving bodies out does not leave
        // triggers out; that is up to the trigger rule.
        return mask.Contains(collider.Object.Layer)
            && (triggers == TriggerRule.Include || !collider.IsTrigger)
            && (findsBodies || collider.Body is null);
    }

    /// <summary>A capsule between any two points of the world.</summary>
    private readonly struct SweptBall(Vector3 a, Vector3 b, float radius) : ISupportMappable
    {
        /// <summary>
        /// The farthest point in a direction is the cap centre farther that way, plus the radius.
        /// Radius zero gives the bare axis, and equal ends give a ball.
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) =>
            result = (Vector3.Dot(b - a, direction) > 0 ? b : a) + ((Vector3)direction).Normalized * radius;

        public void GetCenter(out JVector point) => point = (a + b) / 2;
    }
}
