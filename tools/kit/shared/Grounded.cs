namespace Vaultplay.Tools.Kit;

/// <summary>The test for ground: five short rays down from around the feet.</summary>
public class Grounded
{
    private static readonly Vector3[] Spread = [Vector3.Zero, Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    public bool showGroundDetectionRays;

    /// <summary>How far above the feet the rays start.</summary>
    public float maxGroundedHeight = 0.2f;

    public float maxGroundedRadius = 0.2f;

    /// <summary>How far below the feet they end.</summary>
    public float maxGroundedDistance = 0.2f;

    public bool currentlyGrounded;

    /// <summary>The flattest ground that the latest test found.</summary>
    internal Hit Floor { get; private set; }

    internal LayerMask Mask { get; set; } = KitLayers.Scenery;

    internal bool Test(Actor actor, float extraDistance = 0)
    {
        Probe probe = actor.Probe(showGroundDetectionRays) with { Rotation = Quaternion.Identity, Mask = Mask };
        float length = maxGroundedHeight + maxGroundedDistance + extraDistance;
        Floor = default;
        foreach (Vector3 spot in Spread)
        {
            if (probe.Below((spot * maxGroundedRadius).WithY(maxGroundedHeight), length) is { } hit
                && hit.Normal.Y > Floor.Normal.Y)
            {
                Floor = hit;
            }
        }

        return currentlyGrounded = Floor.Collider is not null;
    }
}
