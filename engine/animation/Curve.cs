/*
 * Interpolates between keys with a cubic that meets each key at a set slope. The constructor
 * checks the keys and settles one slope per key, given or computed, so that Evaluate only has to
 * find the span around a time and hand it to Between. Strictly rising times are what keep every
 * span above zero, and so every division by one valid.
 */
namespace Vaultplay.Engine;

/// <summary>A smooth function through key frames. Beyond its first and last key it holds their values.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;
    private readonly float[] slopes;

    public Curve(params CurveKey[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException("A curve needs at least one key, and its keys in rising order of time.", nameof(keys));
        }

        // The field must be set before the slopes, because SmoothSlope reads the keys from it.
        this.keys = keys;
        slopes = [.. keys.Select((key, index) => key.Slope ?? SmoothSlope(index))];
    }

    public static Curve Linear { get; } = new(new CurveKey(0, 0, Slope: 1), new CurveKey(1, 1, Slope: 1));

    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
            {
                return Between(next - 1, next, time);
            }
        }

        return keys[^1].Value;
    }

    private float Between(int from, int to, float time)
    {
        float span = keys[to].Time - keys[from].Time;
        float t = (time - keys[from].Time) / span;
        // Zero at both keys, so it changes only the slopes there. On Linear at 0.25, SmoothStep
        // gives 0.15625 and this adds 0.09375, which makes 0.25.
        float bend = t * (1 - t) * span * (slopes[from] * (1 - t) - slopes[to] * t);
        return float.Lerp(keys[from].Value, keys[to].Value, Maths.SmoothStep(t)) + bend;
    }

    /// <summary>Level at the ends and at every peak, and never steep enough to overshoot a neighbouring key.</summary>
    private float SmoothSlope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
        {
            return 0;
        }

        float before = (keys[index].Value - keys[index - 1].Value) / (keys[index].Time - keys[index - 1].Time);
        float after = (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
        // The harmonic mean stays below twice the gentler slope: 1 and 3 give 1.5. Slopes of
        // opposite sign, or a flat one, give 0, which also avoids dividing by zero.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
