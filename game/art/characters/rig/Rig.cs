namespace Vaultplay.Art;

/// <summary>
/// The one skeleton of all runners. Figures and poses are measured in centimetres from the floor between the feet, with the
/// runner facing +z and its right hand towards +x. Of a pair of bones, the left one comes first.
/// </summary>
public static class Rig
{
    public const int Root = 0, Hips = 1, Chest = 2, Head = 3;
    public const int LeftArm = 4, RightArm = 5, LeftForearm = 6, RightForearm = 7;
    public const int LeftThigh = 8, RightThigh = 9, LeftShin = 10, RightShin = 11, LeftFoot = 12, RightFoot = 13;

    // Every expression is in the mesh, and those not being pulled are scaled away. So are the props.
    public const int OpenEyes = 14, HappyEyes = 15, SadEyes = 16;
    public const int Smile = 17, Grin = 18, Gasp = 19, Wail = 20;
    public const int Tears = 21, Trolley = 22, Jets = 23;

    // What hangs on these trails behind the body and wobbles when it stops.
    public const int LeftEar = 24, RightEar = 25, LeftBraid = 26, RightBraid = 27;
    public const int Topknot = 28, Ponytail = 29, Tail = 30, Cape = 31;

    /// <summary>World units to a centimetre.</summary>
    public const float Scale = 0.01f;

    public const float UpperArmLength = 23, ForearmLength = 25, ThighLength = 26, ShinLength = 26;

    public static readonly Vector3 Centre = new(0, 90, 0);
    public static readonly Vector3 Skull = new(0, 145, 0);

    // The joints of the right side.
    public static readonly Vector3 Shoulder = new(23, 102, 0);
    public static readonly Vector3 Elbow = Shoulder - Vector3.Up * UpperArmLength;
    public static readonly Vector3 Hand = Elbow - Vector3.Up * ForearmLength;
    public static readonly Vector3 Hip = new(11, 64, 0);
    public static readonly Vector3 Knee = Hip - Vector3.Up * ThighLength;
    public static readonly Vector3 Ankle = Knee - Vector3.Up * ShinLength;

    public static readonly Skeleton Skeleton = new(
    [
        new(-1, Centre), new(Root, new(0, 66, 0)), new(Hips, new(0, 74, 0)), new(Chest, new(0, 114, 0)),
        .. Pair(Chest, Chest, Shoulder), .. Pair(LeftArm, RightArm, Elbow),
        .. Pair(Hips, Hips, Hip), .. Pair(LeftThigh, RightThigh, Knee), .. Pair(LeftShin, RightShin, Ankle),
        .. Enumerable.Repeat(new Bone(Head, Skull), Wail - OpenEyes + 1),
        new(Head, new(0, 138, 30)), new(-1, new(0, 220, 0)), new(Hips, new(0, 0, 0)),
        .. Pair(Head, Head, new(20, 172, 0)), .. Pair(Head, Head, new(36, 146, -6)),
        new(Head, new(0, 180, 0)), new(Head, new(0, 162, -33)), new(Hips, new(0, 66, -14)), new(Chest, new(0, 110, -14)),
    ]);

    /// <summary>The left-hand twin of a right-hand bone. Any other bone is its own twin.</summary>
    public static int Twin(int bone) =>
        bone is RightArm or RightForearm or RightThigh or RightShin or RightFoot or RightEar or RightBraid ? bone - 1 : bone;

    private static Bone[] Pair(int leftParent, int rightParent, Vector3 right) =>
        [new(leftParent, right.WithX(-right.X)), new(rightParent, right)];
}
