namespace Vaultplay.Maps;

/// <summary>Water or sand across the way: wade through it, or jump it, with a double jump if it is long.</summary>
internal sealed class WadeSection(Wade wade) : Section(wade.Name.ToLowerInvariant(), Length)
{
    private const float TakeOff = 2.2f;

    /// <summary>
    /// The best bot jumps at the hint, and a person a reaction time later, up to a third of a second, still from the shore: a
    /// jump from the water is slower and lower, and cost about as much as wading. The bots' jump from 3.4 before the water still
    /// clears it, save the last stretch of the shortest pools.
    /// </summary>
    private const float Shore = TakeOff + 3.4f;
    private const float LongestSingleJump = 5.5f;

    private static readonly Parameter Length = Parameter.Size("length", 4, 14);

    public override bool HasFasterWay => true;

    public override Exit Build(Site site, Arguments arguments)
    {
        bool isLong = arguments[Length] > LongestSingleJump;
        float far = Shore + arguments[Length];
        float end = MathF.Max(far + 3, TakeOff + (isLong ? Reach.LongDoubleJump : Reach.JumpLength()));
        site.Floor(0, Shore);
        wade.Build(site, Shore, far, 0);
        site.Air(Shore, far, 0, Site.Headroom);
        site.Floor(far, end);
        site.Marker(far + 1);
        site.JumpHint(isLong ? Hint.BestWay | Hint.DoubleJump : Hint.BestWay, TakeOff, TakeOff);
        site.SkillCoins(Reach.JumpArc(TakeOff, 0));
        return new Exit(end);
    }
}
