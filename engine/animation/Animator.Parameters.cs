namespace Vaultplay.Engine;

// A parameter needs no declaring: one that was never set reads as false or 0.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        values[name] = value;
        isPoseStale = true;
    }

    public float GetFloat(string name) => values.TryGetValue(name, out float value) ? value : 0;

    /// <summary>Raises a flag that stays up until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Forgets every trigger that no transition has taken yet.</summary>
    public void ResetTriggers() => triggers.Clear();
}
