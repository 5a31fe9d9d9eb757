namespace Vaultplay.Tools.Kit;

// What can be set. Jump heights are quarters of a unit; a detector size adds to a built-in one that suits the character.
public sealed partial class LedgeClimbController
{
    /// <summary>Shows only the rays that find a ledge, whatever the other switches say.</summary>
    public bool showMainRaysOnly;

    /// <summary>Off: it leans with a sloping ledge.</summary>
    public bool stayUpright = true;

    /// <summary>The detectors grow with the character's scale.</summary>
    public bool inheritScale;

    /// <summary>How much higher it hangs.</summary>
    public float onLedgeHeight;

    public float ledgeAngleLimit = 25;
    public float distanceToPushOffOfLedgeAfterLettingGo = 0.5f;
    public float maxGroundedDistance = 0.2f;
    public string[] scriptsToEnableOnGrab = [];
    public string[] scriptsToDisableOnGrab = ["PlayerController"];
    public ClimbingDetectors climbingDetectors = new();
    public MovingDetectors movingDetectors = new();
    public BlockingDetectors blockingDetectors = new();
    public LedgeSwitchingDetectors ledgeSwitchingDetectors = new();
    public WalkingOffLedgeDetectors walkingOffLedgeDetectors = new();
    public OverallPosition overallPositionOfDetectors = new();
    public OverallScale overallScaleOfDetectors = new();
    public CurrentStates currentStatesOfVariables = new();

    public sealed class ClimbingDetectors
    {
        public float pullUpSpeed = 4;
        public bool allowClimbingOverLedgesIfInAir = true;
        public bool allowClimbingOverLedgesIfOnGround = true;

        /// <summary>Off: a ledge that can be reached from the ground is climbed with the jump button.</summary>
        public bool automaticallyClimbOverGroundLedgeIfColliding = true;

        public bool climbOverLedgesWithoutLettingGoOfJoystickFirst;
        public bool showClimbDetectionRays = true;
        public float spaceAboveHeadNeededToGrabOn;
        public float spaceAboveHeadNeededToClimbUp;

        /// <summary>The rod looks ahead for the face just under the edge.</summary>
        public float rodHoldingLedgeDetectorHeight;
        public float rodHoldingLedgeDetectorForward;

        /// <summary>The ledge detector looks down for the top: where it ends, how far ahead it is, and where it starts.</summary>
        public float ledgeDetectorHeight;
        public float ledgeDetectorForward;
        public float topOfLedgeSurfaceDetectorHeight;

        /// <summary>How uneven the top may be under the hands, in the open and with something overhead.</summary>
        public bool showSurfaceLevelRays;
        public float maxSurfaceLevelHeight;
        public float underPlatformMaxSurfaceLevelHeight;

        /// <summary>A face that goes on above the edge is no ledge.</summary>
        public bool showNonLedgeSurfaceDetectionRays;
        public float nonLedgeSurfaceDetectorsHeight;
        public float nonLedgeSurfaceDetectorsForward;
    }

    /// <summary>Front is the leading hand and back the trailing one.</summary>
    public sealed class MovingDetectors
    {
        public float moveSpeed = 3;
        public float rotationSpeed = 8;
        public bool moveInBursts = true;
        public float burstLength = 1;
        public bool showMovingRays = true;
        public bool showGroundRays = true;
        public float movingDetectorsHeight;

        /// <summary>The first wall detectors follow the face that is held.</summary>
        public float firstFrontWallDetectorsForward;
        public float firstFrontWallDetectorsWidth;
        public float firstBackWallDetectorsForward;
        public float firstBackWallDetectorsWidth;

        /// <summary>The second look for the face round an outside corner.</summary>
        public float secondFrontWallDetectorsForward;
        public float secondFrontWallDetectorsWidth;
        public float secondBackWallDetectorsForward;
        public float secondBackWallDetectorsWidth;

        public float frontTopOfLedgeSurfaceDetectorsForward;
        public float backTopOfLedgeSurfaceDetectorsForward;
        public float minDistFromGroundHeight;
        public float minDistFromGroundWidth;
        public AxisLock sideScrolling = new();
    }

    public sealed class BlockingDetectors
    {
        /// <summary>A side wall is turned onto if it ends low enough and either of two rays finds its top.</summary>
        public bool showRotationBlockingRays;
        public float preventRotatingToSideWallHeight;
        public float preventRotatingToSideWallWidth;
        public float firstAllowRotatingIfLedgeHitWidth;
        public float secondAllowRotatingIfLedgeHitWidth;

        /// <summary>Things in the way of the waist, the hands, the top of the ledge and the head.</summary>
        public bool showMovementBlockingRays;
        public float midSideWallDetectorsForward;
        public float midSideWallDetectorsWidth;
        public float sideWallDetectorsWidth;
        public float frontSideBlockageDetectorsHeight;
        public float frontSideBlockageDetectorsWidth;
        public float frontSideBlockageDetectorsForward;
        public float aboveHeadPlatformDetectorsHeight;
        public float aboveHeadPlatformDetectorsForward;

        public bool showAngleDetectionRays;
        public float ledgeAngleDetectorsHeight;
        public float ledgeAngleDetectorsWidth;
    }

    /// <summary>At each of three ranges, a neighbour is a surface at hand height with no surface above it.</summary>
    public sealed class LedgeSwitchingDetectors
    {
        public bool allowLedgeSwitching = true;
        public float switchJumpHeight = 5;
        public float switchJumpSpeed = 4;
        public float inputPercentageNeededToSwitch = 95;

        public bool showFirstLedgeSwitchingRays;
        public float firstSurfaceDetectorWidth;
        public float firstNoSurfaceDetectorLength;
        public float firstNoSurfaceDetectorWidth;

        public bool showSecondLedgeSwitchingRays;
        public float secondSurfaceDetectorWidth;
        public float secondNoSurfaceDetectorLength;
        public float secondNoSurfaceDetectorWidth;

        public bool showThirdLedgeSwitchingRays;
        public float thirdSurfaceDetectorWidth;
        public float thirdNoSurfaceDetectorLength;
        public float thirdNoSurfaceDetectorWidth;

        public float surfaceDetectorForward;
        public float surfaceDetectorHeight;
        public float surfaceDetectorLength;
        public float surfaceDetectorWidth;

        /// <summary>How much further along the neighbour the hands land.</summary>
        public float switchPointDetectorWidth;

        public float noSurfaceDetectorHeight;
        public float noSurfaceDetectorWidth;

        /// <summary>Two rays along the way of the jump, which must meet no wall.</summary>
        public float wallInFrontDetectorUpAmount;
        public float wallInFrontDetectorHeight;
    }

    public sealed class WalkingOffLedgeDetectors : GrabBackDetectors
    {
        public bool allowGrabbingBackOnToLedges = true;
        public bool showGrabBackOnToLedgesRays = true;
        public bool allowJumpingOffLedges;
        public bool showJumpOffLedgesRays;
        public float spaceBelowNeededToJump;
        public float jumpHeight = 7;
        public float jumpDistance = 2;
        public float jumpDecelerationRate = 4;

        /// <summary>The jump falls by the gravity here. Without it, falling is left to the character's other scripts.</summary>
        public bool useGravity;

        public float gravity = 20;
        public float inputPercentageNeededToJump = 95;
        public bool disableScriptsWhileJumping;
        public Func<SceneObject>? jumpLandingEffect;
    }

    public sealed class OverallPosition
    {
        public float upDistance;
        public float forwardDistance;
        public float sideDistance;
    }

    public sealed class OverallScale
    {
        public float length = 1;
        public float width = 1;
        public float height = 1;
    }

    /// <summary>What the detectors found in the latest frame.</summary>
    public sealed class CurrentStates
    {
        public bool ledgeGrabPossible;
        public bool climbUpPossible;
        public bool leftMovementPossible;
        public bool rightMovementPossible;
        public bool currentlyOnLedge;
        public bool grounded;
    }
}
