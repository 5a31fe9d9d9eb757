namespace Vaultplay.Race;

/// <summary>Catches a runner on a swing and lets it go again.</summary>
public sealed partial class SwingControl : ObstacleControl
{
    public const float UsualTilt = 15;

    private const float FixedSwingRestSeconds = 1;

    /// <summary>Drop under the bar and hang from it, rather than circle it until the jump.</summary>
    public bool useNewAnimation;

    /// <summary>Degrees by which a fixed swing's release is tilted.</summary>
    public float testAngle = UsualTilt;

    public Vector3 exitForce;

    private float exitGravity;
    private float lastExitTime;
    private bool isFixed;
    private bool isHanging;
    private bool swingFinished;
    private bool _isKinematic;

    /// <summary>The runner goes round and round a fixed bar, so that the moment to let go comes again every turn.</summary>
    public bool Circles => control.GetState() == PlayerState.OnSwing && isFixed && !isHanging;

    public Vector3 GetExitForce() => exitForce;

    public void StartSwing(Swing swing)
    {
        bool mayCatchAgain = isFixed && Time.Now - lastExitTime >= FixedSwingRestSeconds;
        if (!control.GetInteractionState() || (control.GetLastPlatform() == swing && !mayCatchAgain))
        {
            return;
        }

        _isKinematic = control.rigid.IsKinematic;
        control.rigid.IsKinematic = true;
        exitForce = swing.GetExitForce();
        exitGravity = swing.GetExitGravity();
        isFixed = swing.isFixedSwing;
        isHanging = useNewAnimation && !swing.KeepsSpinning;
        swingFinished = false;

        control.ResetAreaForce();
        control.ResetVelocity();
        control.UpdateState(PlayerState.OnSwing);
        control.SetDoubleJumpState(false);
        control.SetAnimBool(Anim.OnSwing, true);
        control.SetLastPlatform(swing);
        control.SetAnimRotation(SideOf(swing) > 0 ? RightHangRotation : LeftHangRotation);
        StartRoutine(isHanging ? SpinToHang(swing) : SpinOnAndOn(swing));
    }

    /// <summary>Lets go. The jump that follows applies <see cref="exitForce"/>.</summary>
    public void ExitSwing()
    {
        StopAllRoutines();
        if (isFixed)
        {
            control.UpdateSwingJumpType();

            // A runner that circles can wait for a good angle. One that hangs cannot, so its tilt is upwards either way.
            float tilt = isHanging ? ExitSign * testAngle : testAngle;
            exitForce = ExitSign * exitForce.Length() * TurnedAboutZ(Transform.Right, tilt);
        }
        else
        {
            control.ResetJumpType();
        }

        control.rigid.IsKinematic = _isKinematic;
        lastExitTime = Time.Now;
        ReturnToTrackPlane();
        Transform.Forward = Vector3.Forward;
        control.SetAnimBool(Anim.OnSwing, false);
        control.UpdateState(PlayerState.OnAir);
        control.DisableMoveForce(exitGravity);
    }

    public override void StopControl()
    {
        swingFinished = true;
        base.StopControl();
        Transform.EulerAngles = Vector3.Zero;
    }

    private int ExitSign => exitForce.X < 0 ? -1 : 1;

    private static Vector3 TurnedAboutZ(Vector3 vector, float degrees) => Quaternion.Euler(0, 0, degrees).Rotate(vector);
}
