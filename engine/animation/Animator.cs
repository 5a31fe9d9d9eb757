namespace Vaultplay.Engine;

/// <summary>Walks a model through the states of a graph. Bones are posed only when somebody asks for them.</summary>
public sealed partial class Animator : Component, IBonePoser
{
    private readonly List<(AnimatorState State, StateBehaviour Behaviour)> behaviours = [];
    private AnimatorState state;
    private (string From, float EndsAt) transition = ("", 0);

    public Animator(Skeleton skeleton, AnimatorGraph graph)
    {
        Skeleton = skeleton;
        Graph = graph;
        state = graph.States[0];
    }

    public Skeleton Skeleton { get; }

    public AnimatorGraph Graph { get; }

    public string CurrentState => state.Name;

    /// <summary>How many passes of the current state have played.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Whether the root motion of a clip moves this object. Otherwise the clip plays on the spot.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Whether the pose is still fading between two states, named as in "Jump -> Falling".</summary>
    public bool IsInTransition(string name) =>
        Time.Now < transition.EndsAt
        && name.StartsWith(transition.From, StringComparison.Ordinal)
        && name.EndsWith(state.Name, StringComparison.Ordinal)
        && name.Length == transition.From.Length + " -> ".Length + state.Name.Length;

    public void AddBehaviour(string stateName, StateBehaviour behaviour) => behaviours.Add((Graph[stateName], behaviour));

    /// <summary>
    /// Goes to a state at once; the pose follows over the state's own fade. Playing the current state seeks in it.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        CrossFade(stateName, Graph[stateName].FadeSeconds, normalizedTime);
    }

    public void CrossFade(string stateName, float seconds, float normalizedTime = 0)
    {
        AnimatorState previous = state;
        AnimatorState next = Graph[stateName];
        if (next != previous)
        {
            BeginFade(seconds);
            transition = (previous.Name, Time.Now + seconds);
        }

        state = next;
        NormalizedTime = normalizedTime;
        isPoseStale = true;
        if (next != previous)
        {
            Announce(previous, next);
        }
    }

    protected override void OnAnimate()
    {
        if (!TakeFirstOpen(Graph.FromAnyState))
        {
            TakeFirstOpen(state.Transitions);
        }

        float before = NormalizedTime;
        NormalizedTime += PassesThisFrame(state);
        if (ApplyRootMotion)
        {
            Vector3 step = state.Motion.RootPosition(NormalizedTime) - state.Motion.RootPosition(before);
            Transform.Position += Transform.TransformDirection(step);
        }

        AdvanceFades();
        isPoseStale = true;
    }

    /// <summary>A model that is put away comes back fresh, not half way through what it was doing.</summary>
    protected override void OnDisable()
    {
        triggers.Clear();
        fading.Clear();
        state = Graph.States[0];
        NormalizedTime = 0;
        isPoseStale = true;
    }

    private float PassesThisFrame(AnimatorState playing) =>
        Time.DeltaTime * (playing.Speed?.Invoke(this) ?? 1) / playing.Motion.Seconds(this);

    private bool TakeFirstOpen(Transition[] transitions)
    {
        foreach (Transition transition in transitions)
        {
            bool ready = NormalizedTime >= transition.After && (transition.When?.Invoke(this) ?? true);
            if (ready && (transition.Trigger is { } trigger ? triggers.Remove(trigger) : transition.To != state.Name))
            {
                Play(transition.To);
                return true;
            }
        }

        return false;
    }

    private void Announce(AnimatorState left, AnimatorState entered)
    {
        foreach ((AnimatorState owner, StateBehaviour behaviour) in behaviours)
        {
            if (owner == left)
            {
                behaviour.OnStateExit(this);
            }
        }

        foreach ((AnimatorState owner, StateBehaviour behaviour) in behaviours)
        {
            if (owner == entered)
            {
                behaviour.OnStateEnter(this);
            }
        }
    }
}
