using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>A runner under check: when it finished its laps, and where it has lately been.</summary>
internal sealed class WatchedRunner(Controller controller, int hardness)
{
    private const int TrailFrames = 12 * Time.FramesPerSecond;

    private readonly Queue<Vector2> trail = new(TrailFrames);

    public Controller Controller { get; } = controller;

    public int Hardness { get; } = hardness;

    /// <summary>Who the runner is and what was done to it, as the start of a sentence.</summary>
    public string Story { get; set; } = $"a bot of hardness {hardness}";

    /// <summary>The seconds since GO at which each lap ended.</summary>
    public List<float> LapEnds { get; } = [];

    public bool HasJustLapped { get; private set; }

    public Vector2 Position => new(Controller.RacePosition.X, Controller.RacePosition.Y);

    public void Observe(float seconds)
    {
        HasJustLapped = Controller.GetLapCount() > LapEnds.Count;
        if (HasJustLapped)
        {
            LapEnds.Add(seconds);
        }

        if (trail.Count == TrailFrames)
        {
            trail.Dequeue();
        }

        trail.Enqueue(Position);
    }

    public Vector2[] Trail() => [.. trail];

    public void ForgetTrail() => trail.Clear();
}
