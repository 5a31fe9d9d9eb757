namespace Vaultplay.Maps;

/// <summary>
/// Two ways: a slow road of sand or water, and a high road above it for whoever makes a double jump or, off a trampoline, a jump
/// in mid-air.
/// </summary>
internal sealed class ForkSection() : Section("fork", Length, Water, Flip, Bounce)
{
    private const float TakeOff = 2;

    /// <summary>
    /// Low enough, and far enough on, that the best bot's double jump clears it early in its second rise and a weak bot's late in
    /// its fall, with room between for a person's, whose taps come a reaction time after the best bot's.
    /// </summary>
    private const float JumpHeight = 3.2f;

    private const float JumpLip = TakeOff + 10;

    /// <summary>
    /// Off the trampoline, a jump in the air reaches the high road if it comes in a window half a second wide, which these place
    /// so that bots, who jump a tenth of a second into the hint, make it early in the window, and a person, who jumps a reaction
    /// time after that, well before its end.
    /// </summary>
    private const float BounceHeight = 4.5f;

    private const float BounceLip = TakeOff + 9.9f;
    private const float BounceLift = 4.5f;

    /// <summary>Where the hint to jump in the air begins, from the trampoline's near end.</summary>
    private const float AirJumpFrom = 3.3f;
    private const float RunOut = 7;

    private static readonly Parameter Length = Parameter.Size("length", 8, 24);
    private static readonly Parameter Water = Parameter.Flag("water");
    private static readonly Parameter Flip = Parameter.Flag("flip");
    private static readonly Parameter Bounce = Parameter.Flag("bounce");

    public override bool HasFasterWay => true;

    public override Exit Build(Site site, Arguments arguments)
    {
        bool bounces = arguments.Has(Bounce);
        float height = bounces ? BounceHeight : JumpHeight;
        float lip = bounces ? BounceLip : JumpLip;
        float far = lip + arguments[Length];
        float end = far + RunOut;

        site.Floor(0, lip + 1, headroom: height + Site.Headroom - 2);
        (arguments.Has(Water) ? Wade.Water : Wade.Sand).Build(site, lip + 1, far, 0);
        site.Air(lip, far, 0, height - Site.Slab);
        site.Floor(far, end, headroom: height + Site.Headroom - 2);
        site.Marker(lip + 0.5f);
        site.Marker(far + 1);

        if (arguments.Has(Flip))
        {
            FlipSection.BuildPlatform(site, lip, far, height);
        }
        else
        {
            site.Floor(lip, far, height);
        }

        BuildWayUp(site, bounces);
        site.Arrow(lip - 2.5f, height + 1, 45);
        site.SkillCoins(new(lip + 2, height), new(lip + 8, height));
        site.Route(new Vector2(TakeOff, 0));
        site.Branch(new(TakeOff, 0), new(lip, height), new(far, height), new(end, 0));
        return new Exit(end);
    }

    private static void BuildWayUp(Site site, bool bounces)
    {
        if (bounces)
        {
            const float Pad = TakeOff + Reach.Radius;
            site.Trampoline(Pad, Pad + 2, 0, new Vector2(0, Reach.LiftSpeed(BounceLift)));
            site.Hint(Hint.AirJump | Hint.BestWay, Pad + AirJumpFrom, Pad + AirJumpFrom + 0.2f, BounceLift - 1, BounceLift + 2);
        }
        else
        {
            site.JumpHint(Hint.BestWay | Hint.DoubleJump, TakeOff, TakeOff);
        }
    }
}
