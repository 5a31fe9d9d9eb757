/*
 * Turns Size into a physics box, scaled per axis.
 */
using Jitter2.Collision.Shapes;

namespace Vaultplay.Engine;

/// <summary>A box-shaped collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// The margin counts twice, once per side; SmallestSize bounds each axis separately.
    /// </summary>
    internal override RigidBodyShape CreateShape(Vector3 scale, float margin = 0) =>
        new BoxShape(Vector3.Max(Size * scale + new Vector3(2 * margin), new Vector3(SmallestSize)));
}
