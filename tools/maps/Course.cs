using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>A map in a running game, on which endless races are started and watched.</summary>
internal sealed class Course(HeadlessHost host, LevelTemplate map, int mapIndex)
{
    /// <summary>Nothing throws a runner this far above the air that its section claims.</summary>
    private const float Sky = 25;

    private readonly Area bounds = map.Plan.Bounds with { Top = map.Plan.Bounds.Top + Sky };
    private float startTime;

    public MapPlan Plan => map.Plan;

    /// <summary>The player's runner, which nobody taps for.</summary>
    public WatchedRunner Idler { get; private set; } = null!;

    public List<WatchedRunner> Bots { get; private set; } = [];

    /// <summary>Seconds since GO.</summary>
    public float Seconds => Time.Now - startTime;

    /// <summary>Whether a runner's capsule, grown by a margin, fits with its centre at a point.</summary>
    public static bool HasRoomAt(Vector2 centre, float margin)
    {
        List<Collider> solids = [];
        Vector3 toCap = Vector3.Up * (Reach.Height / 2 - Reach.Radius);
        var point = new Vector3(centre, 0);
        Physics.OverlapCapsule(point - toCap, point + toCap, Reach.Radius + margin, LayerMask.Of(Layers.Ground), solids);
        return solids.Count == 0;
    }

    public static string Describe(MapPlan plan, Vector2 point)
    {
        MapLine line = plan.LineAt(point);
        return FormattableString.Invariant(
            $"at ({point.X:0.0}, {point.Y:0.0}), in the {line.Section.Name} of line {line.Number}");
    }

    /// <summary>Starts a race that never ends, and runs it up to GO.</summary>
    public void Start(params int[] hardnesses)
    {
        new RaceSetup { MapIndex = mapIndex, Level = map.Build, Laps = int.MaxValue, Bots = hardnesses }.Start();
        List<Controller> runners = GameManager.Instance.GetActivePlayers();
        host.Step();
        host.RunUntil(() => runners[0].isGamePlaying);
        startTime = Time.Now;
        Idler = new WatchedRunner(runners[0], 0) { Story = "a runner that never taps" };
        Bots = [.. hardnesses.Select((hardness, bot) => new WatchedRunner(runners[bot + 1], hardness))];
    }

    /// <summary>Runs a frame, and fails the map if a runner has left it or has ended a lap at the wrong speed.</summary>
    public void Step()
    {
        host.Step();
        Watch(Idler);
        Bots.ForEach(Watch);
    }

    public MapFault Fault(WatchedRunner runner, FormattableString what) =>
        new($"{runner.Story} {FormattableString.Invariant(what)} {Describe(Plan, runner.Position)}", runner.Trail());

    private void Watch(WatchedRunner runner)
    {
        runner.Observe(Seconds);
        if (!bounds.Contains(runner.Position))
        {
            throw Fault(runner, $"left the map");
        }

        float speed = runner.Controller.GetSpeedMultiplier();
        if (runner.HasJustLapped && MathF.Abs(speed - 1) > 0.01f)
        {
            throw Fault(runner, $"kept {speed:0.##} times its speed to the end of a lap");
        }
    }
}
