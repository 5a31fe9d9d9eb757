/*
 * Places the second portal relative to the first, checks that the two ends keep clear of each
 * other, then builds the dead end with its teleport gate and the floor to arrive on. A sign taken
 * from the heading mirrors the arrival side when the lap turns back, and one arrival point serves
 * both the gate and the plan.
 */
using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A portal at a dead end, and another elsewhere that the lap goes on from.</summary>
internal sealed class TeleportSection() : Section("teleport", Up, Down, Ahead, Back, Parameter.Turn)
{
    private const float Portal = 4;

    /// <summary>The floor behind a portal. A runner keeps its speed, and may come out still moving backwards.</summary>
    private const float Alcove = 2;

    private const float RunOut = 4.5f;

    public static readonly Vector2 PortalSize = new(1, 4.5f);

    private static readonly Parameter Up = Parameter.Option("up", 0, 60);
    private static readonly Parameter Down = Parameter.Option("down", 0, 60);
    private static readonly Parameter Ahead = Parameter.Option("ahead", 0, 150);
    private static readonly Parameter Back = Parameter.Option("back", 0, 150);

    public override Exit Build(Site site, Arguments arguments)
    {
        Heading heading = arguments.Has(Parameter.Turn) ? Heading.Back : Heading.On;
        int way = (int)heading;
        var arrival = new Vector2(Portal + arguments[Ahead] - arguments[Back], arguments[Up] - arguments[Down]);
        // These swap sides with the heading: an arrival at 34 gives 32 and 38.5 going on, but 36
        // and 29.5 turned back, so the check takes their minimum and maximum.
        float behind = arrival.X - way * Alcove;
        float end = arrival.X + way * RunOut;
        // Less than a storey apart, the second floor must lie wholly beyond the first portal's end
        // wall or wholly before the section's start. Going on, with no back, that takes an ahead
        // of 4 plus two slabs.
        site.Require(
            MathF.Abs(arrival.Y) >= Site.Storey || MathF.Min(behind, end) >= Portal + Alcove + 2 * Site.Slab
                || MathF.Max(behind, end) <= -Site.Slab,
            $"the portals are in each other's way; move the second at least {Site.Storey} up or down, or further ahead or back");

        Vector3 centre = new(site.Standing(arrival.X, arrival.Y + Area.Tolerance), 0);
        site.Floor(0, Portal + Alcove);
        site.Wall(Portal + Alcove, -Site.Slab, Site.Headroom);
        site.Fixture(FixtureKind.Portal, Portal, 0, PortalSize);
        site.Gate("Teleport", Portal, 0, gate => gate.Add(new Teleport
        {
            teleportPosition = gate.AddPoint("Arrival", centre),
            exitDirection = site.Along(way),
        }));
        site.Route(new Vector2(Portal, 0));
        site.RouteByTeleport(arrival);

        site.Floor(behind, end, arrival.Y);
        site.Wall(way > 0 ? behind - Site.Slab : behind, arrival.Y - Site.Slab, arrival.Y + Site.Headroom);
        site.Fixture(FixtureKind.PortalExit, arrival.X, arrival.Y, PortalSize, heading);
        site.Arrow(arrival.X + way * 3, arrival.Y + 3, way > 0 ? 0 : 180);
        site.Plan.Arrivals.Add(new Vector2(centre.X, centre.Y));
        return new Exit(end, arrival.Y, heading);
    }
}
