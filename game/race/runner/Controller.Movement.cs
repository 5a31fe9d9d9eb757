namespace Vaultplay.Race;

// Running, falling, and getting unstuck.
public sealed partial class Controller
{
    private const float SpeedBlendPerSecond = 3.3f;
    private const float WallSlideGravityGrowth = 2;
    private const float StuckDistance = 0.01f;
    private const float StuckSeconds = 0.5f;
    private const float MinimumFlightSeconds = 0.1f;

    public float gravity;

    /// <summary>The pull at the start of a slide down a wall.</summary>
    public float climbGravity;

    public float moveSpeed;
    public float speedMultiplier = 1;

    /// <summary>The free states use only its x; obstacles set all three axes.</summary>
    public Vector3 moveDirection = Vector3.UnitX;

    /// <summary>The run is off: the runner keeps the velocity that an obstacle gave it until it lands.</summary>
    public bool moveForceDisabled;

    private float defaultMoveSpeed;
    private float disabledGravity;
    private float moveDisabledTime;
    private Routine? moveForceCoroutine;
    private float climbTime;
    private float directionCheckTime;
    private Vector3 lastPosition;

    public bool IsClimbing => playerState is PlayerState.ClimbingUp or PlayerState.ClimbingDown;

    public bool IsHeldByObstacle => playerState is >= PlayerState.OnZipline and not PlayerState.OnRamp;

    /// <summary>The runner is in a free state, in which it runs by itself.</summary>
    public bool GetForwardConditions() => playerState < PlayerState.OnZipline;

    /// <summary>The runner feels its own gravity, which it does whenever it runs by itself.</summary>
    public bool GetGravityConditions() => GetForwardConditions();

    public void ReverseMoveDirection() => moveDirection = -moveDirection;

    public void UpdateClimbTime() => climbTime = Time.Now;

    public void SetNormalMoveSpeed() => moveSpeed = defaultMoveSpeed;

    public void AddForce(Vector3 force, ForceMode mode)
    {
        if (isGamePlaying)
        {
            rigid.AddForce(force, mode);
        }
    }

    public void ResetVelocity() => rigid.Velocity = Vector3.Zero;

    public void ResetXVelocity() => rigid.Velocity = rigid.Velocity.WithX(0);

    /// <summary>Levels the flight out at plain running speed, so that every jump starts alike.</summary>
    public void ResetYVelocity() => SetAfterMotionSpeed(1);

    public void SetAfterMotionSpeed(float factor) =>
        rigid.Velocity = new Vector3(moveSpeed * moveDirection.X * factor, 0, rigid.Velocity.Z);

    public void SetVelocityDirection(int sign) => rigid.Velocity = rigid.Velocity.WithX(MathF.Abs(rigid.Velocity.X) * sign);

    public void DisableMoveForce() => DisableMoveForce(gravity);

    /// <summary>Switches the run off until the runner lands, and pulls it down with <paramref name="flightGravity"/>.</summary>
    public void DisableMoveForce(float flightGravity)
    {
        moveForceDisabled = true;
        disabledGravity = flightGravity;
        moveDisabledTime = Time.Now;
        moveForceCoroutine?.Stop();
        moveForceCoroutine = StartRoutine(RestoreMoveForceOnLanding());
    }

    protected override void OnPhysicsStep()
    {
        if (!isGamePlaying)
        {
            return;
        }

        if (moveForceDisabled)
        {
            PullDown(disabledGravity);
        }
        else
        {
            Move(CurrentGravity(), Time.PhysicsDeltaTime);
        }
    }

    private void Move(float pull, float step)
    {
        if (GetGravityConditions())
        {
            PullDown(pull);
        }

        Vector3 fullSpeed = moveDirection * moveSpeed * speedMultiplier;
        if (GetForwardConditions())
        {
            Vector3 velocity = rigid.Velocity;
            float blend = Maths.Clamp01(step * SpeedBlendPerSecond);
            rigid.Velocity = new Vector3(Maths.Lerp(velocity.X, fullSpeed.X, blend), velocity.Y, 0);
        }
        else if (playerState is PlayerState.OnZipline or PlayerState.OnLadder)
        {
            rigid.Velocity = fullSpeed;
        }
    }

    private void PullDown(float force) => rigid.AddForce(Vector3.Down * force, ForceMode.Force);

    private float CurrentGravity() => playerState == PlayerState.ClimbingDown
        ? climbGravity * (1 + WallSlideGravityGrowth * (Time.Now - climbTime))
        : gravity;

    private IEnumerator<Wait> RestoreMoveForceOnLanding()
    {
        while (playerState == PlayerState.OnAir || Time.Now - moveDisabledTime <= MinimumFlightSeconds)
        {
            yield return Wait.Frame;
        }

        moveForceDisabled = false;
    }

    /// <summary>Turns a runner round once it has pushed against something for too long.</summary>
    private void ReverseWhenStuck()
    {
        Vector3 position = Transform.Position;

        // Hanging still on a swing or hovering on air boots is not being stuck.
        bool progressing = IsHeldByObstacle || Vector3.Distance(position, lastPosition) > StuckDistance;
        directionCheckTime = progressing ? 0 : directionCheckTime + Time.DeltaTime;
        lastPosition = position;

        if (directionCheckTime > StuckSeconds)
        {
            directionCheckTime = 0;
            moveDirection = moveDirection == Vector3.Right ? Vector3.Left : Vector3.Right;
        }
    }
}
