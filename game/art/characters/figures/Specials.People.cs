/*
 * Models the human-shaped special characters, with one chain on a Sculpt for each, passed to its
 * Figure by the All list. Shared hair, beards, capes and packs come from Trimmings, and the rest
 * is built here. Things held or worn at an angle, such as a sword, a hat or a pan, are modelled
 * straight in a frame of their own and then tilted by Placed. The current colour and body part
 * carry on through a chain, so inserting a step can recolour or move what comes after it.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

internal static partial class Specials
{
    /// <summary>
    /// The sword runs along y in its own frame: the long limb ends at 36, the guard fills 36 to 39
    /// and the grip starts at 40. Change one length and the neighbours have to follow.
    /// </summary>
    private static void Ninja(Sculpt sculpt) => sculpt
        .Paint(Charcoal).Hood(3, 52, 21, tilt: 3)
        .Paint(Red).Ring(new(0, 19, -1), 34.5f, 4.2f, new(-4, 0, 0), depth: 0.96f).Ball(new(0, 17, -37), 6)
        .Paint(Silver).Stuck(0, 35, plate => plate.Slab(Vector3.Zero, Outline.Star(4, 8, 3), 2), lift: 7)
        .Paint(Red).Swaying(Rig.Ponytail, 20).Pair(side => side.Leaf(new(2, 17, -38), 6, 44, new(215, -28, 0), depth: 0.6f))
        .On(Rig.Chest).Placed(new(0, 92, -22), new(-8, 0, -48), sword => sword
            .Paint(Ink).Limb(new(0, -42, 0), new(0, 36, 0), 3.8f)
            .Paint(Gold).Rod(new(0, 36, 0), new(0, 39, 0), 8)
            .Paint(Red).Limb(new(0, 40, 0), new(0, 60, 0), 3.4f));

    /// <summary>
    /// The patch is drawn outside Pair, so it covers one eye, and the with expression changes a
    /// copy of Face.Eye, not the shared value. The two straps meet at (-23, 2), where the patch
    /// sits. Within the hat, a side sets its first colour again because it ends in another, which
    /// would otherwise carry over to the other side.
    /// </summary>
    private static void Pirate(Sculpt sculpt) => sculpt
        .ShortHair(Cocoa).Beard(Cocoa, 20).Moustache(Cocoa, 17)
        .Paint(Ink).Spot(Face.Eye with { X = -Face.Eye.X }, new(14.5f, 17), Face.OverTheEyes)
        .Stroke(new(-70, -14), new(-23, 2), 0, 4, Face.OverTheEyes).Stroke(new(-23, 2), new(22, 38), 2, 4, Face.OverTheEyes)
        .Paint(Gold).Ring(new(39, -15, 1), 5, 1.3f, new(90, 40, 0))
        .Paint(Red).Scalp(4, (0, 34), (90, 20), (180, 0))
        .Placed(new(0, 28, 0), new(-8, 0, 7), hat => hat
            .Paint(Charcoal).Ball(new(0, 6, -2), new Vector3(35, 22, 32))
            .Leaf(new(0, 2, -14), 24, 44, new(-72, 0, 0), depth: 0.5f)
            .Ball(new(0, 13, 20), new Vector3(32, 23, 9))
            .Pair(side => side.Paint(Charcoal).Leaf(new(4, 4, 14), 15, 60, new(0, 10, -80), depth: 0.9f)
                .Paint(Gold).Hose(2, 2, new(0, 36, 21), new(18, 34, 21), new(32, 18, 17), new(48, 19, 10), new(62, 14, 4)))
            .Paint(White).Ball(new(0, 19, 28), new Vector3(7, 6.5f, 3))
            .Pair(side => side.Paint(White).Limb(new(-9, 6, 28), new(10, 14, 28), 1.7f)
                .Paint(Ink).Ball(new(2.8f, 19, 30.3f), 1.7f)))
        .Swaying(Rig.Ponytail, 20).Paint(Red).Pair(side => side.Leaf(new(2, 4, -36), 6, 24, new(210, -30, 0)));

    /// <summary>
    /// Hood and HoodRim get the same 56, 42 and tilt so that the rim follows the edge of the
    /// opening; change them in both. The curls sit at -30, -10, 10 and 30, evenly about the middle.
    /// The aerial's ball, centred at 58 with radius 5.5, swallows the rod's end at 56.
    /// </summary>
    private static void Astronaut(Sculpt sculpt) => sculpt
        .Paint(Cocoa).Each(4, i => sculpt.Stuck(-30 + 20 * i, 36, curl => curl.Ball(Vector3.Zero, new Vector3(7, 6, 4))))
        .Paint(White).Hood(8, 56, 42, tilt: -3).Paint(Blue).HoodRim(6, 56, 42, 3.8f, tilt: -3)
        .Pair(side => side.Paint(Orange).Rod(new(40, -2, -2), new(50, -2, -2), 13, 10))
        .Backpack(Silver, Orange)
        .Swaying(Rig.LeftEar, 40).Paint(Steel).Rod(new(-47, 4, -2), new(-47, 56, -2), 1.6f)
        .Paint(Red).Ball(new(-47, 58, -2), 5.5f);

    /// <summary>
    /// As with any hood and rim pair, 52, 38 and the tilt must agree. The visor's slits fan from
    /// -32 to 32 in steps of 16. A side ends on the arm, so OnHead is needed both at its start and
    /// again before the plume, whose leaves lengthen from 34 to 46 as they tip from -5 to -107
    /// degrees.
    /// </summary>
    private static void Knight(Sculpt sculpt) => sculpt
        .Paint(Silver).Hood(4.5f, 52, 38, tilt: -6).Paint(Gold).HoodRim(4, 52, 38, 2.2f, tilt: -6)
        .Placed(new(0, 27, 17), new(-34, 0, 0), visor => visor
            .Paint(Steel).Ball(Vector3.Zero, new Vector3(31, 13, 25))
            .Paint(Ink).Fan(5, new(0, -32, 0), new(0, 16, 0), _ => visor.Limb(new(0, -4, 25), new(0, 4, 25), 1.9f)))
        .Pair(side => side.OnHead().Paint(Gold).Ball(new(40, 10, 3), 6)
            .On(Rig.RightArm).Paint(Silver).Ball(Rig.Shoulder + new Vector3(2, 1, 0), new Vector3(13, 10, 13)))
        .OnHead().Paint(Gold).Rod(new(0, 35, -6), new(0, 45, -8), 5)
        .Swaying(Rig.Topknot, 45)
        .Paint(Red).Each(4, i => sculpt.Leaf(new(0, 43, -8), 9, 34 + 4 * i, new(-5 - 34 * i, 0, 0), depth: 1.1f));

    /// <summary>
    /// The turned profile lists radius, then height, from the middle out to the brim's edge at 57
    /// and back to 33, where the gold band of radius 34 hides the gap. The hose starts at y 38 with
    /// radius 15.2, inside a cone that ends at y 40 with radius 15, so the bend shows no break. The
    /// skirt is on the hips and measured from the floor.
    /// </summary>
    private static void Wizard(Sculpt sculpt) => sculpt
        .LongHair(Silver).Beard(White, 44).Moustache(White, 20)
        .Placed(new(0, 23, -2), new(-11, 0, 0), hat => hat
            .Paint(Plum).Turned(Vector3.Zero, [new(0, -1), new(54, -3), new(57, -1), new(54, 1), new(33, 5)])
            .Paint(Gold).Rod(new(0, 4, 0), new(0, 12, 0), 34, 31)
            .Slab(new(0, 24, 25), Outline.Star(5, 8, 3.8f), 2, new(-24, 0, 0))
            .Swaying(Rig.Topknot, 70).Paint(Plum).Rod(new(0, 11, 0), new(0, 40, 0), 30, 15)
            .Hose(15.2f, 3, new(0, 38, 0), new(0, 56, -2), new(10, 70, -10), new(26, 62, -18))
            .Paint(Gold).Ball(new(29, 58, -19), 5.5f))
        .On(Rig.Hips).Paint(Plum).Rod(new(0, 46, 0), new(0, 70, 0), 28, 20).Paint(Gold).Ring(new(0, 46, 0), 27.5f, 2);

    /// <summary>
    /// The braid's balls shrink from 9 to 6.9 while they step 10 down and 2.5 out, so neighbours
    /// overlap and read as one plait. OnHead opens a side because the braid leaves the sculpt on
    /// another part. The shield's boss takes its gold from the ring before it.
    /// </summary>
    private static void Viking(Sculpt sculpt) => sculpt
        .LongHair(Gold).Collar(Cream, 7)
        .Paint(Steel).Scalp(6, (0, 36), (180, 14))
        .Paint(Brown).Ring(new(0, 17, -1), 37, 4, new(-11, 0, 0), depth: 0.98f)
        .Paint(Silver).Spike(new(0, 37, 0), new(0, 50, 0), 6)
        .Pair(side => side
            .OnHead().Paint(Cream).Hose(9, 1.5f, new(32, 24, 0), new(50, 27, 0), new(58, 42, 2), new(51, 58, 4))
            .Paint(Blue).Stroke(new(33, -20), new(47, -17), 0, 3.5f, Face.FirstLayer)
            .Swaying(Rig.RightBraid, 24).Paint(Gold).Each(4, i => side.Ball(new(37 + 2.5f * i, -14 - 10 * i, -8), 9 - 0.7f * i))
            .Leaf(new(46, -52, -8), 6, 16, new(180, 0, 10), depth: 1)
            .Paint(Red).Ball(new(45.5f, -51, -8), new Vector3(5.5f, 3, 5.5f)))
        .On(Rig.Chest).Paint(Red).Rod(new(0, 88, -19), new(0, 88, -23), 22)
        .Paint(Gold).Ring(new(0, 88, -22), 22, 2.4f, new(90, 0, 0))
        .Ball(new(0, 88, -23), 7);

    /// <summary>
    /// The pan is built along y from the hand and turned by Placed as one piece. Its layers are
    /// stacked along x: the base ends at 2, the egg white reaches 3.2 and the yolk 5.4, so that
    /// each one shows above the last.
    /// </summary>
    private static void Chef(Sculpt sculpt) => sculpt
        .ShortHair(Cocoa).Moustache(Cocoa, 23).Collar(Red, 4.5f)
        .Paint(White).Rod(new(0, 21, -1), new(0, 48, -3), 35, 28)
        .Swaying(Rig.Topknot, 60).Ball(new(0, 62, -4), new Vector3(26, 16, 26))
        .Fan(6, Vector3.Zero, new(0, 60, 0), _ => sculpt.Ball(new(0, 56, 21), 16))
        .On(Rig.RightForearm).Placed(Rig.Hand, new(75, 0, 0), pan => pan
            .Paint(Brown).Rod(new(0, -10, 0), new(0, 20, 0), 2.6f)
            .Paint(Charcoal).Rod(new(-2, 33, 0), new(2, 33, 0), 13, 16)
            .Paint(White).Ball(new(2, 33, 0), new Vector3(1.2f, 10, 9))
            .Paint(Gold).Ball(new(3, 34, 0), new Vector3(2.4f, 4.5f, 4.5f)));

    /// <summary>
    /// The three locks start at x -12, 0 and 12 and turn by 10, -12 and -34 degrees: a spread of 22
    /// either side of a common sweep of -12.
    /// </summary>
    private static void Hero(Sculpt sculpt) => sculpt
        .ShortHair(Ink).Cape(Purple, Plum).Collar(Purple, 3.5f)
        .Paint(Plum).Pair(side => side.Spot(Face.Eye + new Vector2(2, 1), new(24, 19), layer: 1, slant: 16)
            .Stroke(new(40, 4), new(85, 10), 0, 10, 1))
        .Paint(Gold).Pair(side => side.Each(2, i => side.Leaf(new(38, 0, 2), 5, 26 - 6 * i, new(-28 - 34 * i, 0, -20))))
        .Swaying(Rig.Topknot, 70).Paint(Ink).Ball(new(2, 31, 16), new Vector3(21, 12, 19), new(-15, 0, -8))
        .Each(3, i => sculpt.Leaf(new(12 * (i - 1), 28, 18), 10, 30, new(-12, 0, -22 * (i - 1) - 12), depth: 1));
}
