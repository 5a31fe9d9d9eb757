namespace Vaultplay.Engine;

/// <summary>Poses the skinned meshes on and below its object. It is asked only when one of them is drawn.</summary>
public interface IBonePoser
{
    /// <summary>For each bone, what takes a vertex from its rest position to its posed one, both in the model's space.</summary>
    Matrix4x4[] BoneMatrices { get; }
}
