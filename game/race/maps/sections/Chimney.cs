namespace Vaultplay.Maps;

/// <summary>The frame of every way up that turns: in along the floor, up the far wall, and back over a deck.</summary>
internal static class Chimney
{
    /// <summary>How far from the far wall the deck ends: a runner that kicks off the wall has landed by then.</summary>
    private const float RunOut = 9.5f;

    /// <param name="lip">Where the upper deck begins.</param>
    /// <param name="far">Where the far wall stands.</param>
    /// <param name="wallFoot">The height from which the far wall is an ordinary one.</param>
    /// <param name="farWall">What the far wall is to a runner.</param>
    /// <param name="setBack">How far the far wall stands behind <paramref name="far"/>, where a face below it is climbed.</param>
    public static Exit Build(
        Site site, float height, float lip, float far, float wallFoot = -Site.Slab, SolidKind farWall = SolidKind.Wall,
        float setBack = 0)
    {
        float middle = (lip + far) / 2;
        site.RequireStorey(height);
        site.Floor(0, far);
        site.Air(lip, far, 0, height + Site.Headroom);
        site.Wall(far + setBack, wallFoot, height + Site.Headroom, farWall);
        site.Floor(far - RunOut, lip, height);
        site.Marker(lip - 1.5f, height, Heading.Back);
        site.Arrow(middle, 3.5f, 90);
        site.Arrow(middle, height + 3, 180);
        site.Route(new(middle, 0), new(middle, height), new(lip, height));
        return new Exit(far - RunOut, height, Heading.Back);
    }
}
