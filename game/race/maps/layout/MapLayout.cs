namespace Vaultplay.Maps;

/// <summary>Lays a map's sections end to end, finds the values left as "*", and refuses a map that does not fit together.</summary>
public static class MapLayout
{
    /// <summary>Every section begins with a marker, so a runner that turns round never loses more than one section.</summary>
    private const float EntranceMarker = 0.2f;

    /// <exception cref="ContentException">The text is not a map, its lap does not close, or its storeys collide.</exception>
    public static MapPlan Load(string file, string text)
    {
        MapScript script = LapCloser.Close(MapParser.Parse(file, text));
        MapPlan plan = Lay(script).Plan;
        if (plan.Fault is not null)
        {
            throw plan.Fault;
        }

        RefuseCollisions(plan);
        PlanFinisher.Finish(plan);
        return plan;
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
            position = site.Point(exit.X, exit.Y);
            direction *= (int)exit.Heading;
        }

        return (plan, position, direction);
    }

    private static void RefuseCollisions(MapPlan plan)
    {
        for (int later = 1; later < plan.Claims.Count; later++)
        {
            Claim claim = plan.Claims[later];
            for (int earlier = 0; earlier < later; earlier++)
            {
                Claim other = plan.Claims[earlier];
                if ((claim.IsAir || other.IsAir) && claim.Line.Number != other.Line.Number && claim.Area.Overlaps(other.Area))
                {
                    throw new ContentException(plan.Script.File, claim.Line.Number, DescribeCollision(plan, claim.Line, other.Line));
                }
            }
        }
    }

    private static string DescribeCollision(MapPlan plan, MapLine line, MapLine other)
    {
        var overlaps = (
            from mine in plan.Claims
            where mine.Line.Number == line.Number
            from theirs in plan.Claims
            where theirs.Line.Number == other.Number && (mine.IsAir || theirs.IsAir) && mine.Area.SharesColumn(theirs.Area)
            select (Up: theirs.Area.Top - mine.Area.Bottom, Down: mine.Area.Top - theirs.Area.Bottom)).ToList();
        float up = overlaps.Max(overlap => overlap.Up);
        float down = overlaps.Max(overlap => overlap.Down);
        string cure = FormattableString.Invariant($"{MathF.Ceiling(MathF.Min(up, down) * 10) / 10} {(up < down ? "higher" : "lower")}");
        return $"this {line.Section.Name} collides with the {other.Section.Name} of line {other.Number}; it would clear it {cure}";
    }
}
