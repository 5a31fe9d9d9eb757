/*
 * Models the eyes, brows, cheeks, nose and mouths of a figure, all into the one mesh. Expressions
 * overlap in place, so each is bound to its own bone by OnHead, and what follows stays on that
 * bone until the next such call. Flat features are decals whose layer decides what covers what:
 * the eyes use FirstLayer up to 4 above it, and the brows 5 above.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>Every expression of a figure, each on its own bone. Places on the face are in degrees from the nose.</summary>
internal static class Face
{
    /// <summary>The decal layers below this one are left for masks and markings.</summary>
    public const int FirstLayer = 3;

    /// <summary>The decal layers from this one up cover the eyes.</summary>
    public const int OverTheEyes = FirstLayer + 6;

    public static readonly Vector2 Eye = new(23, -3);

    /// <summary>
    /// Lies on the middle line, so the mouths are modelled once, outside Pair.
    /// </summary>
    private static readonly Vector2 Mouth = new(0, -26);

    public static void Model(Sculpt sculpt, Figure figure)
    {
        sculpt.Pair(side =>
        {
            OpenEye(side, figure);
            ShutEyes(side, figure);
            // The eyes leave the sculpt on an expression's bone. OnHead goes back to the head
            // itself, so that cheeks, ears and the nose after them stay in every expression.
            side.OnHead().Paint(Color.Lerp(figure.Skin, Pink, 0.35f)).Spot(new(39, -21), new(8.5f, 5.5f), FirstLayer - 1);
            if (figure.IsHuman)
            {
                side.Paint(figure.Skin).Ball(new(37, -4, 0), new Vector3(4.5f, 7.5f, 5.5f), new(0, -20, 0));
            }
        });
        if (figure.IsHuman)
        {
            sculpt.Paint(Color.Lerp(figure.Skin, Ginger, 0.16f))
                .Stuck(0, -14, nose => nose.Ball(Vector3.Zero, new Vector3(3.8f, 3, 3.4f)));
        }

        Mouths(sculpt, figure);
    }

    private static void OpenEye(Sculpt sculpt, Figure figure)
    {
        // Shifted towards the nose; mirroring does the same for the left eye.
        Vector2 iris = Eye + new Vector2(-1.2f, 0);
        // The dark oval sits higher than the white one, which leaves a rim above and none below:
        // their tops are at 12.9 and 10.5 degrees, their bottoms at -16.7 and -17.3. From afar
        // there is no pupil, so the iris itself is dark.
        sculpt.OnHead(Rig.OpenEyes)
            .Paint(Ink).Spot(Eye + new Vector2(0.2f, 1.1f), new(11.9f, 14.8f), FirstLayer)
            .Paint(White).Spot(Eye + new Vector2(0, -0.4f), new(11.3f, 13.9f), FirstLayer + 1)
            .Paint(sculpt.IsCloseUp ? figure.Eyes : Ink).Spot(iris, new(8.8f, 11.9f), FirstLayer + 2);
        if (sculpt.IsCloseUp)
        {
            sculpt.Paint(Ink).Spot(iris + new Vector2(0, 2.2f), new(7.4f, 9.2f), FirstLayer + 3)
                .Paint(White).Spot(iris + new Vector2(-3, -4.5f), new(1.5f), FirstLayer + 4);
        }

        sculpt.Paint(White).Spot(iris + new Vector2(2.6f, 5), new(3.3f, 3.7f), FirstLayer + 4);
        if (figure.HasLashes)
        {
            sculpt.Paint(Ink).Stroke(Eye + new Vector2(7, 11), Eye + new Vector2(16, 13), -1.2f, 3.2f, FirstLayer);
        }

        Brow(sculpt, figure, height: 20, figure.Frown);
    }

    private static void ShutEyes(Sculpt sculpt, Figure figure)
    {
        // The ends lie 4 below the eye's centre and the bow lifts the middle 9 above them, to 5
        // above it, making an arch.
        sculpt.OnHead(Rig.HappyEyes)
            .Paint(figure.Lines).Stroke(Eye + new Vector2(-10, -4), Eye + new Vector2(10, -4), 9, 4.6f, FirstLayer);
        Brow(sculpt, figure, height: 20, frown: 0);

        Vector2 corner = Eye + new Vector2(-9, -1);
        // Two strokes share the inner corner and spread outwards, like an eye squeezed shut.
        sculpt.OnHead(Rig.SadEyes).Paint(figure.Lines)
            .Stroke(corner, Eye + new Vector2(9, 7), 1, 4.4f, FirstLayer)
            .Stroke(corner, Eye + new Vector2(10, -6), 1, 4.4f, FirstLayer);
        Brow(sculpt, figure, height: 17, frown: -6);

        // Solid shapes, so these are points measured from the middle of the head and not degrees
        // on the face.
        sculpt.OnHead(Rig.Tears).Paint(Ice).Hose(2, 4.2f, new(19, -4, 30), new(32, 4, 34), new(45, 0, 35), new(52, -12, 35));
        sculpt.Leaf(new(56, -32, 35), 4.5f, 12, new(0, 0, 12), depth: 1);
    }

    /// <summary>
    /// Sets no bone, so it must be called right after the eye it belongs to. Frown moves only the
    /// inner end: for the sad eyes, 17 and -6 put it at 23, with the outer end at 16.
    /// </summary>
    private static void Brow(Sculpt sculpt, Figure figure, float height, float frown)
    {
        if (figure.Brows is { } color)
        {
            sculpt.Paint(color)
                .Stroke(Eye + new Vector2(-9, height - frown), Eye + new Vector2(10, height - 1), 2.2f, 4, FirstLayer + 5);
        }
    }

    private static void Mouths(Sculpt sculpt, Figure figure)
    {
        sculpt.OnHead(Rig.Smile)
            .Paint(figure.Lines).Stroke(Mouth + new Vector2(-11, 2), Mouth + new Vector2(11, 2), -5.5f, 3, FirstLayer);

        // Teeth and tongue share a layer, which works because they do not overlap: the teeth end
        // 1.4 below the mouth's centre and the tongue starts 5.4 below.
        sculpt.OnHead(Rig.Grin).Paint(figure.Mouth).Decal(Mouth + new Vector2(0, -2), Bowl(sculpt, 13, 5, -11), FirstLayer)
            .Paint(Pink).Spot(Mouth + new Vector2(0, -9), new(6.5f, 3.6f), FirstLayer + 1)
            .Paint(White).Decal(Mouth + new Vector2(0, 1), Bowl(sculpt, 10.5f, 1.7f, -2.4f), FirstLayer + 1);

        sculpt.OnHead(Rig.Gasp).Paint(figure.Mouth).Spot(Mouth + new Vector2(0, -4), new(5.5f, 6.5f), FirstLayer);

        // Keeps the paint of the gasp before it. The flat side is the lower one here, which turns
        // the grin's shape upside down.
        sculpt.OnHead(Rig.Wail).Decal(Mouth + new Vector2(0, -5), Bowl(sculpt, 16, -9, 10), FirstLayer)
            .Paint(Pink).Decal(Mouth + new Vector2(0, -11), Bowl(sculpt, 9, -2.6f, 3), FirstLayer + 1);
    }

    /// <summary>Half an oval, from the height of its straight side to that of its round one.</summary>
    private static Vector2[] Bowl(Sculpt sculpt, float halfWidth, float straight, float round)
    {
        // Decal joins the last point to the first and fills from the centre, so straight and round
        // need opposite signs to keep the centre inside. From afar, 4 steps give 5 points on the
        // curve and one on the straight side.
        int steps = sculpt.IsCloseUp ? 12 : 4;
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi((float)step / steps))
                .Select(turn => new Vector2(halfWidth * turn.CosPi, float.Lerp(straight, round, turn.SinPi))),
            new(0, float.Lerp(straight, round, 0.05f)),
        ];
    }
}
