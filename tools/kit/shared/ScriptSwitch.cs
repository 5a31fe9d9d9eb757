/*
 * Forces named components on or off and remembers how each one was, so that Apply begins the
 * change and Restore undoes it, both through the one list of earlier states.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Switches a character's components, named by their types, on and off for as long as something lasts.</summary>
internal sealed class ScriptSwitch(SceneObject owner, string occasion)
{
    private readonly List<(Component Script, bool WasEnabled)> switched = [];

    public void Apply(string[] toEnable, string[] toDisable)
    {
        // Undoing the last change first makes the list record the states from before it, not the
        // ones that it forced.
        Restore();
        Switch(toEnable, enabled: true);
        Switch(toDisable, enabled: false);
    }

    public void Restore()
    {
        // Goes from the newest entry to the oldest. A script that was off and is named in both
        // arrays is noted as off, then as on; undone backwards, it ends up off again.
        while (switched.Count > 0)
        {
            (Component script, bool wasEnabled) = switched[^1];
            switched.RemoveAt(switched.Count - 1);
            script.Enabled = wasEnabled;
        }
    }

    private void Switch(string[] names, bool enabled)
    {
        foreach (string name in names)
        {
            if (owner.Components.FirstOrDefault(component => component.GetType().Name == name) is { } script)
            {
                switched.Add((script, script.Enabled));
                script.Enabled = enabled;
            }
            else
            {
                Log.Warning($"{Opening(enabled)}\"{name}\"<color=red> was not found on the player</color>");
            }
        }
    }

    private string Opening(bool enabled) => (occasion, enabled) switch
    {
        ("grab", true) => "<color=red>The script to enable on grab named: </color>",
        ("grab", false) => "<color=red>The script to disable on grab named: </color>",
        (_, true) => "<color=red>The script to enable on enter named: </color>",
        (_, false) => "<color=red>The script to disable on enter named: </color>",
    };
}
