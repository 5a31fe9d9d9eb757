/*
 * Builds the eight victory dances once, when the class is first used, and keeps them in All. Each
 * private method writes a few key stances, mostly as "with" copies of one another so that whatever
 * is not named carries over, and hands them to a Choreography helper that makes the clip; Hula
 * computes its stance from the phase instead. RunnerGraph uses a dance's index in All as its
 * DanceType value in the blend tree, so the order of the list matters beyond this class.
 */
using static Vaultplay.Art.Choreography;

namespace Vaultplay.Art;

/// <summary>The victory dances, in the order of the animator's "DanceType".</summary>
public static class Dances
{
    /// <summary>
    /// Hands takes one vector for both sides, so x counts outward from the body for either hand,
    /// and a negative x reaches across to the other side.
    /// </summary>
    private static readonly Vector3 OnHip = new(3, -29, 3);
    private static readonly Vector3 Raised = new(35, 44, 8);

    /// <summary>
    /// Hooray, Disco and Backflip all start from this crouch. It has to stay above All, as do the
    /// two vectors: static initializers run in textual order, and All's calls the methods that read
    /// them.
    /// </summary>
    private static readonly Stance Coiled = new()
    {
        Hips = new(0, -18, -4),
        Chest = new(18, 0, 0),
        Head = new(-8, 0, 0),
        Hands = new(14, -24, 16),
        Feet = new(16, 0, 0),
        Stretch = -0.08f,
        Mood = Mood.Keen,
    };

    /// <summary>
    /// Add a dance at the end, since an insertion shifts the DanceType of those after it. The phase
    /// picks out a key stance: Pirouette's 0.22 is about 2/9, the place of the arabesque as third
    /// of nine. Backflip is pictured nearly from the side, where its pitching shows best.
    /// </summary>
    public static IReadOnlyList<Dance> All { get; } =
    [
        new("Hooray", Hooray(), 0.27f),
        new("Disco", Disco(), 0.02f),
        new("Hula", Hula(), 0.085f),
        new("Clockwork", Clockwork(), 0.04f),
        new("Air Guitar", AirGuitar(), 0.77f),
        new("Squat Kicks", SquatKicks(), 0.27f),
        new("Pirouette", Pirouette(), 0.22f),
        new("Backflip", Backflip(), 0.255f) { BestYaw = 100 },
    ];

    private static Clip Hooray() => BothSides(
        1.3f,
        Coiled,
        new Stance
        {
            Shift = new(0, 26, 0),
            Stretch = 0.05f,
            Chest = new(-8, 0, 7),
            Head = new(-10, 0, 7),
            Hands = Raised,
            RightFoot = new(20, 20, -14),
            LeftFoot = new(16, 0, 0),
            Toes = 40,
            Mood = Mood.Overjoyed,
        });

    private static Clip Disco()
    {
        Stance up = new()
        {
            Hips = new(-9, -4, 0),
            Pelvis = new(0, 0, -12),
            Chest = new(-4, 0, 16),
            Head = new(-12, 16, 8),
            RightHand = new(42, 40, 8),
            LeftHand = OnHip,
            Feet = new(21, 0, 0),
            RightToes = 28,
            Mood = Mood.Keen,
        };
        // Left hand and feet stay as in "up", while the right hand drops from high outside, x 42,
        // to low across the body, x -26, and the hips change sides.
        Stance down = up with
        {
            Hips = new(9, -11, 0),
            Pelvis = new(0, -10, 12),
            Chest = new(12, -20, -4),
            Head = new(-4, 8, 0),
            RightHand = new(-26, -30, 26),
            RightToes = 0,
            Mood = Mood.Content,
        };
        // Stretch goes back to 0 because Coiled would otherwise pass on its squash of -0.08.
        Stance roll = Coiled with
        {
            Feet = new(21, 0, 0),
            LeftHand = new(-14, -2, 30),
            RightHand = new(-14, -18, 34),
            Stretch = 0,
        };
        // Hips are set after Mirrored(), so they apply as written: they rise from -18 to -6 while
        // the rolling hands trade places.
        return BothSides(3.6f, up, down, up, down, roll, roll.Mirrored() with { Hips = new(0, -6, 0) });
    }

    /// <summary>
    /// Whole numbers of waves fit the loop, three for the hips, one for the side and six for the
    /// hands, so its end meets its start without a jump.
    /// </summary>
    private static Clip Hula() => Cycle(2.6f, phase =>
    {
        (float sway, float thrust) = MathF.SinCos(phase * 3 * MathF.Tau);
        // The factor 2.2 drives the sine past the clamp, so the arms linger on a side and cross
        // quickly: side is 0.68 at phase 0.05, and stays at 1 from about 0.075 to 0.425.
        float side = Math.Clamp(2.2f * MathF.Sin(phase * MathF.Tau), -1, 1);
        float wave = 7 * MathF.Sin(phase * 6 * MathF.Tau);
        // With side at 1 the right hand is at x 45 and the left at -17, so both are out to the
        // right, and wave lifts one as it lowers the other.
        return new Stance
        {
            Hips = new(11 * sway, -9, 7 * thrust),
            Pelvis = new(-10 * thrust, 0, 17 * sway),
            Chest = new(10 * thrust, 12 * side, -14 * sway),
            Head = new(0, 12 * side, -9 * side),
            RightHand = new(14 + 31 * side, 2 + wave, 24 - 14 * side),
            LeftHand = new(14 - 31 * side, 2 - wave, 24 + 14 * side),
            Feet = new(14, 0, 0),
            Mood = Mood.Content,
        };
    });

    private static Clip Clockwork()
    {
        Stance signal = new()
        {
            Hips = new(0, -8, 0),
            Head = new(0, 0, -10),
            RightHand = new(30, 22, 8),
            LeftHand = new(24, -24, 2),
            Feet = new(22, 0, 0),
            Mood = Mood.Startled,
        };
        Stance tray = signal with
        {
            Chest = new(0, 50, 0),
            Head = new(0, -45, 0),
            RightHand = new(2, -22, 26),
            LeftHand = new(2, -8, 34),
        };
        // The chest keeps its yaw of 50 as it bends, and the hands swap the heights and depths
        // they had in "tray".
        Stance bow = tray with
        {
            Chest = new(38, 50, 0),
            Head = new(0, 0, 0),
            RightHand = new(2, -8, 34),
            LeftHand = new(2, -22, 26),
        };

        // Each pose is held for three beats, so that the move to the next is a jerk.
        Stance[] poses = [signal, signal.Mirrored(), tray, bow];
        return BothSides(3.2f, [.. poses.SelectMany(pose => Enumerable.Repeat(pose, 3))]);
    }

    private static Clip AirGuitar()
    {
        Stance up = new()
        {
            Hips = new(0, -9, 0),
            Chest = new(-4, -14, 0),
            Head = new(-14, -10, 0),
            LeftHand = new(36, 2, 26),
            RightHand = new(-8, -12, 28),
            Feet = new(28, 0, 0),
            Mood = Mood.Straining,
        };
        Stance down = up with
        {
            Hips = new(0, -16, 0),
            Chest = new(16, -14, 0),
            Head = new(10, -10, 0),
            RightHand = new(-6, -34, 22),
        };
        // Built on "up", so the feet, hands and toes must be given side by side here to break its
        // even footing for the leap.
        Stance solo = up with
        {
            Shift = new(0, 22, 0),
            Chest = new(-14, -10, -10),
            LeftHand = new(36, 12, 24),
            RightHand = Raised,
            LeftFoot = new(40, 22, 22),
            RightFoot = new(26, 16, -22),
            LeftToes = -30,
            RightToes = 70,
        };
        // Twelve stances in 2.4 seconds make 0.2 seconds each if evenly spread. The solo is the
        // tenth, at 9/12, which is why the still is taken near 0.77. The repeated "down" after it
        // is a rest before the loop restarts.
        return Loop(2.4f, up, down, up, down, up, down, up, down, down with { RightHand = new(40, -18, 0) }, solo, down, down);
    }

    private static Clip SquatKicks()
    {
        // Both hands have x -24, which folds the arms across the chest; their different heights
        // and depths keep one in front of the other.
        Stance squat = new()
        {
            Hips = new(0, -31, -6),
            Chest = new(8, 0, 0),
            LeftHand = new(-24, -6, 27),
            RightHand = new(-24, -13, 25),
            Feet = new(13, 0, 0),
            Toes = 15,
            Stretch = -0.04f,
            Mood = Mood.Keen,
        };
        // Only the right leg's kick is written, since BothSides supplies the left one. The folded
        // arms carry over from the squat.
        return BothSides(0.8f, squat, squat with
        {
            Shift = new(0, 6, 0),
            Hips = new(-4, -23, -6),
            Chest = new(-6, 0, 5),
            Head = new(-6, 0, 8),
            RightFoot = new(42, 34, 30),
            RightToes = -60,
            Stretch = 0,
            Mood = Mood.Overjoyed,
        });
    }

    private static Clip Pirouette()
    {
        Stance plie = new()
        {
            Hips = new(0, -14, 0),
            Head = new(4, 0, 10),
            Hands = new(-4, -30, 28),
            Feet = new(15, 0, 0),
            Mood = Mood.Content,
        };
        Stance arabesque = plie with
        {
            Hips = new(-6, 9, 0),
            Pelvis = new(6, 0, 26),
            Head = new(-10, 0, -14),
            LeftHand = new(38, 38, 10),
            RightHand = new(46, -2, 0),
            LeftFoot = new(5, 0, 0),
            RightFoot = new(52, 44, -14),
            Toes = 60,
        };
        // Pelvis and left foot are zeroed to drop the arabesque's tilt and bring the standing foot
        // under the body as a pivot.
        Stance spin = arabesque with
        {
            Hips = new(3, 10, 0),
            Pelvis = Vector3.Zero,
            Head = new(-10, 0, 0),
            Hands = new(28, 48, 10),
            LeftFoot = Vector3.Zero,
            RightFoot = new(10, 24, 4),
        };
        // Two whole turns, so the bow faces the same way as the opening plie, which has no turn.
        Vector3 twice = new(0, 720, 0);
        Stance bow = plie with { Turn = twice, Chest = new(26, 0, 0), Hands = new(44, -12, -8) };
        // The spin runs through 150, 430, 690 and 720 degrees: the angles keep growing instead of
        // wrapping at 360, which would unwind the spin, and the last small step brakes it.
        return Loop(
            3.4f,
            plie, arabesque with { Pelvis = new(4, 0, 20) }, arabesque, plie,
            spin with { Turn = new(0, 150, 0) }, spin with { Turn = new(0, 430, 0) }, spin with { Turn = new(0, 690, 0) },
            bow, bow);
    }

    private static Clip Backflip()
    {
        // Negative pitch goes over backwards. Every stance after the landing has to carry this
        // full turn, or the dancer would somersault back between two neighbours.
        Vector3 over = new(-360, 0, 0);
        Stance reach = new()
        {
            Shift = new(0, 22, 0),
            Turn = new(-35, 0, 0),
            Hands = Raised,
            Toes = 50,
            Stretch = 0.08f,
            Mood = Mood.Keen,
        };
        Stance inverted = reach with
        {
            Shift = new(0, 44, 0),
            Turn = new(-170, 0, 0),
            LeftFoot = new(12, 22, 36),
            RightFoot = new(12, 8, -26),
        };
        Stance flex = new()
        {
            Turn = over,
            Hips = new(0, -8, 0),
            Chest = new(-6, 0, 0),
            Head = new(-8, 22, 0),
            Hands = new(30, 16, 6),
            Feet = new(16, 0, 0),
            Mood = Mood.Overjoyed,
        };
        // The pitch goes 0, -35, -170, -300, -360 and then holds. Turn is given again after
        // Mirrored() so that it is exactly the same in each landed pose, and the closing stand
        // matches the unturned first stance in all but the count of turns.
        return Loop(
            2.1f,
            Coiled with { Hips = new(0, -6, 0), Stretch = 0 }, Coiled with { Hands = new(12, -30, -28) }, reach, inverted,
            GroundMoves.Tuck with { Shift = new(0, 24, 0), Turn = new(-300, 0, 0) }, Coiled with { Turn = over },
            flex, flex with { Hips = new(0, -3, 0) }, flex.Mirrored() with { Turn = over }, flex with { Head = Vector3.Zero },
            Stance.Standing with { Turn = over, Feet = new(16, 0, 0) });
    }
}
