namespace Vaultplay.Tools.Kit;

// What can be set. Jump heights are quarters of a unit; a detector size adds to a built-in one that suits the character.
public sealed partial class PlayerController
{
    /// <summary>Movement is relative to this; the main camera unless set.</summary>
    public Transform? playerCamera;

    public float gravity = 20;
    public float slopeLimit = 25;
    public Grounded grounded = new();
    public Movement movement = new();
    public Jumping jumping = new();
    public WallJumping wallJumping = new();
    public Attacking attacking = new();
    public Climbing[] climbing = [new()];
    public Swimming swimming = new();
    public MovingPlatforms movingPlatforms = new();

    public sealed class Movement
    {
        public float forwardSpeed = 6;
        public float sideSpeed = 4;
        public float backSpeed = 5;
        public float midAirMovementSpeedMultiple = 1.1f;
        public float acceleration = 50;

        /// <summary>Brakes harder once the stick is let go: the rate at which speed dies away.</summary>
        public float movementFriction;

        public float rotationSpeed = 8;
        public float midAirRotationSpeedMultiple = 1;

        /// <summary>A factor on the pull down a slope that is too steep to stand on.</summary>
        public float slopeSlideSpeed = 1;

        public float slideFriction = 4;

        /// <summary>Keeps the feet down over crests and down steps.</summary>
        public bool hardStickToGround;

        public Running running = new();
        public Crouching crouching = new();
        public SideScrolling sideScrolling = new();
        public FirstPerson firstPerson = new();
    }

    public sealed class Running
    {
        public bool useRunningButton;
        public string runInputButton = "Fire3";
        public float runSpeedMultiple = 1.3f;
    }

    public sealed class Crouching
    {
        public bool allowCrouching = true;
        public float crouchMovementSpeedMultiple = 0.4f;
        public float crouchColliderHeightMultiple = 0.7f;
    }

    public sealed class FirstPerson : FirstPersonSwitch
    {
        public bool useCameraControllerSettingsIfPossible = true;
        public bool walkBackwardsWhenDownKeyIsPressed;
        public bool onlyRotateWithCamera;
    }

    public sealed class Jumping
    {
        public float[] numberAndHeightOfJumps = [6, 8, 12];

        /// <summary>Seconds on the ground within which a jump continues the chain.</summary>
        public float timeLimitBetweenJumps = 1;

        public bool allowJumpWhenSlidingFacingUphill;
        public bool allowJumpWhenSlidingFacingDownhill = true;
        public bool doNotIncreaseJumpNumberWhenSliding = true;
        public Func<SceneObject>? jumpLandingEffect;
        public bool allowDoubleJump = true;
        public bool doubleJumpPerformableOutOfWallJump = true;
        public bool doubleJumpPerformableIfInMidAirInGeneral = true;
        public float doubleJumpHeight = 7;
        public Func<SceneObject>? doubleJumpEffect;
        public float maxFallingSpeed = 90;
    }

    public sealed class WallJumping
    {
        public bool allowWallJumping = true;
        public float minimumWallAngle = 80;

        /// <summary>How far the push off the wall would carry before it has died away.</summary>
        public float wallJumpDistance = 6;

        public float wallJumpHeight = 10;
        public float wallJumpDecelerationRate = 2;

        /// <summary>The speed at which a wall jump can be steered; the multiples are by the stick's direction.</summary>
        public float overallMovementSpeed = 2;

        public float forwardMovementSpeedMultiple = 0.85f;
        public float sideMovementSpeedMultiple = 0.85f;
        public float backMovementSpeedMultiple = 0.75f;
        public float rotationSpeedMultiple;

        /// <summary>In radii of the capsule, from its middle.</summary>
        public float distanceToKeepFromWallWhenOnWall = 1;

        public bool useWallJumpTimeLimit = true;
        public float wallJumpTimeLimit = 2;
        public bool slideDownWalls = true;
        public float slideDownSpeed = 8;
        public float rotationToWallSpeed = 6;
        public float inputPercentageNeededToWallJump = 50;
        public bool showWallJumpDetectors;
        public float spaceOnWallNeededToWallJumpUpAmount;
        public float spaceOnWallNeededToWallJumpHeight;
        public float spaceOnWallNeededToWallJumpLength;
        public float spaceOnWallNeededToWallJumpWidth;
        public float spaceBelowNeededToWallJump;
    }

    public sealed class Attacking
    {
        public string attackInputButton = "Fire1";
        public GroundAttacks ground = new();
        public CrouchAttack crouch = new();
        public AirAttacks air = new();
    }

    public abstract class Combo
    {
        public float comboTimeLimit = 0.5f;

        /// <summary>A press that comes too soon is carried out as soon as it can be.</summary>
        public bool rememberAttackButtonPresses;

        public Waiting waitingBeforeAttackingAgain = new();
    }

    public sealed class Waiting
    {
        public float waitingTime = 0.2f;
        public bool waitForAnimationToFinish;
    }

    public sealed class GroundAttacks : Combo
    {
        public float[] numberAndStrengthOfAttacks = [1, 1, 2];
    }

    public sealed class AirAttacks : Combo
    {
        public float[] numberAndStrengthOfMidAirAttacks = [1];
        public bool onlyAllowAttackOnceInMidAir = true;
    }

    public sealed class CrouchAttack
    {
        public bool allowCrouchAttack = true;
        public float crouchAttackStrength = 1;
        public float timeLimitBetweenCrouchAttacks = 0.5f;
    }

    public sealed class Swimming
    {
        public bool allowSwimming = true;
        public float swimMovementSpeed = 6;
        public float accelerationRate = 6;
        public float decelerationRate = 4;
        public float swimRotationSpeed = 6;

        /// <summary>The four limits are degrees above the level.</summary>
        public float ySwimmingRotationMaxLimit = 70;
        public float ySwimmingRotationMinLimit = -80;
        public float yIdleRotationMaxLimit = 40;
        public float yIdleRotationMinLimit = -50;

        public Vector3 idleFloatingDirection = new(0, 0.2f, 0);
        public bool invertXRotation;
        public bool invertYRotation;
        public float angleNeededToJumpOut = 39;

        /// <summary>Adds to the depth at which a fall becomes a swim.</summary>
        public float jumpInHeight;

        /// <summary>Adds to the height of the leap out.</summary>
        public float jumpOutHeight;

        /// <summary>Adds to the depth in which the player stands and wades.</summary>
        public float walkOutHeight;

        /// <summary>Tilts the collider with the swimmer; otherwise only the model tilts.</summary>
        public bool allowColliderRotationByUsingRigidbody = true;

        public string[] scriptsToEnableOnEnter = [];
        public string[] scriptsToDisableOnEnter = [];
        public Func<SceneObject>? splashEffect;
        public FirstPersonSwimming firstPerson = new();
    }

    public sealed class FirstPersonSwimming
    {
        public bool allowMovement = true;
        public bool allowShiftingWithJoystick = true;
        public float joystickMovementSpeed = 4;
        public float joystickDecelerationSpeed = 3;

        /// <summary>Degrees above the line of sight that the swimmer heads.</summary>
        public float cameraAngleOffset;

        public LookLimits rotationLimitsIfMovementIsNotAllowed = new();
    }

    public sealed class LookLimits
    {
        public float yMinLimit = -68;
        public float yMaxLimit = 68;
        public float xMinLimit = -68;
        public float xMaxLimit = 68;
    }

    public sealed class MovingPlatforms
    {
        public bool allowMovingPlatformSupport = true;
        public string movingPlatformTag = "Platform";
    }
}
