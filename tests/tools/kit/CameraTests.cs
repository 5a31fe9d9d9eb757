/*
 * Checks the kit's CameraController in a Yard, a small test scene with a player and whatever
 * blocks, ladders or enemies the test adds. StartCamera comes first; the test then moves the
 * player or feeds keys and mouse into the host, and runs it long enough for the camera to settle.
 * Near, Faces, Yaw and Pitch compare the camera's place and direction, with angles taken the short
 * way round.
 */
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
        yard.Host.Run(0.1f);
        // Still on the way after a tenth of a second: the camera turns towards 90 degrees
        // gradually and doesn't jump.
        Assert.InRange(Yaw(camera), 5, 45);
        yard.Host.Run(4);
        // Behind the player now stands the wall, whose near face is at x = -1, so the camera stops
        // 0.1 in front of it instead of 2.95 away.
        Near(-0.9f, camera.Transform.Position.X, within: 0.02f);

        yard.Put(new(9, 0, 9), yaw: 180);
        Faces(180, camera);
        Assert.True(camera.Transform.Position is { X: > 8.95f and < 9.05f, Z: > 9.5f });
    }

    [Fact]
    public void Unless_it_always_follows_it_comes_round_only_after_a_player_steered_away_from_it_or_climbing()
    {
        using var yard = new Yard(Block(new(-3, 0, 2), new(3, 5, 6)), KitProps.Ladder(new(0.2f, 0, 2), 5));
        CameraController camera = yard.StartCamera();
        yard.Hold(1, Key.S);
        // Running towards the camera mustn't make it swing round, although the player now moves
        // the other way.
        Assert.True(yard.Position.Z < -3);
        Faces(0, camera, within: 30);

        camera.follow.alwaysFollow = false;
        float yaw = Yaw(camera);
        yard.Object.Transform.Forward = Vector3.Right;
        yard.Host.Run(1);
        Faces(yaw, camera);

        yard.Put(new(0.2f, 0, 1));
        yard.HoldUntil(() => yard.Position.Y > 1, Key.W);
        yard.Host.PressKey(Key.Shift);
        // The mouse turns the camera 0.2 degrees per unit, so 450 units make 90 degrees. After the
        // second press of Shift it comes back behind the climber, even with alwaysFollow off.
        yard.Host.Input.MoveMouseBy(new Vector2(450, 0));
        yard.Host.Run(1);
        Faces(90, camera, within: 2);
        yard.Host.PressKey(Key.Shift);
        yard.Host.Run(1.5f);
        Assert.True(yard.Player.IsClimbing);
        Faces(0, camera, within: 2);
    }

    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, false, -90)]
    [InlineData(true, true, 180)]
    public void A_side_scroller_is_filmed_from_the_side_of_its_plane(bool lockZAxis, bool flipAxis, float yaw)
    {
        using var yard = new Yard();
        CameraController camera = yard.StartCamera();
        CameraController.SideView side = camera.follow.sideScrolling;
        (side.lockZAxis, side.lockXAxis, side.flipAxis) = (lockZAxis, !lockZAxis, flipAxis);
        // The player faces along x in each case, so the yaw has to come from the locked axis and
        // the flip, not from where the player looks.
        yard.Object.Transform.Forward = Vector3.Right;

        yard.Host.Run(1);

        Faces(yaw, camera);
    }

    [Fact]
    public void With_a_wall_at_the_players_back_it_looks_down_from_over_the_head()
    {
        using var yard = new Yard(Block(new(-3, 0, -2), new(3, 9, -0.32f)));
        Transform eye = yard.StartCamera().Transform;
        yard.Host.Run(1);

        Assert.True(eye.Position is { Y: > 2.3f, Z: > -0.32f });
        // The camera aims at a point one unit above the player's feet; 0.95 allows about 18
        // degrees of error.
        Assert.True(Vector3.Dot(eye.Forward, (Vector3.Up - eye.Position).Normalized) > 0.95f);
    }

    [Fact]
    public void The_mouse_orbits_within_the_pitch_limits_and_the_wheel_zooms()
    {
        using var yard = new Yard();
        CameraController camera = yard.StartCamera();
        camera.mouseOrbit.allowZoomingWithScrollWheel = true;
        yard.Host.PressKey(Key.MouseMiddle);

        // The sideways part gives 90 degrees, while the other is far too large and must be stopped
        // at a pitch of 68.
        yard.Host.Input.MoveMouseBy(new Vector2(450, -5000));
        yard.Host.Input.TurnWheel(50);
        yard.Host.Run(1);

        Near(90, camera.Transform.EulerAngles.Y);
        Near(68, camera.Transform.EulerAngles.X);
        // Zooming in ends at 0.5 from the pivot, and zooming out below at 5.9, twice the normal
        // distance of 2.95.
        Near(0.5f, Vector3.Distance(camera.Transform.Position, Vector3.Up));

        yard.Host.Input.TurnWheel(-100);
        yard.Host.Run(2);
        Near(2 * 2.95f, Vector3.Distance(camera.Transform.Position, Vector3.Up));

        yard.Host.Input.MoveMouseBy(new Vector2(0, 10000));
        yard.Host.Run(1);
        Near(-68, Pitch(camera));
    }

    [Fact]
    public void First_person_hides_the_model_crouches_and_warns_of_a_missing_object()
    {
        using var yard = new Yard();
        CameraController camera = yard.StartCamera();
        camera.firstPerson.switchToFirstPersonIfInputButtonPressed = true;
        camera.firstPerson.objectsToEnableInFirstPerson = ["Visor", "Goggles"];
        SceneObject visor = yard.Object.AddChild(new SceneObject("Visor") { Active = false });
        yard.Hold(0.5f, Key.Shift);
        Near(1.15f, camera.Transform.Position.Y, within: 0.01f);
        Near(0, Pitch(camera), within: 1);
        Assert.True(yard.Player.IsFirstPerson && !yard.Animator.Object.Active && visor.Active);
        // The missing name is reported in the log, and the object that does exist is still
        // switched on.
        Assert.Contains(
            yard.Host.Logs,
            entry => entry.Message == "<color=red>The gameObject: </color>\"Goggles\"<color=red> does not exist</color>");

        yard.Hold(1, Key.C);
        // Crouching lowers the eye to 0.7 of its height, from 1.15 to about 0.8.
        Near(1.15f * 0.7f, camera.Transform.Position.Y, within: 0.01f);

        yard.Hold(0.1f, Key.Shift);
        Assert.True(yard.Animator.Object.Active && !visor.Active);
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
        // The first enemy is nearest at 3.2 but stands behind the block; of the other two, at
        // about 4.5 and 5.5, the nearer is chosen.
        Assert.Same(enemies[1].Object, camera.Target);
        Assert.NotNull(Scene.Find("BarHolder"));
        Near(0.14f * Screen.Size.Y, ((Widget)Scene.Find("TopBar")!).Height * Canvas.PixelsPerUnit);
        Near(2, Scene.Find("Arrow")!.Transform.Position.X);
        Assert.InRange(Scene.Find("Arrow")!.Transform.Position.Y, 1.3f + 0.5f, 1.3f + 0.5f + 0.3f);
        // The enemy lies at atan(2 / 4) = 26.6 degrees, and the locked camera looks 22 degrees to
        // the left of it.
        Faces(26.6f - 22, camera);

        yard.Put(new(0, 0, -1.5f));
        Assert.Same(enemies[1].Object, camera.Target);
        yard.Put(new(2, 0, -4));
        yard.Host.Run(1);
        Assert.Same(enemies[1].Object, camera.Target);
        Faces(-22, camera);
        // Here the third enemy is 1.5 away and the second about 3.4, so the lock moves over to the
        // nearer one.
        yard.Put(new(0.5f, 0, 7));
        Assert.Same(enemies[2].Object, camera.Target);
        // At 8 units the second enemy was still held; at 11 it's lost, and the others are hidden
        // or too far to replace it.
        yard.Put(new(2, 0, -7));
        Assert.Null(camera.Target);

        yard.Host.Input.ReleaseKey(Key.MouseRight);
        yard.Host.Run(1);
        Assert.Null(Scene.Find("BarHolder"));
    }

    private static float Yaw(CameraController camera) => Maths.DeltaAngle(0, camera.Transform.EulerAngles.Y);

    /// <summary>
    /// Compares through DeltaAngle, so that -90 matches 270 and a yaw of 359 is 1 degree from 0.
    /// </summary>
    private static void Faces(float yaw, CameraController camera, float within = 1) =>
        Near(0, Maths.DeltaAngle(yaw, camera.Transform.EulerAngles.Y), within);

    /// <summary>
    /// Brings the pitch into the range around zero, so that looking up reads as -68 and not 292.
    /// </summary>
    private static float Pitch(CameraController camera) => Maths.DeltaAngle(0, camera.Transform.EulerAngles.X);
}
