namespace Vaultplay.Tools.Kit;

/// <summary>How one kind of surface is climbed. Each detector size adds to a built-in one that suits the character.</summary>
public sealed class Climbing
{
    public string climbableTag = "Ladder";
    public bool climbVertically = true;
    public bool climbHorizontally;
    public float climbMovementSpeed = 4;

    /// <summary>How quickly the climber follows the surface's bends.</summary>
    public float climbRotationSpeed = 10;

    public bool snapToCenterOfObject = true;
    public bool moveInBursts = true;
    public float burstLength = 1;
    public bool stayUpright;
    public float distanceToPushOffAfterLettingGo = 0.5f;

    /// <summary>How quickly the climber turns to the surface on taking hold.</summary>
    public float rotationToClimbableObjectSpeed = 6;

    public bool stopAtSides = true;
    public bool dropOffAtBottom;
    public bool dropOffAtFloor = true;
    public bool pullUpAtTop = true;
    public float pullUpSpeed = 4;

    /// <summary>A climber that something has forced out of reach of the surface presses back to it instead of falling.</summary>
    public bool pushAgainstWallIfPlayerIsStuck = true;

    public string[] scriptsToEnableOnGrab = [];
    public string[] scriptsToDisableOnGrab = [];

    public bool showClimbingDetectors;
    public float climbingSurfaceDetectorsUpAmount;
    public float climbingSurfaceDetectorsHeight;
    public float climbingSurfaceDetectorsLength;

    public bool showEdgeOfObjectDetctors;
    public float topNoSurfaceDetectorHeight;
    public float bottomNoSurfaceDetectorHeight;
    public float topAndBottomNoSurfaceDetectorsWidth;
    public float sideNoSurfaceDetectorsHeight;
    public float sideNoSurfaceDetectorsWidth;

    public bool showPullUpDetector;
    public float pullUpLocationForward;

    public WalkingOffOfClimbableSurface walkingOffOfClimbableSurface = new();

    public sealed class WalkingOffOfClimbableSurface : GrabBackDetectors
    {
        public bool allowGrabbingOnAfterWalkingOffLedge = true;
        public bool showWalkingOffLedgeRays;
    }
}
