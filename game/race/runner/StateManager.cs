namespace Vaultplay.Race;

/// <summary>Feels round a free runner every frame and decides between ground, wall, air and slide.</summary>
public sealed class StateManager : Component
{
    /// <summary>How far above a slide a runner may fly and keep its speed.</summary>
    public const float SlideKeepReach = 5;

    private const float LandingSpeedLimit = 0.1f;
    private const float SlideCatchReach = 0.5f;
    private const float WallBoxHeightFactor = 0.8f;
    private const float WallSlideSpeed = -0.35f;

    public LayerMask groundLayerMask;

    private Controller control = null!;
    private CapsuleCollider coll = null!;

    private bool IsSliding => control.GetAnimBool(Anim.IsSliding);

    private bool JustJumped => control.SecondsSinceJump < Controller.RecentJumpSeconds;

    private float VerticalSpeed => control.GetRigidbody().Velocity.Y;

    public void UpdatePlayerState()
    {
        if (control.IsHeldByObstacle)
        {
            return;
        }

        // One ray serves the slide, which catches a runner from a little higher up, and the ground.
        Hit? below = CastBelow(SlideCatchReach);
        FollowSlide(below?.Collider);
        if (GroundIn(below) is { } ground)
        {
            Land(ground);
        }
        else if (FindWall() is not { } wall || !TouchWall(wall))
        {
            Fly();
        }
    }

    public bool CheckGround() => FindGround() is not null;

    public Collider? FindBelow(float extraReach) => CastBelow(extraReach)?.Collider;

    public Collider? FindGround() => GroundIn(CastBelow(0));

    public Collider? FindWall()
    {
        Vector3 halfExtents = new(0, coll.Height / 2 * WallBoxHeightFactor, 0);
        bool found = Physics.BoxCast(
            Transform.Position, halfExtents, control.moveDirection, Transform.Rotation, control.WallReach, groundLayerMask,
            out Hit hit);
        return found ? hit.Collider : null;
    }

    /// <summary>Makes the runner climb up or down a wall, as it is moving. Answers false when it is doing neither.</summary>
    public bool Cling(Collider wall)
    {
        if (VerticalSpeed == 0)
        {
            return false;
        }

        if (VerticalSpeed < 0 && control.GetState() != PlayerState.ClimbingDown)
        {
            control.UpdateClimbTime();
        }

        control.SetBarrierState(wall.Object.Tag == Tags.Barrier);
        control.UpdateState(VerticalSpeed > 0 ? PlayerState.ClimbingUp : PlayerState.ClimbingDown);
        return true;
    }

    protected override void OnWake()
    {
        control = Require<Controller>();
        coll = Require<CapsuleCollider>();
    }

    private void Land(Collider ground)
    {
        bool wallTurnsRunner = !control.IsAreaForceApplyed() || control.GetWallDirectionState();
        if (control.IsClimbing && wallTurnsRunner && !control.GetBarrierState())
        {
            control.ReverseMoveDirection();
        }

        control.UpdateState(PlayerState.OnGround);
        control.SetAnimBool(Anim.IsFlipPlatform, ground.Get<FlipPlatform>() is not null);
        control.SetAnimBool(Anim.OnGround, true);
        control.SetAnimBool(Anim.OnWall, false);
        control.SetDoubleJumpState(false);
        control.ResetLastPlatform();

        if (ground.Get<ForceArea>() is null)
        {
            control.ResetAreaForce();
        }

        if (ground.Get<SlidePlatform>() is null)
        {
            LeaveSlide();
        }
    }

    /// <summary>Answers false only at the very top of a jump, where the runner climbs neither up nor down.</summary>
    private bool TouchWall(Collider wall)
    {
        if (wall.Get<Ramp>() is not null || wall.Get<SlidePlatform>() is not null)
        {
            return true;
        }

        control.ResetJumpType();
        control.CheckFirstTouch();
        control.ResetLastPlatform();
        if (JustJumped && control.IsAreaForceApplyed() && control.GetWallDirectionState())
        {
            control.ResetAreaForce();
        }

        LeaveSlide();
        control.SetDoubleJumpState(true);

        if (!Cling(wall))
        {
            return false;
        }

        control.SetAnimBool(Anim.OnGround, false);
        control.SetAnimBool(Anim.OnWall, VerticalSpeed < WallSlideSpeed);
        return true;
    }

    private void Fly()
    {
        if (control.GetState() != PlayerState.OnAir)
        {
            control.UpdateState(PlayerState.OnAir);
            control.SetAnimBool(Anim.OnGround, false);
            control.SetAnimBool(Anim.OnWall, false);
            control.SetAnimBool(Anim.IsFlipPlatform, false);
            control.SetAnimBool(Anim.IsJumped, JustJumped);
            if (JustJumped)
            {
                LeaveSlide();
            }
        }

        // A fast runner skips down a slide, and is still sliding for as long as the slide is below.
        if (IsSliding && FindBelow(SlideKeepReach)?.Get<SlidePlatform>() is null)
        {
            LeaveSlide();
        }
    }

    private float GroundReach => coll.Height / 2 + Controller.TouchMargin;

    private Hit? CastBelow(float extraReach) =>
        Physics.Raycast(Transform.Position, Vector3.Down, GroundReach + extraReach, groundLayerMask, out Hit hit) ? hit : null;

    /// <summary>What a ray down found, if it is near enough to stand on and the runner is not on its way up.</summary>
    private Collider? GroundIn(Hit? below) =>
        VerticalSpeed < LandingSpeedLimit && below is { } hit && hit.Distance < GroundReach ? hit.Collider : null;

    private void FollowSlide(Collider? below)
    {
        if (below?.Get<SlidePlatform>() is not { } slide)
        {
            return;
        }

        control.SetMoveDirection(slide.GetExitDirection());
        if (!IsSliding && !JustJumped)
        {
            control.Vibration?.ContinuousIncreaseVibrate();
            control.SetAnimBool(Anim.IsSliding, true);
            control.PlayAnim(Anim.SlideStart, 0, 0);
            control.UpdateSpeedMultiplier(slide.GetSlidePower(Transform.Position));
        }
    }

    private void LeaveSlide()
    {
        if (IsSliding)
        {
            control.Vibration?.StopContinuousVibrate();
            control.SetAnimBool(Anim.IsSliding, false);
            control.SetSpeedMultiplier(1);
        }
    }
}
