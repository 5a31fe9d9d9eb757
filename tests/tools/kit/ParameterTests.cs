/*
 * Each test changes one or two settings on the player or camera and checks that movement still
 * fits them. A Yard supplies the player, StartCamera adds the view where it matters, and two
 * helpers at the end build the deep water and the leaning boxes. Settings are changed before the
 * keys that depend on them.
 */
using Vaultplay.Tools.Kit;
using static Vaultplay.Tools.Tests.Kit.Yard;

namespace Vaultplay.Tools.Tests.Kit;

/// <summary>Play with settings other than the defaults.</summary>
public class ParameterTests
{
    [Fact]
    public void A_blow_in_first_person_ends_although_the_model_is_put_away()
    {
        using var yard = new Yard();
        yard.StartCamera().firstPerson.alwaysUseFirstPerson = true;
        yard.Host.Step();

        yard.Host.PressKey(Key.E);
        yard.Hold(1, Key.W);

        // Getting past Z 3 within the second shows that the blow let go of the player, and the
        // count shows that it was struck once.
        Assert.True(yard.Player.Blows.Count == 1 && yard.Position.Z > 3);
    }

    [Fact]
    public void Looking_about_under_water_leaves_the_eyes_in_place_and_the_model_comes_back_swimming()
    {
        using Yard yard = UnderWater();
        CameraController camera = yard.StartCamera();
        camera.firstPerson.alwaysUseFirstPerson = true;
        yard.Host.Run(1);
        // The eyes are noted after a second, when the camera has come to rest, so a later shift
        // can be blamed on looking about.
        Vector3 eyes = camera.Transform.Position;

        float yaw = camera.Transform.EulerAngles.Y;

        yard.Host.Input.MoveMouseBy(new Vector2(400, -900));
        yard.Host.Run(0.2f);
        Near(0, Vector3.Distance(eyes, camera.Transform.Position), within: 0.02f);
        // 400 units of mouse travel turn the view by 80 degrees, a fifth of a degree for each.
        Near(80, Maths.DeltaAngle(yaw, camera.Transform.EulerAngles.Y), within: 5);

        camera.firstPerson.alwaysUseFirstPerson = false;
        yard.Host.Run(0.2f);
        Assert.Equal("Swimming", yard.Animator.CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void First_person_without_the_mouse_is_steered_by_the_stick(bool swims)
    {
        using Yard yard = swims ? UnderWater() : new Yard();
        CameraController camera = yard.StartCamera();
        (camera.firstPerson.alwaysUseFirstPerson, camera.firstPerson.mouseOrbiting.mouseOrbitInFirstPersonMode) = (true, false);

        yard.Hold(0.5f, Key.D);

        // Half a second of D turns the view by about 75 degrees, which is some 150 a second, on
        // land and in water alike.
        Near(75, camera.Transform.EulerAngles.Y, within: 10);
    }

    [Theory]
    [InlineData(Key.D, 9)]
    [InlineData(Key.A, -9)]
    public void A_side_scroller_swims_the_way_the_stick_points(Key key, float x)
    {
        using Yard yard = UnderWater();
        yard.Player.movement.sideScrolling.lockMovementOnZAxis = true;

        yard.Hold(2, Key.Space, key);

        Near(x, yard.Position.X, within: 0.5f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 20)]
    public void A_leaning_ladder_is_climbed_to_its_top(bool stayUpright, float lean)
    {
        // Tilted by 20 degrees, the 5 long ladder reaches about 2.3 + 2.5 * cos 20 = 4.65, level
        // with the block's top at 4.6.
        using var yard = new Yard(Leaning(new(0, 2.3f, 3), new(1, 5, 0.2f), "Ladder"), Block(new(-3, 0, 3.9f), new(3, 4.6f, 20)));
        yard.Player.climbing[0].stayUpright = stayUpright;

        yard.HoldUntil(() => yard.Position.Y > 2.5f, Key.W);
        // An upright climber keeps a pitch of 0; otherwise it takes on the ladder's 20 degrees.
        Near(lean, yard.Object.Transform.EulerAngles.X, within: 1);

        yard.Hold(1.5f, Key.W);
        Near(4.6f, yard.Position.Y);
    }

    /// <summary>
    /// Tilting the wall by 20 degrees leaves it 70 steep, which passes a minimum of 60 and fails
    /// one of 80.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(80, false)]
    public void A_leaning_wall_holds_if_it_is_steep_enough(float minimumWallAngle, bool holds)
    {
        using var yard = new Yard(Leaning(new(0, 9, 4.5f), new(9, 30, 1)));
        yard.Player.wallJumping.minimumWallAngle = minimumWallAngle;
        yard.Put(new(0, 9, 3));

        yard.Hold(0.8f, Key.W);

        Assert.Equal(holds, yard.Player.IsOnWall);
    }

    [Fact]
    public void The_rays_for_walking_off_an_edge_show_before_one_is_reached()
    {
        using var yard = new Yard();
        // Other rays may be drawn already, so the test compares with their number instead of
        // expecting none.
        int others = DebugDraw.Lines.Count;

        yard.Ledges.walkingOffLedgeDetectors.showJumpOffLedgesRays = true;
        yard.Host.Step();

        Assert.True(DebugDraw.Lines.Count > others);
    }

    private static Yard UnderWater()
    {
        var yard = new Yard(KitProps.Water(new(-30, 0, -30), new(30, 8, 30)));
        // Without this the idle player would drift, and the positions compared later would shift
        // by themselves.
        yard.Player.swimming.idleFloatingDirection = Vector3.Zero;
        // Halfway down water 8 deep, the player is clear of both the floor and the surface.
        yard.Put(new(0, 4, 0));
        return yard;
    }

    /// <summary>
    /// The tag decides what the box counts as: "Ladder" makes it climbable, while an empty one
    /// leaves a plain wall.
    /// </summary>
    private static SceneObject Leaning(Vector3 middle, Vector3 size, string tag = "") =>
        new("Leaning", new BoxCollider { Size = size }) { Position = middle, Rotation = Quaternion.Euler(20, 0, 0), Tag = tag };
}
