/*
 * Defines the runner's moves on the track as clips made once, in static initializers, from a
 * handful of shared stances. RunnerGraph assigns them to animator states and decides when each
 * plays, blending Jog into Sprint by speed. Clips that follow one another share the stance where
 * they meet, as SlideStart and Slide do. Initializers run in textual order, so a stance must stay
 * above the stances and clips that use it.
 */
using static Vaultplay.Art.Choreography;

namespace Vaultplay.Art;

/// <summary>What a runner does with its feet on the track.</summary>
public static class GroundMoves
{
    /// <summary>World units a second at which a vault carries the runner over its block.</summary>
    private const float VaultSpeed = 8;

    /// <summary>
    /// Each is both a clip's length and a factor in its travel, so changing one keeps the speed at
    /// 8: the vault covers 0.35 * 8 = 2.8 units and its end 1.6.
    /// </summary>
    private const float VaultSeconds = 0.35f, VaultEndSeconds = 0.2f;

    /// <summary>Curled up into a ball about its middle.</summary>
    public static readonly Stance Tuck = new()
    {
        Hips = new(0, 2, -20),
        Pelvis = new(10, 0, 0),
        Chest = new(35, 0, 0),
        Head = new(28, 0, 0),
        Hands = new(2, -28, 24),
        Feet = new(12, 30, 0),
        Toes = 45,
        Mood = Mood.Overjoyed,
    };

    /// <summary>
    /// Weight on one hip; Mirrored() gives the other, and Dip is the even stance passed through
    /// between them.
    /// </summary>
    private static readonly Stance Relaxed = new() { Feet = new(15, 0, 0), Hips = new(2, -1.5f, 0), Pelvis = new(0, 0, 2) };

    private static readonly Stance Dip = new()
    {
        Feet = new(15, 0, 0),
        Hips = new(0, -6, 0),
        Chest = new(4, 0, 0),
        Hands = new(16, -39, 9),
        Stretch = -0.015f,
    };

    /// <summary>
    /// Land, Roll, SlideStart, Vault and VaultEnd all begin or end here, so a change shows in each
    /// of them.
    /// </summary>
    private static readonly Stance Crouch = new()
    {
        Hips = new(0, -18, 0),
        Chest = new(22, 0, 0),
        Head = new(-12, 0, 0),
        Hands = new(24, -26, 14),
        RightFoot = new(12, 0, 18),
        LeftFoot = new(12, 4, -16),
        LeftToes = 40,
        Stretch = -0.12f,
    };

    private static readonly Stance Seated = new()
    {
        Turn = new(20, 0, 0),
        Hips = new(0, -45, -8),
        Pelvis = new(-42, 0, 0),
        Chest = new(4, 0, 0),
        Head = new(14, 0, 0),
        LeftHand = new(30, 30, 14),
        RightHand = new(30, 24, 22),
        RightFoot = new(12, 2, 42),
        LeftFoot = new(13, 8, 34),
        Toes = -55,
        Mood = Mood.Overjoyed,
    };

    /// <summary>
    /// Last key of Vault and first of VaultEnd, so the change of clip does not show. Hips, pelvis,
    /// chest and toes come from Tuck.
    /// </summary>
    private static readonly Stance OverTheBlock = Tuck with
    {
        Shift = new(0, 76, 0),
        Turn = new(8, 0, 0),
        Head = new(-25, 0, 0),
        Grips = true,
        Hands = new(32, 122, -18),
        Feet = new(10, 34, 8),
        Mood = Mood.Keen,
    };

    /// <summary>
    /// Every second stance is a Dip, the last included, so the alternation holds across the seam.
    /// The right hand is set after Mirrored(), which keeps the wave in the same hand while the
    /// weight shifts.
    /// </summary>
    public static readonly Clip Idle = Loop(
        5.6f,
        Relaxed with { Head = new(-2, 0, -5) }, Dip,
        Relaxed.Mirrored() with { Head = new(-2, 0, 5) }, Dip,
        Relaxed with { Head = new(-5, 20, -3), Chest = new(0, 7, 0) }, Dip with { Head = new(0, 14, 0) },
        Relaxed.Mirrored() with { Head = new(-4, -16, 6), Chest = new(0, -6, 0) }, Dip,
        Relaxed with { Head = new(-6, 0, -8), RightHand = new(32, 34, 14), Mood = Mood.Keen },
        Dip with { Head = new(-4, 0, -6), RightHand = new(47, 18, 12), Mood = Mood.Overjoyed },
        Relaxed.Mirrored() with { Head = new(-4, 0, 3), RightHand = new(32, 35, 14), Mood = Mood.Keen }, Dip);

    /// <summary>Hands on hips, for a portrait.</summary>
    public static readonly Clip Sitting =
        Once(1, (0, Relaxed with { Head = new(-3, -4, 5), Hands = new(5, -31, 5), Mood = Mood.Keen }));

    /// <summary>
    /// Gait sets the length to stride / 950, here 0.2 seconds. The arms get 70% of the sprint's
    /// swing.
    /// </summary>
    public static readonly Clip Jog = new Gait(stride: 190, kick: 14).With((legs, swing) => Pumping(legs, swing * 0.7f, lean: 5));

    public static readonly Clip Sprint = new Gait(stride: 410, kick: 26).With((legs, swing) => Pumping(legs, swing, lean: 12));

    /// <summary>
    /// Arms are held out wide at x 34 rather than pumped, and only their depth swings: at swing 1
    /// the left is at 30 and the right at -2.
    /// </summary>
    public static readonly Clip Wade = new Gait(stride: 230, kick: 24).With((legs, swing) => legs with
    {
        Chest = new(6, 26 * swing, 7 * swing),
        LeftHand = new(34, 4, 14 + 16 * swing),
        RightHand = new(34, 4, 14 - 16 * swing),
        Mood = Mood.Startled,
    });

    public static readonly Clip Land = Once(0.07f, (0, Crouch));

    /// <summary>
    /// The pitch climbs steadily to 360, which is upright again, so leaving for Run shows no turn.
    /// RunnerGraph lets go at 0.9 of the clip, before the last key.
    /// </summary>
    public static readonly Clip Roll = Once(
        0.42f,
        (0, Crouch with { Chest = new(45, 0, 0), Turn = new(15, 0, 0) }),
        (0.25f, Tuck with { Turn = new(100, 0, 0), Shift = new(0, -4, 0) }),
        (0.5f, Tuck with { Turn = new(200, 0, 0), Shift = new(0, -18, 0) }),
        (0.75f, Tuck with { Turn = new(300, 0, 0), Shift = new(0, -42, 0) }),
        (1, Crouch with { Turn = new(360, 0, 0) }));

    /// <summary>Head over heels, again and again, along a flip platform.</summary>
    public static readonly Clip Handsprings = Cycle(0.5f, phase => new Stance
    {
        Turn = new(360 * phase, 0, 0),
        Shift = new(0, 24 * MathF.Sin(phase * MathF.PI), 0),
        Chest = new(-14, 0, 0),
        Hands = new(26, 48, 16),
        RightFoot = new(11, 8 * MathF.Sin(phase * MathF.PI), 30 * MathF.Sin(phase * MathF.PI)),
        LeftFoot = new(11, 8 * MathF.Sin(phase * MathF.PI), -30 * MathF.Sin(phase * MathF.PI)),
        Mood = Mood.Overjoyed,
    });

    /// <summary>
    /// Ends on the stance with which Slide begins; RunnerGraph moves on when this has played
    /// through.
    /// </summary>
    public static readonly Clip SlideStart = Once(0.14f, (0, Crouch), (1, Seated));

    public static readonly Clip Slide = Loop(0.5f, Seated, Seated.Mirrored() with { Chest = new(8, 0, 0) });

    /// <summary>
    /// The second argument gives the forward travel at a phase, 1.4 units at 0.5. The hands' z
    /// falls from 62 to 36 to -18 as the body passes over its grip.
    /// </summary>
    public static readonly Clip Vault = Once(
        VaultSeconds,
        phase => Vector3.Forward * (phase * VaultSeconds * VaultSpeed),
        (0, Crouch with { Grips = true, Hands = new(26, 70, 30), Mood = Mood.Keen }),
        (0.3f, Dive(height: 36, pitch: 42, new(18, 125, 62))),
        (0.58f, Dive(height: 56, pitch: 78, new(18, 108, 36))),
        (0.86f, OverTheBlock));

    /// <summary>
    /// Travel counts from 0 again here, at the same speed as in Vault.
    /// </summary>
    public static readonly Clip VaultEnd = Once(
        VaultEndSeconds,
        phase => Vector3.Forward * (phase * VaultEndSeconds * VaultSpeed),
        (0, OverTheBlock),
        (0.45f, new Stance
        {
            Shift = new(0, 58, 0),
            Grips = true,
            Hands = new(55, 165, -10),
            Feet = new(11, 16, 28),
            Mood = Mood.Keen,
        }),
        (1, Crouch with { Grips = true, Hands = new(45, 62, 16), Mood = Mood.Keen }));

    /// <summary>
    /// Replaces only chest, hands and mood, leaving the gait's legs, hips and head. The right hand
    /// gets the negated swing, so the arms stay opposed.
    /// </summary>
    private static Stance Pumping(Stance legs, float swing, float lean) => legs with
    {
        Chest = new(lean, 24 * swing, 0),
        LeftHand = PumpingHand(swing),
        RightHand = PumpingHand(-swing),
        Mood = Mood.Keen,
    };

    /// <summary>
    /// The squared term lifts the hand at both ends of its arc: y is -27 at swing 0, -6 at 1 in
    /// front and -24 at -1 behind.
    /// </summary>
    private static Vector3 PumpingHand(float swing) => new(9 - 3 * swing, -27 + 9 * swing + 12 * swing * swing, 8 + 27 * swing);

    /// <summary>
    /// The head bends back by 0.6 of the pitch to keep looking ahead: a pitch of 78 gives -46.8.
    /// </summary>
    private static Stance Dive(float height, float pitch, Vector3 hands) => new()
    {
        Shift = new(0, height, 0),
        Turn = new(pitch, 0, 0),
        Head = new(-pitch * 0.6f, 0, 0),
        Grips = true,
        Hands = hands,
        Feet = new(11, 4, -12),
        Toes = 60,
        Mood = Mood.Keen,
    };
}
