using System.Collections.Concurrent;

namespace Vaultplay.Engine;

/// <summary>Collects work from any thread and runs it on the frame thread, once a frame.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> posted = [];

    public override void Post(SendOrPostCallback work, object? state) => posted.Enqueue((work, state));

    /// <summary>Makes this the thread's context until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var item); due--)
        {
            try
            {
                item.Work(item.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
