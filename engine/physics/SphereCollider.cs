using Jitter2.Collision.Shapes;

namespace Vaultplay.Engine;

/// <summary>A ball-shaped collider; it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override RigidBodyShape CreateShape(Vector3 scale, float margin = 0) =>
        new SphereShape(MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) + margin, SmallestSize));
}
