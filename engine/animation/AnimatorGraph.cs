namespace Vaultplay.Engine;

/// <summary>The states of a kind of model and the rules that lead between them. Any number of animators can share one.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorState> byName;

    /// <param name="states">The first is where an animator starts.</param>
    /// <param name="fromAnyState">Transitions that are tried before the current state's own.</param>
    public AnimatorGraph(AnimatorState[] states, params Transition[] fromAnyState)
    {
        States = states;
        FromAnyState = fromAnyState;
        byName = states.ToDictionary(state => state.Name);
        foreach (Transition transition in states.SelectMany(state => state.Transitions).Concat(fromAnyState))
        {
            if (!byName.ContainsKey(transition.To))
            {
                throw new ArgumentException($"A transition leads to the unknown state \"{transition.To}\".", nameof(states));
            }
        }
    }

    public IReadOnlyList<AnimatorState> States { get; }

    internal Transition[] FromAnyState { get; }

    public AnimatorState this[string name] => byName.TryGetValue(name, out AnimatorState? state)
        ? state
        : throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
}
