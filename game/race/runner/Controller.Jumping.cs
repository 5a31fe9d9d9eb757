namespace Vaultplay.Race;

// What a runner remembers about its jumps. JumpManager decides which jump a tap becomes.
public sealed partial class Controller
{
    /// <summary>For this long after a jump, a runner counts as having just jumped.</summary>
    public const float RecentJumpSeconds = 0.2f;

    /// <summary>How far beyond its own body a runner feels for floors and walls.</summary>
    public const float TouchMargin = 0.1f;

    private const float JumpSpacingSeconds = 0.1f;
    private const float FirstTouchDamping = 0.4f;
    private const float NormalJumpType = 0;
    private const float AreaJumpType = 1;
    private const float SwingJumpType = 2;

    public float jumpPower;

    /// <summary>The strength of the air jump, as a factor on <see cref="jumpPower"/>.</summary>
    public float doubleJumpPower;

    /// <summary>The runner may jump in the air at all. Bots are granted it one jump at a time.</summary>
    public bool doubleJump;

    /// <summary>The air jump of this flight is used up, or forbidden.</summary>
    public bool doubleJumped;

    /// <summary>The wall being touched is climbed without turning round.</summary>
    public bool playerOnBarrier;

    public float lastJumpTime;
    public LayerMask groundLayerMask;

    public float SecondsSinceJump => Time.Now - GetLastJumpTime();

    public bool HasAirJump => GetDoubleJump() && !IsDoubleJumped();

    /// <summary>The length of the casts that look for a wall ahead.</summary>
    public float WallReach => Transform.LocalScale.X / 2 + TouchMargin;

    public bool Jump() => jumpManager.Jump();

    public bool CanJump() => playerState switch
    {
        PlayerState.OnZipline => false,
        PlayerState.OnAir => HasAirJump,
        _ => true,
    };

    /// <summary>The last jump is far enough behind for another.</summary>
    public bool IsJumped() => SecondsSinceJump > JumpSpacingSeconds;

    public void UpdateLastJumpTime() => lastJumpTime = Time.Now + (areaForceApplyed ? AreaJumpLockSeconds : 0);

    public void UpdateSwingJumpType() => SetAnimFloat(Anim.JumpType, SwingJumpType);

    public void ResetJumpType() => SetAnimFloat(Anim.JumpType, NormalJumpType);

    public void TrampolineJump(Vector3 impulse)
    {
        if (!isGamePlaying)
        {
            return;
        }

        Vibration?.MediumVibrate();
        PlayAnim(Anim.JumpStart, 0, 0);
        Bounce(impulse);
    }

    /// <summary>A wall caught in mid-flight takes most of the runner's rise or fall.</summary>
    public void CheckFirstTouch()
    {
        if (playerState == PlayerState.OnAir && SecondsSinceJump > RecentJumpSeconds)
        {
            rigid.Velocity = rigid.Velocity.WithY(rigid.Velocity.Y * FirstTouchDamping);
        }
    }

    /// <summary>Sets the velocity that a jump starts from: running speed, or none with a wall right ahead.</summary>
    internal void PrepareTakeOff()
    {
        ResetYVelocity();
        Vector3 head = Transform.Position + Vector3.Up * (coll.Height / 2);
        if (playerState == PlayerState.OnGround && Physics.Raycast(head, moveDirection, WallReach, groundLayerMask, out _))
        {
            Log.Info("stopeed");
            ResetVelocity();
        }
    }

    private void Bounce(Vector3 impulse)
    {
        rigid.Velocity = rigid.Velocity.WithY(0);
        rigid.AddForce(impulse, ForceMode.Impulse);
        lastJumpTime = Time.Now;
    }
}
