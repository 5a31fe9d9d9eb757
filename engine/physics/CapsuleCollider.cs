using Jitter2.Collision.Shapes;

namespace Vaultplay.Engine;

/// <summary>A capsule along its object's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override RigidBodyShape CreateShape(Vector3 scale, float margin = 0)
    {
        float radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), SmallestSize);
        return new CapsuleShape(radius + margin, MathF.Max(Height * scale.Y - 2 * radius, SmallestSize));
    }
}
