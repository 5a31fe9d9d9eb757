namespace Vaultplay.Engine;

// Work that takes more than one frame.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the steps up to their first wait now. They end when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps, isDelayedCall: false);
        if (IsOnActiveObject)
        {
            Start(routine);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{this} is switched off and cannot start a routine.");
        }

        return routine;
    }

    public void StopAllRoutines() => StopRoutines(delayedCalls: false);

    /// <summary>Calls back after scaled time. Only <see cref="CancelCalls"/>, a stop or destruction prevents it.</summary>
    public Routine CallAfter(float seconds, Action call)
    {
        var routine = new Routine(this, WaitThenCall(), isDelayedCall: true);
        Start(routine);
        return routine;

        IEnumerator<Wait> WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            if (!IsDestroyed)
            {
                call();
            }
        }
    }

    public void CancelCalls() => StopRoutines(delayedCalls: true);

    private void Start(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        Stage.Current.Routines.Start(routine);
    }

    private void StopRoutines(bool delayedCalls)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].IsDelayedCall == delayedCalls)
            {
                routines[i].Stop();
            }
        }
    }
}
