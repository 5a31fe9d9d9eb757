/*
 * Drives the runner without the race's guards or routines, as forces go straight to the body
 * whether or not isGamePlaying is set. The caller picks a jump or launch, then calls
 * SimulatePhysics for each step, and must keep playerState current, because it decides when a
 * disabled run returns.
 */
namespace Vaultplay.Race;

// Twins of the physics step and the jumps, for a runner that is stepped by hand outside any race.
public sealed partial class Controller
{
    public void SimulatePhysics(float step)
    {
        if (moveForceDisabled)
        {
            PullDown(disabledGravity);
            // Landing is polled here with no minimum flight time, so a runner not yet OnAir gets
            // its run back after one step.
            moveForceDisabled = playerState == PlayerState.OnAir;
        }
        else
        {
            // Plain gravity even in ClimbingDown, where the live step's pull grows with Time.Now.
            Move(gravity, step);
        }
    }

    public void SetDefaultSpeed() => SetAfterMotionSpeed(1);

    public void SimulateJump() => SimulateTakeOff(jumpPower);

    public void SimulateSecondJump() => SimulateTakeOff(jumpPower * doubleJumpPower);

    public void TrampolineSimulate(Vector3 impulse) => Bounce(impulse);

    public void SwingJumpSimulate(Vector3 impulse)
    {
        ResetVelocity();
        rigid.AddForce(impulse, ForceMode.Impulse);
        UpdateLastJumpTime();
    }

    public void AddSimulationForce(Vector3 force, ForceMode mode) => rigid.AddForce(force, mode);

    public void DisableMoveForceSimulate() => DisableMoveForceSimulate(gravity);

    public void DisableMoveForceSimulate(float flightGravity)
    {
        moveForceDisabled = true;
        disabledGravity = flightGravity;
    }

    public void ResetDisabledForces() => moveForceDisabled = false;

    private void SimulateTakeOff(float power)
    {
        PrepareTakeOff();
        rigid.AddForce(Vector3.Up * power, ForceMode.Impulse);
        UpdateLastJumpTime();
    }
}
