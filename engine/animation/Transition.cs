namespace Vaultplay.Engine;

/// <summary>A way into a state, taken once everything that it asks for holds.</summary>
public sealed class Transition(string to)
{
    public string To => to;

    /// <summary>A trigger that must be set. Taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float After { get; init; } = float.NegativeInfinity;
}
