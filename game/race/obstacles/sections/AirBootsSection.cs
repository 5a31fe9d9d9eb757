using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A pad that lifts runners to the top of a cliff, where they hover until they jump.</summary>
internal sealed class AirBootsSection() : Section("airboots", Height, Parameter.Turn)
{
    private const float PadWidth = 2.4f;

    // The lift has to outdo a gravity of 35 from the start.
    private const float FirstLift = 50, LiftGrowth = 30, MostLift = 70;

    private static readonly Vector2 ExitVelocity = new(9, 9);
    private static readonly Parameter Height = Parameter.Size("height", 4, 12);

    public override Exit Build(Site site, Arguments arguments)
    {
        const float From = Ascent.Middle - PadWidth / 2, To = Ascent.Middle + PadWidth / 2;
        float height = arguments[Height];
        int onwards = arguments.Has(Parameter.Turn) ? -1 : 1;
        site.Trigger(
            "Air boots", From, To, 0, height,
            () => new AirBootsPlatform
            {
                airForce = FirstLift,
                forceAcceleration = LiftGrowth,
                maxAirForce = MostLift,
                exitDirection = site.Along(ExitVelocity.X * onwards, ExitVelocity.Y),
            },
            site.Sketch(MapColors.Obstacle, 0.8f, new(From, 0.4f), new(To, 0.4f)));

        // It meets the head of a runner whose feet are nearly level with the top, and reaches above the highest overshoot.
        site.Hint(Hint.Climb, From, To, height + 1.6f, height + Site.Headroom, Heading.Either);
        return Ascent.Build(site, height, onwards < 0);
    }
}
