/*
 * Models the skull, torso, limbs and props into the sculpt, before Face and the figure's own
 * details are added. The sculpt remembers the current bone, frame and paint, so each call affects
 * the shapes after it and the order matters. Limbs are written for the right side only, and Pair
 * runs them again mirrored, on the twin bones.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>The body that every figure shares, with the props it carries folded away.</summary>
internal static class Anatomy
{
    private const float TorsoDepth = 0.84f;

    public static void Model(Sculpt sculpt, Figure figure)
    {
        float belly = 21.5f * figure.Girth;
        // Girth widens the belly fully, the ribs by half and the shoulders not at all. At 1.4 the
        // belly radius goes from 21.5 to 30.1 and the point at height 90 from 21.75 to 26.05,
        // while 20.5 at height 102 stays.
        Vector2[] torso =
        [
            new(belly - 5, 67), new(belly, 68), new(belly + 1, 76), new(belly / 2 + 11, 90),
            new(20.5f, 102), new(16, 110), new(8, 114),
        ];
        sculpt.OnHead().Paint(figure.Skin).Skull();
        sculpt.On(Rig.Chest).Wearing(Cloth.Torso).Turned(Vector3.Zero, torso, depth: TorsoDepth);
        // Slightly narrower than the shirt, so its upper half hides inside the torso and only the
        // lower half shows.
        sculpt.On(Rig.Hips).Paint(figure.Shorts).Ball(new(0, 67, 0), new Vector3(belly - 0.8f, 15, (belly - 1) * TorsoDepth));
        sculpt.Pair(side =>
        {
            Arm(side, figure);
            Leg(side, figure);
        });
        Props(sculpt);
    }

    private static void Arm(Sculpt sculpt, Figure figure)
    {
        Color arm = figure.Arms ?? figure.Skin;
        Vector2[] sleeve = [new(6, -14), new(9, -13), new(9.2f, -3), new(7.8f, 3.5f), new(4.5f, 7), new(0, 8)];
        // The bare arm starts 8 below the shoulder while the sleeve reaches 14 below, so the arm's
        // open end stays hidden.
        sculpt.On(Rig.RightArm).Wearing(Cloth.Sleeve).Turned(Rig.Shoulder, sleeve)
            .Paint(arm).Rod(Rig.Elbow, Rig.Shoulder - Vector3.Up * 8, 6.1f, 6.6f);
        // Paint outlasts a change of bone, so the forearm keeps the upper arm's colour. Its
        // rounded end fills the elbow when it bends.
        sculpt.On(Rig.RightForearm).Limb(Rig.Elbow, Rig.Hand + Vector3.Up * 4, 6.2f, 5.6f)
            .Paint(figure.Hands ?? figure.Skin).Ball(Rig.Hand, new Vector3(8, 8.8f, 8.8f));
        if (sculpt.IsCloseUp)
        {
            sculpt.Limb(Rig.Hand + new Vector3(-2, 2, 4), Rig.Hand + new Vector3(-3.5f, -1, 8.5f), 3.6f);
        }
    }

    private static void Leg(Sculpt sculpt, Figure figure)
    {
        Vector3 sole = Rig.Ankle.WithY(0).WithZ(4.5f);
        Vector2[] trouserLeg = [new(7, -21), new(10.2f, -20), new(10.6f, -5), new(7.5f, 1.5f), new(0, 5)];
        sculpt.On(Rig.RightThigh).Paint(figure.Shorts).Turned(Rig.Hip, trouserLeg)
            .Paint(figure.Legs ?? figure.Skin).Rod(Rig.Knee, Rig.Knee + Vector3.Up * 8, 7.4f, 8);
        sculpt.On(Rig.RightShin).Limb(Rig.Knee, Rig.Ankle, 7.5f, 6.2f);
        if (figure.Legs is null)
        {
            // The sock is wider than the shin's 6.2 at the ankle and so covers it. Figures with
            // coloured legs get none.
            sculpt.Paint(White).Rod(Rig.Ankle, Rig.Ankle + Vector3.Up * 10, 7, 7.4f);
        }

        sculpt.On(Rig.RightFoot)
            .Paint(figure.Shoes)
            .Turned(sole, [new(10.2f, 4), new(9.8f, 8.5f), new(7.6f, 13), new(4, 15.5f), new(0, 16)], depth: 1.5f)
            .Paint(figure.Soles).Turned(sole, [new(0, 0), new(10.6f, 0), new(10.9f, 3.6f), new(9.8f, 4.6f)], depth: 1.5f);
        if (sculpt.IsCloseUp && figure.Legs is null)
        {
            // No paint is set here, so the laces take the colour of the soles.
            sculpt.Placed(sole, Vector3.Zero, laces => laces
                .Limb(new(-3.5f, 14.4f, 6.5f), new(3.5f, 14.4f, 6.5f), 1.2f)
                .Limb(new(-3.5f, 12.2f, 10.5f), new(3.5f, 12.2f, 10.5f), 1.2f));
        }
    }

    private static void Props(Sculpt sculpt)
    {
        Vector3 wheel = Rig.Skeleton[Rig.Trolley].Position + Vector3.Up * 5;
        Vector3 handle = ObstacleMoves.TrolleyHandle + Vector3.Right * 12;
        sculpt.On(Rig.Trolley).Paint(Orange).Rod(wheel.WithX(-5), wheel.WithX(5), 12)
            .Paint(Slate).Rod(handle.WithX(0), wheel, 3).Rod(handle.WithX(-handle.X), handle, 3.5f);
        // The bone is chosen once, before Pair, so both jets follow the same one and only the
        // shapes are mirrored.
        sculpt.On(Rig.Jets).Pair(side => side
            .Paint(Orange).Leaf(new(13, -8, 4), 13, 62, new(180, 0, 0), depth: 1)
            .Paint(Gold).Leaf(new(13, 0, 4), 15, 34, new(180, 0, 0), depth: 1.1f));
    }
}
