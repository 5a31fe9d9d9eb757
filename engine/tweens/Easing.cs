namespace Vaultplay.Engine;

/// <summary>The shape of each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const float BounceSpan = 2.75f;

    /// <summary>Maps time to progress. Both run from exactly 0 to exactly 1, though progress may overshoot between.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t * BounceSpan),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.Evaluate(1 - t);

    private static float BothWays(Ease ease, float t) => t < 0.5f ? ease.Evaluate(2 * t) / 2 : 1 - ease.Evaluate(2 - 2 * t) / 2;

    /// <summary>A drop and three hops, each half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        (float apex, float halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
