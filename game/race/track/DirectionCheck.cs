namespace Vaultplay.Race;

/// <summary>A trigger that points runners the right way.</summary>
public sealed class DirectionCheck : Component
{
    public required Vector3 MoveDirection;
}
