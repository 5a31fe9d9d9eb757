namespace Vaultplay.Tools.Kit;

/// <summary>The character that a controller works on: its capsule, its animator, and the plane it may be locked to.</summary>
internal sealed class Actor
{
    private const float AboutTurn = 150;
    private const float FadeSeconds = 0.1f;

    public Actor(SceneObject owner, AxisLock axisLock)
    {
        Mover = owner.Require<CharacterMover>();
        Animator = owner.GetInChildren<Animator>();
        AxisLock = axisLock;
        Size = new Vector2(Mover.Radius, Mover.Height);
    }

    public CharacterMover Mover { get; }

    public Animator? Animator { get; }

    public AxisLock AxisLock { get; }

    /// <summary>The radius and the standing height, before the object's scale.</summary>
    public Vector2 Size { get; }

    public Transform Transform => Mover.Transform;

    public float Radius => Size.X * Transform.WorldScale.X;

    public float Height => Size.Y * Transform.WorldScale.Y;

    /// <summary>Where its feet are.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The way it faces, whatever its tilt.</summary>
    public Vector3 Forward => Transform.Forward.Flat;

    public void Move(Vector3 way) => Mover.Move(AxisLock.Hold(Position + way) - Position);

    public bool Fits(Vector3 feet) => Mover.Fits(feet, Size.Y);

    /// <summary>The normal of something that the latest move ran into and that faces roughly this way, or zero.</summary>
    public Vector3 ContactFacing(Vector3 direction)
    {
        for (List<Hit>.Enumerator contacts = Mover.Contacts; contacts.MoveNext();)
        {
            if (Vector3.Dot(contacts.Current.Normal, direction) > 0.5f)
            {
                return contacts.Current.Normal;
            }
        }

        return Vector3.Zero;
    }

    public Probe Probe(bool show) => new(Position, Transform.Rotation, Vector3.One, show);

    /// <summary>Turns, upright, towards a direction.</summary>
    public void Face(Vector3 direction, float rate)
    {
        if (direction.Flat == Vector3.Zero)
        {
            return;
        }

        float yaw = Forward.Yaw;
        float turn = Maths.DeltaAngle(yaw, direction.Yaw);
        if (MathF.Abs(turn) > AboutTurn && Vector3.Dot(Geometry.Heading(yaw + turn / 2), AxisLock.TurnsThrough) < 0)
        {
            turn -= MathF.CopySign(360, turn);
        }

        Transform.Rotation = Quaternion.Euler(0, yaw + turn * Geometry.Share(rate), 0);
    }

    public void TurnTo(Quaternion rotation, float rate) =>
        Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(Transform.Rotation, rotation, Geometry.Share(rate)));

    public void StandUpright() => Transform.Rotation = Quaternion.Euler(0, Forward.Yaw, 0);

    /// <summary>Starts a state of the animator from its beginning.</summary>
    public void Show(string state) => Animator?.CrossFade(state, FadeSeconds);

    /// <summary>A model that was put away, as in first person, comes back in its first state and needs reminding.</summary>
    public void KeepShowing(string state)
    {
        if (Animator?.CurrentState != state)
        {
            Show(state);
        }
    }
}
