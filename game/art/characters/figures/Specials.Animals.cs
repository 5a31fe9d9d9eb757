/*
 * Models the animals among the special characters, one method per animal, which the All list hands
 * to its Figure. A method is one chain on a Sculpt and its order matters: Paint colours the shapes
 * after it, and On, Swaying or Tail moves later shapes to another part of the body. Tail therefore
 * comes last, since it leaves the sculpt on the hips, where heights are measured from the floor.
 * Within Each and Fan the counter starts at zero and drives place, size or colour.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

internal static partial class Specials
{
    /// <summary>
    /// The counter less one spreads the three forehead stripes about the middle: they start at x
    /// -13, 0 and 13, with y 31, 26 and 31, and end at x -20, 0 and 20. The white ball covers the
    /// tail's end because its radius of 7 beats the hose's final 6.
    /// </summary>
    private static void Cat(Sculpt sculpt) => sculpt
        .Muzzle(White, Pink).Whiskers(White).PointedEars(Smoke, Rose, width: 14, length: 32, splay: 22).Collar(Red, 3.5f)
        .Paint(Slate)
        .Each(3, i => sculpt.Stroke(new(13 * (i - 1), 26 + 5 * Math.Abs(i - 1)), new(20 * (i - 1), 56), 0, 7, layer: 1))
        .Pair(side => side.Stroke(new(54, -2), new(84, 2), 1, 6, layer: 1).Stroke(new(56, -14), new(84, -12), 1, 6, layer: 1))
        .On(Rig.Chest).Paint(Gold).Ball(new(0, 104, 20), 5.5f)
        .Tail(Smoke).Hose(4.5f, 6, new(0, 64, -14), new(0, 56, -38), new(8, 76, -54), new(16, 100, -46))
        .Paint(White).Ball(new(16, 101, -46), 7);

    /// <summary>
    /// The cane is modelled upright in its own frame, so Placed can lean the whole of it at once.
    /// Its bands start at y -26, 0, 26 and 52, and show because their radius is 4.8 against the
    /// rod's 4.
    /// </summary>
    private static void Panda(Sculpt sculpt) => sculpt
        .Muzzle(Cream, Ink).RoundEars(Charcoal, Slate, new(28, 29, -2))
        .Paint(Charcoal).Pair(side => side.Spot(Face.Eye + new Vector2(2, -1), new(16.5f, 21), layer: 2, slant: 24))
        .Swaying(Rig.Topknot, 20).Paint(Green).Pair(side => side.Leaf(new(0, 34, 4), 5.5f, 19, new(0, 0, -50)))
        .On(Rig.Chest).Placed(new(0, 90, -25), new(0, 0, 40), cane => cane
            .Paint(Lime).Rod(new(0, -38, 0), new(0, 66, 0), 4)
            .Paint(Forest).Each(4, i => cane.Rod(new(0, 26 * i - 26, 0), new(0, 26 * i - 23, 0), 4.8f))
            .Leaf(new(0, 54, 0), 5, 22, new(0, 0, 50)))
        .Tail(White).Ball(new(0, 62, -24), 8);

    /// <summary>
    /// The eye is nested balls, each smaller but set further forward, so their fronts lie at z 19,
    /// 20.5 and 21.7 and none hides the next. The teeth fan from -78 in steps of 26 to 78, even on
    /// both sides. The tail plates follow the hose by hand-set numbers (y 68, 62, 58 at z -28, -43,
    /// -58), so move them whenever the hose moves.
    /// </summary>
    private static void Dinosaur(Sculpt sculpt) => sculpt
        .Paint(Green).Hood(5, 54, 40, tilt: -5).Ball(new(0, 27, 22), new Vector3(29, 13, 27), new(-10, 0, 0))
        .Paint(White).Placed(new(0, 24, 22), new(-6, 0, 0), jaw =>
            jaw.Fan(7, new(0, -78, 0), new(0, 26, 0), _ => jaw.Spike(new(0, 0, 23), new(0, -11, 23), 4)))
        .Pair(side => side
            .Paint(Green).Ball(new(18, 38, 8), 11).Paint(White).Ball(new(19.5f, 39.5f, 12.5f), 8)
            .Paint(Ink).Ball(new(20.5f, 40, 17.5f), 4.2f)
            .Paint(Forest).Ball(new(8, 36.5f, 42), 2.6f))
        .Paint(Orange).Fan(4, new(-8, 0, 0), new(-32, 0, 0), _ => sculpt.Leaf(new(0, 35, 0), 4, 20, depth: 2.4f))
        .Tail(Green).Hose(15, 3, new(0, 64, -12), new(0, 50, -36), new(0, 48, -58), new(0, 60, -76))
        .Paint(Orange)
        .Each(3, i => sculpt.Leaf(new(0, 68 - 7 * i + i * i, -28 - 15 * i), 3, 17 - 2 * i, new(-28 + 14 * i, 0, 0), depth: 2.2f));

    /// <summary>
    /// Five petals at 72 degrees close the circle. The daisy's heart takes the gold painted before
    /// Stuck.
    /// </summary>
    private static void Rabbit(Sculpt sculpt) => sculpt
        .Muzzle(White, Pink).Whiskers(Rose).PointedEars(Cream, Rose, width: 12.5f, length: 64, splay: 9)
        .Paint(Cream).Each(2, i => sculpt.Leaf(new(0, 30, 12), 4.5f, 14, new(25, 0, 50 * i - 25), depth: 1))
        .Paint(Gold).Stuck(-42, 44, daisy => daisy
            .Ball(new(0, 0, 2), 3.4f).Paint(Pink).Each(5, i => daisy.Leaf(Vector3.Zero, 4, 11, new(0, 0, 72 * i))), lift: 5)
        .Tail(White).Ball(new(0, 64, -25), 11);

    /// <summary>
    /// Scarf visits the chest but returns to the head, which is why the hat can follow it directly.
    /// The bobble has no Paint of its own and takes the brim's white.
    /// </summary>
    private static void Penguin(Sculpt sculpt) => sculpt
        .Paint(Navy).Hood(1.5f, 56, 44, tilt: -12)
        .Decal(new(0, 26), [new(-16, 10), new(0, 12), new(16, 10), new(0, -18)], layer: 2)
        .Paint(Orange).Leaf(new(0, -9, 31), 9, 16, new(96, 0, 0), depth: 0.55f)
        .Scarf(Red).Paint(Teal).Scalp(5, (0, 42), (180, 22)).Ball(new(0, 30, -3), new Vector3(24, 16, 24))
        .Paint(White).Ring(new(0, 22, -2), 32.5f, 5.5f, new(-10, 0, 0), depth: 0.97f)
        .Swaying(Rig.Topknot, 15).Ball(new(0, 52, -4), 10)
        .Tail(Navy).Leaf(new(0, 62, -16), 11, 26, new(-105, 0, 0));

    /// <summary>
    /// The cream tip shares the tail's tilt of -58 and starts 22 up and 35 back from its root,
    /// about 41 along it. Its length of 32 thus reaches 73, past the ginger leaf's 66. Turn or move
    /// both together.
    /// </summary>
    private static void Fox(Sculpt sculpt) => sculpt
        .PointedEars(Ginger, Cocoa, width: 15, length: 42, splay: 20).Muzzle(Cream, Ink).Scarf(Teal)
        .Paint(Cream).Pair(side => side
            .Spot(new(38, -28), new(32, 18), layer: 0, slant: 14)
            .Each(2, i => side.Leaf(new(28, -11 - 6 * i, 8), 8, 25 - 4 * i, new(0, 0, -88 - 26 * i), depth: 1)))
        .Tail(Ginger).Leaf(new(0, 62, -14), 17, 66, new(-58, 0, 0), depth: 1)
        .Paint(Cream).Leaf(new(0, 84, -49), 13.6f, 32, new(-58, 0, 0), depth: 1);

    /// <summary>
    /// The horn's rings shrink with the spike: at heights 7, 16 and 25 a cone of base 8 and height
    /// 42 has radii of about 6.7, 5 and 3.2, and the rings have 6.5, 4.8 and 3.1. The mane needs
    /// six entries in Rainbow, while the tail's three strands take entries 0, 2 and 4.
    /// </summary>
    private static void Unicorn(Sculpt sculpt) => sculpt
        .PointedEars(White, Rose, width: 8.5f, length: 26, splay: 36)
        .Paint(Rose.Lighter(0.45f)).Spot(new(0, -28), new(26, 17), layer: 1)
        .Paint(Pink).Pair(side => side.Spot(new(5, -17), new(1.6f), Face.FirstLayer))
        .Placed(new(0, 27, 18), new(22, 0, 0), horn => horn
            .Paint(Gold).Spike(Vector3.Zero, new(0, 42, 0), 8)
            .Paint(Orange).Each(3, i => horn.Ring(new(0, 7 + 9 * i, 0), 6.5f - 1.7f * i, 1.1f, new(0, 0, 14))))
        .Paint(Pink).Lock(-10, 46, 12, 28, 50).Paint(Purple).Lock(14, 46, 10, 22, -48)
        .Swaying(Rig.Ponytail, 90).Fan(6, Vector3.Zero, new(-27, 0, 0), i => sculpt.Paint(Rainbow[i]).Ball(new(0, 37, 0), 12.5f))
        .On(Rig.Chest)
        .Paint(Ice).Pair(side => side.Each(3, i => side.Leaf(new(8, 94, -17), 7, 40 - 7 * i, new(-25, 20, -62 - 26 * i))))
        .Each(3, i => sculpt.Tail(Rainbow[2 * i]).Hose(
            5, 6.5f - i, new(0, 66, -15), new(0, 80 - 6 * i, -38 + 3 * i), new(0, 62 - 3 * i, -58 + 9 * i),
            new(0, 40, -56 + 10 * i)));

    /// <summary>
    /// Twelve leaves at 30 degrees close the mane. The remainder is taken before the
    /// multiplication, so the blend alternates between 0 and 0.4, and an even count keeps two equal
    /// shades from meeting where the circle closes.
    /// </summary>
    private static void Lion(Sculpt sculpt) => sculpt
        .Muzzle(Cream, Brown).RoundEars(Tawny, Brown, new(29, 27, 9)).Cape(Red, Wine).Collar(White, 6)
        .Paint(Ginger).Hood(6, 66, 54).Fan(12, Vector3.Zero, new(0, 0, 30), i => sculpt
            .Paint(Color.Lerp(Ginger, Brown, i % 2 * 0.4f)).Leaf(new(0, 27, -3), 15, 30, depth: 1.05f))
        .Placed(new(3, 40, 9), new(6, 0, -10), crown => crown
            .Paint(Gold).Rod(Vector3.Zero, new(0, 14, 0), 14, 17)
            .Fan(6, Vector3.Zero, new(0, 60, 0), _ => crown.Spike(new(0, 13, 11.5f), new(0, 28, 18), 6)
                .Ball(new(0, 28, 18), 2.8f))
            .Paint(Teal).Ball(new(0, 8, 15.5f), 3.6f))
        .Tail(Tawny).Hose(3, 3, new(0, 60, -14), new(0, 36, -30), new(0, 30, -48), new(0, 44, -60))
        .Paint(Ginger).Leaf(new(0, 42, -59), 7, 20, new(-30, 0, 0), depth: 1);
}
