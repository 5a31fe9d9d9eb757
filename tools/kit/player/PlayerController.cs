namespace Vaultplay.Tools.Kit;

/// <summary>The character that the player steers. It is always in one of a few modes, and each mode picks the next.</summary>
public sealed partial class PlayerController : Component
{
    private const float HardestSteer = 20;

    private PlatformRider rider = null!;
    private PlayerMode mode = null!;
    private bool givesWay;

    public Vector3 Velocity { get; internal set; }

    public bool IsCrouching { get; private set; }

    public bool IsOnWall => mode == Wall;

    public bool IsClimbing => mode == Climb;

    public bool IsSwimming => mode == Swim;

    /// <summary>It has its hands full, so no other component should take hold of anything.</summary>
    public bool IsBusy => IsRunning && (IsClimbing || IsSwimming);

    public bool IsFirstPerson =>
        movement.firstPerson.useCameraControllerSettingsIfPossible && View is { } view
            ? view.IsFirstPerson
            : movement.firstPerson.IsOn;

    /// <summary>How many blows it has struck so far, and how strong the latest was.</summary>
    public (int Count, float Strength) Blows { get; internal set; }

    internal Actor Actor { get; private set; } = null!;

    internal PlayerAnimation Animation { get; private set; } = null!;

    internal GroundMode Ground { get; private set; } = null!;

    internal AirMode Air { get; private set; } = null!;

    internal WallMode Wall { get; private set; } = null!;

    internal ClimbMode Climb { get; private set; } = null!;

    internal SwimMode Swim { get; private set; } = null!;

    internal AttackMode Attack { get; private set; } = null!;

    internal CameraController? View => playerCamera?.Object.Get<CameraController>();

    /// <summary>Where the stick points in the world.</summary>
    internal Vector3 Wish => Stick.Wish(movement.sideScrolling, playerCamera);

    /// <summary>The speed on level ground for the way the stick points.</summary>
    internal float Pace =>
        (movement.sideScrolling.IsLocked
            ? movement.sideScrolling.movementSpeedIfAxisLocked
            : Stick.Blend(movement.forwardSpeed, movement.sideSpeed, movement.backSpeed))
        * (IsCrouching ? movement.crouching.crouchMovementSpeedMultiple : RunsFaster ? movement.running.runSpeedMultiple : 1);

    private bool RunsFaster => movement.running.useRunningButton && Input.ButtonHeld(movement.running.runInputButton);

    /// <summary>Throws it upwards, as out of a jump.</summary>
    public void Launch(float speed)
    {
        givesWay = false;
        Air.Launch(speed, AirMode.Cause.Jump);
    }

    internal void Switch(PlayerMode next)
    {
        PlayerMode previous = mode;
        mode = next;
        previous.Exit();
        if (next != Ground && next != Attack)
        {
            Crouch(false);
        }

        next.Enter();
    }

    /// <summary>Brings the speed over the ground towards a wanted one.</summary>
    internal void Accelerate(Vector3 wanted) =>
        Velocity = Vector3.MoveTowards(Velocity.WithY(0), wanted, movement.acceleration * Time.DeltaTime).WithY(Velocity.Y);

    /// <summary>Faces the target of a lock-on, the camera's way or the way it goes.</summary>
    internal void Turn(float speedMultiple)
    {
        Vector3 facing = Wish;
        if (View?.Target is { } target && !movement.sideScrolling.IsLocked)
        {
            facing = target.Transform.Position - Transform.Position;
        }
        else if (IsFirstPerson && movement.firstPerson.onlyRotateWithCamera && playerCamera is not null)
        {
            facing = playerCamera.Forward;
        }
        else if (IsFirstPerson && movement.firstPerson.walkBackwardsWhenDownKeyIsPressed && Stick.Push.Y < 0)
        {
            facing = -facing;
        }
        else if (View is { TurnsWithPlayer: true } && !movement.sideScrolling.IsLocked)
        {
            // The way that the stick points turns with the view, so it is never reached: the stick steers instead.
            float steer = new Vector3(Stick.Push.X, 0, Stick.Push.Y).Yaw;
            facing = Geometry.Heading(Actor.Forward.Yaw + Math.Clamp(steer, -HardestSteer, HardestSteer));
        }

        Actor.Face(facing, movement.rotationSpeed * speedMultiple);
    }

    /// <summary>It stays down where there is no room to stand.</summary>
    internal void Crouch(bool wanted)
    {
        IsCrouching = wanted || (IsCrouching && !Actor.Fits(Actor.Position));
        Actor.Mover.Height = Actor.Size.Y * (IsCrouching ? movement.crouching.crouchColliderHeightMultiple : 1);
    }

    protected override void OnWake()
    {
        Actor = new Actor(Object, movement.sideScrolling);
        Animation = new PlayerAnimation(this);
        rider = new PlatformRider(Actor.Mover);
        (Ground, Air, Wall, Climb, Swim, Attack) = (new(this), new(this), new(this), new(this), new(this), new(this));
        mode = Air;
        Actor.Mover.Teleported += GiveWay;
    }

    protected override void OnFirstFrame() => playerCamera ??= Camera.Main?.Transform;

    protected override void OnDisable()
    {
        if (Object.ActiveInScene && !IsDestroyed)
        {
            GiveWay();
        }
    }

    protected override void OnUpdate()
    {
        movement.firstPerson.Listen();
        rider.Step(movingPlatforms.allowMovingPlatformSupport, movingPlatforms.movingPlatformTag);
        if (Get<LedgeClimbController>() is { IsBusy: true } || Get<WallClimbController_Standalone>() is { IsClimbing: true })
        {
            GiveWay();
            return;
        }

        if (givesWay)
        {
            givesWay = false;
            Air.Drop();
        }

        Actor.Mover.SlopeLimit = slopeLimit;
        mode.Step();
        Animation.Update();
    }

    /// <summary>Drops whatever it was doing, because something else moves it now.</summary>
    private void GiveWay()
    {
        if (!givesWay)
        {
            (givesWay, Velocity) = (true, Vector3.Zero);
            rider.Release();
            Switch(Air);
        }
    }
}
