namespace Vaultplay.Maps;

/// <summary>A gap within a single jump, over a pit that is climbed out of or, with a trampoline in it, bounced out of.</summary>
internal sealed class GapSection() : Section("gap", Width, Up, Down, Bouncy, Parameter.Lure)
{
    public const float PitDepth = 2.5f;

    /// <summary>Any later, and a runner's centre may be past the edge before it jumps.</summary>
    public const float LastTakeOff = 0.4f;

    private const float RunUp = 5;

    /// <summary>A jump from the start of a run-up this long comes down just past the edge.</summary>
    private const float LureRunUp = 7;

    /// <summary>How far onto the far deck the earliest jump lands.</summary>
    private const float LandingMargin = 0.6f;

    private const float LeastTakeOff = 1.3f;
    private const float MostTakeOff = 3;

    private static readonly Parameter Width = Parameter.Size("width", 2.5f, 7);
    private static readonly Parameter Up = Parameter.Option("up", 0, 2);
    private static readonly Parameter Down = Parameter.Option("down", 0, 6);
    private static readonly Parameter Bouncy = Parameter.Flag("bouncy");

    public override Exit Build(Site site, Arguments arguments)
    {
        float edge = arguments.Has(Parameter.Lure) ? LureRunUp : RunUp;
        float rise = arguments[Up] - arguments[Down];
        float jump = Reach.JumpLength(rise);
        float spare = jump - LandingMargin - arguments[Width];
        float widest = MathF.Floor((jump - LandingMargin - LeastTakeOff) * 10) / 10;
        site.Require(spare >= LeastTakeOff, $"a jump to that height clears at most {widest}; narrow the gap");

        float takeOff = edge - MathF.Min(spare, MostTakeOff);
        var near = new Vector2(edge, 0);
        var far = new Vector2(edge + arguments[Width], rise);
        float floor = MathF.Min(0, rise) - PitDepth;
        float end = MathF.Max(far.X + 2, edge + jump - 1.5f);

        site.Floor(0, edge);
        site.Pit(near, far, floor);

        // A runner that stood at the foot of the far wall until it turned round, as a slow person does whose tap comes late, is
        // turned straight back to the wall, and the tap climbs it instead of jumping back out onto the near deck.
        site.TurnBackTo(far.X, floor);
        site.Floor(far.X, end, rise, Site.Headroom + MathF.Max(0, -rise));
        site.JumpHint(Hint.Delayed, takeOff, edge - LastTakeOff);
        site.Coins(Reach.JumpArc((takeOff + edge - LastTakeOff) / 2, 0));
        site.Route(near, far);
        if (arguments.Has(Bouncy))
        {
            site.Trampoline(near.X, far.X, floor, new Vector2(0, Reach.LiftSpeed(rise - floor + 1.5f)));

            // A bouncing runner never lands, so nothing else would turn it away from the near wall.
            site.Marker(near.X + 0.3f, floor, height: -floor);
        }

        if (arguments.Has(Parameter.Lure))
        {
            site.Lure();
        }

        return new Exit(end, rise);
    }
}
