namespace Vaultplay.Desktop;

/// <summary>Keeps frames of a fixed length in step with the real clock. All times are seconds on that clock.</summary>
public sealed class FramePacer(double start)
{
    public const int MostFramesAtOnce = 5;

    private const double FrameLength = 1.0 / Time.FramesPerSecond;

    /// <summary>
    /// How late a frame may be before the next is run with it. A screen that refreshes at the game's own rate wakes us a
    /// hair early or late, and catching up on that at once would show as a stutter.
    /// </summary>
    private const double Grace = FrameLength / 4;

    private double nextFrame = start;

    public double SecondsUntilNextFrame(double now) => Math.Max(0, nextFrame - now);

    /// <summary>How many frames to run now, and how much time is given up as too far behind to catch up on.</summary>
    public (int Frames, double SkippedSeconds) Advance(double now)
    {
        int due = now < nextFrame ? 0 : 1 + (int)(Math.Max(0, now - nextFrame - Grace) / FrameLength);
        nextFrame += due * FrameLength;
        int frames = Math.Min(due, MostFramesAtOnce);
        return (frames, (due - frames) * FrameLength);
    }
}
