/*
 * Builds a chasm crossed by a rocking swing. Build solves one release velocity, from the resting
 * hang to just past the far edge, and gives it to the swing that SwingFrame places. The same
 * flight positions the coins and the points passed to the chasm, so changing the launch moves them
 * all.
 */
using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A rocking swing over a chasm. A release from anywhere but the back of its arc clears the chasm.</summary>
internal sealed class SwingSection() : Section("swing", Width, Up, Down, Spin, Waiting)
{
    private const float ArmLength = 3.6f;
    private const float TopSpeed = 95;
    private const float FlightApex = 2.4f;

    /// <summary>How far onto the far deck a release from the middle of the arc lands.</summary>
    private const float LandingMargin = 1.2f;

    private static readonly Parameter Width = Parameter.Size("width", 10, 18);
    private static readonly Parameter Up = Parameter.Option("up", 0, 4);
    private static readonly Parameter Down = Parameter.Option("down", 0, 6);
    private static readonly Parameter Spin = Parameter.Flag("spin");
    private static readonly Parameter Waiting = Parameter.Flag("waiting");
    /// <summary>
    /// The ends stay above zero because SwingRotate steps by this curve: at 0 the bar would stall
    /// before turning back. At 0.22 it still turns 95 * 0.22 = 20.9 degrees a second.
    /// </summary>
    private static readonly Curve Pendulum = new((-1, 0.22f), (-0.75f, 0.68f), (0, 1), (0.75f, 0.68f), (1, 0.22f));

    public override Exit Build(Site site, Arguments arguments)
    {
        var chasm = new Chasm(arguments[Width], arguments[Up] - arguments[Down], SwingFrame.RockingApron);
        Vector2 start = SwingFrame.Hanging;
        // Rise beyond 1 lifts the apex equally, so the flight still peaks 3.4 above a high deck
        // and the root below stays real.
        float apex = FlightApex + MathF.Max(0, chasm.Rise - 1);
        float upSpeed = MathF.Sqrt(2 * SwingFrame.ExitGravity * apex);
        // Time up plus time down to the far deck. With no rise, upSpeed is 12 and the fall is 4.4,
        // so (12 + 16.2) / 30 gives about 0.94 seconds.
        float time = (upSpeed + MathF.Sqrt(2 * SwingFrame.ExitGravity * (start.Y + apex - chasm.Rise))) / SwingFrame.ExitGravity;
        var velocity = new Vector2((chasm.Far.X + LandingMargin - start.X) / time, upSpeed);
        Vector2 FlightAt(float seconds) =>
            start + velocity * seconds - Vector2.UnitY * SwingFrame.ExitGravity * seconds * seconds / 2;

        SwingFrame.Place(
            site,
            chasm,
            ArmLength,
            () => new SwingRotate
            {
                startEular = new Vector3(0, 0, ObstacleControls.SwingDegrees),
                finishEular = new Vector3(0, 0, -ObstacleControls.SwingDegrees),
                speed = TopSpeed,
                speedCurve = Pendulum,
                startDirection = site.Direction,
                Enabled = !arguments.Has(Waiting),
            },
            () => new Swing
            {
                exitForce = site.Along(velocity.X, velocity.Y),
                exitGravity = SwingFrame.ExitGravity,
                exitDirection = site.Along(1),
                disabledXVelocity = true,
                KeepsSpinning = arguments.Has(Spin),
            });
        // The areas span 0.7 to 2.3 and 1.5 to 3.1 past the bar, so a bot swinging forward meets
        // the timed hint first.
        SwingFrame.ReleaseHints(site, SwingFrame.Bar + new Vector2(1.5f, 0), SwingFrame.Bar + new Vector2(2.3f, 0), new(0.8f, 1));
        site.Coins(FlightAt(time * 0.3f), FlightAt(time * 0.5f), FlightAt(time * 0.7f));
        float highest = MathF.Max(SwingFrame.Bar.Y + ArmLength, start.Y + apex + Reach.Height);
        return chasm.Build(site, highest + 0.5f, start, FlightAt(time / 2));
    }
}
