/*
 * Passes the simulator's commands and questions on to the real controller and body, so that a
 * predicted flight obeys the same movement code as a race. In each step UpdatePhysics comes first,
 * then the body is stepped, and UpdatePlayerState reads the outcome.
 */
using Vaultplay.Race;

namespace Vaultplay.Tools;

// The runner, as the simulator drives it.
public sealed partial class CollisionCheck
{
    public void UpdatePhysics(float step)
    {
        // After three steps of 0.02 seconds lastJumpTime is 0.06 lower, and the jump looks 0.06
        // seconds old to a clock that has not moved.
        control.SimulatePhysics(step);

        // The clock stands still during a run, so the last jump moves into the past instead. A wall must know its age.
        control.lastJumpTime -= step;
    }

    public void NormalJump() => control.SimulateJump();

    public void DoubleJump() => control.SimulateSecondJump();

    public void TrampolineJump(Vector3 impulse) => control.TrampolineSimulate(impulse);

    public void SwingJump(Vector3 impulse) => control.SwingJumpSimulate(impulse);

    public void SetDefultSpeed() => control.SetDefaultSpeed();

    public void ResetVelocity() => control.ResetVelocity();

    public void AddForce(Vector3 force, ForceMode mode) => control.AddSimulationForce(force, mode);

    public void DisableMoveForce() => control.DisableMoveForceSimulate();

    public void DisableMoveForce(float flightGravity) => control.DisableMoveForceSimulate(flightGravity);

    public void UpdateSpeedMultiplier(float factor) => control.UpdateSpeedMultiplier(factor);

    public float PlayerSpeedMultiplier() => control.GetSpeedMultiplier();

    public void ChanceDirection() => control.ReverseMoveDirection();

    public void SetDirection(Vector3 direction) => control.SetMoveDirection(direction);

    public void SetPlayerState(PlayerState state) => control.UpdateState(state);

    public PlayerState GetPlayerState() => control.GetState();

    public bool PlayerOnWall() => control.IsClimbing;

    public Body GetRigid() => rigid;

    /// <summary>
    /// Moves the body but leaves its velocity alone. Run clears that separately, through
    /// ResetRigid.
    /// </summary>
    public void SetPlayerPosition(Vector3 position) => rigid.Position = position;
}
