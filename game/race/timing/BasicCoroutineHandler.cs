namespace Vaultplay.Race;

/// <summary>Runs callbacks later on behalf of code that has no routines of its own. All times are game time.</summary>
public sealed class BasicCoroutineHandler : Component
{
    public static BasicCoroutineHandler Instance { get; private set; } = null!;

    public void WaitForSeconds(float time, Action? callback) => StartRoutine(CallAfterWait(Wait.Seconds(time), callback));

    public void WaitForEndOfFrame(Action? callback) => StartRoutine(CallAfterWait(Wait.EndOfFrame, callback));

    public void WaitForFixedUpdate(Action? callback) => StartRoutine(CallAfterWait(Wait.PhysicsStep, callback));

    /// <summary>Waits, from the next frame on, until <paramref name="callback"/> answers <b>false</b>.</summary>
    public void WaitUntil(CustomWaitDelegate callback, Action? onCompletedCallback) =>
        StartRoutine(UpdateWhile(_ => callback(), onCompletedCallback));

    /// <summary>Calls back every frame with the elapsed time, the last time with exactly <paramref name="sec"/>.</summary>
    public Routine UpdateForSeconds(float sec, Action<float> callback, Action? onCompletedCallback)
    {
        return StartRoutine(UpdateWhile(Update, onCompletedCallback));

        bool Update(float elapsedTime)
        {
            callback(MathF.Max(0, MathF.Min(elapsedTime, sec)));
            return elapsedTime < sec;
        }
    }

    /// <summary>A routine, not yet started, that calls back every frame from the next one on.</summary>
    public IEnumerator<Wait> UpdateWhile(CustomUpdateDelegate callback, Action? onCompletedCallback)
    {
        float elapsedTime = 0;
        do
        {
            yield return Wait.Frame;
            elapsedTime += Time.DeltaTime;
        }
        while (callback(elapsedTime));

        onCompletedCallback?.Invoke();
    }

    protected override void OnWake()
    {
        if (!GivesWayTo(Instance))
        {
            Instance = this;
        }
    }

    private static IEnumerator<Wait> CallAfterWait(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
