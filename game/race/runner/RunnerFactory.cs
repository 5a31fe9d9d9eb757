using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>Puts runners together, and holds the values that decide how they feel.</summary>
public static class RunnerFactory
{
    public const float Height = 1.8f;
    public const float Radius = 0.4f;
    public const float MoveSpeed = 9.5f;
    public const float Gravity = 35;
    public const float ClimbGravity = 6;
    public const float JumpPower = 14;
    public const float DoubleJumpPower = 0.9f;

    /// <summary>Each slot's depth. The player runs nearest the camera, and even a few spread over the deck.</summary>
    private static readonly float[] Lanes = [-1.3f, 0.1f, 1.4f, -0.6f, 0.8f];

    public static int SlotCount => Lanes.Length;

    /// <summary>A runner that is not yet in the scene: the player's for slot 0, a bot for the others.</summary>
    public static Controller Build(int slot)
    {
        LayerMask ground = LayerMask.Of(Layers.Ground);
        var controller = new Controller
        {
            moveSpeed = MoveSpeed,
            gravity = Gravity,
            climbGravity = ClimbGravity,
            jumpPower = JumpPower,
            doubleJumpPower = DoubleJumpPower,
            groundLayerMask = ground,
            zOffset = Lanes[slot],
            playerMaterial = Shirts.NewMaterial(outline: Palette.Ink),
            dieFx = RunnerEffects.Elimination(),
            nameField = RunnerEffects.NameLabel(),
        };

        var runner = new SceneObject($"Runner {slot}")
        {
            Layer = Layers.Runner,
            Components =
            {
                new Body { Mass = 1, FreezeZ = true, FreezeRotation = true, IsKinematic = true },
                new CapsuleCollider { Height = Height, Radius = Radius },
                controller,
                new StateManager { groundLayerMask = ground },
                new JumpManager(),
                new CollisionManager(),
                ObstacleControls.Create(),
            },
            Children = { controller.dieFx.Object },
        };

        if (slot == 0)
        {
            controller.nameField.Color = Palette.Gold;
        }
        else
        {
            runner.Add(new AIPlayerNew());
        }

        controller.SetPlayer($"Player{slot + 1}");
        return controller;
    }

    /// <summary>A character model with its effects and marks, wired to tell its runner about rolls and vaults.</summary>
    public static CharacterBase BuildCharacter(int characterId)
    {
        CharacterBase character = BuildFigure(characterId);
        Animator animator = character.GetAnim();
        animator.AddBehaviour(Anim.Roll, new RollEventListener());
        animator.AddBehaviour(Anim.VaultEnd, new MotionAnimation());
        character.Object.Add(new RootMotionManager());
        return character;
    }

    /// <summary>A character that needs no runner around it, as on the store's stand.</summary>
    public static CharacterBase BuildFigure(int characterId)
    {
        SceneObject model = CharacterModels.Build(characterId);
        return model.Add(new CharacterBase
        {
            id = characterId,
            stepFx = model.AddChild(RunnerEffects.Dust()),
            slideFx = model.AddChild(RunnerEffects.Slide()),
            crown = model.AddChild(RunnerEffects.Crown()),
            skull = model.AddChild(RunnerEffects.Skull()),
            rankField = model.AddChild(RunnerEffects.RankLabel()),
        });
    }
}
