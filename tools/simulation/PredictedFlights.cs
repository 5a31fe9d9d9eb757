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

    public static List<List<Vector3>> Calculate(Level level) => [.. Flights(level)];

    /// <summary>Each flight is worked out only as it is asked for, since running one takes several milliseconds.</summary>
    public static IEnumerable<List<Vector3>> Flights(Level level) => level.GetAllInChildren<Component>().SelectMany(Flights);

    private static IEnumerable<List<Vector3>> Flights(Component part)
    {
        switch (part)
        {
            case Trampoline trampoline:
                return trampoline.PredictPaths();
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
