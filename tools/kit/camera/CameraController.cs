namespace Vaultplay.Tools.Kit;

/// <summary>Films the player: from behind, from the side, round the mouse, through its eyes, or locked on to a target.</summary>
public sealed partial class CameraController : Component
{
    private const float DegreesPerMouseUnit = 0.01f, ZoomPerUnit = 0.1f, FurthestZoomMultiple = 2;

    /// <summary>It does not swing round after a player who runs more squarely at it than this.</summary>
    private const float Oncoming = 130;

    /// <summary>A lock-on looks past the player's shoulder, or the player would hide the target.</summary>
    private const float ShoulderDegrees = 22;

    private const float LockOnRatePerSpeed = 4, ClimbingDampening = 0.2f, BackOutRate = 5;

    /// <summary>With less room than this, it makes up the rest in height, short of looking straight down.</summary>
    private const float Cramped = 2, SteepestPitch = 78;

    /// <summary>A camera that looks up by this many degrees is held off by the floor, and means to be there.</summary>
    private const float LookingUp = 20;

    private LockOn lockOn = null!;
    private Vector3 pivot;

    // Yaw in x and pitch in y: where it looks, and where the mouse wants it to.
    private Vector2 look, aim;
    private float distance, zoom, clearDistance = float.MaxValue;
    private bool orbitSwitched, isPlaced;

    public bool IsFirstPerson => firstPerson.IsOn;

    public bool IsOrbiting => !IsFirstPerson && (mouseOrbit.alwaysMouseOrbit
        || (mouseOrbit.switchToMouseOrbitIfInputButtonPressed && orbitSwitched != mouseOrbit.startOffMouseOrbitingForSwitching));

    /// <summary>What it is locked on to.</summary>
    public SceneObject? Target => lockOn?.Target;

    private PlayerController? Controller => player?.Object.Get<PlayerController>();

    private float PlayerYaw => player!.Forward.Yaw;

    /// <summary>Where the feet would be if the player were upright. A swimmer tilts about its middle.</summary>
    private Vector3 Feet => player!.Position
        + (player.Up - Vector3.Up) * (player.Object.Get<CharacterMover>()?.Height ?? 0) * player.WorldScale.Y / 2;

    private float FollowPitch => MathF.Atan2(follow.cameraHeight, cameraDistance) * Maths.Rad2Deg;

    private bool IsPlayerClimbing => Controller is { IsClimbing: true }
        || player!.Object.Get<LedgeClimbController>() is { currentStatesOfVariables.currentlyOnLedge: true }
        || player.Object.Get<WallClimbController_Standalone>() is { IsClimbing: true };

    protected override void OnWake() => lockOn = new LockOn(this);

    protected override void OnFirstFrame()
    {
        FindFirstPersonObjects();
        player?.Object.Get<CharacterMover>()?.Teleported += () => isPlaced = false;
    }

    protected override void OnLateUpdate()
    {
        if (player is null)
        {
            return;
        }

        if (!isPlaced)
        {
            (look, distance, zoom) = (new Vector2(PlayerYaw, IsFirstPerson ? 0 : FollowPitch), cameraDistance, cameraDistance);
            (aim, pivot, isPlaced) = (look, Feet + Vector3.Up * follow.playerHeight, true);
        }

        firstPerson.Listen();
        orbitSwitched ^= mouseOrbit.switchToMouseOrbitIfInputButtonPressed
            && Input.ButtonPressed(mouseOrbit.mouseOrbitInputButton);
        lockOn.Step(player);
        SwitchFirstPersonObjects();
        if (IsFirstPerson)
        {
            LookThroughEyes();
        }
        else if (IsOrbiting)
        {
            Orbit();
        }
        else
        {
            Trail();
        }

        Place();
    }

    private static float Lag(float seconds) => seconds > 0 ? Geometry.Share(1 / seconds) : 1;

    private void Trail()
    {
        SideView side = follow.sideScrolling;
        bool facesCamera = MathF.Abs(Maths.DeltaAngle(look.X, PlayerYaw)) > Oncoming;
        if (side.lockZAxis || side.lockXAxis)
        {
            look.X = (side.lockZAxis ? 0 : -90) + (side.flipAxis ? 180 : 0);
        }
        else if (lockOn.IsOn)
        {
            SwingToTarget(ShoulderDegrees);
        }
        else if (IsPlayerClimbing)
        {
            SwingTo(PlayerYaw, follow.stayBehindPlayerWhileClimbingLedgeOrWall ? Lag(ClimbingDampening) : 0);
        }
        else if (Stick.IsAtRest ? follow.alwaysFollow : !facesCamera)
        {
            SwingTo(PlayerYaw, Lag(Controller is { IsSwimming: true } ? ClimbingDampening : follow.rotationDampening));
        }

        float share = Lag(follow.movementDampening);
        pivot = Vector3.Lerp(pivot, Feet + Vector3.Up * follow.playerHeight, share);
        distance = float.Lerp(distance, new Vector2(cameraDistance, follow.cameraHeight).Length(), share);
        look.Y = float.Lerp(look.Y, FollowPitch, share);
        aim = look;
    }

    private void Orbit()
    {
        if (mouseOrbit.allowZoomingWithScrollWheel)
        {
            float wanted = zoom - Input.Axis("Mouse ScrollWheel") * mouseOrbit.zoomSpeed * ZoomPerUnit;
            zoom = MathF.Max(mouseOrbit.minZoomInDistance, MathF.Min(wanted, cameraDistance * FurthestZoomMultiple));
        }

        AimWithMouse(mouseOrbit);
        look = Vector2.Lerp(look, aim, Lag(mouseOrbit.rotationDampening * Time.RealDeltaTime));
        distance = float.Lerp(distance, zoom, Lag(mouseOrbit.zoomDampening * Time.RealDeltaTime));
        pivot = Vector3.Lerp(pivot, Feet + Vector3.Up * mouseOrbit.cameraHeight, Lag(follow.movementDampening));
        if (lockOn.IsOn)
        {
            SwingToTarget(ShoulderDegrees);
        }
    }

    private void AimWithMouse(MouseLook rules)
    {
        aim += new Vector2(Input.Axis("Mouse X") * rules.xSpeed, -Input.Axis("Mouse Y") * rules.ySpeed) * DegreesPerMouseUnit;
        aim.Y = Math.Clamp(aim.Y, rules.yMinLimit, rules.yMaxLimit);
    }

    /// <summary>Without a target, locking on brings the camera in behind the player.</summary>
    private void SwingToTarget(float offsetDegrees) => SwingTo(
        Target is null ? PlayerYaw : (Target.Transform.Position - player!.Position).Yaw - offsetDegrees,
        Geometry.Share(lockingOn.lockOnSpeed * LockOnRatePerSpeed));

    private void SwingTo(float yaw, float share) => aim.X = look.X += Maths.DeltaAngle(look.X, yaw) * share;

    /// <summary>A wall brings it nearer at once; it backs out again gently.</summary>
    private void Place()
    {
        Vector3 back = Quaternion.Euler(look.Y, look.X, 0).Rotate(Vector3.Back);
        float room = Room(pivot, back, distance);
        clearDistance = room < clearDistance ? room : float.Lerp(clearDistance, room, Geometry.Share(BackOutRate));
        Vector3 place = pivot + back * clearDistance;

        // Pressed against the player it would be inside the head, so it rides up the wall and looks down.
        float shortfall = IsFirstPerson ? 0 : MathF.Min(Cramped, distance) - clearDistance;
        float pitch = look.Y;
        if (shortfall > 0)
        {
            place += Vector3.Up * Room(place, Vector3.Up, shortfall * Maths.InverseLerp(-LookingUp, 0, look.Y));
            pitch = place == pivot ? pitch : MathF.Min(SteepestPitch, 90 - (place - pivot).Steepness);
        }

        (Transform.Position, Transform.Rotation) = (place, Quaternion.Euler(pitch, look.X, 0));
        Get<Camera>()?.NearPlane = mouseOrbit.nearClippingPlane;
    }

    /// <summary>How much of a way it can go and still keep off the walls.</summary>
    private float Room(Vector3 from, Vector3 direction, float length) =>
        Physics.Raycast(from, direction, length + offsetFromWall, collisionLayers, out Hit wall)
            ? MathF.Max(0, wall.Distance - offsetFromWall)
            : length;
}
