namespace Vaultplay.Maps;

/// <summary>What has to wait for every section: joining decks, fitting fences and hints, scattering props.</summary>
internal static class PlanFinisher
{
    /// <summary>How far fences and gates reach above the top of the map: higher than anything throws a runner.</summary>
    private const float OutOfReach = 20;

    /// <summary>From a runner's back to the furthest wall that it feels ahead, with a little to spare.</summary>
    private const float ClingReach = 1.2f;

    private const float PropSpacing = 9;

    private static readonly Vector2 PropSize = new(1, 2);

    public static MapPlan Finish(MapPlan plan)
    {
        JoinDecks(plan);
        JoinLanes(plan);
        RaiseFencesAndGates(plan);
        LowerClimbHints(plan);
        ScatterProps(plan);
        return plan;
    }

    /// <summary>Makes one box of each row of plain decks, less what walls and barriers already fill.</summary>
    private static void JoinDecks(MapPlan plan)
    {
        List<Area> rows = [];
        foreach (Area deck in plan.Solids.Where(IsPlainDeck).Select(solid => solid.Area).OrderBy(area => area.Left))
        {
            int row = rows.FindIndex(area => Near(area.Top, deck.Top) && area.Right > deck.Left - Area.Tolerance);
            if (row < 0)
            {
                rows.Add(deck);
            }
            else
            {
                rows[row] = rows[row] with { Right = MathF.Max(rows[row].Right, deck.Right) };
            }
        }

        plan.Solids.RemoveAll(IsPlainDeck);
        Area[] walls = [.. plan.Solids.Where(IsUpright).Select(solid => solid.Area)];
        plan.Solids.AddRange(rows.SelectMany(row => Without(row, walls)).Select(area => new SolidPlan(SolidKind.Deck, area)));
    }

    private static bool IsPlainDeck(SolidPlan solid) => solid is { Kind: SolidKind.Deck, Equip: null };

    private static bool IsUpright(SolidPlan solid) => solid.Kind is SolidKind.Wall or SolidKind.Barrier or SolidKind.Lift;

    private static IEnumerable<Area> Without(Area deck, Area[] walls)
    {
        foreach (Area wall in walls.OrderBy(wall => wall.Left))
        {
            if (wall.Overlaps(deck) && wall.Bottom < deck.Bottom + Area.Tolerance && wall.Top > deck.Top - Area.Tolerance)
            {
                if (wall.Left > deck.Left + Area.Tolerance)
                {
                    yield return deck with { Right = wall.Left };
                }

                deck = deck with { Left = wall.Right };
            }
        }

        if (deck.Width > Area.Tolerance)
        {
            yield return deck;
        }
    }

    /// <summary>Joins level lanes that meet, so that their coins are evenly spaced.</summary>
    private static void JoinLanes(MapPlan plan)
    {
        (Vector2 From, Vector2 To)[] lanes = [.. plan.Lanes.OrderBy(lane => lane.From.X)];
        plan.Lanes.Clear();
        foreach ((Vector2 from, Vector2 to) in lanes)
        {
            int before = plan.Lanes.FindIndex(lane =>
                Near(lane.To.X, from.X) && Near(lane.To.Y, from.Y) && Near(lane.From.Y, from.Y) && Near(to.Y, from.Y));
            if (before < 0)
            {
                plan.Lanes.Add((from, to));
            }
            else
            {
                plan.Lanes[before] = (plan.Lanes[before].From, to);
            }
        }
    }

    private static void RaiseFencesAndGates(MapPlan plan)
    {
        float sky = plan.Bounds.Top + OutOfReach;
        Update(plan.Fences, fence => Raised(fence, plan.Claims));
        plan.Fences.RemoveAll(fence => fence.Height < Area.Tolerance);

        // Two fences near each other make a shaft, so without a lid a runner could wall-jump out over them.
        plan.Fences.Add(plan.Bounds with { Bottom = sky, Top = sky + Site.Slab });

        List<Claim> solids = plan.Claims.FindAll(claim => !claim.IsAir);
        Update(plan.Markers, marker => marker.IsGate ? marker with { Area = Raised(marker.Area, solids) } : marker);
        Update(plan.Gates, gate => gate with { Area = Raised(gate.Area, solids) });

        Area Raised(Area area, List<Claim> ceilings) => area with
        {
            Top = ceilings
                .Where(claim => claim.Area.SharesColumn(area) && claim.Area.Top > area.Top + Area.Tolerance)
                .Select(claim => MathF.Max(area.Top, claim.Area.Bottom))
                .DefaultIfEmpty(sky)
                .Min(),
        };
    }

    /// <summary>
    /// Ends each climb a runner's height below any wall that hangs into it from the storey above, such as the back of a pit.
    /// A bot that could touch both would go on climbing that wall for ever.
    /// </summary>
    private static void LowerClimbHints(MapPlan plan)
    {
        Area[] walls = [.. plan.Solids.Where(IsUpright).Select(solid => solid.Area)];
        Update(plan.Hints, hint => hint.Hint.HasFlag(Hint.Climb) ? hint with { Area = Lowered(hint.Area) } : hint);

        Area Lowered(Area climb) => climb with
        {
            Top = walls
                .Where(wall => wall.SharesColumn(climb.Grown(ClingReach)) && wall.Bottom > climb.Top - Area.Tolerance)
                .Select(wall => wall.Bottom - Reach.Height)
                .Append(climb.Top)
                .Min(),
        };
    }

    private static void ScatterProps(MapPlan plan)
    {
        int variant = plan.Solids.Count;
        foreach ((Vector2 from, Vector2 to) in plan.Lanes.Where(lane => Near(lane.From.Y, lane.To.Y)))
        {
            for (float x = from.X + PropSpacing / 2; x < to.X - Site.Slab; x += PropSpacing)
            {
                plan.Fixtures.Add(new FixturePlan(FixtureKind.Prop, new(x, from.Y), PropSize, 1, Variant: variant++));
            }
        }
    }

    private static void Update<T>(List<T> items, Func<T, T> change)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = change(items[i]);
        }
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < Area.Tolerance;
}
