using Vaultplay.Engine.UI;
using Vaultplay.Tools.Kit;
using static Vaultplay.Tools.Tests.Kit.Yard;

namespace Vaultplay.Tools.Tests.Kit;

public class CameraTests
{
    [Fact]
    public void It_swings_in_behind_the_player_and_keeps_in_front_of_walls()
    {
        using var yard = new Yard(Block(new(-2, 0, -3), new(-1, 9, 3)));
        CameraController camera = yard.StartCamera();
        yard.Host.Run(1);
        Near(-2.95f, camera.Transform.Position.Z);

        yard.Object.Transform.Forward = Vector3.Right;
        yard.Host.Run(4);
        Near(-0.9f, camera.Transform.Position.X, within: 0.02f);
    }

    [Fact]
    public void With_a_wall_at_the_players_back_it_looks_down_from_over_the_head()
    {
        using var yard = new Yard(Block(new(-3, 0, -2), new(3, 9, -0.32f)));
        Transform eye = yard.StartCamera().Transform;
        yard.Host.Run(1);

        Assert.True(eye.Position is { Y: > 2.3f, Z: > -0.32f });
        Assert.True(Vector3.Dot(eye.Forward, (Vector3.Up - eye.Position).Normalized) > 0.95f);
    }

    [Fact]
    public void The_mouse_orbits_within_the_pitch_limits_and_the_wheel_zooms()
    {
        using var yard = new Yard();
        CameraController camera = yard.StartCamera();
        camera.mouseOrbit.allowZoomingWithScrollWheel = true;
        yard.Host.PressKey(Key.MouseMiddle);

        yard.Host.Input.MoveMouseBy(new Vector2(450, -5000));
        yard.Host.Input.TurnWheel(50);
        yard.Host.Run(1);

        Near(90, camera.Transform.EulerAngles.Y);
        Near(68, camera.Transform.EulerAngles.X);
        Near(0.5f, Vector3.Distance(camera.Transform.Position, Vector3.Up));
    }

    [Fact]
    public void First_person_hides_the_model_crouches_and_warns_of_a_missing_object()
    {
        using var yard = new Yard();
        CameraController camera = yard.StartCamera();
        camera.firstPerson.switchToFirstPersonIfInputButtonPressed = true;
        camera.firstPerson.objectsToEnableInFirstPerson = ["Visor"];
        yard.Hold(0.5f, Key.Shift);
        Near(1.15f, camera.Transform.Position.Y, within: 0.01f);
        Assert.True(yard.Player.IsFirstPerson && !yard.Animator.Object.Active);
        Assert.Contains(
            yard.Host.Logs,
            entry => entry.Message == "<color=red>The gameObject: </color>\"Visor\"<color=red> does not exist</color>");

        yard.Hold(1, Key.C);
        Near(1.15f * 0.7f, camera.Transform.Position.Y, within: 0.01f);

        yard.Hold(0.1f, Key.Shift);
        Assert.True(yard.Animator.Object.Active);
    }

    [Fact]
    public void Locking_on_picks_the_nearest_visible_enemy_and_loses_it_far_away()
    {
        using var yard = new Yard(Block(new(-3, 0, 1), new(-0.5f, 3, 1.5f)));
        CameraController camera = yard.StartCamera();
        EnemyAI[] enemies = [yard.AddEnemy(new(-2, 0, 2.5f)), yard.AddEnemy(new(2, 0, 4)), yard.AddEnemy(new(0.5f, 0, 5.5f))];
        Array.ForEach(enemies, enemy => enemy.movement.movementSpeed = 0);
        yard.Host.Input.PressKey(Key.MouseRight);
        yard.Host.Run(1);
        Assert.Same(enemies[1].Object, camera.Target);
        Near(0.14f * Screen.Size.Y, ((Widget)Scene.Find("TopBar")!).Height * Canvas.PixelsPerUnit);
        Near(2, Scene.Find("Arrow")!.Transform.Position.X);

        yard.Put(new(2, 0, -4));
        Assert.Same(enemies[1].Object, camera.Target);
        yard.Put(new(2, 0, -7));
        Assert.Null(camera.Target);
    }
}
