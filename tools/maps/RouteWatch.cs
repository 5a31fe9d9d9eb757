using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>Follows good bots with the ranking's own measure, which has to fall all along their fastest lap.</summary>
internal sealed class RouteWatch(Course course)
{
    private const int FramesApart = 4;

    /// <summary>Swinging back, slipping on a wall or crossing from one way to another gives up a little.</summary>
    private const float Slack = 3;

    /// <summary>This near to the line, a runner may be measured on either side of the route's cut.</summary>
    private const float FinishZone = 1;

    private readonly PathAgent agent = Scene.Add(new SceneObject("Route watch")).Add(new PathAgent());
    private readonly Dictionary<WatchedRunner, Lap> laps = [];
    private float fastestSeconds = float.PositiveInfinity;
    private Lap fastest = new();

    private sealed class Lap
    {
        public float Nearest { get; set; } = float.PositiveInfinity;

        public float WorstRise { get; set; }

        public MapFault? Fault { get; set; }
    }

    public void Follow(WatchedRunner runner)
    {
        if (!laps.TryGetValue(runner, out Lap? lap))
        {
            laps[runner] = lap = new Lap();
        }

        if (runner.HasJustLapped)
        {
            float seconds = runner.LapEnds[^1] - runner.LapEnds.ElementAtOrDefault(runner.LapEnds.Count - 2);
            if (seconds < fastestSeconds)
            {
                (fastestSeconds, fastest) = (seconds, lap);
            }

            laps.Remove(runner);
        }
        else if (Time.FrameCount % FramesApart == 0 && Vector2.Distance(runner.Position, course.Plan.Finish) > FinishZone)
        {
            Measure(runner, lap);
        }
    }

    public void RefuseUntruePlaces()
    {
        if (fastest.Fault is not null)
        {
            throw fastest.Fault;
        }
    }

    private void Measure(WatchedRunner runner, Lap lap)
    {
        if (!agent.Warp(runner.Controller.RacePosition) || !agent.RequestPath(new Vector3(course.Plan.Finish, 0)))
        {
            throw course.Fault(runner, $"had no route to the finish");
        }

        float distance = NavMeshManager.GetPathDistance(agent.Corners);
        lap.Nearest = MathF.Min(lap.Nearest, distance);
        float rise = distance - lap.Nearest;
        if (rise > MathF.Max(Slack, lap.WorstRise))
        {
            lap.WorstRise = rise;
            lap.Fault = course.Fault(runner, $"saw the route distance rise by {rise:0.0} on the fastest lap");
        }
    }
}
