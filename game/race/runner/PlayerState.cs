namespace Vaultplay.Race;

/// <summary>What a runner is doing. In the first four states it moves itself; in the others an obstacle governs it.</summary>
public enum PlayerState
{
    OnGround = 0,
    OnAir = 1,
    ClimbingUp = 2,
    ClimbingDown = 3,
    OnZipline = 4,
    OnPole = 5,
    OnLadder = 6,
    OnRope = 7,
    OnSwing = 8,
    OnRamp = 9,
    OnAirBoots = 10,
}
