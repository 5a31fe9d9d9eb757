/*
 * Adds reusable parts to Sculpt as extension methods that return the sculpt, so a figure can chain
 * them with its own shapes. They choose their body part first and can therefore be called from
 * anywhere in a chain. All but Tail finish on the head; Tail stays on the hips so that the caller
 * can shape the tail itself. None puts the earlier colour back, so a caller has to Paint again
 * unless it wants the trimming's last one.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>Parts that several figures have. Each leaves the sculpt on the head.</summary>
internal static class Trimmings
{
    extension(Sculpt sculpt)
    {
        // The pairs give an angle round the head, from 0 in front to 180 behind, and the height of
        // the hair's edge there. It dips to -8 at 76 for a sideburn, rises to 8 at 88 to clear the
        // ear, then falls to -40 at the nape.
        public Sculpt ShortHair(Color color) =>
            sculpt.OnHead()
                .Paint(color).Scalp(2.5f, (0, 38), (45, 34), (68, 12), (76, -8), (88, 8), (105, -12), (135, -34), (180, -40));

        public Sculpt LongHair(Color color) =>
            sculpt.OnHead().Paint(color).Scalp(5.5f, (0, 40), (35, 32), (60, 8), (74, -24), (110, -44), (180, -50));

        public Sculpt Fringe(Color color) =>
            sculpt.OnHead().Paint(color).Lock(-18, 44, 10, 22, -58)
                .Lock(8, 44, 10, 22, -56).Lock(34, 38, 8, 20, -38).Lock(-34, 38, 8, 20, 38);

        // Width is measured from the middle to one tip, so 23 spans 46 in all. The bend lies at
        // 0.55 of it; below about 5.5 it would fall inside the fixed start at x 3 and the hose
        // would double back.
        public Sculpt Moustache(Color color, float width) => sculpt.OnHead().Paint(color).Pair(side =>
            side.Hose(4.2f, 1.4f, new(3, -11.5f, 34), new(width * 0.55f, -15, 33.5f), new(width, -12, 31), new(width, -7, 31)));

        /// <summary>An animal's pale cheeks and button nose.</summary>
        public Sculpt Muzzle(Color fur, Color nose) => sculpt.OnHead()
            .Paint(fur).Spot(new(0, -26), new(25, 19), layer: 1)
            .Paint(nose).Stuck(0, -14, tip => tip.Ball(Vector3.Zero, new Vector3(5, 3.5f, 4)), lift: 1);

        public Sculpt Whiskers(Color color) => sculpt.OnHead().Paint(color).Pair(side =>
            side.Rod(new(27, -9, 26), new(48, -5, 25), 0.9f, 0.5f).Rod(new(26, -13, 25), new(46, -16, 24), 0.9f, 0.5f));

        // The lining scales with the ear and shares its angles, so it fits any size: for 14 by 32
        // it is about 8.7 by 24.3, set 3.4 forward to show. The last OnHead leaves the ear's
        // swaying part.
        public Sculpt PointedEars(Color fur, Color inside, float width, float length, float splay) =>
            sculpt.OnHead().Pair(side => side
            .Swaying(Rig.RightEar, length)
            .Paint(fur).Leaf(new(19, 23, 0), width, length, new(0, 15, -splay))
            .Paint(inside).Leaf(new(20.5f, 26, width * 0.24f), width * 0.62f, length * 0.76f, new(0, 15, -splay))).OnHead();

        // The lining's front lies at 3.5 + 4 = 7.5, just ahead of the ear's 6.5, so it shows as a
        // shallow disc.
        public Sculpt RoundEars(Color fur, Color inside, Vector3 place) => sculpt.OnHead().Pair(side => side
            .Swaying(Rig.RightEar, 30)
            .Paint(fur).Ball(place, new Vector3(12, 12, 6.5f))
            .Paint(inside).Ball(place + new Vector3(0, 0, 3.5f), new Vector3(7, 7, 4))).OnHead();

        public Sculpt Collar(Color color, float thickness) =>
            sculpt.On(Rig.Chest).Paint(color).Ring(new(0, 110, 0), 16, thickness).OnHead();

        /// <summary>A collar with an end that streams out behind.</summary>
        public Sculpt Scarf(Color color) => sculpt.Collar(color, 5.5f)
            .On(Rig.Chest).Swaying(Rig.Cape, 20).Leaf(new(6, 112, -17), 8, 48, new(194, 0, -12), depth: 0.5f).OnHead();

        // Down runs from 0 at the shoulders to 1 at the hem, and across from 0 to 1 between the
        // side edges. The angle thus spans 1.15 radians either side of straight back.
        public Sculpt Cape(Color color, Color lining) => sculpt.On(Rig.Chest).Swaying(Rig.Cape, 30).Paint(color).Sheet(
            (down, across) =>
            {
                (float sin, float cos) = MathF.SinCos((across - 0.5f) * 2.3f);
                // Three waves across the cloth, scaled by down so that the shoulder edge stays
                // smooth and the hem swings 2.5 either way.
                float folds = 2.5f * down * MathF.Cos(across * 3 * MathF.Tau);
                // The root makes the cape stand away from the back early: a quarter of the way
                // down, depth has already gone from 14 to 24 of its final 34. It also means down
                // must not be negative.
                return new Vector3(sin * (19 + 22 * down), 112 - 72 * down, -cos * (14 + 20 * MathF.Sqrt(down)) + folds);
            },
            lining).OnHead();

        /// <summary>What follows hangs from the small of the back, and is measured from the floor.</summary>
        public Sculpt Tail(Color color) => sculpt.On(Rig.Hips).Swaying(Rig.Tail, 45).Paint(color);

        // The bridge crosses the middle, so it is drawn once, outside Pair.
        public Sculpt Glasses(Color frame) => sculpt.OnHead().Paint(frame)
            .Pair(side => side.Ring(new(14.5f, -1.5f, 35), 11.8f, 1, new(90, 14, 0))
                .Rod(new(25.5f, 0, 32), new(37.5f, 3, 8), 1.1f))
            .Rod(new(-3.5f, 1, 37.5f), new(3.5f, 1, 37.5f), 1.1f);

        // Length stretches only the hanging leaf; the cheek balls stay the same size.
        public Sculpt Beard(Color color, float length) => sculpt.OnHead().Paint(color)
            .Leaf(new(0, -23, 20), 18, length, new(162, 0, 0), depth: 0.7f)
            .Pair(side => side.Ball(new(19, -23, 18), 10.5f).Ball(new(29, -14, 13), 8.5f));

        // A side paints the tanks again because it ends in Slate for the nozzle.
        public Sculpt Backpack(Color color, Color tanks) => sculpt.On(Rig.Chest)
            .Paint(color).Block(new(0, 90, -24), new(32, 36, 16), 6)
            .Pair(side => side
                .Paint(tanks).Limb(new(9, 80, -34), new(9, 100, -34), 7)
                .Paint(Slate).Rod(new(9, 76, -34), new(9, 67, -34), 4, 6))
            .OnHead();
    }
}
