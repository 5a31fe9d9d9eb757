namespace Vaultplay.Race;

/// <summary>A knock-back block: a trigger that changes a runner's velocity at once.</summary>
public sealed class BreakForce : Component
{
    public float breakPower;
    public Vector3 breakDirection;

    public Vector3 GetBreakDirection() => breakDirection * breakPower;
}
