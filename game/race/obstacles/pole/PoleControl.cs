/*
 * Carries a runner from the catch to the foot of a pole or to a leap off it. StartPole copies the
 * pole's settings into fields, poses the runner and starts Slide, which pushes it down until
 * StateManager reports ground. Slide then hands it back to running, unless JumpOnPole has stopped
 * the routine and thrown the runner off first. Both endings go through LetGo and read the fields
 * that the last StartPole filled.
 */
namespace Vaultplay.Race;

/// <summary>Slides a runner down a pole until it reaches the ground or jumps off.</summary>
public sealed class PoleControl : ObstacleControl
{
    private StateManager stateManager = null!;
    private Vector3 exitDirection;
    private Vector3 exitForce;
    private float downSpeed;
    private bool moveForceState;

    public void StartPole(PolePlatform pole)
    {
        if (!MayUse(pole))
        {
            return;
        }

        BeginVibration()?.ContinuousIncreaseVibrate();
        exitDirection = pole.GetExitDirection();
        exitForce = pole.GetExitForce();
        downSpeed = pole.GetPoleSpeedMultiplier();
        moveForceState = pole.disabledXVelocity;

        control.SetAnimInt(Anim.PoleType, (int)pole.poleType);
        control.SetAnimBool(Anim.OnPole, true);
        control.UpdateState(PlayerState.OnPole);
        control.ResetVelocity();
        control.SetMoveDirection(Vector3.Down);
        control.SetLastPlatform(pole);
        control.ResetAreaForce();
        // Only x snaps to the pole; the runner keeps the height at which it caught hold.
        Transform.Position = Transform.Position.WithX(pole.Transform.Position.X);
        control.ResetAnimOffset();
        StartRoutine(Slide());
    }

    public void JumpOnPole()
    {
        // A slide left running would go on pushing down and, on reaching the ground, wipe out the
        // leap's velocity.
        StopAllRoutines();
        LetGo();
        LeapOff(exitDirection, exitForce, withoutRun: moveForceState);
    }

    protected override void OnWake()
    {
        base.OnWake();
        stateManager = Require<StateManager>();
    }

    private IEnumerator<Wait> Slide()
    {
        while (!stateManager.CheckGround())
        {
            control.rigid.AddForce(Vector3.Down * downSpeed);
            yield return Wait.EndOfFrame;
        }

        LetGo();
        // The move direction still points straight down from StartPole, so it has to be replaced
        // before the runner can run on.
        control.ResetVelocity();
        control.SetMoveDirection(exitDirection);
        control.UpdateState(PlayerState.OnGround);
    }

    private void LetGo()
    {
        StopVibration();
        control.SetAnimBool(Anim.OnPole, false);
        ReturnToTrackPlane();
        control.UpdatePlayerPosition();
    }
}
