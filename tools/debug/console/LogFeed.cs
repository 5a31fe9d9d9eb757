using System.Collections.Concurrent;

namespace Vaultplay.Tools;

/// <summary>Keeps the latest entries of the log, from whichever thread, until the console comes for them.</summary>
public sealed class LogFeed : Component
{
    public const int Capacity = 200;

    private readonly ConcurrentQueue<LogEntry> unread = new();

    /// <summary>The oldest entry that has not been taken yet.</summary>
    public LogEntry? Take() => unread.TryDequeue(out LogEntry? entry) ? entry : null;

    protected override void OnWake() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        unread.Enqueue(entry);
        if (unread.Count > Capacity)
        {
            Take();
        }
    }
}
