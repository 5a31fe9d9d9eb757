namespace Vaultplay.Engine;

public sealed partial class Animator
{
    private const int MostFades = 4;

    // States that were left and still show, oldest first, each giving way to the one after it.
    private readonly List<Fade> fading = new(MostFades);
    private bool isPoseStale = true;

    /// <summary>A last touch to the finished pose, for what no state knows about: blinks, tails in the wind.</summary>
    public event Action<Pose>? Posed;

    /// <summary>The skinning matrix of each bone, worked out at most once for each change.</summary>
    public Matrix4x4[] BoneMatrices
    {
        get
        {
            field ??= new Matrix4x4[Skeleton.Count];
            if (isPoseStale)
            {
                isPoseStale = false;
                Skeleton.Skin(SamplePose(), field);
            }

            return field;
        }
    }

    private Pose Pose => field ??= new Pose(Skeleton);

    private Pose SamplePose()
    {
        Pose.Reset();
        state.Motion.Sample(this, NormalizedTime, Pose);

        // Newest first: each older state takes its share of what the states after it have not yet claimed.
        float claimed = fading.Count > 0 ? fading[^1].Progress : 1;
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            float share = (1 - claimed) * (i > 0 ? fading[i - 1].Progress : 1);
            claimed += share;
            Pose.Scratch.Reset();
            fading[i].State.Motion.Sample(this, fading[i].Time, Pose.Scratch);
            Pose.BlendTowards(Pose.Scratch, claimed > 0 ? share / claimed : 1);
        }

        Posed?.Invoke(Pose);
        return Pose;
    }

    private void BeginFade(float seconds)
    {
        if (seconds <= 0)
        {
            fading.Clear();
            return;
        }

        if (fading.Count == MostFades)
        {
            fading.RemoveAt(0);
        }

        fading.Add(new Fade(state, NormalizedTime, seconds, Elapsed: 0));
    }

    private void AdvanceFades()
    {
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            Fade fade = fading[i];
            fading[i] = fade with { Time = fade.Time + PassesThisFrame(fade.State), Elapsed = fade.Elapsed + Time.DeltaTime };
            if (fading[i].Progress >= 1)
            {
                fading.RemoveRange(0, i + 1);
                return;
            }
        }
    }

    private readonly record struct Fade(AnimatorState State, float Time, float Seconds, float Elapsed)
    {
        public float Progress => Maths.SmoothStep(Elapsed / Seconds);
    }
}
