namespace Vaultplay.Engine;

/// <summary>Resumes the scene's routines in the order they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Begin();
    }

    public void Resume(ResumePoint point)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);

        // Those that begin during this pass have had their step already.
        for (int i = 0, waiting = routines.Count; i < waiting; i++)
        {
            routines[i].ResumeIfDue(point);
        }
    }
}
