namespace Vaultplay.Maps;

/// <summary>A step that takes a double jump. Its face can be climbed, more slowly.</summary>
/// <remarks>
/// A double jump clears the face only while its second jump comes in a window about a quarter of a second wide, and a bot's
/// own delay for it spreads over more than that. So a hint along the flight has the bots that take the best way jump there,
/// early in the window, and a person whose two taps come a reaction time after theirs still clears the face.
/// </remarks>
internal sealed class LedgeSection() : Section("ledge", Height)
{
    private const float TakeOff = 2;

    /// <summary>Where a bot comes to the hint for its second jump, which it makes a tenth of a second later.</summary>
    private const float SecondJump = 5.25f;

    private const float Face = 10.9f;
    private const float Length = 14.5f;

    private static readonly Parameter Height = Parameter.Size("height", 3, 4);

    public override Exit Build(Site site, Arguments arguments)
    {
        float height = arguments[Height];
        site.Floor(0, Face, headroom: height + Site.Headroom - 2);
        site.Barrier(Face, 0, height, reach: 1);
        site.Floor(Face, Length, height);
        site.JumpHint(Hint.DoubleJump, TakeOff, TakeOff);
        site.Hint(Hint.AirJump | Hint.BestWay, SecondJump, SecondJump + Site.TriggerWidth, 0, height + 1);
        site.Marker(Face - 3, height: 0.5f);
        site.Arrow(Face - 2.5f, height + 1, 45);
        site.SkillCoins(DoubleJump.SecondArc(TakeOff, 0));
        site.Route(new(TakeOff, 0), new(Face, height));
        site.Branch(new(TakeOff, 0), new(Face - Reach.Radius, 0), new(Face, height));
        return new Exit(Length, height);
    }
}
