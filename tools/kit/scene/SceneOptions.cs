/*
 * Reads the keyboard each frame while the scene is played and turns it into settings on the
 * player, camera and enemies. Digits 1 to 4 and Escape go to ChooseView, Tab goes to
 * ShowDetectors, and the rest of the update sets mouse capture and the hint from the state of the
 * controllers. It keeps only the debugging flag itself; everything else lives in the components it
 * was given.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>The keys that change the scene's parameters while it is played, in place of an editor.</summary>
internal sealed class SceneOptions(SceneObject player, CameraController camera, SceneObject[] enemies, ControlsCard guide)
    : Component
{
    /// <summary>
    /// These lookups run during construction, so the player must already carry the three
    /// controllers.
    /// </summary>
    private readonly PlayerController controller = player.Require<PlayerController>();
    private readonly LedgeClimbController ledges = player.Require<LedgeClimbController>();
    private readonly WallClimbController_Standalone walls = player.Require<WallClimbController_Standalone>();
    private bool debugging;

    /// <summary>
    /// Brings the components into line with debugging, which starts as false, whatever their own
    /// defaults are.
    /// </summary>
    protected override void OnWake() => ShowDetectors(false);

    protected override void OnUpdate()
    {
        for (Key key = Key.Digit1; key <= Key.Digit4; key++)
        {
            if (Input.KeyPressed(key))
            {
                ChooseView(key);
            }
        }

        if (Input.KeyPressed(Key.Escape))
        {
            ChooseView(Key.Digit1);
        }

        if (Input.KeyPressed(Key.Tab))
        {
            // The assignment flips the flag and passes on its new value in one go.
            ShowDetectors(debugging = !debugging);
        }

        // Set afresh each frame, so the pointer is released as soon as the view changes or
        // debugging starts.
        Input.CapturesMouse = !debugging && (camera.IsOrbiting || camera.IsFirstPerson);
        // The first state that holds wins, so the order decides which hint shows if several are
        // true at once, and swimming comes before the rest.
        guide.ShowHint(
            controller.IsSwimming ? "Hold Space to swim  ·  A, D turn  ·  W, S aim up and down  ·  swim up to leap out"
            : ledges.currentStatesOfVariables.currentlyOnLedge
                ? "Let go of the keys, then  W climbs up  ·  A, D move along  ·  S drops"
            : controller.IsClimbing || walls.IsClimbing ? "W, A, S, D climb  ·  Space lets go"
            : controller.IsOnWall ? "Space jumps off the wall"
            : "");
    }

    /// <summary>
    /// Writes every switch on each call, so choosing one view ends the others; Digit1 matches none
    /// of them and leaves the plain follow camera.
    /// </summary>
    private void ChooseView(Key key)
    {
        bool sideOn = key == Key.Digit4;
        camera.mouseOrbit.alwaysMouseOrbit = key == Key.Digit2;
        camera.firstPerson.alwaysUseFirstPerson = key == Key.Digit3;
        camera.follow.sideScrolling.lockZAxis = sideOn;
        // Three controllers move the player and each has its own lock, so all must get the same
        // plane. It is the player's z at the moment of the key press, so pressing 4 again
        // elsewhere moves the plane there.
        AxisLock[] planes = [controller.movement.sideScrolling, walls.sideScrolling, ledges.movingDetectors.sideScrolling];
        foreach (AxisLock plane in planes)
        {
            (plane.lockMovementOnZAxis, plane.zValue) = (sideOn, player.Transform.Position.Z);
        }
    }

    private void ShowDetectors(bool show)
    {
        player.Require<Health>().health.debugHealth = show;
        controller.grounded.showGroundDetectionRays = controller.wallJumping.showWallJumpDetectors = show;
        ledges.climbingDetectors.showClimbDetectionRays = ledges.walkingOffLedgeDetectors.showGrabBackOnToLedgesRays = show;
        ledges.movingDetectors.showMovingRays = ledges.movingDetectors.showGroundRays = show;
        ledges.blockingDetectors.showMovementBlockingRays = ledges.ledgeSwitchingDetectors.showFirstLedgeSwitchingRays = show;
        // The player controller and the standalone wall climber keep separate lists of climbing
        // settings, and both have to be covered.
        foreach (Climbing kind in controller.climbing.Concat(walls.climbing))
        {
            kind.showClimbingDetectors = kind.showEdgeOfObjectDetctors = kind.showPullUpDetector = show;
        }

        foreach (SceneObject enemy in enemies)
        {
            enemy.Require<EnemyAI>().movement.showEdgeDetectors = show;
        }
    }
}
