using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A knock-back block on the floor, to be jumped over, or overhead, to be run under.</summary>
internal sealed class BumperSection() : Section("bumper", High)
{
    /// <summary>Far enough in that a runner that is knocked back stays within the section.</summary>
    private const float Face = 6;

    private const float Power = 26;
    private const float TakeOff = Face - 3.1f;

    private static readonly Parameter High = Parameter.Flag("high");
    private static readonly Vector2 LowSize = new(1.1f, 1.1f);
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
            site.JumpHint(Hint.Trap, TakeOff, TakeOff);
            site.Coins(new(Face - 1, 0), new(Face + size.X + 1, 0));
        }
        else
        {
            site.JumpHint(Hint.MinDelayed, TakeOff, TakeOff);
            site.Coins(Reach.JumpArc(TakeOff, 0));
        }

        return new Exit(end);
    }
}
