/*
 * Builds the character kit's animation clips out of a few private stances. A clip is made by
 * passing stances, or copies altered by a with expression, to Loop, BothSides or Once; strikes go
 * through Blow, which gives them a common timing. Static fields are set in the order they are
 * written, so a stance must stay above the stances and clips that use it, or they would read it
 * before it is set.
 */
using Vaultplay.Art;
using static Vaultplay.Art.Choreography;

namespace Vaultplay.Tools.Kit;

/// <summary>The moves that the kit's characters have and the runners do not.</summary>
internal static class KitMoves
{
    private const float BlowSeconds = 0.32f;

    /// <summary>
    /// Crouch, Creep, Sweep and PullUp are all derived from this stance, and a with expression
    /// keeps whatever it does not name, so a change here reaches all four.
    /// </summary>
    private static readonly Stance Squat = new()
    {
        Hips = new(0, -30, -8),
        Chest = new(34, 0, 0),
        Head = new(-22, 0, 0),
        Hands = new(16, -24, 22),
        Feet = new(17, 0, 0),
        Stretch = -0.1f,
    };

    private static readonly Stance Guard = new()
    {
        Hips = new(0, -9, 0),
        Chest = new(8, 22, 0),
        Hands = new(4, -8, 22),
        LeftFoot = new(14, 0, 16),
        RightFoot = new(14, 0, -16),
        Mood = Mood.Keen,
    };

    /// <summary>
    /// Feet and mood come from Guard, so only the hips, chest and right hand differ between the two
    /// ends of the punch.
    /// </summary>
    private static readonly Stance Jab =
        Guard with { Hips = new(0, -11, 14), Chest = new(14, -42, 0), RightHand = new(22, 8, 42) };

    private static readonly Stance Kick = new()
    {
        Shift = new(0, 10, 16),
        Pelvis = new(-22, 0, 0),
        Hands = new(40, 0, -10),
        RightFoot = new(10, 62, 52),
        RightToes = -50,
        Mood = Mood.Straining,
    };

    private static readonly Stance OnRungs = new()
    {
        Head = new(-14, 0, 0),
        Grips = true,
        RightHand = new(26, 130, 38),
        LeftHand = new(26, 92, 38),
        RightFoot = new(13, 2, 26),
        LeftFoot = new(13, 28, 28),
        Mood = Mood.Keen,
    };

    private static readonly Stance Hanging = new()
    {
        Hips = new(0, -8, 8),
        Head = new(-12, 0, 0),
        Grips = true,
        Hands = new(30, 138, 42),
        RightFoot = new(12, 6, 24),
        LeftFoot = new(12, -4, 16),
        Toes = 30,
        Mood = Mood.Straining,
    };

    private static readonly Stance Treading = new()
    {
        Hands = new(42, -10, 14),
        RightFoot = new(14, 16, 14),
        LeftFoot = new(14, 2, -12),
        Toes = 50,
    };

    private static readonly Stance Prone = new()
    {
        Turn = new(72, 0, 0),
        Shift = new(0, 18, 0),
        Head = new(-48, 0, 0),
        RightHand = new(14, 44, 10),
        LeftHand = new(26, -30, 20),
        RightFoot = new(11, 4, 16),
        LeftFoot = new(11, 4, -16),
        Toes = 80,
        Mood = Mood.Keen,
    };

    public static readonly Clip Crouch = Loop(1.6f, Squat, Squat with { Hips = new(0, -32, -8) });

    public static readonly Clip Creep = BothSides(0.5f, Squat with { RightFoot = new(15, 0, 22), LeftFoot = new(15, 6, -18) });

    public static readonly Clip RightJab = Blow(Guard, Jab);

    /// <summary>
    /// Both stances are mirrored because Jab keeps Guard's feet; mirroring only the struck one
    /// would make the feet change places in mid-punch.
    /// </summary>
    public static readonly Clip LeftJab = Blow(Guard.Mirrored(), Jab.Mirrored());

    public static readonly Clip HighKick = Blow(Guard, Kick);

    public static readonly Clip Sweep = Blow(Squat, Squat with { Turn = new(0, -40, 0), RightFoot = new(16, 6, 50) });

    public static readonly Clip Climb = BothSides(0.5f, OnRungs);

    public static readonly Clip Hang = Loop(2, Hanging, Hanging with { Hips = new(0, -10, 6), Pelvis = new(0, 0, 3) });

    public static readonly Clip Shimmy = BothSides(0.45f, Hanging with { RightHand = new(44, 140, 42), Pelvis = new(0, 0, 9) });

    public static readonly Clip PullUp = Loop(1, Squat with { Hands = new(22, -36, 24), RightFoot = new(14, 22, 22) });

    public static readonly Clip Tread = BothSides(1.1f, Treading, Treading with { Hands = new(30, -14, 30) });

    public static readonly Clip Crawl = BothSides(0.8f, Prone);

    public static readonly Clip KnockBack = Once(
        0.45f,
        (0, Stance.Standing),
        (0.25f, new Stance { Turn = new(-24, 0, 0), Chest = new(-14, 0, 0), Hands = new(30, 20, 26), Mood = Mood.Startled }),
        (1, Stance.Standing));

    /// <summary>
    /// The key times are shares of the clip's length: with 0.32 seconds the blow lands at 0.08, is
    /// held until about 0.19 because the same stance is given twice, and then eases back to the
    /// stance it began in.
    /// </summary>
    private static Clip Blow(Stance ready, Stance struck) =>
        Once(BlowSeconds, (0, ready), (0.25f, struck), (0.6f, struck), (1, ready));
}
