/*
 * Works out the flight first and builds the section round it: width and rise give an apex, the
 * apex a flight time, and the time the forward speed that ends the flight just past the far edge.
 * Pad, air, coins and route all follow from that arc.
 */
namespace Vaultplay.Maps;

/// <summary>A trampoline that launches every runner across a chasm in the same arc. Jumping over it ends in the pit.</summary>
internal sealed class LaunchSection() : Section("launch", Width, Up, Down)
{
    private const float Pad = 3;
    private const float Edge = 5.5f;
    private const float LandingMargin = 2;
    private const float RunOut = 6;

    private static readonly Parameter Width = Parameter.Size("width", 8, 24);
    private static readonly Parameter Up = Parameter.Option("up", 0, 10);
    private static readonly Parameter Down = Parameter.Option("down", 0, 10);

    public override Exit Build(Site site, Arguments arguments)
    {
        float rise = arguments[Up] - arguments[Down];
        var start = new Vector2(Pad - Reach.Radius, 0);
        var far = new Vector2(Edge + arguments[Width], rise);
        // Measured from the higher side, so even the narrowest chasm leaves 3 above it: width 16
        // and up 4 give 4 + 2 + 2 = 8.
        float apex = MathF.Max(0, rise) + 2 + arguments[Width] / 8;
        float time = Reach.FlightTime(Reach.LiftSpeed(apex), rise);
        var velocity = new Vector2((far.X + LandingMargin - start.X) / time, Reach.LiftSpeed(apex));
        Vector2[] flight = Reach.Flight(start, velocity, 0, time);

        site.Floor(0, Edge);
        site.Trampoline(Pad, Edge, 0, velocity, launches: true);
        site.Pit(new Vector2(Edge, 0), far, MathF.Min(0, rise) - GapSection.PitDepth);
        site.Air(Edge, far.X, 0, apex + Reach.Height + 0.5f);
        site.Floor(far.X, far.X + RunOut, rise);
        site.Arrow(Edge + 1, 1.5f, 45);
        site.Coins(flight[3..6]);
        // The last point takes the far floor's height, so that the route ends exactly on it.
        site.Route(start, flight[2], flight[4], flight[6], flight[^1] with { Y = rise });
        site.Branch(far, flight[^1] with { Y = rise });
        return new Exit(far.X + RunOut, rise);
    }
}
