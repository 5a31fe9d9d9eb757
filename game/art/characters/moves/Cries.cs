/*
 * Turns two sobbing stances, one standing with hands to the eyes and one sitting low on the floor,
 * into clips through BothSides; the stances must stay above the clips, as static fields are set in
 * textual order.
 */
using static Vaultplay.Art.Choreography;

namespace Vaultplay.Art;

/// <summary>The two ways to take a defeat.</summary>
internal static class Cries
{
    private static readonly Stance RubbingEyes = new()
    {
        Hips = new(0, -5, 0),
        Chest = new(8, 7, 0),
        Head = new(14, 6, 4),
        LeftHand = new(-3, 28, 44),
        RightHand = new(-4, 21, 45),
        Feet = new(11, 0, 0),
        Mood = Mood.Sobbing,
    };

    private static readonly Stance Bawling = new()
    {
        Hips = new(0, -47, -10),
        Pelvis = new(-12, 0, 0),
        Chest = new(0, 0, 4),
        Head = new(-16, 0, 7),
        LeftHand = new(32, 14, 18),
        RightHand = new(26, -30, 14),
        LeftFoot = new(22, 0, 36),
        RightFoot = new(22, 15, 34),
        Toes = -65,
        Mood = Mood.Sobbing,
    };

    /// <summary>
    /// Returning to RubbingEyes between the lifts gives two uneven heaves, the hips rising 4 and
    /// then 3.
    /// </summary>
    public static readonly Clip Sob = BothSides(
        1.3f,
        RubbingEyes,
        RubbingEyes with { Hips = new(0, -1, 0), Stretch = 0.02f, Head = new(4, 6, 4) },
        RubbingEyes,
        RubbingEyes with { Hips = new(0, -2, 0), Head = new(8, 0, 0) });

    public static readonly Clip Tantrum = BothSides(0.42f, Bawling);
}
