namespace Vaultplay.Art;

/// <summary>An ear, a tail or a cape: a bone that points at a weight on a spring, which the body drags through the air.</summary>
/// <param name="bone">The bone that it turns.</param>
/// <param name="tip">From the joint to the weight, at rest.</param>
/// <param name="drag">How hard the wind of running blows it back.</param>
/// <param name="sway">How far it wags from side to side by itself.</param>
internal sealed class Dangler(int bone, Vector3 tip, float drag, float sway)
{
    private const float Stiffness = 170, Damping = 9, SwaysPerSecond = 0.9f, FlutterPerSecond = 5.5f, FlutterPerSpeed = 0.5f;

    /// <summary>A joint that moves further than this between two looks was put there, and did not travel.</summary>
    private const float TeleportDistance = 3;

    private const float LongestGap = 0.2f;

    private Vector3 anchor;
    private Vector3 anchorVelocity;
    private Vector3 offset;
    private Vector3 velocity;

    /// <param name="pose">The pose to add the swing to.</param>
    /// <param name="parentToWorld">From the rest space of the parent bone to the world.</param>
    /// <param name="seconds">The time since it last swung.</param>
    public void Swing(Pose pose, Matrix4x4 parentToWorld, float seconds)
    {
        Vector3 rest = Vector3.Transform(Rig.Skeleton[bone].Position + tip, parentToWorld);
        if (seconds > LongestGap || Vector3.Distance(rest, anchor) > TeleportDistance)
        {
            anchorVelocity = offset = velocity = Vector3.Zero;
        }
        else if (seconds > 0)
        {
            Follow((rest - anchor) / seconds, seconds);
        }

        anchor = rest;
        if (Matrix4x4.Invert(parentToWorld, out Matrix4x4 worldToParent))
        {
            float wag = sway * MathF.Sin(Time.Now * SwaysPerSecond * MathF.Tau);
            float flutter = MathF.Sin(Time.Now * FlutterPerSecond * MathF.Tau + bone) * anchorVelocity.Length() * FlutterPerSpeed;
            Vector3 pull = Vector3.TransformNormal(offset, worldToParent) + new Vector3(wag, flutter, 0);

            // Only the pull across the bone turns it, so however hard that is, the bone never folds back on itself.
            pull -= tip.Normalized * Vector3.Dot(pull, tip.Normalized);
            pose[bone].Rotation = Quaternion.FromTo(tip, tip + pull);
        }
    }

    private void Follow(Vector3 newAnchorVelocity, float seconds)
    {
        const float Inertia = 0.45f;
        velocity -= (newAnchorVelocity - anchorVelocity) * Inertia;
        anchorVelocity = newAnchorVelocity;
        for (float left = seconds; left > 0; left -= Time.RealDeltaTime)
        {
            float step = MathF.Min(left, Time.RealDeltaTime);
            velocity -= (Stiffness * offset + Damping * velocity + drag * anchorVelocity) * step;
            offset += velocity * step;
        }
    }
}
