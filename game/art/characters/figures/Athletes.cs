/*
 * Defines four figures by their colours, a shirt and a method that models hair and accessories.
 * Figure calls that method last, with the sculpt already measuring from the middle of the head,
 * and does so only when a mesh is asked for.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>The four plain characters, who wear whichever shirt they are given.</summary>
internal static class Athletes
{
    /// <summary>
    /// Each Figure keeps its distant mesh, so sharing these instances saves modelling it again.
    /// Shirts.All must hold at least five shirts, or setting up this list fails.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        new("Dash", Shirts.All[0], Dash) { Skin = Peach, Eyes = Blue, Brows = Brown, Shoes = Red },
        new("Pia", Shirts.All[2], Pia)
        {
            Skin = Fair, Eyes = Green, Brows = Ginger, HasLashes = true, Shorts = Slate, Shoes = Teal,
        },
        new("Milo", Shirts.All[4], Milo)
        {
            Skin = Umber, Eyes = Orange, Brows = Ink, Lines = Ink, Shorts = Charcoal, Shoes = Gold,
        },
        new("Juno", Shirts.All[1], Juno)
        {
            Skin = Honey, Eyes = Purple, Brows = Plum, HasLashes = true, Shorts = Plum, Shoes = Pink,
        },
    ];

    /// <summary>
    /// Everything on the cap is measured from the cap's own origin, so it tilts as one. The cap's
    /// front is raised 11 degrees and the peak turned down 19, which leaves the peak 8 below level.
    /// </summary>
    private static void Dash(Sculpt sculpt) => sculpt
        .ShortHair(Brown).Lock(-16, 38, 8, 13, 30).Lock(0, 38, 8, 14, -15).Lock(17, 38, 7, 12, -40)
        .Pair(side => side.Leaf(new(20, -8, -26), 7, 18, new(-110, -30, 0)).Leaf(new(31, 8, -14), 6, 16, new(-100, -65, 0)))
        .Paint(Gold).Placed(new(0, 17, -1), new(-11, 0, 0), cap => cap
            .Turned(Vector3.Zero, [new(34, -1), new(39, 0), new(38, 9), new(32, 20), new(20, 27), new(0, 30)], depth: 0.95f)
            .Paint(Blue).Ball(new(0, 2, 34), new Vector3(29, 3.6f, 23), new(19, 0, 0)).Ball(new(0, 30, 0), new Vector3(5, 3, 5))
            .Ball(new(0, 17, 31.5f), new Vector3(8, 7, 2.5f), new(-32, 0, 0))
            .Paint(White).Slab(new(0, 18, 33.2f), Outline.Star(4, 5.5f, 2), 2, new(-32, 0, 0)));

    /// <summary>
    /// The freckles zigzag at 33, 38 and 43 degrees round, at heights -20, -23 and -20, one layer
    /// above the blush that Face paints there. The ponytail comes last because Swaying holds for
    /// all that follows.
    /// </summary>
    private static void Pia(Sculpt sculpt) => sculpt
        .LongHair(Ginger).Fringe(Ginger)
        .Paint(Teal).Ring(new(0, 29, -28), 9, 4, new(-50, 0, 0))
        .Paint(Gold).Stuck(-48, 36, clip => clip.Slab(Vector3.Zero, Outline.Star(5, 7, 3.6f), 3), lift: 8)
        .Paint(Color.Lerp(Fair, Ginger, 0.6f))
        .Pair(side => side.Each(3, i => side.Spot(new(33 + 5 * i, -20 - 3 * (i % 2)), new(1), Face.FirstLayer)))
        .Paint(Ginger).Swaying(Rig.Ponytail, 34).Ball(new(0, 36, -39), new Vector3(14, 14, 16))
        .Leaf(new(0, 42, -44), 17, 62, new(196, 0, 0), depth: 0.85f);

    /// <summary>
    /// The ring of nine curls drops from 42 degrees up at the forehead to about 19 near the nape.
    /// All the curls sway with the topknot until OnHead ends that, which keeps the headphones
    /// rigid. Their band stops at x = 0, where its mirror image meets it.
    /// </summary>
    private static void Milo(Sculpt sculpt) => sculpt
        .ShortHair(Cocoa).Swaying(Rig.Topknot, 110).Ball(new(0, 22, -7), new Vector3(38, 28, 35))
        .Each(9, i =>
            sculpt.Stuck(40 * i, 42 - 12 * (1 - MathF.Cos(i * MathF.Tau / 9)), curl => curl.Ball(Vector3.Zero, 13), lift: 4))
        .Each(5, i => sculpt.Stuck(72 * i + 30, 64, curl => curl.Ball(Vector3.Zero, 14), lift: 10))
        .OnHead().Pair(side => side
            .Paint(Teal).Ball(new(39, -3, 1), new Vector3(8, 14, 13))
            .Paint(White).Ball(new(44, -3, 1), new Vector3(4.5f, 8, 7.5f))
            .Hose(3.6f, 3.6f, new(42, 6, 1), new(47, 24, 1), new(35, 46, 1), new(16, 53, 1), new(0, 53, 1)));

    /// <summary>
    /// The fringe is highest and shortest in the middle: lengths run 21, 19, 17, 19, 21 and slants
    /// 18 to -18. OnHead must open the paired part, or the left ring would sway with the right
    /// braid.
    /// </summary>
    private static void Juno(Sculpt sculpt) => sculpt
        .LongHair(Plum)
        .Each(5, i => sculpt.Lock(-40 + 20 * i, 41 - 2 * Math.Abs(i - 2), 9.5f, 17 + 2 * Math.Abs(i - 2), 9 * (2 - i)))
        .Glasses(Gold)
        .Pair(side => side
            .OnHead().Paint(Pink).Ring(new(26, 31, -3), 10.5f, 3.2f, new(0, 0, -38))
            .Swaying(Rig.RightEar, 30).Paint(Plum).Ball(new(32, 40, -3), 14.5f)
            .Swaying(Rig.RightBraid, 30).Leaf(new(35, 4, 12), 6, 36, new(180, 0, -4), depth: 1));
}
