using Vaultplay.Race;
using static Vaultplay.Art.Choreography;

namespace Vaultplay.Art;

/// <summary>How a runner holds on. Each pose knows where its obstacle is in the model's space and puts the hands there.</summary>
internal static class ObstacleMoves
{
    /// <summary>The handle of the trolley, whose wheel runs on a line 130 above the runner's middle.</summary>
    public static readonly Vector3 TrolleyHandle = new(15, 150, 0);

    private const float RopeAhead = 40;

    // Monkey bars are 180 above the floor, level with the top of the head, which short arms cannot reach past. So the
    // body leans far into the way it goes, the head bows, and the hands reach up beside it.
    private const float Rung = LadderPlatform.RungSpacing / Rig.Scale;
    private const float RungGrip = 172;
    private const float Lean = 72;

    /// <summary>How much of the time a hand holds its rung; both hold for a moment before either lets go.</summary>
    private const float HoldShare = 0.65f;

    private static readonly Vector3 HangShift = new(0, 31, 6);

    private static readonly Vector3 SwingBar = new(20, 145, 18);

    // On a ladder the model looks the way it climbs and the rungs are its floor, so the climber lies prone above them.
    private static readonly Stance Climbing = new()
    {
        Turn = new(90, 0, 0),
        Shift = new(0, -48, 0),
        Pelvis = new(0, 0, 5),
        Head = new(-24, 0, 0),
        RightHand = new(8, 28, 36),
        LeftHand = new(6, -12, 36),
        RightFoot = new(13, 2, 26),
        LeftFoot = new(13, 34, 28),
        Mood = Mood.Keen,
    };

    private static readonly Stance HuggingPole = new()
    {
        Hips = new(0, 0, -24),
        Pelvis = new(-16, 0, 0),
        Head = new(-4, 0, 0),
        Grips = true,
        RightHand = new(7, 116, 0),
        LeftHand = new(7, 100, 0),
        RightFoot = new(10, 24, 8),
        LeftFoot = new(10, 12, 6),
        Toes = -10,
        Mood = Mood.Overjoyed,
    };

    private static readonly Stance Hauling = new()
    {
        Hips = new(0, 0, 12),
        Pelvis = new(-10, 0, 0),
        Chest = new(0, -8, 0),
        Head = new(-18, 8, 0),
        Grips = true,
        RightHand = new(3, 122, RopeAhead),
        LeftHand = new(3, 88, RopeAhead),
        RightFoot = new(8, 8, RopeAhead - 8),
        LeftFoot = new(8, 28, RopeAhead - 4),
        Mood = Mood.Keen,
    };

    private static readonly Stance Dangling = new()
    {
        Hips = new(0, 24, -22),
        Pelvis = new(-20, 0, 0),
        Head = new(-8, 0, 0),
        Grips = true,
        Hands = TrolleyHandle,
        RightFoot = new(11, 48, 20),
        LeftFoot = new(11, 34, 4),
        Toes = -10,
        Mood = Mood.Overjoyed,
        Prop = Rig.Trolley,
    };

    private static readonly Stance Hanging = new() { Grips = true, Hands = SwingBar, Head = new(-16, 0, 0), Mood = Mood.Keen };

    public static readonly Clip Ladder = BothSides(0.3f, Climbing);

    /// <summary>Two rungs of the way, played by the ladder's control as the runner passes under them.</summary>
    public static readonly Clip MonkeyBars = Cycle(1, phase =>
    {
        var turn = new Vector3(Lean, 0, 4 * MathF.Sin(2 * MathF.PI * phase));
        float kick = 8 * MathF.Sin(2 * MathF.PI * phase);
        return new Stance
        {
            Turn = turn,
            Shift = HangShift,
            Head = new(26, 0, 0),
            Grips = true,
            RightHand = HandOnRungs(2 * phase),
            LeftHand = HandOnRungs(2 * phase - 1),
            RightFoot = Hung(turn, new Vector3(12, 62, -20 + kick)),
            LeftFoot = Hung(turn, new Vector3(12, 62, -20 - kick)),
            Toes = 40,
            Mood = Mood.Keen,
        };
    });

    public static readonly Clip FirePole =
        Loop(0.4f, HuggingPole, HuggingPole with { Head = new(0, 0, 7), Pelvis = new(-19, 0, 0) });

    public static readonly Clip DancePole = Cycle(0.7f, phase => new Stance
    {
        Turn = new(0, 360 * phase, 0),
        Hips = new(-40, 0, 0),
        Pelvis = new(0, 0, 24),
        Head = new(-8, 0, 8),
        Grips = true,
        RightHand = new(0, 126, 0),
        LeftHand = Quaternion.Euler(0, -360 * phase, 0).Rotate(new Vector3(120, 105, 0)),
        RightFoot = new(-8, 8, 0),
        LeftFoot = new(44, 26, -24),
        Toes = 50,
        Mood = Mood.Overjoyed,
    });

    public static readonly Clip Rope = BothSides(0.34f, Hauling);

    public static readonly Clip Zipline = BothSides(0.6f, Dangling);

    /// <summary>From the back of the swing to its front. The swing scrubs it by hand.</summary>
    public static readonly Clip Swing = Once(
        1,
        (0, Hanging with
        {
            Hips = new(0, 16, -32),
            Pelvis = new(16, 0, 0),
            Chest = new(-14, 0, 0),
            Feet = new(10, 30, -62),
            Toes = 90,
        }),
        (0.5f, Hanging with { Hips = new(0, 16, -16), Pelvis = new(-6, 0, 0), Feet = new(10, 12, -14), Toes = 40 }),
        (1, Hanging with
        {
            Hips = new(0, 22, 0),
            Pelvis = new(-36, 0, 0),
            Feet = new(10, 58, 48),
            Toes = -30,
            Mood = Mood.Overjoyed,
        }));

    /// <summary>
    /// Where a hand is when the body has passed that many rungs since the hand caught the rung one ahead. It holds on
    /// while the body goes by, and then swings past the other hand's rung to the one after.
    /// </summary>
    private static Vector3 HandOnRungs(float rungsPassed)
    {
        float passed = Maths.Repeat(rungsPassed, 2);
        float held = 2 * HoldShare;
        if (passed < held)
        {
            return new(20, RungGrip, (1 - passed) * Rung);
        }

        float swing = (passed - held) / (2 - held);
        float ahead = (1 - held) + held * Maths.SmoothStep(swing);
        return new(20, RungGrip - 6 * MathF.Sin(MathF.PI * swing), ahead * Rung);
    }

    /// <summary>Where a foot goes, in the space of a body turned that far, to stand at that point of the model's.</summary>
    private static Vector3 Hung(Vector3 turn, Vector3 point)
    {
        Vector3 turned = Rig.Centre + Quaternion.Conjugate(Quaternion.Euler(turn)).Rotate(point - Rig.Centre - HangShift);
        return turned - Vector3.Up * Rig.Ankle.Y;
    }

    public static readonly Clip AirBoots = BothSides(1.1f, new Stance
    {
        Turn = new(0, 0, 6),
        Hips = Vector3.Zero,
        Chest = new(0, 0, -7),
        Head = new(8, 0, -4),
        LeftHand = new(34, 4, 30),
        RightHand = new(34, -10, -28),
        Mood = Mood.Keen,
        Prop = Rig.Jets,
    });
}
