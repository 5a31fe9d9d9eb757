namespace Vaultplay.Engine;

/// <summary>A smooth path through points of its object's space. Positions along it run from 0 to 1, evenly by length.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 16;
    private const float EndTolerance = 1e-5f;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(params IReadOnlyList<Vector3> points)
    {
        if (points.Count < 2)
        {
            throw new ArgumentException("A spline needs at least two points.", nameof(points));
        }

        Points = points;
        samples = new Vector3[(points.Count - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (int i = 1; i < samples.Length; i++)
        {
            int span = (i - 1) / SamplesPerSpan;
            samples[i] = Interpolate(span, (float)i / SamplesPerSpan - span);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public IReadOnlyList<Vector3> Points { get; }

    public float Length => distances[^1];

    /// <summary>The world point at a position along the path.</summary>
    public Vector3 Evaluate(float position)
    {
        float distance = Maths.Clamp01(position) * Length;
        int found = Array.BinarySearch(distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
        float fraction = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return Transform.TransformPoint(Vector3.Lerp(samples[next - 1], samples[next], fraction));
    }

    /// <summary>The position a distance further along, and exactly 1 at or past the end.</summary>
    public float Travel(float position, float distance)
    {
        float reached = Length > 0 ? position + distance / Length : 1;
        return reached >= 1 - EndTolerance ? 1 : Math.Max(reached, 0);
    }

    private Vector3 Interpolate(int span, float t)
    {
        Vector3 bend = t * (1 - t) * (Tangent(span) * (1 - t) - Tangent(span + 1) * t);
        return Vector3.Lerp(Points[span], Points[span + 1], Maths.SmoothStep(t)) + bend;
    }

    /// <summary>No longer than the shorter of the two spans that meet here, or unevenly spaced points would loop.</summary>
    private Vector3 Tangent(int index)
    {
        Vector3 before = index > 0 ? Points[index] - Points[index - 1] : Points[1] - Points[0];
        Vector3 after = index < Points.Count - 1 ? Points[index + 1] - Points[index] : before;
        return (before.Normalized + after.Normalized).Normalized * Math.Min(before.Length(), after.Length());
    }
}
