namespace Vaultplay.Tools.Kit;

/// <summary>Spins its object.</summary>
public sealed class ItemRotation : Component
{
    /// <summary>Degrees a frame about its own axes.</summary>
    public Vector3 direction;

    protected override void OnLateUpdate() => Transform.Rotate(direction);
}
