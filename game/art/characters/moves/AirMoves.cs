/*
 * Holds the poses and clips for a runner in the air or on a wall. Stances are the key poses,
 * several derived from another through with, so an edit to TakeOff or Dropping also reaches the
 * stances and clips that copy it. Once, Loop and BothSides from Choreography turn them into clips.
 * Static fields are set in textual order, so a stance has to stand above whatever uses it.
 */
using static Vaultplay.Art.Choreography;

namespace Vaultplay.Art;

/// <summary>What a runner does between leaving the ground and finding it again.</summary>
public static class AirMoves
{
    private const float JumpSeconds = 0.4f;

    private static readonly Stance TakeOff = new()
    {
        Stretch = 0.12f,
        Chest = new(4, 12, 0),
        Head = new(-12, -8, 0),
        LeftHand = new(16, 14, 32),
        RightHand = new(14, -32, -24),
        RightFoot = new(10, 18, 18),
        LeftFoot = new(10, -6, -16),
        RightToes = 25,
        LeftToes = 60,
        Mood = Mood.Keen,
    };

    /// <summary>
    /// Only Head and Mood still come from TakeOff; the other values set there are replaced.
    /// </summary>
    private static readonly Stance Leap = TakeOff with
    {
        Stretch = 0,
        Chest = new(10, 18, 0),
        LeftHand = new(20, 22, 34),
        RightHand = new(20, -6, -38),
        RightFoot = new(10, 28, 30),
        LeftFoot = new(10, 14, -38),
        RightToes = 0,
        LeftToes = 100,
    };

    private static readonly Stance Dropping = new()
    {
        Chest = new(6, 0, 0),
        Head = new(6, 0, 0),
        LeftHand = new(26, 22, 36),
        RightHand = new(28, 16, -38),
        RightFoot = new(12, 6, 20),
        LeftFoot = new(12, 14, -14),
        RightToes = -5,
        LeftToes = 55,
        Mood = Mood.Keen,
    };

    private static readonly Stance Flailing = Dropping with
    {
        Stretch = 0.06f,
        LeftHand = new(30, 38, 26),
        RightHand = new(30, 32, -32),
        Mood = Mood.Startled,
    };

    private static readonly Stance Swan = new()
    {
        Chest = new(-20, 0, 0),
        Head = new(-14, 0, 0),
        Hands = new(44, 14, -8),
        Feet = new(9, -2, -16),
        Toes = 70,
        Mood = Mood.Overjoyed,
    };

    // A wall is a capsule's radius ahead, and the head has to keep out of it.
    private static readonly Stance OnWall = new()
    {
        Hips = new(0, -4, -4),
        Chest = new(-4, 0, 0),
        Head = new(-8, 0, 0),
        Grips = true,
        RightHand = new(34, 132, 32),
        LeftHand = new(28, 96, 32),
        RightFoot = new(13, 6, 26),
        LeftFoot = new(13, 26, 27),
        Toes = -55,
        Mood = Mood.Keen,
    };

    /// <summary>
    /// Keys are fractions of the clip's length, so Leap is reached at 0.55 of 0.4, or 0.22 seconds.
    /// </summary>
    public static readonly Clip Jump = Once(JumpSeconds, (0, TakeOff), (0.55f, Leap), (1, Leap with { Chest = new(14, 12, 0) }));

    /// <summary>Knees up, to get clear of water or sand.</summary>
    public static readonly Clip Hop = Once(
        JumpSeconds,
        (0, TakeOff with { Hands = new(30, 28, 12) }),
        (0.6f, Flailing with { Feet = new(16, 26, 14), Stretch = 0 }));

    /// <summary>
    /// A backward somersault in 0.6 seconds. Turn is a running total: ending on -360 rather than 0
    /// completes the circle, and the body is upright again for the next clip.
    /// </summary>
    public static readonly Clip Dismount = Once(
        JumpSeconds * 1.5f,
        (0, Swan),
        (0.5f, GroundMoves.Tuck with { Turn = new(-190, 0, 0) }),
        (1, Dropping with { Turn = new(-360, 0, 0) }));

    /// <summary>
    /// Turns the opposite way to Dismount. The tucked middle is fastest, 160 degrees in about 0.17
    /// seconds, against 85 in about 0.17 while opening out to land.
    /// </summary>
    public static readonly Clip Flip = Once(
        0.46f,
        (0, TakeOff with { Turn = new(20, 0, 0) }),
        (0.25f, GroundMoves.Tuck with { Turn = new(115, 0, 0) }),
        (0.62f, GroundMoves.Tuck with { Turn = new(275, 0, 0) }),
        (1, Dropping with { Turn = new(360, 0, 0) }));

    /// <summary>
    /// Only the hands differ between the two stances, so the body holds still while the arms
    /// paddle.
    /// </summary>
    public static readonly Clip Fall =
        Loop(0.5f, Dropping, Dropping with { LeftHand = new(30, 32, 26), RightHand = new(32, 28, -28) });

    public static readonly Clip Plummet = BothSides(0.3f, Flailing);

    public static readonly Clip WallRun = BothSides(0.28f, OnWall);

    /// <summary>
    /// The hips drop 1.5 and the head tilts 2 degrees and back within 0.16 seconds, which reads as
    /// a tremble of effort.
    /// </summary>
    public static readonly Clip WallCling = Loop(
        0.16f,
        OnWall with { Mood = Mood.Straining, Head = new(8, 0, 0) },
        OnWall with { Mood = Mood.Straining, Head = new(8, 0, 2), Hips = new(0, -5.5f, -4) });
}
