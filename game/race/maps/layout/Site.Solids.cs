namespace Vaultplay.Maps;

// Floors, walls and the air between them.
public sealed partial class Site
{
    private const float ClimbReach = 2.5f;
    private const float PitMarkerSpacing = 6;

    /// <summary>A running surface: a deck, the air above it, and its coins in a bonus level.</summary>
    public void Floor(float from, float to, float y = 0, float headroom = Headroom, Action<SceneObject>? equip = null)
    {
        Deck(from, to, y, equip);
        Air(from, to, y, y + headroom);
        Lane(Point(from, y), Point(to, y));
    }

    public void Deck(float from, float to, float top, Action<SceneObject>? equip = null) =>
        Add(new SolidPlan(SolidKind.Deck, AreaOf(from, to, top - Slab, top), Equip: equip));

    /// <summary>Keeps other sections out of space that runners pass through. Runners can be anywhere in it.</summary>
    public void Air(float from, float to, float bottom, float top) =>
        Plan.Claims.Add(new Claim(line, AreaOf(from, to, bottom, top), IsAir: true));

    /// <summary>An outer wall from x to x + <see cref="Slab"/>, which nobody gets over however high they fly.</summary>
    /// <param name="kind">A wall, or a <see cref="SolidKind.Lift"/>.</param>
    public void Wall(float x, float bottom, float top, SolidKind kind = SolidKind.Wall)
    {
        Area area = AreaOf(x, x + Slab, bottom, top);
        Add(new SolidPlan(kind, area));
        Plan.Fences.Add(area with { Bottom = area.Top });
    }

    /// <summary>A wall from x to x + <see cref="Slab"/> whose top is run on: the face of a step, a cliff or a pit.</summary>
    public void Face(float x, float bottom, float top) => Add(new SolidPlan(SolidKind.Wall, AreaOf(x, x + Slab, bottom, top)));

    /// <summary>A stretch of the entrance's floor with a block standing on it, in the way.</summary>
    public void Block(float from, float to, float height)
    {
        Deck(from, to, 0);
        Add(new SolidPlan(SolidKind.Block, AreaOf(from, to, 0, height)));
        Air(from, to, height, Headroom);
    }

    /// <summary>A face at x that is climbed by jumping again and again, with the hint that has bots do so.</summary>
    public void Barrier(
        float x, float floor, float top, Hint hint = Maps.Hint.Climb, float reach = ClimbReach, float? hintTop = null)
    {
        // Bots that clear the top in flight must not brush the hint.
        const float BelowTop = 0.5f;
        Add(new SolidPlan(SolidKind.Barrier, AreaOf(x, x + Slab, floor - Slab, top)));
        Hint(hint, x - reach, x, floor, hintTop ?? top - BelowTop, Heading.Either);
    }

    /// <summary>A tilted running surface from one point to another, with the air above it.</summary>
    public void Slope(Vector2 from, Vector2 to, Color? color, Action<SceneObject> equip, float headroom = Headroom)
    {
        (Vector2 left, Vector2 right) = Direction > 0 ? (Point(from), Point(to)) : (Point(to), Point(from));
        Vector2 along = right - left;
        Vector2 centre = (left + right) / 2 + Vector2.Normalize(new Vector2(along.Y, -along.X)) * Slab / 2;
        var half = new Vector2(along.Length(), Slab) / 2;
        float tilt = MathF.Atan2(along.Y, along.X) * Maths.Rad2Deg;
        Plan.Solids.Add(new SolidPlan(SolidKind.Slope, Area.Between(centre - half, centre + half), tilt, equip));
        Lane(left, right);
        if (color is { } drawn)
        {
            Draw(Sketch(drawn, StripeWidth, from, to));
        }

        // Claimed in narrow strips, so that another slope can run close above or below.
        int strips = (int)MathF.Ceiling(along.X);
        for (int strip = 0; strip < strips; strip++)
        {
            var surface = Area.Between(left + along * strip / strips, left + along * (strip + 1) / strips);
            Plan.Claims.Add(new Claim(line, surface with { Bottom = surface.Bottom - Slab }, IsAir: false));
            if (headroom > 0)
            {
                Area air = surface with { Bottom = surface.Top, Top = surface.Bottom + headroom };
                Plan.Claims.Add(new Claim(line, air, IsAir: true));
            }
        }
    }

    /// <summary>
    /// The catch floor under a gap between two decks, and the climb out on the far side. The route must pass through the far lip.
    /// </summary>
    /// <param name="near">The end of the deck before the gap.</param>
    /// <param name="far">The start of the deck after it.</param>
    /// <param name="floor">The height of the catch floor.</param>
    /// <param name="road">Slow ground for the catch floor of a pit that is at least 10 wide.</param>
    public void Pit(Vector2 near, Vector2 far, float floor, Wade? road = null)
    {
        Face(near.X - Slab, floor - Slab, near.Y);
        if (road is null)
        {
            Deck(near.X, far.X, floor);
        }
        else
        {
            float dry = far.X - ClimbReach - 2;
            Deck(near.X, near.X + Slab, floor);
            road.Build(this, near.X + Slab, dry, floor);
            Deck(dry, far.X, floor);
        }

        Air(near.X, far.X, floor, MathF.Max(near.Y, far.Y) + Headroom);
        Barrier(far.X, floor, far.Y, reach: MathF.Min(ClimbReach, far.X - near.X));
        Branch(new Vector2(near.X, floor), new Vector2(far.X - Reach.Radius, floor), far);
        for (float x = far.X - ClimbReach - 1; x > near.X + 1; x -= PitMarkerSpacing)
        {
            Marker(x, floor, height: 1);
        }
    }

    private void Add(SolidPlan solid)
    {
        Plan.Solids.Add(solid);
        Plan.Claims.Add(new Claim(line, solid.Area, IsAir: false));
    }

    private void Lane(Vector2 a, Vector2 b) => Plan.Lanes.Add(a.X < b.X ? (a, b) : (b, a));
}
