using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A zipline over a chasm, caught with a jump. A tap on the way drops the rider into the pit.</summary>
internal sealed class ZiplineSection() : Section("zipline", Width, Down)
{
    private const float SpeedFactor = 1.5f;
    private const float HeightAtEdge = 4, HeightAtEnd = 3.1f;

    /// <summary>How far the line reaches over each deck.</summary>
    private const float Overhang = 2.5f;

    /// <summary>A runner nearer to the line than it would hang is not taken, so the trigger has to reach further.</summary>
    private const float TriggerReach = 1.2f;

    /// <summary>
    /// How far the near deck runs on under the line at most, so that a jump that leaves after the bots' hint has ended, as a slow
    /// player's does, still leaves from the ground. It ends where the line comes down to this height above the deck, so that a
    /// runner under it is not caught without a jump.
    /// </summary>
    private const float MostApron = 2.5f, ClearAbove = 2.3f;

    /// <summary>A line that falls this much for each unit along comes down into the reach of a late jump by itself.</summary>
    private const float SteepFall = 0.3f;

    private static readonly Parameter Width = Parameter.Size("width", 10, 60);
    private static readonly Parameter Down = Parameter.Option("down", 0, 24);

    public override Exit Build(Site site, Arguments arguments)
    {
        float width = arguments[Width], rise = -arguments[Down];
        site.Require(-rise <= width * 0.4f, $"a zipline this wide goes down by at most {width * 0.4f:0.#}");

        var atEdge = new Vector2(Chasm.Edge, HeightAtEdge);
        Vector2 finish = new Vector2(Chasm.Edge + width + Overhang, rise + HeightAtEnd);
        float fall = (atEdge.Y - finish.Y) / (finish.X - atEdge.X);
        float apron = fall < SteepFall ? MathF.Min(MostApron, (HeightAtEdge - TriggerReach - ClearAbove) / fall) : 0;
        var chasm = new Chasm(width, rise, apron);
        Vector2 start = atEdge - (finish - atEdge) * Overhang / (finish.X - atEdge.X);
        Vector2 FeetAt(float share) =>
            Vector2.Lerp(atEdge, finish, share) - new Vector2(0, ZiplineControl.HangDistance + Reach.Height / 2);

        site.Place(Build, site.Sketch(MapColors.Obstacle, 0.3f, start, finish));
        Gantry.Place(site, start, [start with { Y = 0 }]);
        Gantry.Place(site, finish, [finish with { Y = chasm.Rise }]);
        site.Coins(FeetAt(0.35f), FeetAt(0.35f + MathF.Min(0.35f, 8 / chasm.Width)));
        return chasm.Build(site, Site.Headroom, FeetAt(0.1f), FeetAt(0.75f));

        SceneObject Build() => Lines.Overhead(
            "Zipline", site.At(start.X, start.Y), site.At(finish.X, finish.Y), TriggerReach,
            (from, to) => new Zipline { startPosition = from, finishPosition = to, speedMultiplier = SpeedFactor });
    }
}
