namespace Vaultplay.Engine;

/// <summary>The frame clocks, in seconds. They count frames of a fixed length, so play is the same on every machine.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDeltaTime = 1f / FramesPerSecond;

    /// <summary>Absorbs the rounding of summed frame lengths, so that a wait of one second lasts exactly 60 frames.</summary>
    internal const double Tolerance = 1e-5;

    private static double now;
    private static double realNow;

    /// <summary>The game clock. It follows <see cref="Scale"/> and stands still while the app is paused.</summary>
    public static float Now => (float)now;

    /// <summary>Time since launch, whatever the scale and through every pause.</summary>
    public static float RealNow => (float)realNow;

    /// <summary>The scaled length of this frame.</summary>
    public static float DeltaTime { get; private set; } = RealDeltaTime;

    public static float PhysicsDeltaTime
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A step must take time.");
    } = RealDeltaTime;

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>Falls behind <see cref="FrameCount"/> when drawing is slow; this is what a frame-rate counter counts.</summary>
    public static int DrawnFrameCount { get; internal set; }

    internal static double PreciseRealNow => realNow;

    internal static void BeginFrame(bool paused)
    {
        FrameCount++;
        DeltaTime = RealDeltaTime * Scale;
        realNow += 1.0 / FramesPerSecond;
        now += paused ? 0 : (double)Scale / FramesPerSecond;
    }

    internal static void SkipRealTime(double seconds) => realNow += seconds;
}
