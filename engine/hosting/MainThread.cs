namespace Vaultplay.Engine;

/// <summary>The way back from another thread. An <c>await</c> begun inside a frame comes back this way by itself.</summary>
public static class MainThread
{
    internal static FrameContext? Context { get; set; }

    /// <summary>Runs the work early in the next frame. Work posted after the game has ended is dropped.</summary>
    public static void Post(Action work) => Context?.Post(static state => ((Action)state!)(), work);
}
