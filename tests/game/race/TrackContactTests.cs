/*
 * Runs a real player into one kind of track piece at a time and checks what the contact does to
 * its direction, speed, state or jumps. Most tests build a track with the TestTrack helpers, let
 * TestGame run until the player reaches a place or state, and then read the Controller. Positions
 * along x are therefore the script of a test: pieces take effect in the order in which the runner
 * meets them. Two tests need no race and question a Ramp or a SlidePlatform directly.
 */
using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class TrackContactTests
{
    [Fact]
    public void Only_a_crossing_along_the_finish_direction_is_a_lap()
    {
        // The runner crosses the finish at 5 to the right, is turned round at 10 and crosses the
        // finish again to the left. Only the first crossing may count.
        using var game = TestGame.OnTrack(
            Gate(5, new LevelFinish { finishDirection = Vector3.Right }),
            Gate(10, new DirectionCheck { MoveDirection = Vector3.Left }));

        game.RunPast(8);
        game.RunUntil(() => game.PlayerPosition.X < 2);

        Assert.Equal(1, game.Player.GetLapCount());
    }

    [Fact]
    public void A_direction_marker_leaves_a_runner_on_a_zipline_alone()
    {
        using TestGame game = ObstacleCourse.Holding("zipline 24");
        Assert.Equal(PlayerState.OnZipline, game.Player.GetState());
        Vector3 along = game.Player.moveDirection;
        float x = game.PlayerPosition.X;
        // The marker reaches 50 above and below 0 so that a sloping zipline cannot carry the
        // runner past it unmet.
        Scene.Add(Trigger(x + 2, x + 2.2f, -50, 50, new DirectionCheck { MoveDirection = Vector3.Left }));

        // Also stops if the runner is let go, so that the state check below reports it.
        game.RunUntil(() => game.PlayerPosition.X > x + 3 || !game.Player.IsHeldByObstacle, 2);

        Assert.Equal(PlayerState.OnZipline, game.Player.GetState());
        Assert.Equal(along, game.Player.moveDirection);
    }

    [Fact]
    public void A_trampoline_bounces_once_however_many_overlap()
    {
        // The weaker trampoline is met first, and the stronger one overlaps it from 10.2 on.
        // Height grows with the square of the take-off speed, so a bounce at 40 would go about 3.3
        // times as high as the one at 22 and miss the range below.
        using var game = TestGame.OnTrack(
            Trigger(10, 12, 0, 0.3f, new Trampoline { jumpPower = 22 }),
            Trigger(10.2f, 12, 0, 3, new Trampoline { jumpPower = 40 }));

        // The runner must have left the ground first, or RunUntilLanded would return at once with
        // a height near 0.
        game.RunUntilState(PlayerState.OnAir);

        Assert.InRange(game.RunUntilLanded(), 6.5f, 7.1f);
    }

    [Theory]
    [InlineData(-0.2f, -1)]
    [InlineData(0.2f, 1)]
    public void A_launcher_throws_the_runner_on_its_impulse_alone_until_it_lands(float sideways, float runsOn)
    {
        var launcher = new Trampoline { jumpPower = 20, jumpDirection = new Vector3(sideways, 1, 0), disabledXVelocity = true };
        using var game = TestGame.OnTrack(Trigger(10, 12, 0, 0.3f, launcher));

        game.RunUntilState(PlayerState.OnAir);
        game.Run(0.8f);
        // The direction is used at its full length: 0.2 times 20 gives 4, where a normalised one
        // would give 3.92. The running speed adds nothing while in the air.
        Assert.Equal(sideways * 20, game.Player.rigid.Velocity.X, 0.01f);

        game.Run(2.5f);
        // Once landed it runs at its normal speed, but the way it was thrown: an impulse to the
        // left leaves it running left.
        Assert.Equal(runsOn * RunnerFactory.MoveSpeed, game.Player.rigid.Velocity.X, 0.1f);
    }

    [Fact]
    public void Water_slows_the_runner_and_rations_its_jumps_until_dry_land()
    {
        // A new component for each call, since the floor and the trigger above it each need their
        // own.
        static ForceArea Water() => new() { type = ForceAreaType.Water, speedMultiplier = 0.5f, jumpMultiplier = 0.5f };
        using var game = TestGame.OnTrack(Solid(5, 30, -1, 0.02f, Water()), Trigger(5, 30, 0, 0.5f, Water()));
        game.RunPast(14);
        // Two water areas overlap here, yet the speed is halved once and not quartered.
        Assert.Equal(RunnerFactory.MoveSpeed / 2, game.Player.rigid.Velocity.X, 0.1f);

        Assert.True(game.Player.Jump());
        game.Run(0.2f);
        // Refused in the air, and again just after landing; only after a further 0.8 s is the next
        // jump granted.
        Assert.False(game.Player.Jump());
        Assert.InRange(game.RunUntilLanded(), 0.6f, 0.8f);
        Assert.False(game.Player.Jump());
        game.Run(0.8f);
        Assert.True(game.Player.Jump());

        game.RunPast(33);
        Assert.Equal((1, RunnerFactory.JumpPower), (game.Player.speedMultiplier, game.Player.jumpPower));
    }

    [Fact]
    public void Speed_areas_add_up_while_a_flip_platform_gives_its_factor_back()
    {
        using var game = TestGame.OnTrack(
            Solid(5, 15, -1, 0.05f, new FlipPlatform { speedMultiplier = 1.25f }),
            Gate(25, new SpeedArea { speedMultiplier = 2 }),
            Gate(35, new SpeedArea { speedMultiplier = 2 }));

        // Each call plays the same game further, so the places must be in ascending order.
        float[] factors = [.. new[] { 12, 22, 32, 45 }.Select(FactorAt)];

        // The platform's 1.25 is gone once the runner has left it at 15. The factors of the speed
        // areas stay and multiply: 2 after the first, 4 after the second.
        Assert.Equal([1.25f, 1, 2, 4], factors);

        float FactorAt(int x)
        {
            game.RunPast(x);
            return game.Player.speedMultiplier;
        }
    }

    [Fact]
    public void A_knock_back_block_and_a_teleporter_act_at_once()
    {
        var exit = new SceneObject("Exit") { Position = Start.WithX(100) };
        using var game = TestGame.OnTrack(
            exit,
            Gate(20, new Teleport { teleportPosition = exit.Transform, exitDirection = Vector3.Left }),
            Gate(90, new BreakForce { breakPower = 30, breakDirection = Vector3.Right }));

        // Reached by the teleport from 20 to 100, which skips the block at 90. The runner already
        // faces left here while its velocity still points right.
        game.RunPast(99);
        Assert.Equal(Vector3.Left, game.Player.moveDirection);
        Assert.True(game.Player.rigid.Velocity.X > 8);

        // Coming back to the left it touches the block, and within two steps it must be flying
        // right.
        game.RunUntil(() => game.PlayerPosition.X < 90.6f);
        game.Step(2);
        Assert.True(game.Player.rigid.Velocity.X > 15);
    }

    /// <summary>
    /// The direction has an x of 1 or -1 and the slope as its y, tan 15° = 0.268, so it is not of
    /// unit length. A flat ramp counts as pointing left, with a y of 0.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(-15, -1)]
    [InlineData(0, -1)]
    public void A_ramp_points_uphill(float tilt, float direction)
    {
        var ramp = new SceneObject("Ramp") { Rotation = Quaternion.Euler(0, 0, tilt) }.Add(new Ramp());

        ramp.CalculateRampDirection();

        Assert.Equal(direction, ramp.GetRampDirection().X);
        Assert.Equal(tilt == 0 ? 0 : 0.268f, ramp.GetRampDirection().Y, 0.001f);
    }

    // A jump just short of a steep ramp comes down on its slope with the wall check looking straight into it.
    [Fact]
    public void A_ramp_jumped_onto_is_landed_on_and_never_climbed_like_a_wall()
    {
        const float tilt = 30, rise = 3, foot = 10;
        // A rise of 3 at 30° needs a run of about 5.2.
        float run = rise / MathF.Tan(tilt * Maths.Deg2Rad);
        SceneObject ramp = Solid(-run / 2, run / 2, -0.25f, 0.25f, new Ramp());
        ramp.Transform.EulerAngles = new Vector3(0, 0, tilt);
        // Starts from the middle of the slope line and moves the box half its thickness along its
        // own down, so that its upper face lies on the line from (10, 0) to (15.2, 3), where the
        // raised floor begins.
        ramp.Transform.Position =
            new Vector3(foot + run / 2, rise / 2, 0) + Vector3.Transform(Vector3.Down, Quaternion.Euler(0, 0, tilt)) * 0.25f;
        using var game = TestGame.OnTrack(
            ramp, Solid(foot + run, 60, -1, rise), Gate(foot + run + 1, new DirectionCheck { MoveDirection = Vector3.Right }));
        game.RunPast(foot - 0.5f);
        Assert.True(game.Player.Jump());

        var seen = new HashSet<PlayerState>();
        game.RunUntil(
            () =>
            {
                seen.Add(game.Player.GetState());
                return game.PlayerPosition.X > foot + run + 3;
            },
            5);

        // The set holds each state met on the way, so a single frame of climbing would add a third
        // entry. Sorting makes the order of arrival irrelevant.
        Assert.Equal([PlayerState.OnGround, PlayerState.OnAir], seen.Order());
        Assert.Equal(Vector3.Right, game.Player.moveDirection);
        Assert.True(game.PlayerPosition.Y > rise);
    }

    [Fact]
    public void A_slide_carries_the_runner_its_own_way_and_faster_until_the_flat()
    {
        var slide = new SlidePlatform { slideSpeedPower = 1.5f, exitDirection = Vector3.Left };
        // Tilted by 20° about its centre at x 15, the slope is high on the right and ends near x
        // 0.9. The runner is set down above its high part, and the slide takes it left, against
        // its starting direction.
        SceneObject slope = Solid(0, 30, 4, 5, slide);
        slope.Transform.EulerAngles = new Vector3(0, 0, 20);
        using var game = TestGame.OnTrack(slope);
        game.Player.Transform.Position = new Vector3(25, 10.5f, 0);

        game.RunUntil(() => game.PlayerPosition.X < 15);
        Assert.True(game.Player.GetAnimBool(Anim.IsSliding));
        Assert.True(game.Player.rigid.Velocity.X < -12);

        game.RunUntil(() => game.PlayerPosition.X < -5);
        Assert.False(game.Player.GetAnimBool(Anim.IsSliding));
        Assert.Equal(1, game.Player.speedMultiplier);
    }

    [Fact]
    public void A_runner_that_jumps_off_a_slide_slides_again_only_once_it_is_back_on_it()
    {
        var slide = new SlidePlatform { slideSpeedPower = 1.5f, exitDirection = Vector3.Right };
        using var game = TestGame.OnTrack(Solid(5, 60, -1, 0.05f, slide));
        game.RunPast(10);
        Assert.Equal(1.5f, game.Player.speedMultiplier);

        // The take-off leaves the slide; the slide is still right below for a few frames, and must not catch it again.
        game.Player.Jump();
        game.Step();
        Assert.False(game.Player.GetAnimBool(Anim.IsSliding));
        // Ends at whichever comes first, so the check that follows fails if the slide caught the
        // runner within the recent-jump time.
        game.RunUntil(() => game.Player.SecondsSinceJump >= Controller.RecentJumpSeconds || game.Player.GetAnimBool(Anim.IsSliding));
        Assert.False(game.Player.GetAnimBool(Anim.IsSliding));

        game.RunUntilLanded();
        game.Step();
        Assert.True(game.Player.GetAnimBool(Anim.IsSliding));
        Assert.Equal(1.5f, game.Player.speedMultiplier);
    }

    /// <summary>
    /// The start at x 0 gives 1.5 times 2 = 3, half way gives 1.5 and the finish at 10 gives 0.
    /// Before the start the power stays at 3.
    /// </summary>
    [Theory]
    [InlineData(-5, 3)]
    [InlineData(5, 1.5f)]
    [InlineData(10, 0)]
    public void A_slide_may_give_less_the_later_it_is_entered(float x, float power)
    {
        var slide = new SlidePlatform
        {
            slideSpeedPower = 1.5f,
            useDistancePower = true,
            distancePower = 2,
            distanceStartTransform = new SceneObject().Transform,
            distanceFinishTransform = new SceneObject { Position = new Vector3(10, 0, 0) }.Transform,
        };

        Assert.Equal(power, slide.GetSlidePower(new Vector3(x, 0, 0)));
    }
}
