namespace Vaultplay.Maps;

/// <summary>A barrier, climbed by jump after jump. With a turn, plain wall above it sends the last jump back.</summary>
internal sealed class ClimbSection() : Section("climb", Height, Parameter.Turn, Perfect)
{
    private const float Face = 5.5f;
    private const float Hole = 3;
    private const float RunOut = 5;

    /// <summary>High enough to turn back a runner that jumped away from the foot, and under the feet of any kick off the wall above.</summary>
    private const float TurnBackHeight = 2.5f;

    /// <summary>
    /// How far the wall above a turn stands behind the face, so that a runner that touches both climbs on. Of two walls level
    /// with each other a runner may meet either first, as the rest of the map happens to be built, and the kick came a jump early
    /// on some maps and late on others.
    /// </summary>
    private const float WallSetBack = 0.005f;

    private static readonly Parameter Height = Parameter.Size("height", 3, 24);
    private static readonly Parameter Perfect = Parameter.Flag("perfect");

    public override Exit Build(Site site, Arguments arguments)
    {
        float height = arguments[Height];
        Hint climb = arguments.Has(Perfect) ? Hint.Climb | Hint.Perfect : Hint.Climb;
        site.TurnBackTo(Face, 0, height: TurnBackHeight);
        site.Coins(new(Face - Reach.Radius - 0.2f, 2), new(Face - Reach.Radius - 0.2f, MathF.Min(height, 8)));
        if (arguments.Has(Parameter.Turn))
        {
            site.Barrier(Face, 0, height, climb, hintTop: height + Site.Headroom);
            return Chimney.Build(site, height, Face - Hole, Face, wallFoot: height, setBack: WallSetBack);
        }

        site.Floor(0, Face);
        site.Air(Face - Hole, Face, 0, height + Site.Headroom);
        site.Barrier(Face, 0, height, climb);
        site.Floor(Face, Face + RunOut, height);
        site.Arrow(Face - 2, 3, 90);
        site.Route(new(Face - Reach.Radius, 0), new(Face - Reach.Radius, height));
        return new Exit(Face + RunOut, height);
    }
}
