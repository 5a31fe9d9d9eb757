namespace Vaultplay.Art;

/// <summary>
/// What keeps a runner alive whatever state it is in: blinks, tears, a glance at the player, things that dangle.
/// </summary>
internal sealed class Liveliness(int seed)
{
    private const float BlinkEvery = 3.1f, BlinkSeconds = 0.11f;
    private const float GlanceDegrees = 32;
    private const float FlickersPerSecond = 7;

    private readonly Matrix4x4[] bones = new Matrix4x4[Rig.Skeleton.Count];
    private readonly (int Parent, Dangler Dangler)[] danglers =
    [
        Hang(Rig.LeftEar, new(-8, 40, 0), drag: 4, sway: 1.5f),
        Hang(Rig.RightEar, new(8, 44, 0), drag: 5, sway: -1.5f),
        Hang(Rig.LeftBraid, new(-12, -34, 0), drag: 7, sway: 1),
        Hang(Rig.RightBraid, new(12, -34, 0), drag: 8, sway: 1),
        Hang(Rig.Topknot, new(0, 45, 0), drag: 4, sway: 2),
        Hang(Rig.Ponytail, new(0, -28, -20), drag: 11, sway: 3),
        Hang(Rig.Tail, new(0, 12, -45), drag: 6, sway: 14),
        Hang(Rig.Cape, new(0, -50, -8), drag: 17, sway: 2),
    ];

    // Never at first sight, so that nobody blinks in a portrait, and never in step with the runner alongside.
    private readonly float firstBlink = Time.Now + 1 + seed * 0.83f % BlinkEvery;

    private float lastTime = float.NegativeInfinity;

    public void Touch(Pose pose, Transform skin)
    {
        ShowOnlyStrongest(pose, Rig.OpenEyes, Rig.SadEyes);
        ShowOnlyStrongest(pose, Rig.Smile, Rig.Wail);
        if (pose[Rig.OpenEyes].Scale.X > 0 && IsBlinking())
        {
            (pose[Rig.OpenEyes].Scale, pose[Rig.HappyEyes].Scale) = (Vector3.Zero, Vector3.One);
        }

        float flicker = MathF.Sin(Time.Now * FlickersPerSecond * MathF.Tau);
        pose[Rig.Jets].Scale *= new Vector3(1, 1 + 0.25f * flicker, 1);
        pose[Rig.Tears].Scale *= new Vector3(1 + 0.06f * flicker, 1 - 0.2f * flicker, 1);

        // Seen square from the side a face is only a nose, so the head turns a little to the camera.
        pose[Rig.Head].Rotation = Quaternion.Euler(0, GlanceDegrees * skin.Forward.X, 0) * pose[Rig.Head].Rotation;

        Rig.Skeleton.Skin(pose, bones);
        foreach ((int parent, Dangler dangler) in danglers)
        {
            dangler.Swing(pose, bones[parent] * skin.LocalToWorld, Time.Now - lastTime);
        }

        lastTime = Time.Now;
    }

    private static (int, Dangler) Hang(int bone, Vector3 tip, float drag, float sway) =>
        (Rig.Skeleton[bone].Parent, new Dangler(bone, tip, drag, sway));

    private bool IsBlinking() => Time.Now > firstBlink && (Time.Now - firstBlink) % BlinkEvery < BlinkSeconds;

    /// <summary>A cross-fade would shrink both expressions into the head and leave no face at all.</summary>
    private static void ShowOnlyStrongest(Pose pose, int first, int last)
    {
        int strongest = first;
        for (int bone = first; bone <= last; bone++)
        {
            strongest = pose[bone].Scale.X > pose[strongest].Scale.X ? bone : strongest;
        }

        for (int bone = first; bone <= last; bone++)
        {
            pose[bone].Scale = bone == strongest ? Vector3.One : Vector3.Zero;
        }
    }
}
