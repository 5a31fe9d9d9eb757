/*
 * Turns a map plan into one tree of scene objects under a root. Build passes each list of the plan
 * through a small method that makes one object per entry, and AddGroup hangs the results under a
 * named child. BuildRoute instead folds the legs into a single graph component on the root. The
 * Level goes on last and holds references to the start, the finish and the groups for props and
 * coins.
 */
using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>Turns a plan into the objects of a level: colliders and track components, without any looks.</summary>
public static class LevelBuilder
{
    private const float CoinSpacing = 1.3f;
    /// <summary>
    /// Also sets how long a lane must be to get bonus coins, and how far they stay from its ends.
    /// </summary>
    private const float BonusCoinSpacing = 2;

    /// <summary>Arrows and props stand at the back of the deck, behind the runners.</summary>
    private const float BackdropDepth = 1.6f;

    /// <summary>A level whose object sleeps until it is added to the scene.</summary>
    public static Level Build(MapPlan plan)
    {
        var root = new SceneObject(plan.Script.Name);
        AddGroup(root, "Solids", plan.Solids.Select(BuildSolid));
        AddGroup(root, "Fences", plan.Fences.Select(fence => Boxes.Ground("Fence", fence)));
        AddGroup(root, "Pieces", plan.Pieces.Select(build => build()).Concat(plan.Gates.Select(BuildGate)));
        AddGroup(root, "Markers", plan.Markers.Select(BuildMarker));
        AddGroup(root, "Hints", plan.Hints.Select(BuildHint));
        // Props are left out here because they get a group of their own, which the Level refers
        // to.
        AddGroup(root, "Fixtures", plan.Fixtures.Where(fixture => !IsProp(fixture)).Select(BuildFixture));
        root.Add(BuildRoute(plan.Route));

        // The initializer runs before the Level is added, so the points, props and coin groups
        // already hang under the root by then.
        return root.Add(new Level
        {
            startPosition = root.AddPoint("Start", new Vector3(plan.Start, 0)).Object,
            finishPosition = root.AddPoint("Finish", new Vector3(plan.Finish, 0)),
            startDirection = Vector3.Right * plan.Script.Heading,
            props = AddGroup(root, "Props", plan.Fixtures.Where(IsProp).Select(BuildFixture)),
            normalGoldPath = AddGroup(root, "Coins", plan.Coins.Select(coins => BuildCoins(coins, CoinSpacing))),
            bonusGoldPath = AddGroup(root, "Bonus coins", BuildBonusCoins(plan)),
        });
    }

    /// <summary>
    /// The members are lazy queries, so it is this loop that builds them. Walk the sequence once
    /// only: a second pass would call the builders again and make a second set of objects.
    /// </summary>
    private static SceneObject AddGroup(SceneObject root, string name, IEnumerable<SceneObject> members)
    {
        SceneObject group = root.AddChild(new SceneObject(name));
        foreach (SceneObject member in members)
        {
            group.AddChild(member);
        }

        return group;
    }

    /// <summary>
    /// Legs that meet share a node: A to B followed by B to C gives nodes 0, 1 and 2, linked 0-1
    /// and 1-2.
    /// </summary>
    private static RouteGraph BuildRoute(List<Leg> legs)
    {
        var graph = new RouteGraph();
        List<Vector2> nodes = [];
        foreach (Leg leg in legs)
        {
            graph.Link(NodeAt(leg.From), NodeAt(leg.To), isInstant: leg.Kind == LegKind.Teleport);
        }

        return graph;

        int NodeAt(Vector2 point)
        {
            // The index in this list is used as the graph's node number, so each point must be
            // added to both, in the same order.
            int known = nodes.FindIndex(node => Vector2.Distance(node, point) < Area.Tolerance);
            if (known >= 0)
            {
                return known;
            }

            nodes.Add(point);
            return graph.AddNode(new Vector3(point, 0));
        }
    }

    private static SceneObject BuildSolid(SolidPlan solid)
    {
        SceneObject box = Boxes.Ground(solid.Kind.ToString(), solid.Area);
        box.Transform.LocalRotation = Quaternion.Euler(0, 0, solid.Tilt);
        box.Tag = solid.Kind is SolidKind.Barrier or SolidKind.Lift ? Tags.Barrier : "";
        box.Add(new Solid { Kind = solid.Kind, Size = Boxes.SizeOf(solid.Area) });
        // Runs last, so that what it adds finds the box already turned, tagged and marked as a
        // solid. Null for a solid that needs nothing more.
        solid.Equip?.Invoke(box);
        return box;
    }

    private static SceneObject BuildGate(GatePlan plan)
    {
        SceneObject gate = Boxes.Trigger(plan.Name, plan.Area);
        plan.Equip(gate);
        return gate;
    }

    private static SceneObject BuildMarker(MarkerPlan marker) =>
        Boxes.Trigger("Marker", marker.Area, new DirectionCheck { MoveDirection = new Vector3(marker.Direction, 0, 0) });

    private static SceneObject BuildHint(HintPlan plan)
    {
        Hint hint = plan.Hint;
        SceneObject trigger = Boxes.Trigger($"Hint: {hint}", plan.Area);
        trigger.Layer = Layers.BotHint;
        // A bare hint is only a trigger on the bots' layer, and its plan's direction goes unused.
        // Otherwise flags combine: Climb with Perfect sets both climbing fields.
        if (hint != Hint.Bare)
        {
            trigger.Add(new TriggerInfo
            {
                isOptional = hint.HasFlag(Hint.Optional),
                isDelayedJump = hint.HasFlag(Hint.Delayed),
                isMinDelayed = hint.HasFlag(Hint.MinDelayed),
                isClimbingUp = hint.HasFlag(Hint.Climb),
                isPerfectClimbingUp = hint.HasFlag(Hint.Perfect),
                isBestWay = hint.HasFlag(Hint.BestWay),
                isDoubleJump = hint.HasFlag(Hint.DoubleJump),
                isTrap = hint.HasFlag(Hint.Trap),
                suddenFirstJumpWhenDoubleJump = hint.HasFlag(Hint.Sudden),
                isSwing = hint.HasFlag(Hint.Swing),
                isAirJump = hint.HasFlag(Hint.AirJump),
                directionChecker = plan.Direction,
            });
        }

        return trigger;
    }

    private static bool IsProp(FixturePlan fixture) => fixture.Kind == FixtureKind.Prop;

    private static SceneObject BuildFixture(FixturePlan plan)
    {
        // Backdrops are as deep as they are wide and stand back from the runners' plane; the other
        // kinds have the common depth and stay at zero.
        bool isBackdrop = plan.Kind is FixtureKind.Arrow or FixtureKind.Prop;
        var fixture = new Fixture
        {
            Kind = plan.Kind,
            Size = new Vector3(plan.Size, isBackdrop ? plan.Size.X : Boxes.Depth),
            Facing = plan.Facing,
            Angle = plan.Angle,
            Variant = plan.Variant,
        };
        var position = new Vector3(plan.Position, isBackdrop ? BackdropDepth : 0);
        return new SceneObject(plan.Kind.ToString(), fixture) { Position = position };
    }

    /// <summary>
    /// Lines every lane longer than the spacing with coins, at half a runner's height. A level lane
    /// from 0 to 10 gets them from 1 to 9.5. The plan's own paths are added where they leave the
    /// lanes, such as over a jump.
    /// </summary>
    private static IEnumerable<SceneObject> BuildBonusCoins(MapPlan plan)
    {
        var inset = new Vector2(BonusCoinSpacing / 2, 0);
        var lift = new Vector2(0, Reach.Height / 2);
        IEnumerable<CoinPlan> lanes = plan.Lanes
            .Where(lane => lane.To.X - lane.From.X > BonusCoinSpacing)
            .Select(lane => new CoinPlan(CoinType.type2, [lane.From + lift + inset, lane.To + lift - inset / 2]));
        // One point off the lanes is enough to keep a path whole; a path wholly on them is
        // dropped, since the lanes have coins already. The lift is taken off to compare at the
        // height of the feet.
        IEnumerable<CoinPlan> flights = plan.Coins.Where(coins => !coins.Points.All(point => IsOnLane(plan, point - lift)));
        return lanes.Select(coins => BuildCoins(coins, BonusCoinSpacing))
            .Concat(flights.Select(coins => BuildCoins(coins, CoinSpacing)));
    }

    /// <summary>
    /// Compares the feet with the lane's point at the same x, so the gap is measured upright, not
    /// square to a slope. On a lane from (0, 0) to (10, 5), feet at (4, 2.1) are 0.1 from (4, 2).
    /// </summary>
    private static bool IsOnLane(MapPlan plan, Vector2 feet) => plan.Lanes.Exists(lane =>
    {
        Vector2 below = Vector2.Lerp(lane.From, lane.To, Maths.InverseLerp(lane.From.X, lane.To.X, feet.X));
        return Vector2.Distance(feet, below) < Reach.Radius;
    });

    private static SceneObject BuildCoins(CoinPlan coins, float spacing) => new(
        "Coin path",
        new Spline([.. coins.Points.Select(point => new Vector3(point, 0))]),
        new CoinPath { coinType = coins.Type, coinDisance = spacing });
}
