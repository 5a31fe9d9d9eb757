namespace Vaultplay.Maps;

/// <summary>Lays a map's sections end to end, finds the values it leaves open, and refuses a map that does not fit.</summary>
public static class MapLayout
{
    /// <summary>Every section begins with a marker, so a runner that turns round never loses more than one section.</summary>
    private const float EntranceMarker = 0.2f;

    /// <exception cref="ContentException">The text is not a map, its lap does not close, or its storeys collide.</exception>
    public static MapPlan Load(string file, string text)
    {
        MapScript script = MapParser.Parse(file, text);
        while (true)
        {
            MapPlan plan = Lay(LapCloser.Close(script)).Plan;
            if (Collision.FirstIn(plan) is not { } collision)
            {
                return plan.Fault is null ? PlanFinisher.Finish(plan) : throw plan.Fault;
            }

            script = StoreySpacer.Ease(script, plan, collision) ?? throw plan.Fault ?? collision.ToError(plan);
        }
    }

    /// <summary>Builds the sections as they stand, and tells where the last one ends and which way it leads.</summary>
    internal static (MapPlan Plan, Vector2 End, int Direction) Lay(MapScript script)
    {
        var plan = new MapPlan(script);
        Vector2 position = Vector2.Zero;
        int direction = script.Heading;
        foreach (MapLine line in script.Lines)
        {
            var site = new Site(plan, line, position, direction);
            site.Marker(EntranceMarker);
            Exit exit = line.Section.Build(site, line.Arguments);
            site.Route(new Vector2(exit.X, exit.Y));
            plan.Exits[line.Number] = position = site.Point(exit.X, exit.Y);
            direction *= (int)exit.Heading;
        }

        return (plan, position, direction);
    }
}
