namespace Vaultplay.Engine;

/// <summary>A motion written as a function that poses the bones for a phase from 0 to 1.</summary>
public sealed class Clip(float seconds, Action<Pose, float> draw) : Motion
{
    /// <summary>Whether it starts over after each pass. Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>The root motion of one pass: where the model has got to at each phase.</summary>
    public Func<float, Vector3>? RootPath { get; init; }

    public override float Seconds(Animator animator) => seconds;

    public override void Sample(Animator animator, float time, Pose pose) => draw(pose, Phase(time));

    public override Vector3 RootPosition(float time) =>
        RootPath is null ? Vector3.Zero : RootPath(Phase(time)) + (Loops ? RootPath(1) * MathF.Floor(time) : Vector3.Zero);

    private float Phase(float time) => Loops ? Maths.Repeat(time, 1) : Maths.Clamp01(time);
}
