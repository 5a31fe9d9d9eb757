/*
 * Turns a Stance into bone rotations, offsets and scales, written straight into the caller's Pose.
 * Solve sets root, hips and chest first, because the limbs read them back through IntoBone to
 * bring their targets into the right space. Bend then finds each elbow or knee from the two bone
 * lengths. Nothing is kept between calls.
 */
namespace Vaultplay.Art;

/// <summary>Works out the bones that put a runner's hands and feet where a <see cref="Stance"/> wants them.</summary>
internal static class StanceSolver
{
    private const int Left = -1, Right = 1;
    private const float ToeLength = 14, HeelLength = 3, ToesOutDegrees = 9, LongestShrug = 5;

    public static void Solve(in Stance stance, Pose pose)
    {
        // Height times girth squared stays 1, so a stretch keeps the volume: 0.21 gives 1.21 tall
        // and about 0.91 wide.
        float height = 1 + stance.Stretch;
        float girth = 1 / MathF.Sqrt(height);
        // The root scales about a pivot 90 above the floor, so a stretch of 0.2 would sink the
        // feet by 18; this lifts them back.
        Vector3 shift = stance.Shift + Rig.Centre * stance.Stretch;
        pose[Rig.Root] = new BonePose(Quaternion.Euler(stance.Turn), shift, new Vector3(girth, height, girth));
        pose[Rig.Hips].Offset = stance.Hips;
        pose[Rig.Hips].Rotation = Quaternion.Euler(stance.Pelvis);
        pose[Rig.Chest].Rotation = Quaternion.Euler(stance.Chest);
        pose[Rig.Head].Rotation = Quaternion.Euler(stance.Head);

        PlaceArm(pose, Left, stance.LeftHand, stance.Grips);
        PlaceArm(pose, Right, stance.RightHand, stance.Grips);
        PlaceLeg(pose, Left, stance.LeftFoot, stance.LeftToes);
        PlaceLeg(pose, Right, stance.RightFoot, stance.RightToes);
        ShowFaceAndProp(pose, stance.Mood, stance.Prop);
    }

    private static void PlaceArm(Pose pose, int side, Vector3 hand, bool grips)
    {
        int arm = OfSide(Rig.RightArm, side);
        Vector3 reach = hand.WithX(hand.X * side);
        if (grips)
        {
            // A gripped point starts in model space, so it goes down through root, hips and chest
            // in that order, then is measured from the shoulder.
            Vector3 fromHips = IntoBone(pose, Rig.Hips, IntoBone(pose, Rig.Root, reach));
            reach = IntoBone(pose, Rig.Chest, fromHips) - Rig.Skeleton[arm].Position;
        }

        // The shoulder goes after a hand that is out of reach, which a short arm beside a big head often is.
        float shortfall = reach.Length() - Rig.UpperArmLength - Rig.ForearmLength;
        // A hand 50 from the shoulder is 2 beyond the arm's 48, so the shoulder moves 2; past 53
        // the hand falls short.
        pose[arm].Offset = reach.Normalized * Math.Clamp(shortfall, 0, LongestShrug);
        reach -= pose[arm].Offset;

        // For a hanging arm the cross product points backwards, for one held out forwards it
        // points down; the rest pushes the elbow outwards.
        Vector3 elbow = Vector3.Cross(Vector3.Right, reach.Normalized) + new Vector3(0.8f * side, -0.3f, 0);
        (pose[arm].Rotation, pose[OfSide(Rig.RightForearm, side)].Rotation) =
            Bend(reach, Rig.UpperArmLength, Rig.ForearmLength, elbow, hinge: 1);
    }

    private static void PlaceLeg(Pose pose, int side, Vector3 foot, float toes)
    {
        (int thigh, int shin) = (OfSide(Rig.RightThigh, side), OfSide(Rig.RightShin, side));

        // A tilted foot stands on its toes or its heel instead of sinking into the floor.
        float tiptoe = MathF.Abs(MathF.Sin(toes * Maths.Deg2Rad)) * (toes > 0 ? ToeLength : HeelLength);
        // Measured in the root's space, so moving the hips bends the legs and leaves the feet.
        // Toes at 30 degrees raise the ankle by 14 * 0.5 = 7.
        Vector3 ankle = new(foot.X * side, Rig.Ankle.Y + foot.Y + tiptoe, foot.Z);
        Vector3 reach = IntoBone(pose, Rig.Hips, ankle) - Rig.Skeleton[thigh].Position;
        Vector3 knee = Vector3.Cross(reach.Normalized, Vector3.Right) + new Vector3(0.25f * side, 0, 0.2f);
        (pose[thigh].Rotation, pose[shin].Rotation) = Bend(reach, Rig.ThighLength, Rig.ShinLength, knee, hinge: -1);

        Quaternion leg = pose[Rig.Hips].Rotation * pose[thigh].Rotation * pose[shin].Rotation;
        // Cancels the turns of hips, thigh and shin, so the foot keeps its angle to the root; all
        // three must be set by now.
        pose[OfSide(Rig.RightFoot, side)].Rotation = Quaternion.Conjugate(leg) * Quaternion.Euler(toes, ToesOutDegrees * side, 0);
    }

    /// <summary>Turns a limb that hangs straight down so that it ends at a point, with its joint sticking out one way.</summary>
    private static (Quaternion Upper, Quaternion Lower) Bend(Vector3 reach, float upper, float lower, Vector3 jointWay, int hinge)
    {
        Vector3 along = reach.Normalized;
        Vector3 aside = (jointWay - along * Vector3.Dot(jointWay, along)).Normalized;
        // Keeps the triangle possible, from 3 to 47.99 for an arm, so the square root below never
        // gets a negative number.
        float distance = Math.Clamp(reach.Length(), MathF.Abs(upper - lower) + 1, upper + lower - 0.01f);
        // Law of cosines: with the hand 40 away, the elbow lies (529 - 625 + 1600) / 80 = 18.8
        // along and 13.25 aside.
        float toJoint = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        Vector3 joint = along * toJoint + aside * MathF.Sqrt(upper * upper - toJoint * toJoint);

        // Elbows point back and knees forwards, so hinge flips the sign to give both the same axis
        // and keep a hanging limb untwisted.
        Vector3 axis = Vector3.Cross(along, aside) * hinge;
        Quaternion first = Hanging(joint, axis);
        return (first, Quaternion.Conjugate(first) * Hanging(along * distance - joint, axis));
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 axis) =>
        Quaternion.LookRotation(Vector3.Cross(direction, axis), -direction);

    /// <summary>Undoes one bone's part of the pose: takes a point from its parent's rest space into its own.</summary>
    private static Vector3 IntoBone(Pose pose, int bone, Vector3 point)
    {
        Vector3 pivot = Rig.Skeleton[bone].Position;
        return pivot + Quaternion.Conjugate(pose[bone].Rotation).Rotate(point - pivot - pose[bone].Offset) / pose[bone].Scale;
    }

    private static void ShowFaceAndProp(Pose pose, Mood mood, int? prop)
    {
        (int eyes, int mouth) = mood switch
        {
            Mood.Keen => (Rig.OpenEyes, Rig.Grin),
            Mood.Content => (Rig.HappyEyes, Rig.Smile),
            Mood.Overjoyed => (Rig.HappyEyes, Rig.Grin),
            Mood.Startled => (Rig.OpenEyes, Rig.Gasp),
            Mood.Straining => (Rig.SadEyes, Rig.Grin),
            Mood.Sobbing => (Rig.SadEyes, Rig.Wail),
            _ => (Rig.OpenEyes, Rig.Smile),
        };
        // Hides as well as shows, so these bones must stay numbered in one block. A null prop
        // matches no bone.
        for (int bone = Rig.OpenEyes; bone <= Rig.Jets; bone++)
        {
            bool shows = bone == eyes || bone == mouth || bone == prop || (bone == Rig.Tears && mood == Mood.Sobbing);
            pose[bone].Scale = shows ? Vector3.One : Vector3.Zero;
        }
    }

    private static int OfSide(int rightBone, int side) => side == Right ? rightBone : Rig.Twin(rightBone);
}
