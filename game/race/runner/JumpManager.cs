namespace Vaultplay.Race;

/// <summary>Decides what a tap means in the runner's present state, and makes that jump.</summary>
public sealed class JumpManager : Component
{
    /// <summary>A jump from a wall or a line skips the crouch that the first half of the clip shows.</summary>
    private const float PushOffClipTime = 0.5f;

    private Controller control = null!;

    /// <summary>Answers whether anything came of the request.</summary>
    public bool Jump()
    {
        if (!control.isGamePlaying)
        {
            return false;
        }

        bool airborne = control.GetState() == PlayerState.OnAir;
        if (control.IsAreaForceApplyed() && (airborne || !control.IsJumped()))
        {
            return false;
        }

        if (airborne && !control.HasAirJump)
        {
            return false;
        }

        if (control.IsClimbing && !control.GetBarrierState())
        {
            control.ReverseMoveDirection();
        }

        float power = control.GetJumpPower();
        if (airborne)
        {
            control.SetDoubleJumpState(true);
            control.SetAnimTrigger(Anim.DoubleJump);
            power *= control.GetDoubleJumpPower();
        }

        control.PrepareTakeOff();
        NomalJump(power);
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

    protected override void OnWake() => control = Require<Controller>();

    private void Launch(Vector3 impulse)
    {
        control.ResetVelocity();
        control.AddForce(impulse, ForceMode.Impulse);
        control.UpdateLastJumpTime();
        control.PlayAnim(Anim.JumpStart, 0, 0);
    }
}
