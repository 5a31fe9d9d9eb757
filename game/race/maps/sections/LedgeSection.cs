namespace Vaultplay.Maps;

/// <summary>A step that takes a double jump. Its face can be climbed, more slowly.</summary>
internal sealed class LedgeSection() : Section("ledge", Height)
{
    private const float TakeOff = 2;
    private const float Face = 10.4f;
    private const float Length = 14.5f;

    private static readonly Parameter Height = Parameter.Size("height", 3, 4);

    public override Exit Build(Site site, Arguments arguments)
    {
        float height = arguments[Height];
        site.Floor(0, Face, headroom: height + Site.Headroom - 2);
        site.Barrier(Face, 0, height, reach: 1);
        site.Floor(Face, Length, height);
        site.JumpHint(Hint.DoubleJump, TakeOff, TakeOff);
        site.Marker(Face - 3, height: 0.5f);
        site.Arrow(Face - 2.5f, height + 1, 45);
        site.SkillCoins(DoubleJump.SecondArc(TakeOff, 0));
        site.Route(new(TakeOff, 0), new(Face, height));
        site.Branch(new(TakeOff, 0), new(Face - Reach.Radius, 0), new(Face, height));
        return new Exit(Length, height);
    }
}
