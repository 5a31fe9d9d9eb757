using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A slope to run up, the slower the steeper.</summary>
internal sealed class RampSection() : Section("ramp", Height, Angle)
{
    private const float Foot = 1.5f;
    private const float RunOut = 2.5f;

    private static readonly Parameter Height = Parameter.Size("height", 1, 10);
    private static readonly Parameter Angle = Parameter.Option("angle", 10, 25, 18);

    public override Exit Build(Site site, Arguments arguments)
    {
        var foot = new Vector2(Foot, 0);
        var top = new Vector2(Foot + arguments[Height] / MathF.Tan(arguments[Angle] * Maths.Deg2Rad), arguments[Height]);
        site.Floor(0, Foot);
        site.Slope(foot, top, MapColors.Ramp, slope => slope.Add(new Ramp()));
        site.Floor(top.X, top.X + RunOut, top.Y);

        // A ramp tilts the run direction; this levels it again.
        site.Marker(top.X + 1, top.Y);
        site.Route(foot, top);
        return new Exit(top.X + RunOut, top.Y);
    }
}
