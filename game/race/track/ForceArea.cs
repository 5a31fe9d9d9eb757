namespace Vaultplay.Race;

/// <summary>Water or sand. The trigger starts the effect, which lasts while the floor underfoot also carries one.</summary>
public sealed class ForceArea : Component
{
    public bool disableWallDirection;
    public float speedMultiplier = 1;
    public float jumpMultiplier = 1;
    public ForceAreaType type;

    public void ApplyAreaForce(Controller runner) =>
        runner.ApplyAreaForce(speedMultiplier, jumpMultiplier, disableWallDirection, type);
}
