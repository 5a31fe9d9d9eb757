namespace Vaultplay.Engine;

/// <summary>A tree of joints, parents first. At rest no joint is turned, so every bone shares the model's axes.</summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;

    public Skeleton(params Bone[] bones)
    {
        if (bones.Where((bone, index) => bone.Parent >= index).Any())
        {
            throw new ArgumentException("Every bone must come after its parent.", nameof(bones));
        }

        this.bones = bones;
    }

    public int Count => bones.Length;

    public Bone this[int index] => bones[index];

    /// <summary>Fills in, for each bone, the matrix that carries its vertices from rest into the pose.</summary>
    public void Skin(Pose pose, Span<Matrix4x4> matrices)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            (int parent, Vector3 pivot) = bones[i];
            Matrix4x4 local = Matrix4x4.CreateScale(pose[i].Scale) * Matrix4x4.CreateFromQuaternion(pose[i].Rotation);
            local.Translation = pivot + pose[i].Offset - Vector3.TransformNormal(pivot, local);
            matrices[i] = parent < 0 ? local : local * matrices[parent];
        }
    }
}
