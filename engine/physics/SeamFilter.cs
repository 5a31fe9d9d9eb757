/*
 * Decides for each contact the simulation finds whether to keep it, refusing those that push
 * sideways out of a seam between fixed boxes. Filter asks IsCoveredEdge about both shapes, which
 * looks for an edge or corner and probes just beyond the pushing face with IsInsideBox. The
 * collider list is PhysicsWorld's own, so it follows the scene as colliders come and go.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vaultplay.Engine;

/// <summary>Drops contacts with box edges that a neighbouring box covers, which would kick a body crossing the seam.</summary>
internal sealed class SeamFilter(List<Collider> colliders) : INarrowPhaseFilter
{
    private const float EdgeWidth = 0.01f;
    /// <summary>
    /// Must stay larger than EdgeWidth: a point up to 0.01 inside a face then probes at least 0.01
    /// beyond it, so a box is not taken for its own neighbour.
    /// </summary>
    private const float ProbeDepth = 0.02f;
    private const float SmallestPush = 1e-3f;

    /// <summary>
    /// True keeps the contact. The normal is read as pointing out of A, hence the turned sign for
    /// B.
    /// </summary>
    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration) =>
        !IsCoveredEdge(shapeA, pointA, normal) && !IsCoveredEdge(shapeB, pointB, -normal);

    /// <summary>
    /// The conjugate undoes a rotation only at unit length, which PushPose ensures for fixtures by
    /// normalizing.
    /// </summary>
    private static Vector3 ToLocal(RigidBodyShape shape, Vector3 direction) =>
        Quaternion.Conjugate(shape.RigidBody.Orientation).Rotate(direction);

    private bool IsCoveredEdge(RigidBodyShape shape, Vector3 point, Vector3 outward)
    {
        if (shape is not BoxShape box || !PhysicsWorld.ColliderOf(box).IsFixedSolid)
        {
            return false;
        }

        Vector3 half = (Vector3)box.Size / 2;
        Vector3 local = ToLocal(box, point - (Vector3)box.RigidBody.Position);
        Vector3 push = ToLocal(box, outward);

        // One step outwards through each face that the point lies on.
        Vector3 faces = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            faces[axis] = MathF.Abs(local[axis]) > half[axis] - EdgeWidth ? MathF.Sign(local[axis]) : 0;
        }

        // The squared length counts the faces: one is the middle of a face, two an edge, three a
        // corner. Contacts on a single face are kept.
        if (faces.LengthSquared() < 2)
        {
            return false;
        }

        for (int axis = 0; axis < 3; axis++)
        {
            // The probe lies just outside the face that pushes, and just inside the others.
            Vector3 step = -faces;
            // For a box of half size 1 touched at (1, 1, 0), the x probe is (1.02, 0.98, 0), which
            // lies inside a flush box to the right. A contact pushing along x is then dropped; one
            // pushing straight up is kept unless a box lies above.
            step[axis] = faces[axis];
            Vector3 probe = point + ((Quaternion)box.RigidBody.Orientation).Rotate(step * ProbeDepth);
            if (push[axis] * faces[axis] > SmallestPush && IsInsideBox(probe))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsInsideBox(Vector3 point)
    {
        foreach (Collider collider in colliders)
        {
            // The bounding box is a quick first test, but is too large for a turned box, so the
            // point is then checked in the box's own space. A point exactly on a face is not
            // inside.
            if (collider is { IsFixedSolid: true, Shape: BoxShape box } && box.WorldBoundingBox.Contains(point))
            {
                Vector3 local = ToLocal(box, point - (Vector3)box.RigidBody.Position);
                if (Vector3.LessThanAll(Vector3.Abs(local), (Vector3)box.Size / 2))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
