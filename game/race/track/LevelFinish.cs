namespace Vaultplay.Race;

/// <summary>The finish line: a trigger that counts a lap and may send the runner back to the start.</summary>
public sealed class LevelFinish : Component
{
    public bool isTeleportFinish;
    public Transform? teleportPosition;
    public Vector3 teleportDirection;

    /// <summary>Only a crossing along this direction counts.</summary>
    public Vector3 finishDirection;

    public Vector3 GetFinishDirection() => finishDirection;

    public bool IsTeleportFinish() => isTeleportFinish;

    public Vector3 GetTeleportPosition() => (teleportPosition ?? Transform).Position;

    public Vector3 GetTeleportDirection() => teleportDirection;
}
