namespace Vaultplay.Race;

/// <summary>A trigger that moves a runner elsewhere, at the speed it had.</summary>
public sealed class Teleport : Component
{
    public required Transform teleportPosition;
    public Vector3 exitDirection;

    public void TeleportPlayer(Controller runner)
    {
        runner.SetMoveDirection(exitDirection);
        runner.Transform.Position = teleportPosition.Position;
    }
}
