namespace Vaultplay.Engine;

/// <summary>A named motion of an <see cref="AnimatorGraph"/>, and the ways out of it.</summary>
public sealed class AnimatorState(string name, Motion motion)
{
    public string Name => name;

    public Motion Motion => motion;

    /// <summary>How long the pose takes to arrive from whatever played before.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    /// <summary>A factor on the pace of the motion, read every frame. At 0 only <see cref="Animator.Play"/> moves it.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>Tried in order, once a frame.</summary>
    public Transition[] Transitions { get; init; } = [];
}
