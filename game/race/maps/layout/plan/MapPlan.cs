namespace Vaultplay.Maps;

/// <summary>A map laid out in the world, as plain data: levels are built from it and pictures are drawn from it.</summary>
public sealed class MapPlan(MapScript script)
{
    public MapScript Script { get; } = script;

    public List<SolidPlan> Solids { get; } = [];

    /// <summary>Unseen walls that carry the outer walls up to the storey above, or out of reach.</summary>
    public List<Area> Fences { get; } = [];

    public List<Claim> Claims { get; } = [];

    /// <summary>Each makes a trigger or an obstacle anew for a race.</summary>
    public List<Func<SceneObject>> Pieces { get; } = [];

    public List<GatePlan> Gates { get; } = [];

    /// <summary>What stands for pieces and special floors in a picture of the map.</summary>
    public List<Sketch> Sketches { get; } = [];

    public List<HintPlan> Hints { get; } = [];

    public List<MarkerPlan> Markers { get; } = [];

    public List<FixturePlan> Fixtures { get; } = [];

    /// <summary>The coins of a normal race.</summary>
    public List<CoinPlan> Coins { get; } = [];

    /// <summary>The running surfaces, each from left to right. A bonus level lays coins all along them.</summary>
    public List<(Vector2 From, Vector2 To)> Lanes { get; } = [];

    public List<Leg> Route { get; } = [];

    /// <summary>Stretches that no runner is in without what their entrance gives, such as a speed strip's speed.</summary>
    public List<Area> OneWayStretches { get; } = [];

    /// <summary>Where teleporters put a runner's centre.</summary>
    public List<Vector2> Arrivals { get; } = [];

    /// <summary>Where a runner's centre starts.</summary>
    public Vector2 Start { get; internal set; }

    /// <summary>The end of the route.</summary>
    public Vector2 Finish { get; internal set; }

    /// <summary>The point of the floor at which each line of the map ends, by the line's number.</summary>
    public Dictionary<int, Vector2> Exits { get; } = [];

    public Area Bounds => Area.Around(Claims.Select(claim => claim.Area));

    /// <summary>The first demand of a section that its arguments did not meet.</summary>
    internal ContentException? Fault { get; set; }

    /// <summary>The line of the map whose air holds a point, or is nearest to it.</summary>
    public MapLine LineAt(Vector2 point) => Claims.Where(claim => claim.IsAir).MinBy(claim => Distance(claim.Area, point))!.Line;

    private static float Distance(Area area, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, new Vector2(area.Left, area.Bottom), new Vector2(area.Right, area.Top)));
}
