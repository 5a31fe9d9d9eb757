namespace Vaultplay.Race;

/// <summary>A trigger that throws a runner into the air.</summary>
public sealed class Trampoline : PlatformBase
{
    public int jumpPower;
    public Vector3 jumpDirection = Vector3.UnitY;

    /// <summary>Simulated flights from the centre and both edges, for whoever designs the map.</summary>
    public List<List<Vector3>> paths = [];

    /// <summary>Raised each time a runner bounces.</summary>
    public event Action? Bounced;

    public Vector3 GetJumpDirection() => jumpDirection * jumpPower;

    public Vector3 GetMoveDirection() => jumpDirection.X >= 0 ? Vector3.Right : Vector3.Left;

    internal void NotifyBounce() => Bounced?.Invoke();
}
