using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>What rocking swings and fixed bars share: where the bar is, and the objects that carry it.</summary>
internal static class SwingFrame
{
    public const float ExitGravity = 30;

    /// <summary>At the top of a jump from the edge of a chasm, however early that began.</summary>
    public static readonly Vector2 Bar = new(Chasm.Edge + 3, 3.5f);

    /// <summary>Where the feet of a runner are that hangs from the bar at rest.</summary>
    public static readonly Vector2 Hanging = Bar - new Vector2(0, 1.5f);

    private const float CatchSize = 1.4f;

    /// <summary>How much further down the catch reaches, for a jump that left late and is still rising under the bar.</summary>
    /// <remarks>Its lowest edge stays above the head of a runner that runs under the bar at its lowest.</remarks>
    private const float CatchBelow = 0.8f;
    private const float LegSpread = 2.3f;

    /// <summary>
    /// A rocking bar may be a stride ahead of or behind where the bots meet it when a late jump arrives, so its catch is wider.
    /// Tilted to the full swing its lowest corner stays above the head of a runner under it, so it reaches less far down.
    /// </summary>
    private const float RockingCatchWidth = 3.4f, RockingCatchBelow = 0.7f;

    /// <summary>
    /// How far the near deck of a rocking swing runs on past the edge, to just beyond the bar at rest: a jump that leaves after
    /// the bots' hint has ended still leaves from the ground and rises into the catch, where it would have fallen off the edge.
    /// </summary>
    public const float RockingApron = 3.5f;

    public static void Place(Site site, Chasm chasm, float armLength, Func<SwingRotate> rotator, Func<Swing> swing)
    {
        var axle = new Vector2(Bar.X, Bar.Y + armLength);
        Vector2[] feet = [Foot(Bar.X - LegSpread), Foot(Bar.X + LegSpread)];
        Gantry.Place(site, axle, feet, spansTrack: armLength > 0);
        site.Place(Build, site.Sketch(MapColors.Obstacle, 0.5f, axle + new Vector2(0, 0.3f), Bar));

        // The near deck of a rocking swing, or of a bar to hang from, runs on under the bar, and a leg there stands on it; so
        // does one beyond the far face of a narrow chasm.
        Vector2 Foot(float x) =>
            x < Chasm.Edge + chasm.Apron ? new(x, 0) : x < chasm.Far.X ? new(x, chasm.PitFloor) : new(x, chasm.Rise);

        SceneObject Build()
        {
            (float width, float below) = armLength > 0 ? (RockingCatchWidth, RockingCatchBelow) : (CatchSize, CatchBelow);
            var reach = new BoxCollider
            {
                Size = new Vector3(width, CatchSize + below, Boxes.Depth),
                Center = Vector3.Down * (below / 2),
                IsTrigger = true,
            };
            return new SceneObject("Swing", rotator())
            {
                Position = site.At(axle.X, axle.Y),
                Children = { new SceneObject("Bar", reach, swing()) { Position = Vector3.Down * armLength } },
            };
        }
    }

    /// <summary>Has bots let go: in their own time once they touch the first area, and at once on touching the second.</summary>
    public static void ReleaseHints(Site site, Vector2 first, Vector2 last, Vector2 halfSize)
    {
        Add(Hint.Swing, first);

        // A swing hint ignores a bot that it met in the last ten seconds, which would then hang for ever.
        Add(Hint.Climb | Hint.Perfect, last);

        void Add(Hint hint, Vector2 at) =>
            site.Hint(hint, at.X - halfSize.X, at.X + halfSize.X, at.Y - halfSize.Y, at.Y + halfSize.Y, Heading.Either);
    }
}
