namespace Vaultplay.Maps;

/// <summary>A gap that takes a double jump.</summary>
internal sealed class LeapSection() : Section("leap", Width)
{
    private const float Edge = 5;
    private const float TakeOff = Edge - 1.3f;
    private const float Headroom = 7;

    private static readonly Parameter Width = Parameter.Size("width", 7, 9);

    public override Exit Build(Site site, Arguments arguments)
    {
        var near = new Vector2(Edge, 0);
        var far = new Vector2(Edge + arguments[Width], 0);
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
