using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vaultplay.Engine;

/// <summary>Lets physics move its object. Its first solid collider is its shape; writing the transform moves it.</summary>
public sealed class Body : Component
{
    // All bodies resist turning alike: only chain links turn at all, and they are steadier for the extra inertia.
    private const float InertiaPerMass = 0.05f;
    private const float AngularLossPerStep = 0.05f;

    private Vector3 pendingAcceleration;
    private bool settingsChanged;
    private int syncedVersion;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Always zero while the body is kinematic.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : FreezeZ ? value.WithZ(0) : value;
    }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Change(ref field, value);
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    }

    /// <summary>A kinematic body stays where it is put and ignores forces, but still notices what it touches.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            if (value)
            {
                Velocity = Vector3.Zero;
                CancelForces();
            }
        }
    }

    public bool UseGravity { get; set => Change(ref field, value); }

    /// <summary>Keeps a fast body from passing through thin solids.</summary>
    public bool ContinuousCollision { get; set => Change(ref field, value); }

    public bool FreezeZ { get; set => Change(ref field, value); }

    public bool FreezeRotation { get; set => Change(ref field, value); }

    /// <summary>The simulated twin, which exists while the body is enabled. It sits at the centre of the solid.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal Collider? Solid { get; set => Change(ref field, value); }

    private Vector3 ScaledCenter => Solid is null ? Vector3.Zero : Solid.Center * Transform.WorldScale;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        Vector3 effect = mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
        {
            Velocity += effect;
        }
        else
        {
            pendingAcceleration += effect;
        }
    }

    /// <summary>Forgets the forces that were to act during the next step.</summary>
    public void CancelForces() => pendingAcceleration = Vector3.Zero;

    /// <summary>Hands the body's state to the simulation, with the forces gathered since the last step.</summary>
    internal void BeginStep(float seconds)
    {
        if (settingsChanged)
        {
            ApplySettings(Rigid!);
        }

        PushPose();
        if (!IsKinematic)
        {
            // The library would apply its own forces one step late.
            SetVelocity(Rigid!, (Velocity + pendingAcceleration * seconds) * Maths.Clamp01(1 - Drag * seconds), seconds);
        }

        pendingAcceleration = Vector3.Zero;
    }

    internal void EndStep()
    {
        if (IsKinematic)
        {
            return;
        }

        Velocity = Rigid!.Velocity;
        if (!FreezeRotation)
        {
            Transform.Rotation = Rigid.Orientation;
        }

        Transform.Position = (Vector3)Rigid.Position - Transform.Rotation.Rotate(ScaledCenter);
        syncedVersion = Transform.Version;
    }

    /// <summary>Brings the twin back to the transform and stops it. The next step gives it the body's velocity again.</summary>
    internal void RecallTwin()
    {
        PushPose(always: true);
        Rigid!.Velocity = JVector.Zero;
        Rigid.AngularVelocity = JVector.Zero;
    }

    /// <summary>Moves the twin after the transform, if anything but the simulation has moved that.</summary>
    internal void PushPose(bool always = false)
    {
        if (always || syncedVersion != Transform.Version)
        {
            Rigid!.Orientation = Quaternion.Normalize(Transform.Rotation);
            Rigid.Position = Transform.Position + Transform.Rotation.Rotate(ScaledCenter);
            syncedVersion = Transform.Version;
        }
    }

    protected override void OnEnable()
    {
        Rigid = Physics.World.Add(this);
        Rigid.Damping = (0, AngularLossPerStep);
        ApplySettings(Rigid);
        PushPose(always: true);
        foreach (Collider collider in GetAll<Collider>())
        {
            collider.Invalidate();
        }
    }

    protected override void OnDisable()
    {
        Solid?.Invalidate();
        Solid?.Detach();
        Physics.World.Remove(this);
        Rigid = null;
    }

    /// <summary>
    /// The library's own setter files a fast body anew in its tree of bounds whenever its velocity changes, with a search
    /// of the tree each way, and a runner's velocity changes every step. Its swept bounds are all that the next step
    /// reads of the change, since the search for what a fast body will hit asks the tree for whatever those bounds reach.
    /// </summary>
    private void SetVelocity(RigidBody rigid, Vector3 velocity, float seconds)
    {
        if (!rigid.EnableCcd || !rigid.IsActive)
        {
            rigid.Velocity = velocity;
            return;
        }

        rigid.Data.Velocity = FreezeZ ? velocity.WithZ(0) : velocity;
        foreach (RigidBodyShape shape in rigid.Shapes)
        {
            shape.UpdateWorldBoundingBox(seconds);
        }
    }

    private void ApplySettings(RigidBody rigid)
    {
        rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rigid.AffectedByGravity = UseGravity;
        rigid.EnableCcd = ContinuousCollision && !IsKinematic;
        rigid.SetMassInertia(JSymmetricMatrix.Identity * (Mass * InertiaPerMass), Mass);
        MotionAxes axes = FreezeZ ? MotionAxes.PlaneXY : MotionAxes.All;
        rigid.AllowedMotion = FreezeRotation ? axes & MotionAxes.Linear : axes;
        if (IsKinematic)
        {
            // The library lets a kinematic body coast on.
            rigid.Velocity = JVector.Zero;
            rigid.AngularVelocity = JVector.Zero;
        }

        settingsChanged = false;
    }

    private void Change<T>(ref T setting, T value)
    {
        settingsChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
