namespace Vaultplay.Maps;

/// <summary>Floating stepping stones, a jump apart, over a slow road of sand or water for whoever misses one.</summary>
internal sealed class IslandsSection() : Section("islands", Count, Water)
{
    private const float Edge = 5;
    private const float Gap = 3.5f;
    private const float Island = 4;
    private const float TakeOff = 2;
    private const float Depth = 4.5f;

    private static readonly Parameter Count = Parameter.Count("count", 1, 5);
    private static readonly Parameter Water = Parameter.Flag("water");

    public override bool HasFasterWay => true;

    public override Exit Build(Site site, Arguments arguments)
    {
        var far = new Vector2(Edge + arguments[Count] * (Gap + Island) + Gap, 0);
        site.Floor(0, Edge);
        for (float edge = Edge; edge < far.X; edge += Gap + Island)
        {
            site.JumpHint(Hint.MinDelayed, edge - TakeOff, edge - GapSection.LastTakeOff);
            site.Coins(Reach.JumpArc(edge - TakeOff, 0));
            if (edge + Gap < far.X)
            {
                site.Floor(edge + Gap, edge + Gap + Island);
                site.Marker(edge + Gap + 1);
            }
        }

        site.Pit(new Vector2(Edge, 0), far, -Depth, road: arguments.Has(Water) ? Wade.Water : Wade.Sand);
        site.Floor(far.X, far.X + 2.5f);
        site.Route(far);
        return new Exit(far.X + 2.5f);
    }
}
