using System.Runtime.InteropServices;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>Draws the proxy, the predicted paths and the runners' routes in the scene, until the next level is built.</summary>
public sealed class SceneGizmos : Component
{
    private const float StepRadius = 0.07f;

    private static readonly Color RouteColor = new(1, 0, 0);

    private readonly List<List<Vector3>> flights = [];

    // A flight is found by running it, so one is worked out a frame and the frames stay short.
    private IEnumerator<List<Vector3>>? unflown;
    private Level? flown;

    /// <summary>Shows each runner's way to the finish, as the ranking last measured it.</summary>
    public bool ShowsRoutes { get; set; }

    public bool ShowsProxy { get; set; }

    /// <summary>While it is, the flights use the simulator's proxy, and nothing else may.</summary>
    public bool IsWorkingOutFlights => unflown is not null;

    public bool ShowsFlights
    {
        get;
        set
        {
            field = value;
            flights.Clear();
            unflown?.Dispose();
            flown = value ? GameManager.Instance.currentLevel : null;
            unflown = flown is null ? null : PredictedFlights.Flights(flown).GetEnumerator();
        }
    }

    protected override void OnWake() => GameManager.LevelCreatedEvent += OnLevelCreated;

    protected override void OnLateUpdate()
    {
        FlyNext();
        PhysicsSimulation simulator = PhysicsSimulation.Instance;
        DrawFlight(simulator.movePoints, Palette.Gold);
        foreach (List<Vector3> flight in flights)
        {
            DrawFlight(flight, Palette.Pink.Face);
        }

        if (ShowsProxy)
        {
            DrawProxy(simulator.testPlayer.coll);
        }

        if (ShowsRoutes)
        {
            GameManager.Instance.players.ForEach(DrawRoute);
        }
    }

    protected override void OnDestroy() => GameManager.LevelCreatedEvent -= OnLevelCreated;

    private void FlyNext()
    {
        if (unflown is null)
        {
            return;
        }

        if (flown is { IsDestroyed: false } && unflown.MoveNext())
        {
            flights.Add(unflown.Current);
        }
        else
        {
            unflown.Dispose();
            unflown = null;
        }
    }

    /// <summary>A bead for each step, so that the spacing shows the speed.</summary>
    private static void DrawFlight(List<Vector3> points, Color color)
    {
        Gizmos.Line(points, Palette.Ink);
        Gizmos.Balls(CollectionsMarshal.AsSpan(points), StepRadius, color);
    }

    private static void DrawProxy(CapsuleCollider capsule)
    {
        Vector3 centre = capsule.WorldCenter;
        Vector3 toCap = Vector3.Up * (capsule.Height / 2 - capsule.Radius);
        Gizmos.Balls([centre - toCap, centre, centre + toCap], capsule.Radius, Palette.Ink);
    }

    private static void DrawRoute(Controller runner)
    {
        if (runner.IsPlayerAlive())
        {
            Gizmos.Line(runner.path, RouteColor);
            Gizmos.Balls(CollectionsMarshal.AsSpan(runner.path), Gizmos.CornerRadius, RouteColor);
        }
    }

    private void OnLevelCreated(Level level)
    {
        PhysicsSimulation.Instance.ResetPlayer();
        ShowsFlights = false;
    }
}
