namespace Vaultplay.Maps;

/// <summary>Floating stepping stones, a jump apart, over a slow road of sand or water for whoever misses one.</summary>
internal sealed class IslandsSection() : Section("islands", Count, Up, Down, Water)
{
    private const float Edge = 5;

    /// <summary>
    /// Bots leave the ground this far before an edge and land just past the next one, so that a person, a reaction time behind,
    /// still takes off in time; an island is long enough that a person who lands that late can wait a reaction time again.
    /// </summary>
    private const float TakeOff = 4.2f;

    private const float Landing = 0.8f;
    private const float Island = 7.5f;
    private const float Depth = 4.5f;
    private const float RunOut = 2.5f;

    private static readonly Parameter Count = Parameter.Count("count", 1, 5);
    private static readonly Parameter Up = Parameter.Option("up", 0, 1.2f);
    private static readonly Parameter Down = Parameter.Option("down", 0, 1.5f);
    private static readonly Parameter Water = Parameter.Flag("water");

    public override bool HasFasterWay => true;

    public override Exit Build(Site site, Arguments arguments)
    {
        float rise = arguments[Up] - arguments[Down];
        var gap = new Vector2(Reach.JumpLength(rise) - TakeOff - Landing, rise);
        var near = new Vector2(Edge, 0);
        Vector2 edge = near;

        var stones = new List<Vector2>();
        site.Floor(0, Edge);
        for (int island = 0; island < arguments[Count]; island++)
        {
            Vector2 landing = BuildJump(site, edge, gap);
            stones.Add(landing);
            edge = landing + new Vector2(Island, 0);
            site.Floor(landing.X, edge.X, edge.Y);
            site.Marker(landing.X + 1, landing.Y);
        }

        Vector2 far = BuildJump(site, edge, gap);
        float road = MathF.Min(0, far.Y) - Depth;
        site.Pit(near, far, road, arguments.Has(Water) ? Wade.Water : Wade.Sand);

        // A runner that missed a jump climbs the next stone instead of wading all the way under the rest.
        foreach (Vector2 stone in stones)
        {
            site.Barrier(stone.X, road, stone.Y, reach: gap.X);
        }

        site.Floor(far.X, far.X + RunOut, far.Y);
        return new Exit(far.X + RunOut, far.Y);
    }

    private static Vector2 BuildJump(Site site, Vector2 edge, Vector2 gap)
    {
        site.JumpHint(Hint.MinDelayed, edge.X - TakeOff, edge.X - GapSection.LastTakeOff, edge.Y);
        site.Coins(Reach.JumpArc(edge.X - TakeOff, edge.Y));
        site.Route(edge, edge + gap);
        return edge + gap;
    }
}
