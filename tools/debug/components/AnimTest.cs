namespace Vaultplay.Tools;

/// <summary>Holds the model under it at one moment of its "Loop" state, to look at the pose.</summary>
public sealed class AnimTest : Component
{
    private const string State = "Loop";

    public Animator? anim;

    /// <summary>From 0 at the start of the state to 1 at its end.</summary>
    public float testTime;

    protected override void OnFirstFrame() => anim = GetInChildren<Animator>();

    protected override void OnUpdate() => anim?.Play(State, 0, testTime);
}
