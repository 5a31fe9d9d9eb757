/*
 * Models the robot, the alien and the pumpkin head as chains on a Sculpt, which the All list hands
 * to their Figures. Colour and body part carry on from one call to the next, so a step relies on
 * what was chosen before it. Screen serves the robot alone and supplies the outline of its face
 * plate.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

internal static partial class Specials
{
    /// <summary>
    /// Screen takes the square root of a unit circle's coordinates and puts the signs back, as the
    /// root of a negative would not be a number. A point at 45 degrees moves from 0.707 to 0.841,
    /// or (34.5, 26.1) at this size, which pushes the corners outwards while points on the axes
    /// stay put.
    /// </summary>
    private static void Robot(Sculpt sculpt) => sculpt
        .Paint(Navy).Decal(new(0, -8), Screen(halfWidth: 41, halfHeight: 31), layer: 0)
        .Pair(side => side.Paint(Orange).Rod(new(35, 0, 0), new(43, 0, 0), 13).Paint(Slate).Rod(new(43, 0, 0), new(48, 0, 0), 7))
        .Paint(Slate).Rod(new(0, 32, 0), new(0, 37, 0), 10, 7)
        .Swaying(Rig.Topknot, 22).Rod(new(0, 36, 0), new(0, 56, 0), 1.8f).Paint(Red).Ball(new(0, 59, 0), 7)
        .On(Rig.Chest).Paint(Gold).Rod(new(0, 90, -16), new(0, 90, -34), 3)
        .Ring(new(0, 99, -38), 7, 2.8f, new(0, 0, 90)).Ring(new(0, 81, -38), 7, 2.8f, new(0, 0, 90));

    /// <summary>
    /// A side begins with OnHead because it ends on the swaying ear, and the other side would
    /// otherwise start there. The remainder makes the middle spot higher and larger: y 36, 44, 36
    /// and widths 5, 6, 5.
    /// </summary>
    private static void Alien(Sculpt sculpt) => sculpt
        .Paint(Green).Each(3, i => sculpt.Spot(new(16 * (i - 1), 36 + 8 * (i % 2)), new(5 + i % 2, 4 + i % 2), layer: 1))
        .Pair(side => side
            .OnHead().Paint(Teal).Each(3, i => side.Leaf(new(33, -2, -2), 6, 22 - 3 * i, new(0, 25, -58 - 32 * i)))
            .Swaying(Rig.RightEar, 30).Paint(Lime).Hose(3, 2, new(15, 27, 0), new(17, 44, 0), new(27, 56, 2))
            .Ball(new(28, 60, 2), 9).Paint(White).Ball(new(28, 60, 5), 7.4f).Paint(Ink).Ball(new(27.5f, 60, 9.4f), 3.8f))
        .Collar(Purple, 5).Backpack(Purple, Silver);

    /// <summary>
    /// The seven ribs stand at 78, 112 and so on to 282 degrees, centred on 180 at the back. That
    /// leaves the front 156 degrees open for the face.
    /// </summary>
    private static void PumpkinHead(Sculpt sculpt) => sculpt
        .Fan(7, new(0, 78, 0), new(0, 34, 0), i => sculpt
            .Paint(Color.Lerp(Pumpkin, Ginger, i % 2 * 0.5f)).Ball(new(0, 1, 22), new Vector3(17, 34, 21)))
        .Paint(Ginger).Each(3, i => sculpt.Stroke(new(36 * (i - 1), 24), new(36 * (i - 1), 80), 0, 3.5f, layer: 0))
        .Paint(Cocoa).Decal(new(0, -15), Outline.Regular(3, 5), Face.FirstLayer)
        .Cape(Charcoal, Purple).Collar(Green, 4)
        .Swaying(Rig.Topknot, 40).Paint(Forest).Hose(8, 4.5f, new(0, 31, 0), new(0, 46, 0), new(9, 55, 0))
        .Paint(Green).Leaf(new(-3, 36, 3), 11, 30, new(20, 0, 68))
        .Paint(Lime).Hose(1.8f, 1.2f, new(4, 34, 4), new(20, 42, 8), new(30, 38, 8), new(30, 50, 8), new(22, 48, 8));

    /// <summary>A rectangle with well-rounded corners.</summary>
    private static Vector2[] Screen(float halfWidth, float halfHeight) =>
    [
        .. Outline.Regular(28, 1).Select(point =>
            Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(point)), point) * new Vector2(halfWidth, halfHeight)),
    ];
}
