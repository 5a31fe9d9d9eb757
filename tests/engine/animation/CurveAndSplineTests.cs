/*
 * Checks curves, which run through values at given times, and splines, which run through points in
 * space. Curves are evaluated directly, mostly by sampling closely between their keys and
 * comparing neighbouring values. Splines are first put on a scene object, whose place moves the
 * whole path, and are then followed from position 0 to position 1.
 */
namespace Vaultplay.Engine.Tests;

public sealed class CurveAndSplineTests
{
    /// <summary>
    /// The time 0.85 is midway between the keys at 0.7 and 1 and gives the mean of their values,
    /// 1.2 and 1. Times outside the keys give the first or last value.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.7f, 1.2f)]
    [InlineData(0.85f, 1.1f)]
    [InlineData(5, 1)]
    public void A_curve_passes_through_its_keys_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, new Curve((0, 0), (0.7f, 1.2f), (1, 1)).Evaluate(time), 0.001f);

    [Theory]
    [InlineData(new[] { 1f, 0, 3, 1, 4, 3, 8, 4 })] // rising unevenly
    [InlineData(new[] { 0f, 0, 1, 2, 3, 0 })] // a peak
    [InlineData(new[] { 0f, 1, 1, 1, 2, 1, 4, 3 })] // level, then rising
    public void Between_its_keys_a_curve_never_turns_back_or_overshoots_and_it_is_level_at_a_peak(float[] timesAndValues)
    {
        CurveKey[] keys = [.. timesAndValues.Chunk(2).Select(pair => new CurveKey(pair[0], pair[1]))];
        Curve curve = new(keys);

        foreach ((CurveKey from, CurveKey to) in keys.Zip(keys.Skip(1)))
        {
            float previous = from.Value;
            for (float time = from.Time; time <= to.Time; time += 0.01f)
            {
                float value = curve.Evaluate(time);
                Assert.InRange(value, MathF.Min(from.Value, to.Value) - 1e-4f, MathF.Max(from.Value, to.Value) + 1e-4f);
                // Multiplying by the span's own rise lets one check serve both directions: a step
                // against the span's direction makes the product negative. The small allowance is
                // for rounding.
                Assert.True((value - previous) * (to.Value - from.Value) >= -1e-4f, $"It turns back at {time}.");
                previous = value;
            }
        }

        // Where it goes on rising through a key it does not stall there, and at a peak it is level.
        for (int i = 1; i < keys.Length - 1; i++)
        {
            // The slope is measured across the key, from a thousandth before it to a thousandth
            // after.
            float slope = (curve.Evaluate(keys[i].Time + 0.001f) - curve.Evaluate(keys[i].Time - 0.001f)) / 0.002f;
            // The product is negative where the direction changes and zero where either side is
            // level, so the corner between a level span and a rising one has to be level too.
            bool peak = (keys[i].Value - keys[i - 1].Value) * (keys[i + 1].Value - keys[i].Value) <= 0;
            Assert.True(peak ? MathF.Abs(slope) < 0.01f : slope > 0.1f, $"Its slope at {keys[i].Time} is {slope}.");
        }
    }

    [Fact]
    public void A_curve_leaves_a_key_at_the_slope_set_for_it_and_holds_still_before_it()
    {
        Curve curve = new(new CurveKey(0, 0, Slope: 3), new CurveKey(2, 4));

        // The curve starts at value 0, so its value a moment later divided by that moment is its
        // slope.
        Assert.Equal(3, curve.Evaluate(0.001f) / 0.001f, 0.05f);
        Assert.Equal((0, 4), (curve.Evaluate(-0.5f), curve.Evaluate(2.5f)));
    }

    [Fact]
    public void The_ready_made_curves_are_straight_and_eased()
    {
        Assert.Equal(0.25f, Curve.Linear.Evaluate(0.25f), 0.0001f);
        // Easing follows 3t² - 2t³, which at 0.25 is 0.1875 - 0.03125.
        Assert.Equal(0.15625f, Curve.EaseInOut.Evaluate(0.25f), 0.0001f);
    }

    [Theory]
    [InlineData(3, new[] { 100f, 103, 106, 109 })]
    [InlineData(2, new[] { 100f, 102, 104, 106, 108 })]
    public void Travelling_along_a_spline_takes_equal_steps_however_its_points_are_spaced(float step, float[] expected)
    {
        // The spans are 1 and 9 long, so equal steps in position would be very unequal steps in
        // distance.
        Spline spline = new(Vector3.Zero, Vector3.UnitX, 10 * Vector3.UnitX);
        _ = new SceneObject("Path", spline) { Position = 100 * Vector3.UnitX };

        List<float> stops = [];
        // Travel stops at 1, which ends the loop before the end point is noted. Steps of 2 along
        // the length of 10 therefore list 0 to 8, each moved by the object's 100.
        for (float position = 0; position < 1; position = spline.Travel(position, step))
        {
            stops.Add(MathF.Round(spline.Evaluate(position).X, 2));
        }

        Assert.Equal(expected, stops);
        Assert.Equal((1, 1), (spline.Travel(0.9f, 50), spline.Travel(1, 0)));
    }

    [Fact]
    public void A_bending_spline_runs_from_its_first_point_to_its_last_through_each_and_bends_out_little()
    {
        Vector3[] points = [Vector3.Zero, new(6, 0, 0), new(6, 2, 0), new(14, 2, 0)];
        Spline spline = new(points);
        _ = new SceneObject("Path", spline);

        Assert.Equal((points[0], points[^1]), (spline.Evaluate(0), spline.Evaluate(1)));
        // For each point, the smallest distance to the path so far. It starts at the largest
        // number so that the first sample replaces it.
        List<float> nearest = [.. points.Select(_ => float.MaxValue)];
        for (float position = 0; position <= 1; position += 0.0005f)
        {
            Vector3 at = spline.Evaluate(position);
            // It may bend out past a corner, but by less than a quarter of the shorter span there.
            Assert.True(at.X is >= -0.5f and <= 14.5f && at.Y is >= -0.5f and <= 2.5f, $"It swings out to {at}.");
            for (int i = 0; i < points.Length; i++)
            {
                nearest[i] = MathF.Min(nearest[i], Vector3.Distance(at, points[i]));
            }
        }

        // The path is only sampled, so a sample rarely falls exactly on an inner point and a small
        // distance has to be allowed.
        Assert.All(nearest, distance => Assert.InRange(distance, 0, 0.02f));
    }
}
