namespace Vaultplay.Engine;

/// <summary>How far one bone is from rest, in its parent's axes.</summary>
public record struct BonePose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Quaternion.Identity, Vector3.Zero, Vector3.One);
}
