using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

// What can be set. Pitch limits are degrees of looking down, and a dampening is in seconds unless it says otherwise.
public sealed partial class CameraController
{
    public Transform? player;
    public float cameraDistance = 2.95f;
    public float offsetFromWall = 0.1f;

    /// <summary>What the camera stays in front of, and what hides a target from it.</summary>
    public LayerMask collisionLayers;

    public Follow follow = new();
    public MouseOrbit mouseOrbit = new();
    public FirstPerson firstPerson = new();
    public LockingOn lockingOn = new();

    public sealed class Follow
    {
        /// <summary>Off: it swings in behind the player only while the player is steered.</summary>
        public bool alwaysFollow = true;

        /// <summary>Raises the point on the player that it looks at.</summary>
        public float playerHeight;

        /// <summary>How far above that point it is.</summary>
        public float cameraHeight = 1;

        public float movementDampening = 0.1f;
        public float rotationDampening = 0.5f;
        public bool stayBehindPlayerWhileClimbingLedgeOrWall = true;
        public SideView sideScrolling = new();
    }

    public sealed class SideView
    {
        public bool lockZAxis;
        public bool lockXAxis;
        public bool flipAxis;
    }

    public abstract class MouseLook
    {
        public float xSpeed = 200;
        public float ySpeed = 120;
        public float yMinLimit = -68;
        public float yMaxLimit = 68;
    }

    public sealed class MouseOrbit : MouseLook
    {
        public bool alwaysMouseOrbit;
        public bool switchToMouseOrbitIfInputButtonPressed = true;
        public string mouseOrbitInputButton = "Fire3";
        public bool startOffMouseOrbitingForSwitching;

        /// <summary>The height above the player's feet that it circles.</summary>
        public float cameraHeight = 1;

        public float nearClippingPlane = 0.1f;
        public bool allowZoomingWithScrollWheel;
        public float zoomSpeed = 40;
        public float minZoomInDistance = 0.5f;

        /// <summary>These two are in frames of lag.</summary>
        public float rotationDampening = 3;
        public float zoomDampening = 5;
    }

    public sealed class FirstPerson : FirstPersonSwitch
    {
        /// <summary>How far behind the eyes it is.</summary>
        public float cameraDistance;

        public float cameraHeight = 1.15f;
        public Crouching crouching = new();
        public MouseOrbiting mouseOrbiting = new();
        public string[] objectsToEnableInFirstPerson = [];
        public string[] objectsToDisableInFirstPerson = [];
    }

    public sealed class Crouching
    {
        public bool allowCrouching = true;
        public bool crouchWithPlayerIfPossible = true;
        public float crouchCameraHeightMultiple = 0.7f;
        public float crouchSpeed = 8;
    }

    public sealed class MouseOrbiting : MouseLook
    {
        public bool mouseOrbitInFirstPersonMode = true;
    }

    public sealed class LockingOn
    {
        public bool allowLockingOn = true;
        public string lockOnInputButton = "Fire2";
        public Sprite? barSprite;

        /// <summary>The percentage of the screen that the two bars cover.</summary>
        public float barCoverage = 28;

        public float lockOnSpeed = 2;
        public LockingOnToTags lockingOnToTags = new();
    }

    public sealed class LockingOnToTags
    {
        public string[] tagsToLockOnTo = ["Enemy"];
        public float lockInDistance = 6;
        public float lockOutDistance = 10;
        public Func<SceneObject>? arrowPointer;

        /// <summary>Above the target's head.</summary>
        public float arrowPointerHeight;

        public float arrowPointerBounceHeight = 0.3f;
        public float arrowPointerBounceSpeed = 4;
        public bool targetSameObjectWhileLockedOn;
    }
}
