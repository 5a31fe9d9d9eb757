/*
 * Assembles the player, the enemy and the camera as scene objects with their components and
 * settings. Player and Enemy both go through Character, which hangs a scaled model under a body
 * with a mover. Enemy and Camera take the player's transform, so the player has to be built first.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>The kit's characters, ready to go into a scene.</summary>
public static class KitCast
{
    /// <summary>The runners' models are a head too tall for the kit's camera and reach.</summary>
    private const float ModelScale = 0.72f;

    /// <summary>
    /// The mover's size, which ModelScale does not affect; changing one without the other parts the
    /// body from its looks.
    /// </summary>
    private const float Height = 1.3f, Radius = 0.3f;
    private const int RobotModel = CharacterModels.PlainCount + 2;

    /// <summary>A player with every component that a player can have, each as it comes but for its looks and layers.</summary>
    public static SceneObject Player(Vector3 position)
    {
        SceneObject player = Character("Player", position, CharacterModels.Build(0, graph: KitGraphs.Player));
        // Effects are handed over as methods, not as built objects, so each call makes a new
        // burst.
        player.Add(new PlayerController
        {
            jumping = { jumpLandingEffect = KitEffects.Dust, doubleJumpEffect = KitEffects.Sparkles },
            swimming = { splashEffect = KitEffects.Splash },
        });
        player.Add(new WallClimbController_Standalone());
        player.Add(new LedgeClimbController());
        // The sprites must stay in order from empty to four quarters, since the position in the
        // array is the count.
        player.Add(new Health
        {
            health = { healthUI = { heartSprites = HeartShape.Sprites() } },
            damage = { fallDamage = { collisionLayers = KitLayers.Scenery } },
        });
        player.Add(new ItemManager { itemList = [new() { itemUI = "coin" }] });
        return player;
    }

    public static SceneObject Enemy(Vector3 position, Transform player)
    {
        // The graph has to hold the states and parameters that the enemy's components use, so it
        // differs from the player's.
        SceneObject enemy = Character("Robot", position, CharacterModels.Build(RobotModel, graph: KitGraphs.Enemy));
        enemy.Tag = "Enemy";
        enemy.Transform.Forward = Vector3.Back;
        enemy.Add(new MovingPlatformController_Standalone());
        enemy.Add(new EnemyAI
        {
            player = player,
            collisionLayers = KitLayers.Scenery,
            health =
            {
                healthBar = { outlineColor = Palette.Ink, healthColor = Palette.Green.Face, noHealthColor = Palette.Pink.Face },
            },
            damage = { hurtEffect = KitEffects.Sparkles, deathEffect = KitEffects.Stars },
            respawn = { respawnEffect = KitEffects.Sparkles },
        });
        return enemy;
    }

    /// <summary>
    /// The name "Player model" must match the one that Character makes from "Player"; renaming
    /// either leaves the model out of the list to disable in first person.
    /// </summary>
    public static SceneObject Camera(Transform player) => new(
        "Main Camera",
        new Camera { FocusDistance = 12 },
        new CameraController
        {
            player = player,
            collisionLayers = KitLayers.Scenery,
            follow = { playerHeight = 1 },
            firstPerson = { objectsToDisableInFirstPerson = ["Player model"] },
            lockingOn = { lockingOnToTags = { arrowPointer = KitProps.Arrow, arrowPointerHeight = 0.5f } },
        });

    private static SceneObject Character(string name, Vector3 position, SceneObject model)
    {
        model.Name = $"{name} model";
        model.Transform.LocalScale = new Vector3(ModelScale);
        // The offset is multiplied by the model's scale as well, because a local position is not
        // shrunk by the object's own scale. Without that the smaller model would sit out of line
        // with its body.
        model.Transform.LocalPosition = Rig.Centre * Rig.Scale * ModelScale;
        // The model is a child, so it can be tilted or hidden apart from the body that collides.
        return new SceneObject(name, new CharacterMover { Height = Height, Radius = Radius })
        {
            Layer = KitLayers.Characters,
            Position = position,
            Children = { model },
        };
    }
}
