namespace Vaultplay.Maps;

/// <summary>
/// The ground that one section builds on. Its x runs from the section's start in the way runners come in, and its y up from the
/// floor there, so a section is written once and serves both directions.
/// </summary>
public sealed partial class Site
{
    /// <summary>The thickness of decks and walls.</summary>
    public const float Slab = 1;

    /// <summary>The air above a floor that no other storey may take: enough for any single jump.</summary>
    public const float Headroom = 5.5f;

    /// <summary>The least height between two floors, one above the other.</summary>
    public const float Storey = Headroom + Slab;

    private readonly MapLine line;
    private readonly Vector2 origin;

    internal Site(MapPlan plan, MapLine line, Vector2 origin, int direction)
    {
        Plan = plan;
        Direction = direction;
        this.line = line;
        this.origin = origin;
    }

    /// <summary>1 when runners come in running right, -1 when running left.</summary>
    public int Direction { get; }

    internal MapPlan Plan { get; }

    /// <summary>A point of the site in the world.</summary>
    public Vector3 At(float x, float y) => new(Point(x, y), 0);

    /// <summary>A direction or velocity of the site in the world.</summary>
    public Vector3 Along(float x, float y = 0) => new(x * Direction, y, 0);

    /// <summary>Refuses the map, naming this line, unless <paramref name="holds"/>.</summary>
    public void Require(bool holds, FormattableString reason)
    {
        // Kept rather than thrown: while "*" values are being found, sections are tried with values that they will not keep.
        if (!holds)
        {
            Plan.Fault ??= Plan.Script.Error(line, reason);
        }
    }

    /// <summary>Refuses a turn that would not clear the storey it came from.</summary>
    public void RequireStorey(float height) =>
        Require(height >= Storey, $"a turn needs a height of at least {Storey}, not {height:0.##}");

    internal Vector2 Point(float x, float y) => origin + new Vector2(x * Direction, y);

    private Vector2 Point(Vector2 point) => Point(point.X, point.Y);

    private Area AreaOf(float from, float to, float bottom, float top) => Area.Between(Point(from, bottom), Point(to, top));
}
