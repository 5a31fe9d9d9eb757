using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A speed strip, optionally up to a gap that only its speed can clear.</summary>
/// <remarks>
/// A speed area's effect never wears off, so a second one undoes it. Both are gates with a marker behind them: no runner can miss
/// one or pass one twice.
/// </remarks>
internal sealed class BoostSection() : Section("boost", Length, Gap)
{
    private const float Factor = 1.5f;
    private const float Entrance = 1.5f;
    private const float GuardDistance = 3.5f;
    private const float TakeOff = 1.5f;
    private const float Landing = 4;

    /// <summary>Above a double jump: clinging to the storey overhead, a runner could go in and out of a gate at will.</summary>
    private const float Clearance = 7.2f;

    private static readonly Parameter Length = Parameter.Size("length", 8, 30);
    private static readonly Parameter Gap = Parameter.Option("gap", 5, 7.5f);

    public override Exit Build(Site site, Arguments arguments)
    {
        float edge = Entrance + arguments[Length];
        float gate = edge;
        site.Floor(0, edge);
        site.Gate("Speed strip", Entrance, 0, area => area.Add(new SpeedArea { speedMultiplier = Factor }));
        site.Draw(site.Stripe(MapColors.Speed, Entrance, edge, 0));
        site.Fixture(FixtureKind.SpeedStrip, (Entrance + edge) / 2, 0, new Vector2(arguments[Length], 0));
        site.Marker(Entrance + GuardDistance);

        if (arguments.Has(Gap))
        {
            var far = new Vector2(edge + arguments[Gap], 0);
            gate = far.X + Landing;
            site.Pit(new Vector2(edge, 0), far, -GapSection.PitDepth);
            site.Floor(far.X, gate);
            site.JumpHint(Hint.Bare, edge - TakeOff, edge - TakeOff);
            site.Coins(Reach.JumpArc(edge - TakeOff, 0, Reach.Speed * (1 + Factor) / 2));
            site.Route(far);
        }
        else
        {
            site.Coins(new(edge - 5, 0), new(edge, 0));
        }

        site.Gate("Speed strip end", gate, 0, area => area.Add(new SpeedArea { speedMultiplier = 1 / Factor }));
        site.Floor(gate, gate + GuardDistance);
        site.Air(0, gate + GuardDistance, 0, Clearance);
        site.OneWay(0, gate + GuardDistance + 1, -GapSection.PitDepth, Clearance);
        return new Exit(gate + GuardDistance);
    }
}
