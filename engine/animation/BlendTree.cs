/*
 * Mixes two motions by a weight that Neighbours works out afresh from the animator's parameter on
 * each call. Seconds and Sample both ask it, so length and pose use the same pair while the
 * parameter stands still. Both motions get the same normalised time, whatever their lengths.
 */
namespace Vaultplay.Engine;

/// <summary>
/// Motions laid out along a float parameter, in rising order. The two either side of its value play mixed, in step.
/// </summary>
public sealed class BlendTree(string parameter, params (float Threshold, Motion Motion)[] children) : Motion
{
    public override float Seconds(Animator animator)
    {
        (Motion low, Motion high, float weight) = Neighbours(animator);
        return float.Lerp(low.Seconds(animator), high.Seconds(animator), weight);
    }

    public override void Sample(Animator animator, float time, Pose pose)
    {
        (Motion low, Motion high, float weight) = Neighbours(animator);
        low.Sample(animator, time, pose);
        if (weight > 0)
        {
            // This must follow the low motion's sampling: a nested tree there works in this same
            // scratch pose and leaves its blend behind.
            pose.Scratch.Reset();
            high.Sample(animator, time, pose.Scratch);
            pose.BlendTowards(pose.Scratch, weight);
        }
    }

    private (Motion Low, Motion High, float Weight) Neighbours(Animator animator)
    {
        float value = animator.GetFloat(parameter);
        for (int next = 1; next < children.Length; next++)
        {
            // With thresholds 0, 2 and 6, a value of 3 stops at 6 and mixes the second and third
            // motions at weight 0.25.
            if (value < children[next].Threshold)
            {
                (float threshold, Motion low) = children[next - 1];
                return (low, children[next].Motion, Maths.InverseLerp(threshold, children[next].Threshold, value));
            }
        }

        // Reached at or past the last threshold, and for any value when there is only one child.
        return (children[^1].Motion, children[^1].Motion, 0);
    }
}
