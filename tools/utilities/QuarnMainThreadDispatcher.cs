namespace Vaultplay.Tools;

/// <summary>Takes work from any thread and runs it on the main thread, as a routine, in the next frame.</summary>
public sealed class QuarnMainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = [];

    public static QuarnMainThreadDispatcher? Instance { get; private set; }

    /// <summary>A dispatcher has registered at some time.</summary>
    public static bool IsAlive { get; private set; }

    public void Enqueue(IEnumerator<Wait> steps)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(() => StartRoutine(steps));
        }
    }

    public void Enqueue(Action work) => Enqueue(RunOnce(work));

    /// <summary>The task completes once the work has run, or faults with what the work threw.</summary>
    public Task<bool> EnqueueAsync(Action work)
    {
        // Whoever awaits must not go on inside the drain, which holds the queue's lock.
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                work();
                done.SetResult(true);
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    protected override void OnWake()
    {
        if (Instance is null)
        {
            Instance = this;
            IsAlive = true;
            Object.KeepOnReload = true;
        }
    }

    /// <summary>Only the registered dispatcher drains the queue. A later one stays passive.</summary>
    protected override void OnUpdate()
    {
        if (Instance != this)
        {
            return;
        }

        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out Action? start))
            {
                start();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
            lock (_executionQueue)
            {
                _executionQueue.Clear();
            }
        }
    }

    private static IEnumerator<Wait> RunOnce(Action work)
    {
        work();
        yield return Wait.Frame;
    }
}
