namespace Vaultplay.Engine;

/// <summary>Queries in the shape of a collider, as it stands in the world.</summary>
public static class PhysicsExtensions
{
    /// <summary>The colliders that overlap a capsule collider, which is itself among them if the mask allows.</summary>
    public static List<Collider> OverlapCapsule(
        this CapsuleCollider capsule, LayerMask mask, TriggerRule triggers = TriggerRule.Include)
    {
        Vector3 scale = Vector3.Abs(capsule.Transform.WorldScale);
        float radius = capsule.Radius * MathF.Max(scale.X, scale.Z);
        Vector3 toCap = capsule.Transform.Up * MathF.Max(0, capsule.Height * scale.Y / 2 - radius);

        List<Collider> found = [];
        Physics.OverlapCapsule(capsule.WorldCenter + toCap, capsule.WorldCenter - toCap, radius, mask, found, triggers);
        return found;
    }
}
