namespace Vaultplay.Maps;

/// <summary>A gap that takes a double jump.</summary>
internal sealed class LeapSection() : Section("leap", Width)
{
    /// <summary>Where bots take off.</summary>
    private const float TakeOff = 3.7f;

    /// <summary>A person taps a quarter of a second after a bot, so the floor runs on past the take-off by that and more.</summary>
    private const float Edge = TakeOff + 3.3f;

    /// <summary>The width is measured from here, 1.3 past the take-off, to the far side.</summary>
    private const float Reference = TakeOff + 1.3f;

    private const float Headroom = 7;

    private static readonly Parameter Width = Parameter.Size("width", 7, 9);

    public override Exit Build(Site site, Arguments arguments)
    {
        var near = new Vector2(Edge, 0);
        var far = new Vector2(Reference + arguments[Width], 0);
        float end = TakeOff + Reach.LongDoubleJump;
        site.Floor(0, Edge);
        site.Pit(near, far, -GapSection.PitDepth);
        site.Air(near.X, far.X, 0, Headroom);
        site.Floor(far.X, end);
        site.JumpHint(Hint.DoubleJump | Hint.Sudden, TakeOff, TakeOff);
        site.Coins(Reach.JumpArc(TakeOff, 0)[..5]);
        site.SkillCoins(DoubleJump.SecondArc(TakeOff, 0));
        site.Route(near, far);
        return new Exit(end);
    }
}
