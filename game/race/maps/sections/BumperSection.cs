using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A knock-back block on the floor, to be jumped over, or overhead, to be run under.</summary>
internal sealed class BumperSection() : Section("bumper", High)
{
    /// <summary>Far enough in that a runner that is knocked back stays within the section.</summary>
    private const float Face = 6;

    private const float Power = 26;

    /// <summary>
    /// A runner that leaves the ground from 0.9 to 5.6 before the block clears it. Bots go near the early end, so that a slow
    /// person's tap, a third of a second behind theirs and now and then half a second, still falls inside.
    /// </summary>
    private const float TakeOff = Face - 5.3f;

    /// <summary>
    /// Met by a runner that missed its jump on the way back from the block, so that a person's tap for another jump lands about
    /// when it stops and comes on again, with room to clear the block. It asks for the jump at once: a person's late jump leaves
    /// about here, and a jump asked for after a reflex, or of a runner that meets the hint in the air, waits for the landing and
    /// is made in the next section, where it cut short the bounce of a trampoline.
    /// </summary>
    private const float Retry = Face - 2;

    /// <summary>Low enough that a runner who jumped at the take-off passes over it, and one that jumped just before it soon does.</summary>
    private const float RetryHeight = 0.3f;

    private static readonly Parameter High = Parameter.Flag("high");
    private static readonly Vector2 LowSize = new(1.1f, 0.8f);
    private static readonly Vector2 HighSize = new(2.5f, 1.2f);

    public override Exit Build(Site site, Arguments arguments)
    {
        bool isHigh = arguments.Has(High);
        Vector2 size = isHigh ? HighSize : LowSize;
        float bottom = isHigh ? Reach.Height + 0.7f : 0;
        float middle = bottom + size.Y / 2;
        float end = Face + size.X + 2.5f;
        site.Floor(0, end);
        site.Trigger(
            "Bumper", Face, Face + size.X, bottom, bottom + size.Y,
            () => new BreakForce { breakPower = Power, breakDirection = site.Along(-1) },
            site.Sketch(MapColors.Bumper, size.Y, new(Face + 0.5f, middle), new(Face + size.X - 0.5f, middle)));

        if (isHigh)
        {
            site.JumpHint(Hint.Trap, Retry - Reach.Radius, Retry - Reach.Radius);
            site.Coins(new(Face - 1, 0), new(Face + size.X + 1, 0));
        }
        else
        {
            site.JumpHint(Hint.MinDelayed, TakeOff, TakeOff);
            site.Hint(Hint.Jump, Retry, Retry + Site.TriggerWidth, 0, RetryHeight);
            site.Coins(Reach.JumpArc(TakeOff, 0));
        }

        return new Exit(end);
    }
}
