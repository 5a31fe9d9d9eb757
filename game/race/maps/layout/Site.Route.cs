using Vaultplay.Race;

namespace Vaultplay.Maps;

// The route and the coins. All points are where a runner's feet are.
public sealed partial class Site
{
    private static readonly Vector2 FeetToCentre = new(0, Reach.Height / 2);

    private Vector2 routeEnd;

    /// <summary>Leads the way of a clean lap on through the points. The entrance and the exit are added for you.</summary>
    public void Route(params ReadOnlySpan<Vector2> points)
    {
        foreach (Vector2 point in points)
        {
            AddLeg(routeEnd, point, LegKind.Main);
            routeEnd = point;
        }
    }

    /// <summary>A second way, or the way back after a miss. It must end at a point of the route or of another branch.</summary>
    public void Branch(params ReadOnlySpan<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            AddLeg(points[i - 1], points[i], LegKind.Branch);
        }
    }

    /// <summary>Coins that show the way to take.</summary>
    public void Coins(params Vector2[] points) => AddCoins(CoinType.type1, points);

    /// <summary>Coins that reward a way that takes skill.</summary>
    public void SkillCoins(params Vector2[] points) => AddCoins(CoinType.type3, points);

    /// <summary>Where in the world a runner's centre is when it stands on a point of the site.</summary>
    internal Vector2 Standing(float x, float y) => Point(x, y) + FeetToCentre;

    internal void RouteByTeleport(Vector2 arrival)
    {
        AddLeg(routeEnd, arrival, LegKind.Teleport);
        routeEnd = arrival;
    }

    /// <summary>Goes on from a new point that the route so far does not lead to.</summary>
    internal void CutRoute(Vector2 restart) => routeEnd = restart;

    private void AddLeg(Vector2 from, Vector2 to, LegKind kind)
    {
        if (from != to)
        {
            Plan.Route.Add(new Leg(Standing(from.X, from.Y), Standing(to.X, to.Y), kind));
        }
    }

    private void AddCoins(CoinType type, Vector2[] points) =>
        Plan.Coins.Add(new CoinPlan(type, [.. points.Select(point => Standing(point.X, point.Y))]));
}
