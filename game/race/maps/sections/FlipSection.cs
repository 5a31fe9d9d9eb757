/*
 * Lays a plain floor, the flip platform and a run-out end to end; ForkSection calls BuildPlatform
 * too, for its high road.
 */
using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A floor that runners tumble across at speed, for as long as they do not jump.</summary>
internal sealed class FlipSection() : Section("flip", Length)
{
    private const float Start = 2;
    private const float RunOut = 2.5f;
    private const float Factor = 1.6f;

    private static readonly Parameter Length = Parameter.Size("length", 5, 20);

    public override Exit Build(Site site, Arguments arguments)
    {
        float end = Start + arguments[Length];
        site.Floor(0, Start);
        BuildPlatform(site, Start, end, 0);
        site.Floor(end, end + RunOut);
        site.JumpHint(Hint.Optional, 0.5f, 0.5f);
        // At the least length, 5, the platform runs from 2 to 7, so coins from 3 to 7 still end on
        // it.
        site.Coins(new(Start + 1, 0), new(Start + 5, 0));
        return new Exit(end + RunOut);
    }

    public static void BuildPlatform(Site site, float from, float to, float y)
    {
        site.Floor(from, to, y, equip: deck => deck.Add(new FlipPlatform { speedMultiplier = Factor }));
        site.Draw(site.Stripe(MapColors.Flip, from, to, y));
    }
}
