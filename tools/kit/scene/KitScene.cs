/*
 * Assembles the playable scene: it creates the player, a camera that is given the player's
 * transform, and two enemies given the same transform, then adjusts the kit's settings and adds
 * everything to the scene. The player has to come first because the others are built around it.
 * SceneOptions comes last, as it needs the finished player, camera, enemies and guide card to
 * change them during play.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>A small playground that carries every component of the platformer kit.</summary>
public static class KitScene
{
    /// <summary>
    /// Joins two places that must agree: the playground puts this tag on the volume under the
    /// island, and TunePlayer makes that tag deadly.
    /// </summary>
    internal const string AbyssTag = "Abyss";

    public static void Build()
    {
        SceneObject player = KitCast.Player(Vector3.Zero);
        SceneObject camera = KitCast.Camera(player.Transform);
        SceneObject[] enemies =
            [KitCast.Enemy(new(3, 0, -5.5f), player.Transform), KitCast.Enemy(new(5, 0, 11), player.Transform)];
        TunePlayer(player);
        TuneCamera(camera.Require<CameraController>());

        var guide = new ControlsCard();
        Scene.Add(new SceneObject("Sun", new Sun()));
        Scene.Add(new Canvas(guide) { SpansWindow = true });
        Scene.Add(Playground.Build());
        Scene.Add(player);
        Array.ForEach(enemies, enemy => Scene.Add(enemy));
        Scene.Add(camera);
        // The guide is the same card that the canvas shows, so hints set by SceneOptions appear on
        // screen.
        Scene.Add(new SceneObject("Options", new SceneOptions(player, camera.Require<CameraController>(), enemies, guide)));
    }

    /// <summary>
    /// Changes settings on components that the player already has; a Climbing entry and an ItemList
    /// must exist at index 0, or the indexing throws.
    /// </summary>
    private static void TunePlayer(SceneObject player)
    {
        PlayerController controller = player.Require<PlayerController>();
        controller.movement.running.useRunningButton = true;
        controller.movement.rotationSpeed = 14;
        controller.movement.firstPerson.onlyRotateWithCamera = true;
        controller.attacking.ground.rememberAttackButtonPresses = true;
        controller.swimming.idleFloatingDirection = Vector3.Up * 0.8f;
        controller.climbing[0].climbMovementSpeed = 3;

        // Running off an edge is a little hop; creeping off it catches hold.
        LedgeClimbController.WalkingOffLedgeDetectors edges = player.Require<LedgeClimbController>().walkingOffLedgeDetectors;
        (edges.allowJumpingOffLedges, edges.jumpHeight, edges.jumpDistance) = (true, 2, 1);

        Health health = player.Require<Health>();
        // The list is replaced as a whole, so the first, default entry is there to keep ordinary
        // damage. The second takes the largest possible amount, so a fall off the island uses up
        // any health.
        health.damageItems = [new(), new() { damageItemTag = AbyssTag, quartersOfHealthToLose = int.MaxValue }];
        (health.health.healthUI.uIScale, health.health.healthUI.uIPosition) = (new(140, 140), new(8, 186, 1));

        ItemList coins = player.Require<ItemManager>().itemList[0];
        (coins.uIScale, coins.uIPosition, coins.uITextPosition) = (new(116, 116), new(8, 168, 2), new(130, 0));
        (coins.fontSize, coins.outlineSize, coins.outlineColor) = (104, 90, Palette.Ink);
    }

    private static void TuneCamera(CameraController camera)
    {
        (camera.cameraDistance, camera.offsetFromWall) = (5.2f, 0.3f);
        (camera.follow.cameraHeight, camera.follow.playerHeight, camera.follow.rotationDampening) = (1.5f, 1.2f, 1.3f);
        // Leaves the choice of view to SceneOptions, which switches orbit, first person and side
        // view on and off.
        camera.follow.alwaysFollow = false;
        camera.mouseOrbit.allowZoomingWithScrollWheel = true;
        camera.lockingOn.barCoverage = 20;

        // The run button is taken, so the scene's own keys choose the view.
        camera.mouseOrbit.switchToMouseOrbitIfInputButtonPressed = false;
    }
}
