using Vaultplay.Race;

namespace Vaultplay.Maps;

// Triggers, obstacles, hints, markers and what is only there to be seen.
public sealed partial class Site
{
    /// <summary>A bot higher than this flies over a jump hint; a lower one jumps as soon as it lands.</summary>
    private const float JumpHintHeight = 1.5f;

    internal const float TriggerWidth = 0.2f;

    /// <summary>How far from a wall a runner standing at its foot is just out of its reach.</summary>
    private const float TurnBackReach = 1.05f;

    private const float PadHeight = 0.4f;
    private const float LureTakeOff = 0.7f;
    private const float StripeWidth = 0.8f;

    /// <summary>A trigger box that carries the component that <paramref name="component"/> makes.</summary>
    public void Trigger(
        string name, float from, float to, float bottom, float top, Func<Component> component, Sketch? sketch = null) =>
        Place(() => Boxes.Trigger(name, AreaOf(from, to, bottom, top), component()), sketch);

    /// <summary>A thin trigger from the floor to whatever is overhead, which every runner must pass.</summary>
    public void Gate(string name, float x, float floor, Action<SceneObject> equip) =>
        Plan.Gates.Add(new GatePlan(name, AreaOf(x - TriggerWidth / 2, x + TriggerWidth / 2, floor, floor + 1), equip));

    /// <summary>Any object, made anew for each race. Place it in the world with <see cref="At"/>.</summary>
    public void Place(Func<SceneObject> build, Sketch? sketch = null)
    {
        Plan.Pieces.Add(build);
        if (sketch is not null)
        {
            Draw(sketch);
        }
    }

    /// <summary>Adds a line to pictures of the map, and nothing to its levels.</summary>
    public void Draw(Sketch sketch) => Plan.Sketches.Add(sketch);

    /// <summary>A line through points of the site, to stand for a piece in pictures of the map.</summary>
    public Sketch Sketch(Color color, float width, params Vector2[] points) => new(color, width, [.. points.Select(Point)]);

    /// <summary>A sketch of a stretch of special floor.</summary>
    public Sketch Stripe(Color color, float from, float to, float y) =>
        Sketch(color, StripeWidth, new(from + StripeWidth / 2, y), new(to - StripeWidth / 2, y));

    /// <summary>A trampoline on a floor. One that launches also takes the run away, so that every flight is the same.</summary>
    public void Trampoline(float from, float to, float floor, Vector2 velocity, bool launches = false)
    {
        int power = (int)MathF.Ceiling(velocity.Length());
        Vector3 direction = Along(velocity.X, velocity.Y) / (launches ? power : velocity.Length());
        Trigger(
            launches ? "Launcher" : "Trampoline", from, to, floor, floor + PadHeight,
            () => new Trampoline
            {
                jumpPower = power,
                jumpDirection = direction,
                exitDirection = Along(1),
                disabledXVelocity = launches,
            },
            Stripe(MapColors.Trampoline, from, to, floor + PadHeight));
    }

    public void Hint(Hint hint, float from, float to, float bottom, float top, Heading heading = Heading.On) =>
        Plan.Hints.Add(new HintPlan(hint, AreaOf(from, to, bottom, top), (int)heading * Direction));

    /// <summary>A hint on a floor at which a bot's centre leaves the ground between two values of x.</summary>
    public void JumpHint(Hint hint, float earliest, float latest, float floor = 0)
    {
        float from = earliest + Reach.Radius;
        Hint(hint, from, MathF.Max(from + TriggerWidth, latest - Reach.Radius), floor, floor + JumpHintHeight);
    }

    /// <summary>A hint right at the entrance, at which weak bots jump when they should not.</summary>
    public void Lure() => JumpHint(Maps.Hint.Optional, LureTakeOff, LureTakeOff);

    /// <summary>Turns round whoever passes the wrong way. Without a height it reaches whatever is overhead.</summary>
    public void Marker(float x, float floor = 0, Heading heading = Heading.On, float? height = null)
    {
        Area area = AreaOf(x, x + TriggerWidth, floor, floor + (height ?? 1));
        Plan.Markers.Add(new MarkerPlan(area, (int)heading * Direction, IsGate: height is null));
    }

    /// <summary>
    /// Turns a runner at the foot of a wall that faces the given way back to it, from just out of its reach: one that stood there
    /// till it turned round, or slid down and landed facing away.
    /// </summary>
    public void TurnBackTo(float wall, float floor, Heading heading = Heading.On, float height = 1) =>
        Marker(wall - (int)heading * TurnBackReach - TriggerWidth / 2, floor, heading, height);

    /// <summary>An arrow behind the track. An angle of 0 points on, 90 up, 180 back.</summary>
    public void Arrow(float x, float y, float angle)
    {
        float inWorld = Maths.Repeat(Direction > 0 ? angle : 180 - angle, 360);
        Plan.Fixtures.Add(new FixturePlan(FixtureKind.Arrow, Point(x, y), new Vector2(1.6f), Direction, inWorld));
    }

    /// <summary>Something to be seen, with the middle of its foot at the given point.</summary>
    public void Fixture(FixtureKind kind, float x, float y, Vector2 size, Heading heading = Heading.On) =>
        Plan.Fixtures.Add(new FixturePlan(kind, Point(x, y), size, (int)heading * Direction));

    /// <summary>Marks a stretch that runners can only be in with what its entrance gave them.</summary>
    public void OneWay(float from, float to, float bottom, float top) => Plan.OneWayStretches.Add(AreaOf(from, to, bottom, top));
}
