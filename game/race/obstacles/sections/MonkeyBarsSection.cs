using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A ladder overhead across a chasm, caught with a jump. A tap on the way drops the climber into the pit.</summary>
internal sealed class MonkeyBarsSection() : Section("monkeybars", Width)
{
    /// <summary>Any slower, and running through the pit would be the better way.</summary>
    private const float SpeedFactor = 1.1f;

    private const float Height = 4;
    private const float Overhang = 1.5f;
    /// <summary>Low enough to catch a jump that left the edge late and is still rising, high above a runner's head.</summary>
    private const float TriggerReach = 1.6f;
    private const float FeetHeight = 2.2f;

    /// <summary>
    /// How far the near deck runs on under the bars: a jump that leaves after the bots' hint has ended, as a slow player's does,
    /// still leaves from the ground and rises into the bars, where from the air it fell short of them.
    /// </summary>
    private const float Apron = 2.5f;

    private static readonly Parameter Width = Parameter.Size("width", 8, 24);

    public override Exit Build(Site site, Arguments arguments)
    {
        var chasm = new Chasm(arguments[Width], 0, Apron);
        var start = new Vector2(Chasm.Edge - Overhang, Height);
        var finish = new Vector2(chasm.Far.X + Overhang, Height);
        float middle = (start.X + finish.X) / 2;

        site.Place(Build, site.Sketch(MapColors.Obstacle, 0.5f, start, finish));
        site.Trigger("Ladder exit", finish.X - 0.6f, finish.X + 0.5f, FeetHeight, Height, () => new LadderExit());
        Gantry.Place(site, start, [start with { Y = 0 }]);
        Gantry.Place(site, finish, [finish with { Y = 0 }]);
        site.Coins(new(middle - 2, FeetHeight), new(middle + 3, FeetHeight));
        return chasm.Build(site, Site.Headroom, new(Chasm.Edge + 1, FeetHeight), new(chasm.Far.X - 1, FeetHeight));

        SceneObject Build() => Lines.Overhead(
            "Monkey bars", site.At(start.X, start.Y), site.At(finish.X, finish.Y), TriggerReach,
            (from, to) => new LadderPlatform { startPosition = from, finishPosition = to, ladderMultiplier = SpeedFactor });
    }
}
