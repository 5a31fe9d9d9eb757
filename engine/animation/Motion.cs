namespace Vaultplay.Engine;

/// <summary>What a state of an animator plays. Its time is normalised: 1 is one whole pass.</summary>
public abstract class Motion
{
    /// <summary>How long a pass takes with the animator's parameters as they stand.</summary>
    public abstract float Seconds(Animator animator);

    /// <summary>Writes the motion into a pose that is at rest.</summary>
    public abstract void Sample(Animator animator, float time, Pose pose);

    /// <summary>How far the motion has carried the whole model by this time, in the model's axes.</summary>
    public virtual Vector3 RootPosition(float time) => Vector3.Zero;
}
