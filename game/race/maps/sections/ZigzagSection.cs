namespace Vaultplay.Maps;

/// <summary>A tower of low floors, each reached by one jump at the wall and one kick back off it.</summary>
internal sealed class ZigzagSection() : Section("zigzag", Count, Parameter.Turn)
{
    private const float Near = 3, Far = 15;
    private const float Rise = 4;

    /// <summary>The opening in each floor over the wall: wide, so that a kick from low down the wall still rises past its lip.</summary>
    private const float Hole = 4;

    private const float RunOut = 2;

    /// <summary>
    /// How far from the wall a bot leaves the floor. Runners cover the ground as fast in the air as on it, so a jump a reaction
    /// time later meets the wall as soon, only lower and still rising, instead of leaving from the foot after standing there.
    /// </summary>
    private const float TakeOff = 3.6f;

    /// <summary>How far before the take-off a runner that missed its jump or its kick is turned back to the wall.</summary>
    private const float RetryRun = 1.5f + Site.TriggerWidth;

    /// <summary>
    /// Up to this height above the floor a runner that clings to the wall is asked to kick at once, and above it after the bots'
    /// own wait. A jump from the take-off meets the wall about here, and a kick from here still goes through the opening above,
    /// so the kick comes as soon as the runner has met the wall or, after a missed tap, while it slides down it: for a person a
    /// reaction time later. Asked only after the wait, a person's late jump kicked when the runner had slid a long way, and a
    /// kick made again after a missed tap came once it had slid to the floor and had to jump up the wall again.
    /// </summary>
    private const float QuickKickHeight = 2.5f;

    /// <summary>How high the hint at the foot of the wall reaches, under the feet of anyone who jumped before the wall.</summary>
    private const float FootHeight = 0.5f;

    /// <summary>
    /// How far out from the wall the hint at its foot begins. A runner that missed its jump is asked for another on the way in,
    /// so that it leaves the foot before it has stood there long enough to be turned round.
    /// </summary>
    private const float FootReach = 2.5f;

    private static readonly Parameter Count = Parameter.Count("count", 1, 2);

    public override Exit Build(Site site, Arguments arguments)
    {
        bool turns = arguments.Has(Parameter.Turn);
        int kicks = 2 * (int)arguments[Count] + (turns ? 1 : 0);
        float top = kicks * Rise;
        site.Floor(0, Near - Site.Slab);
        site.Floor(Near - Site.Slab, Far, headroom: Rise - Site.Slab);
        for (int floor = 0; floor < kicks; floor++)
        {
            BuildKick(site, floor * Rise, floor % 2 == 0 ? Heading.On : Heading.Back);
        }

        site.Air(Near, Far, top, top + Site.Headroom);
        if (turns)
        {
            site.Face(Near - Site.Slab, Rise - Site.Slab, top);
            site.Wall(Far, -Site.Slab, top + Site.Headroom);
            site.Floor(Near - RunOut, Near, top);
            return new Exit(Near - RunOut, top, Heading.Back);
        }

        site.Wall(Near - Site.Slab, Rise - Site.Slab, top + Site.Headroom);
        site.Face(Far, -Site.Slab, top);
        site.Floor(Far, Far + RunOut, top);
        return new Exit(Far + RunOut, top);
    }

    /// <summary>The way from one floor, which is run along in the given heading, onto the next.</summary>
    private static void BuildKick(Site site, float y, Heading heading)
    {
        int way = (int)heading;
        (float behind, float wall) = heading == Heading.On ? (Near, Far) : (Far, Near);
        float lip = wall - way * Hole;
        float cling = wall - way * Reach.Radius;

        float takeOff = wall - way * TakeOff;
        site.Marker(behind + way * (Hole + 1.5f), y, heading, height: Rise - Site.Slab);
        site.Marker(takeOff - way * RetryRun, y, heading, height: Rise - Site.Slab);
        site.Hint(Hint.Jump, takeOff, takeOff + way * 0.2f, y, y + 1, heading);

        // Tapped again and again while the runner clings, so that a kick that came to nothing is made again. The quick ask low
        // down is met afresh by a runner that comes back to the wall along the floor, as one turned back to it does.
        site.Hint(Hint.Climb, wall - way * 0.15f, wall, y + QuickKickHeight, y + Rise + 1, Heading.Either);
        site.Hint(Hint.Climb | Hint.Perfect, wall - way * 0.15f, wall, y + FootHeight, y + QuickKickHeight, heading);

        // A runner that comes to the wall without having jumped jumps up it from there, instead of turning round; one that slid
        // down it is turned back to it under the height of any kick.
        site.Hint(Hint.Climb, wall - way * FootReach, wall, y, y + FootHeight, heading);
        site.TurnBackTo(wall, y, heading);
        site.Air(lip, wall, y, y + Rise);
        site.Floor(behind, lip, y + Rise, headroom: Rise - Site.Slab);
        site.Arrow(wall - way * Hole / 2, y + Rise + 1, heading == Heading.On ? 135 : 45);
        site.Coins(new(cling, y + Rise - 1), new(lip - way, y + Rise + 0.8f));
        site.Route(new(lip, y), new(cling, y + Rise / 2), new(lip + way * Reach.Radius, y + Rise));
    }
}
