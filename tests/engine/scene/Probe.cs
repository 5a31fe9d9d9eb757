/*
 * Turns lifecycle callbacks into "name.call" entries in a list the caller owns, so probes that
 * share one list reveal the order of calls across objects.
 */
namespace Vaultplay.Engine.Tests;

/// <summary>Writes every call it gets into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public string Name => name;

    public Action? Updating { get; set; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate()
    {
        Note("update");
        // Comes after the note, so "update" is recorded even if the action throws. The action may
        // clear or replace Updating while it runs.
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => journal.Add($"{name}.{call}");
}
