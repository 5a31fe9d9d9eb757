namespace Vaultplay.Race;

/// <summary>The obstacle controls that every runner carries, tuned to the characters' build.</summary>
public static class ObstacleControls
{
    /// <summary>From a runner's centre to its hands when it hangs at full stretch.</summary>
    public const float Reach = 1.1f;

    public static Component[] Create() =>
    [
        new SwingControl
        {
            useNewAnimation = true,
            swingSpinOffset = new Vector3(0, Reach, 0),
            swingSpeedDefult = new Vector3(-0.2f, -Reach, 0),
            swingLoopOffset = new Vector3(-0.45f, -1, 0),
            moveOffset = new Vector3(0.9f, 0, 0),
            LeftswingLoopOffset = new Vector3(0.45f, -1, 0),
            LeftmoveOffset = new Vector3(-0.9f, 0, 0),

            // A runner arrives stretched out behind the bar, and drops under it at once.
            spinCurve = new Curve(new CurveKey(0, 0, Slope: 12), (0.15f, 0.95f), (1, 1)),
        },
        new RopeControl { ropeOffset = new Vector3(0.35f, 0, 0) },
        new LadderControl(),
        new PoleControl(),
        new ZiplineControl(),
        new AirBootsControl(),
    ];
}
