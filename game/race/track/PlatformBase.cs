namespace Vaultplay.Race;

/// <summary>The base of the track components whose parameters a runner reads on contact.</summary>
public abstract class PlatformBase : Component
{
    /// <summary>Takes the run away from a runner until it lands, so that it flies on the impulse alone.</summary>
    public bool disabledXVelocity;

    public Vector3 exitDirection;

    public Vector3 GetExitDirection() => exitDirection;
}
