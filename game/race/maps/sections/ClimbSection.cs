namespace Vaultplay.Maps;

/// <summary>A barrier, climbed by jump after jump. With a turn, plain wall above it sends the last jump back.</summary>
internal sealed class ClimbSection() : Section("climb", Height, Parameter.Turn, Perfect)
{
    /// <summary>
    /// Where the face stands, as far along as the top leaves room for. Quick bots coming along the floor take the first jump near
    /// the start and meet the face at the top of it, and a person's, a reaction time later, meets it as soon, lower down and still
    /// rising. With the face's own reach alone, the person's left from the foot when a bot was half way up.
    /// </summary>
    private const float Face = 6.5f;

    /// <summary>Under the deck of a turn, whose storey this would move.</summary>
    private const float TurnFace = 5.5f;

    private const float Hole = 3;
    private const float Length = 10.5f;

    /// <summary>Only a runner on the floor or just off it takes the first jump from so far.</summary>
    private const float FirstJumpTop = 1.5f;

    /// <summary>From here on the face's own hint has bots jump again whenever they can.</summary>
    private const float FaceReach = 2.5f;

    /// <summary>
    /// Between the two hints, wider than a runner, so that one never comes into the first while still in the second: a runner that
    /// came down at the foot into both would leave the first, and forget the second, and stand there.
    /// </summary>
    private const float HintGap = 1.2f;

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
        bool turns = arguments.Has(Parameter.Turn);
        float face = turns ? TurnFace : Face;
        site.TurnBackTo(face, 0, height: TurnBackHeight);
        site.Hint(climb, 0, face - FaceReach - HintGap, 0, FirstJumpTop);
        site.Coins(new(face - Reach.Radius - 0.2f, 2), new(face - Reach.Radius - 0.2f, MathF.Min(height, 8)));
        if (turns)
        {
            site.Barrier(face, 0, height, climb, FaceReach, height + Site.Headroom);
            return Chimney.Build(site, height, face - Hole, face, wallFoot: height, setBack: WallSetBack);
        }

        site.Floor(0, face);
        site.Air(face - Hole, face, 0, height + Site.Headroom);
        site.Barrier(face, 0, height, climb, FaceReach);
        site.Floor(face, Length, height);
        site.Arrow(face - 2, 3, 90);
        site.Route(new(face - Reach.Radius, 0), new(face - Reach.Radius, height));
        return new Exit(Length, height);
    }
}
