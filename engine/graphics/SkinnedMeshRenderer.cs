namespace Vaultplay.Engine;

/// <summary>Draws a mesh bent by a skeleton.</summary>
public class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    /// <summary>Empty when nothing poses it, which leaves the mesh at rest.</summary>
    public ReadOnlySpan<Matrix4x4> BoneMatrices => GetInParents<IBonePoser>()?.BoneMatrices;

    /// <summary>The rest pose's box, with room for any pose to reach out of it.</summary>
    public override Bounds Bounds
    {
        get
        {
            Bounds atRest = base.Bounds;
            return atRest.Grown(atRest.Size.Length());
        }
    }
}
