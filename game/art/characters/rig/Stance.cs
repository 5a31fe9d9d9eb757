namespace Vaultplay.Art;

/// <summary>
/// A runner's whole body at one instant, told by where its hands and feet are; elbows and knees follow. Lengths are
/// centimetres. Angles are degrees: pitch forwards, yaw to its right, roll to its left.
/// </summary>
public readonly record struct Stance()
{
    public static readonly Stance Standing = new();

    /// <summary>Moves all of it, feet too.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns all of it about its middle.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Cartoon stretch, or squash below 0, as a share of its height.</summary>
    public float Stretch { get; init; }

    /// <summary>Moves the body and leaves the feet where they are.</summary>
    public Vector3 Hips { get; init; } = new(0, -1, 0);

    public Vector3 Pelvis { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Outwards, up and forwards from the shoulder, in the chest's axes; see <see cref="Grips"/>.</summary>
    public Vector3 LeftHand { get; init; } = new(13, -44, 4);

    public Vector3 RightHand { get; init; } = new(13, -44, 4);

    /// <summary>The hands hold something: they are measured from the model's floor and stay put however the body moves.</summary>
    public bool Grips { get; init; }

    /// <summary>Outwards from the middle, up from the floor and forwards.</summary>
    public Vector3 LeftFoot { get; init; } = new(13, 0, 0);

    public Vector3 RightFoot { get; init; } = new(13, 0, 0);

    /// <summary>How far the toes point down.</summary>
    public float LeftToes { get; init; }

    public float RightToes { get; init; }

    public Mood Mood { get; init; }

    /// <summary>The bone of a prop that shows, if any.</summary>
    public int? Prop { get; init; }

    public Vector3 Hands { init => LeftHand = RightHand = value; }

    public Vector3 Feet { init => LeftFoot = RightFoot = value; }

    public float Toes { init => LeftToes = RightToes = value; }

    /// <summary>The same with left and right exchanged.</summary>
    public Stance Mirrored() => this with
    {
        Shift = Shift.WithX(-Shift.X),
        Hips = Hips.WithX(-Hips.X),
        Turn = OtherWay(Turn),
        Pelvis = OtherWay(Pelvis),
        Chest = OtherWay(Chest),
        Head = OtherWay(Head),
        LeftHand = RightHand,
        RightHand = LeftHand,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        LeftToes = RightToes,
        RightToes = LeftToes,
    };

    private static Vector3 OtherWay(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
