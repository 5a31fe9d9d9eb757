/*
 * Advances an enumerator of Wait values until it yields one that really has to wait. Begin runs
 * the first stretch at once; after that RoutineRunner calls ResumeIfDue at each point of the
 * frame, and Continue goes on only if the current wait is over. Nested steps take the place of the
 * current enumerator while their callers sit on a stack.
 */
using static Vaultplay.Engine.Wait;

namespace Vaultplay.Engine;

/// <summary>Steps that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitBeganInFrame;
    private double secondsLeft;
    private double realDeadline;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        this.owner = owner;
        this.steps = steps;
        IsDelayedCall = isDelayedCall;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsDelayedCall { get; }

    /// <summary>A routine that is stopped from within still finishes the step it is in.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin() => Continue(from: null);

    internal void ResumeIfDue(ResumePoint point)
    {
        if (IsRunning && point == PointOf(wait.Kind) && !owner.Object.IsHeldByPause)
        {
            Continue(point);
        }
    }

    private static ResumePoint PointOf(WaitKind kind) => kind switch
    {
        WaitKind.PhysicsStep => ResumePoint.PhysicsStep,
        WaitKind.EndOfFrame => ResumePoint.EndOfFrame,
        _ => ResumePoint.Frame,
    };

    private void Continue(ResumePoint? from)
    {
        try
        {
            // Only the Frame point needs a further test: physics and end-of-frame waits are over
            // once their point comes, and Begin passes null because there is no wait yet.
            if (from != ResumePoint.Frame || FrameWaitIsOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            // Ends the whole routine, so steps that called the failing ones do not resume.
            Stop();
            Log.Exception(exception, owner);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                ReturnToCaller();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else if (!ConditionIsMet())
            {
                waitBeganInFrame = Time.FrameCount;
                secondsLeft = wait.Duration;
                realDeadline = Time.PreciseRealNow + wait.Duration;
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
        {
            steps = callers.Pop();
        }
        else
        {
            Stop();
        }
    }

    /// <summary>
    /// The frame test comes first, so the frame in which the wait began takes nothing off
    /// secondsLeft. At 0.2 s a frame, a wait of 0.5 s counts 0.3, 0.1, -0.1 and ends in the third
    /// later frame, given a tolerance below 0.1.
    /// </summary>
    private bool FrameWaitIsOver() => Time.FrameCount > waitBeganInFrame && wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => (secondsLeft -= Time.DeltaTime) <= Time.Tolerance,
        WaitKind.RealSeconds => Time.PreciseRealNow >= realDeadline - Time.Tolerance,
        _ => ConditionIsMet(),
    };

    /// <summary>
    /// Without a condition this is false, so plain and timed waits do make RunToNextWait stop.
    /// </summary>
    private bool ConditionIsMet() => wait.Subject is Func<bool> condition && condition() == (wait.Kind == WaitKind.Until);
}
