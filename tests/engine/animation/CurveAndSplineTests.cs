namespace Vaultplay.Engine.Tests;

public sealed class CurveAndSplineTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.7f, 1.2f)]
    [InlineData(0.85f, 1.1f)]
    [InlineData(5, 1)]
    public void A_curve_passes_through_its_keys_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, new Curve((0, 0), (0.7f, 1.2f), (1, 1)).Evaluate(time), 0.001f);

    [Fact]
    public void The_ready_made_curves_are_straight_and_eased()
    {
        Assert.Equal(0.25f, Curve.Linear.Evaluate(0.25f), 0.0001f);
        Assert.Equal(0.15625f, Curve.EaseInOut.Evaluate(0.25f), 0.0001f);
    }

    [Theory]
    [InlineData(3, new[] { 100f, 103, 106, 109 })]
    [InlineData(2, new[] { 100f, 102, 104, 106, 108 })]
    public void Travelling_along_a_spline_takes_equal_steps_however_its_points_are_spaced(float step, float[] expected)
    {
        Spline spline = new(Vector3.Zero, Vector3.UnitX, 10 * Vector3.UnitX);
        _ = new SceneObject("Path", spline) { Position = 100 * Vector3.UnitX };

        List<float> stops = [];
        for (float position = 0; position < 1; position = spline.Travel(position, step))
        {
            stops.Add(MathF.Round(spline.Evaluate(position).X, 2));
        }

        Assert.Equal(expected, stops);
    }
}
