namespace Vaultplay.Engine;

/// <summary>Every bone of a skeleton at one instant.</summary>
public sealed class Pose
{
    private readonly BonePose[] bones;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        bones = new BonePose[skeleton.Count];
        Reset();
    }

    public Skeleton Skeleton { get; }

    /// <summary>A second pose to work in while two are being blended into this one.</summary>
    internal Pose Scratch => field ??= new Pose(Skeleton);

    public ref BonePose this[int bone] => ref bones[bone];

    public void Reset() => Array.Fill(bones, BonePose.Rest);

    /// <summary>Moves every bone a fraction of the way to another pose, turning the short way round.</summary>
    public void BlendTowards(Pose other, float weight)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i] = new BonePose(
                Quaternion.Lerp(bones[i].Rotation, other[i].Rotation, weight),
                Vector3.Lerp(bones[i].Offset, other[i].Offset, weight),
                Vector3.Lerp(bones[i].Scale, other[i].Scale, weight));
        }
    }
}
