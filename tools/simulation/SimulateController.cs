namespace Vaultplay.Tools;

/// <summary>Keeps a choice of preview settings in a scene.</summary>
public sealed class SimulateController : Component
{
    public PhysicsSimulation.Direction startDirection;
    public bool updatePlayerPosition;
}
