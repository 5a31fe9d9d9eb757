namespace Vaultplay.Race;

/// <summary>The obstacle controls that every runner carries, tuned to the characters' build.</summary>
public static class ObstacleControls
{
    /// <summary>How far a rocking swing goes to either side. Its riders keep this tilt while they hang.</summary>
    public const float SwingDegrees = 25;

    // From a runner's centre to its hands in the poses for each obstacle.
    private const float SwingReach = 0.58f;
    private const float RopeReach = 0.4f;

    public static Component[] Create() =>
    [
        new SwingControl
        {
            useNewAnimation = true,
            swingSpinOffset = Vector3.Up * SwingReach,
            swingLoopOffset = Quaternion.Euler(0, 0, -SwingDegrees).Rotate(Vector3.Down * SwingReach),
            LeftswingLoopOffset = Quaternion.Euler(0, 0, SwingDegrees).Rotate(Vector3.Down * SwingReach),
            moveOffset = Vector3.Zero,
            LeftmoveOffset = Vector3.Zero,

            // A runner arrives stretched out behind the bar, and drops under it at once.
            spinCurve = new Curve(new CurveKey(0, 0, Slope: 12), (0.15f, 0.95f), (1, 1)),
        },
        new RopeControl { ropeOffset = Vector3.Right * RopeReach },
        new LadderControl(),
        new PoleControl(),
        new ZiplineControl(),
        new AirBootsControl(),
    ];
}
