/*
 * Turns a jump request into the launch that fits the runner's state. Jump goes through its
 * refusals first, then turns a climbing runner round, works out the power and hands over to
 * JumpFrom, which picks an upward impulse through NomalJump or the obstacle's own exit. SwingJump
 * and RopeJump replace the velocity with a given impulse instead.
 */
namespace Vaultplay.Race;

/// <summary>Decides what a tap means in the runner's present state, and makes that jump.</summary>
public sealed class JumpManager : RunnerRules
{
    /// <summary>A jump from a wall or a line skips the crouch that the first half of the clip shows.</summary>
    private const float PushOffClipTime = 0.5f;

    /// <summary>Answers whether anything came of the request.</summary>
    public bool Jump()
    {
        if (!control.isGamePlaying)
        {
            return false;
        }

        if (control.GetState() == PlayerState.OnLadder)
        {
            ladderControl.ExitLadder();
            return true;
        }

        bool airborne = control.GetState() == PlayerState.OnAir;
        // Under an area force an airborne runner is refused, and any other only while IsJumped is
        // false.
        if (control.IsAreaForceApplyed() && (airborne || !control.IsJumped()))
        {
            return false;
        }

        if (airborne && !control.HasAirJump)
        {
            return false;
        }

        // The run follows moveDirection, so without this turn the runner would keep pressing into
        // the wall it jumps from.
        if (control.IsClimbing && !control.GetBarrierState())
        {
            control.ReverseMoveDirection();
        }

        float power = control.GetJumpPower();
        if (airborne)
        {
            // NomalJump asks IsDoubleJumped to tell an air jump from a push-off, so this has to
            // come before it.
            control.SetDoubleJumpState(true);
            control.SetAnimTrigger(Anim.DoubleJump);
            power *= control.GetDoubleJumpPower();
        }

        control.PrepareTakeOff();
        JumpFrom(control.GetState(), power);
        return true;
    }

    public void NomalJump(float power)
    {
        control.AddForce(Vector3.Up * power, ForceMode.Impulse);
        control.UpdateLastJumpTime();

        if (control.GetState() == PlayerState.OnGround || control.IsDoubleJumped())
        {
            control.PlayAnim(Anim.JumpStart, 0, 0);
        }
        else
        {
            control.PlayAnim(Anim.JumpStart, 0, PushOffClipTime);
            control.SetAnimBool(Anim.OnWall, false);
        }
    }

    public void SwingJump(Vector3 impulse) => Launch(impulse);

    public void RopeJump(Vector3 impulse) => Launch(impulse);

    /// <summary>
    /// Only the zipline and default cases spend the power; the others leave the launch to their
    /// obstacle.
    /// </summary>
    private void JumpFrom(PlayerState state, float power)
    {
        switch (state)
        {
            case PlayerState.OnZipline:
                ziplineControl.JumpOnZipline();
                NomalJump(power);
                break;
            case PlayerState.OnPole:
                poleControl.JumpOnPole();
                break;
            case PlayerState.OnRope:
                ropeControl.ExitRope();
                break;
            case PlayerState.OnSwing:
                swingControl.ExitSwing();
                SwingJump(swingControl.GetExitForce());
                break;
            case PlayerState.OnAirBoots:
                airBootsControl.JumpOnAirBoots();
                break;
            default:
                NomalJump(power);
                break;
        }
    }

    private void Launch(Vector3 impulse)
    {
        // With the old velocity cleared, the impulse alone sets the launch speed. AddForce drops
        // the impulse while isGamePlaying is false, which would leave the runner with no speed.
        control.ResetVelocity();
        control.AddForce(impulse, ForceMode.Impulse);
        control.UpdateLastJumpTime();
        control.PlayAnim(Anim.JumpStart, 0, 0);
    }
}
