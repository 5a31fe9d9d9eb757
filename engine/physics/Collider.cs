using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vaultplay.Engine;

/// <summary>A solid or a trigger that follows its object's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>The library rejects shapes without thickness.</summary>
    internal const float SmallestSize = 1e-4f;

    private bool isQueued;
    private bool needsNewShape;
    private Vector3 shapeScale;

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    internal RigidBodyShape? Shape { get; private set; }

    /// <summary>The shape that a body's solid feels for other solids with.</summary>
    internal RigidBodyShape? Skin { get; private set; }

    /// <summary>The body whose shape this is; none for a trigger or a fixture of the world.</summary>
    internal Body? Body { get; private set; }

    /// <summary>What this collider touched after the last step. Only a body's solid keeps track.</summary>
    internal List<Collider> Touching { get; } = [];

    internal bool IsFixedSolid => Shape is not null && Body is null && !IsTrigger;

    /// <summary>Brings the simulation up to date with whatever has changed since the last call.</summary>
    internal void Refresh()
    {
        isQueued = false;
        if (!IsRunning)
        {
            return;
        }

        Vector3 scale = Vector3.Abs(Transform.WorldScale);
        if (needsNewShape || Vector3.DistanceSquared(scale, shapeScale) > SmallestSize * SmallestSize)
        {
            Detach();
            Attach(scale);
        }
        else
        {
            PushPose(Shape!.RigidBody);
        }
    }

    internal void Invalidate()
    {
        needsNewShape = true;
        Queue();
    }

    internal void Detach()
    {
        if (Body is not null)
        {
            Body.Rigid!.RemoveShape(Shape!, MassInertiaUpdateMode.Preserve);
            Body.Rigid.Tag = null;
            Body.Solid = null;
        }
        else if (Shape is not null)
        {
            Physics.World.RemoveFixture(Shape.RigidBody);
        }

        Body = null;
        Shape = null;
    }

    /// <summary>The collider's shape at the given scale, grown all round by a margin.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale, float margin = 0);

    protected override void OnEnable()
    {
        Physics.World.Add(this);
        Transform.Moved += Queue;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Queue;
        Touching.Clear();
        Detach();
        Physics.World.Remove(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }

    private void Attach(Vector3 scale)
    {
        needsNewShape = false;
        shapeScale = scale;
        Shape = CreateShape(scale);
        if (!IsTrigger && Get<Body>() is { Rigid: not null, Solid: null } body)
        {
            Body = body;
            Skin = CreateShape(scale, ContactTracker.SkinWidth);
            body.Solid = this;
            body.PushPose(always: true);
        }

        RigidBody rigid = Body?.Rigid ?? Physics.World.AddFixture();
        rigid.Tag = this;
        PushPose(rigid);
        rigid.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private void PushPose(RigidBody rigid)
    {
        if (Body is not null)
        {
            Body.PushPose();
            return;
        }

        rigid.Orientation = Quaternion.Normalize(Transform.Rotation);
        rigid.Position = WorldCenter;
    }

    private void Queue()
    {
        if (IsRunning && !isQueued)
        {
            isQueued = true;
            Physics.World.QueueRefresh(this);
        }
    }
}
