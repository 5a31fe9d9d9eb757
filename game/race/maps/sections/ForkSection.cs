namespace Vaultplay.Maps;

/// <summary>
/// Two ways: a slow road of sand or water, and a high road above it for whoever makes a double jump or, off a trampoline, a jump
/// in mid-air.
/// </summary>
internal sealed class ForkSection() : Section("fork", Length, Water, Flip, Bounce)
{
    private const float TakeOff = 2;
    private const float Lip = TakeOff + 8.6f;
    private const float JumpHeight = 3.8f;
    private const float BounceHeight = 5.5f;
    private const float BounceLift = 4.5f;
    private const float RunOut = 7;

    private static readonly Parameter Length = Parameter.Size("length", 8, 24);
    private static readonly Parameter Water = Parameter.Flag("water");
    private static readonly Parameter Flip = Parameter.Flag("flip");
    private static readonly Parameter Bounce = Parameter.Flag("bounce");

    public override bool HasFasterWay => true;

    public override Exit Build(Site site, Arguments arguments)
    {
        float height = arguments.Has(Bounce) ? BounceHeight : JumpHeight;
        float far = Lip + arguments[Length];
        float end = far + RunOut;

        site.Floor(0, Lip + 1, headroom: height + Site.Headroom - 2);
        (arguments.Has(Water) ? Wade.Water : Wade.Sand).Build(site, Lip + 1, far, 0);
        site.Air(Lip, far, 0, height - Site.Slab);
        site.Floor(far, end, headroom: height + Site.Headroom - 2);
        site.Marker(Lip + 0.5f);
        site.Marker(far + 1);

        if (arguments.Has(Flip))
        {
            FlipSection.BuildPlatform(site, Lip, far, height);
        }
        else
        {
            site.Floor(Lip, far, height);
        }

        BuildWayUp(site, arguments.Has(Bounce));
        site.Arrow(Lip - 2.5f, height + 1, 45);
        site.SkillCoins(new(Lip + 2, height), new(Lip + 8, height));
        site.Route(new Vector2(TakeOff, 0));
        site.Branch(new(TakeOff, 0), new(Lip, height), new(far, height), new(end, 0));
        return new Exit(end);
    }

    private static void BuildWayUp(Site site, bool bounces)
    {
        if (bounces)
        {
            const float Pad = TakeOff + Reach.Radius;
            site.Trampoline(Pad, Pad + 2, 0, new Vector2(0, Reach.LiftSpeed(BounceLift)));
            site.Hint(Hint.AirJump | Hint.BestWay, Pad + 3.8f, Pad + 4, BounceLift, BounceLift + 2);
        }
        else
        {
            site.JumpHint(Hint.BestWay | Hint.DoubleJump, TakeOff, TakeOff);
        }
    }
}
