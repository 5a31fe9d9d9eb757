namespace Vaultplay.Engine;

/// <summary>
/// Does ahead of time what would otherwise stall the first frame to need it. All of it is made on first use anyway, so the
/// work may be late, or never be done, and the game plays the same.
/// </summary>
public static class WarmUp
{
    /// <summary>Only for a game that somebody is watching. Without a window nothing is made until it is asked for.</summary>
    public static bool Enabled { get; private set; }

    /// <summary>Set while a loading screen is up, behind which frames may be slow and anything may be drawn.</summary>
    public static bool IsLoading { get; set; }

    /// <summary>Work for the frame thread. The renderer does some of it with each frame of the loading screen.</summary>
    public static Queue<Action> Chores => field ??= [];

    /// <summary>Models like those that the world will show, drawn unseen after the chores. They need not be awake.</summary>
    public static Queue<MeshRenderer> StandIns => field ??= [];

    /// <summary>To be called as early as can be: the icons are read while the window opens.</summary>
    public static void Begin()
    {
        Enabled = true;
        OnSpareThread(UI.SvgSprite.ParseAll);
        Chores.Enqueue(PhysicsWorld.Rehearse);
        Chores.Enqueue(RouteGraph.Rehearse);
    }

    /// <summary>
    /// The work must leave the scene alone. If it fails, it fails again on first use, and is reported there. Without a window
    /// it is not done, and the task is complete at once.
    /// </summary>
    public static Task OnSpareThread(Action work) => Enabled ? Task.Run(work) : Task.CompletedTask;
}
