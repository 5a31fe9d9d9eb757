using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>The flights from all the obstacles of a level.</summary>
public static class PredictedFlights
{
    /// <summary>Builds a map in this process, in which no other game may be running, and predicts its flights.</summary>
    public static List<Vector2[]> Of(MapPlan plan)
    {
        // No frame is run, so swings hang at rest and the level needs no match around it.
        using var host = new HeadlessHost(() => Scene.Add(PhysicsSimulation.Build().Object));
        Level level = LevelBuilder.Build(plan);
        Scene.Add(level.Object);
        return Calculate(level).ConvertAll(path => path.Select(point => point.AsVector2()).ToArray());
    }

    public static List<List<Vector3>> Calculate(Level level) =>
        [.. Parts(level).SelectMany(part => Flights(part, stepwise: false))];

    /// <summary>Each flight is worked out only when it is asked for, since running one takes several milliseconds.</summary>
    public static IEnumerable<List<Vector3>> Flights(Level level) =>
        Parts(level).SelectMany(part => Flights(part, stepwise: true));

    private static List<Component> Parts(Level level) => level.GetAllInChildren<Component>();

    private static IEnumerable<List<Vector3>> Flights(Component part, bool stepwise)
    {
        switch (part)
        {
            case Trampoline trampoline when stepwise:
                return trampoline.PredictPaths();
            case Trampoline trampoline:
                trampoline.CalculatePaths();
                return trampoline.paths;
            case SlidePlatform slide:
                slide.CalculateJumpPath();
                return [slide.jumpPath];
            case SwingRotate swing:
                swing.CalculateJumpPath();
                return [swing.jumpPath];
            case Rope rope when rope.GetParentRope() == rope:
                rope.CalculateJumpPath();
                return [rope.jumpPath];
            case PolePlatform pole:
                pole.CalculateJumpPath();
                return [pole.jumpPath];
            case Zipline zipline:
                zipline.CalculateFullTime();
                return [];
            default:
                return [];
        }
    }
}
