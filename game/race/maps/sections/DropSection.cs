namespace Vaultplay.Maps;

/// <summary>A fall off a cliff or, with a turn, down a wall and back underneath.</summary>
internal sealed class DropSection() : Section("drop", Height, Parameter.Turn)
{
    private const float Edge = 2;
    private const float Hole = 3.5f;
    private const float RunOut = 3;

    /// <summary>Kicking off the wall this high above the floor beats sliding all the way down.</summary>
    private const float KickHeight = 2.5f;

    /// <summary>
    /// How far from the wall, and how far below the deck, a runner heading for the wall is turned out under the deck. One that
    /// fell off the edge meets the wall above this.
    /// </summary>
    private const float TurnOutReach = 1.2f;
    private const float TurnOutDepth = 2;

    private static readonly Parameter Height = Parameter.Size("height", 1, 40);

    public override Exit Build(Site site, Arguments arguments)
    {
        site.Floor(0, Edge);
        return arguments.Has(Parameter.Turn) ? BuildTurn(site, arguments[Height]) : BuildCliff(site, arguments[Height]);
    }

    private static Exit BuildCliff(Site site, float height)
    {
        var landing = new Vector2(Edge + Reach.FallLength(height), -height);
        float end = landing.X + 1.5f;
        Vector2[] fall = Reach.Flight(new Vector2(Edge, 0), new Vector2(Reach.Speed, 0), 0, Reach.FlightTime(0, -height));
        site.Face(Edge - Site.Slab, -height - Site.Slab, 0);
        site.Floor(Edge, end, -height, height + Site.Headroom);
        site.Route(fall[0], fall[4], landing);
        site.Branch(new(Edge, -height), landing);
        if (height >= Site.Headroom)
        {
            site.Coins(fall[2..6]);
            site.Arrow(Edge + 3.5f, 1, 315);
        }

        return new Exit(end, -height);
    }

    private static Exit BuildTurn(Site site, float height)
    {
        const float Wall = Edge + Hole;
        const float Slide = Wall - Reach.Radius;
        site.RequireStorey(height);
        site.Wall(Wall, -height - Site.Slab, Site.Headroom);
        site.Air(Edge, Wall, -height, Site.Headroom);
        site.Floor(-RunOut, Wall, -height);
        site.Marker(Edge - 1, -height, Heading.Back);

        // A runner kicked off the wall higher than just under the edge would fly back over the way in, run at the edge and,
        // tapping on, jump at the wall again; it is turned back to the wall instead, and goes on down it. Once it falls below
        // the deck on its way back, it is turned out under the deck before it can kick off the wall again: tapping on, a runner
        // used to go up and down the hole between the wall and the edge until it was low enough to kick out under the deck.
        site.Marker(Edge + 0.5f, -1, Heading.On);
        site.Marker(Wall - TurnOutReach, -height, Heading.Back, height - TurnOutDepth);
        site.Arrow(Edge + Hole / 2, 1.5f, 270);
        site.Arrow(Edge, 2.5f - height, 180);
        site.Coins(new(Slide, -2), new(Slide, -5));
        site.Route(new(Edge, 0), new(Slide, -2), new(Slide, -height));
        if (height >= Site.Headroom + KickHeight)
        {
            site.Hint(Hint.BestWay, Slide, Wall, KickHeight - height - 1, KickHeight - height);
        }

        return new Exit(-RunOut, -height, Heading.Back);
    }
}
