/*
 * Checks how a runner jumps, climbs, slides, turns round and is boosted, by playing races frame by
 * frame on tracks made of blocks. Solid takes the left, right, bottom and top edge of a block.
 * TestGame.OnTrack gives a player already running; the Run methods then move the clock on to a
 * time, place or state, a tap or a direct Jump acts, and the test reads velocity, direction and
 * state. Tests that need the countdown or a remote setting load the game and start a RaceSetup
 * themselves.
 */
using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class MovementTests
{
    /// <summary>
    /// The third tap has the same range as the second, which shows that it does nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f, 2.9f)]
    [InlineData(2, 4.5f, 5.1f)]
    [InlineData(3, 4.5f, 5.1f)]
    public void A_runner_jumps_once_from_the_ground_and_once_more_in_the_air(int taps, float lowest, float highest)
    {
        using var game = TestGame.OnTrack();
        game.Run(2);

        // The second flight proves that landing gives both jumps back.
        for (int flight = 0; flight < 2; flight++)
        {
            for (int tap = 0; tap < taps; tap++)
            {
                game.Run(0.33f);
                game.Tap();
            }

            Assert.InRange(game.RunUntilLanded(), lowest, highest);
        }
    }

    [Fact]
    public void Space_jumps_but_a_tap_on_the_banner_or_before_GO_does_not()
    {
        using var game = TestGame.Loaded(() => Values.BannerHeight = 100);
        new RaceSetup { Level = () => Straight() }.Start();
        game.Run(1);
        game.Tap();
        game.RunUntilGo();
        // The tap fell within the countdown; it must neither move the runner at once nor be kept
        // until GO.
        Assert.Equal(Start, game.PlayerPosition);

        game.Run(0.5f);
        // One short of the banner's height of 100, so the tap still belongs to the banner.
        game.Host.Tap(new Vector2(270, 99));
        Assert.Equal(PlayerState.OnGround, game.Player.GetState());

        // The jump works in the very next moment, so it was the banner that swallowed the tap and
        // not the runner's state.
        game.Host.PressKey(Key.Space);
        Assert.Equal(PlayerState.OnAir, game.Player.GetState());
    }

    [Theory]
    [InlineData("", -1)]
    [InlineData(Tags.Barrier, 1)]
    public void A_wall_jump_turns_the_runner_round_unless_the_wall_is_a_barrier(string tag, float direction)
    {
        // The wall is 30 high, far more than a jump can clear, so the runner has to catch it.
        using var game = TestGame.OnTrack(Solid(12, 13, 0, 30).Tagged(tag));
        game.RunPast(8);
        game.Tap();
        game.RunUntil(() => game.Player.IsClimbing);

        game.Tap();

        Assert.Equal(direction, game.Player.moveDirection.X);
        // Even off a barrier the runner still leaps upwards, and either way the wall jump leaves
        // no second jump in the air.
        Assert.True(game.Player.rigid.Velocity.Y > 10);
        Assert.False(game.Player.HasAirJump);
    }

    [Theory]
    [InlineData(8, 0.4f)]
    [InlineData(10.6f, 1)]
    public void A_wall_caught_in_mid_flight_takes_most_of_the_rise_unless_the_jump_has_only_just_begun(
        float takeOff, float kept)
    {
        using var game = TestGame.OnTrack(Solid(12, 13, 0, 30));
        game.RunPast(takeOff);
        game.Player.Jump();
        List<float> rises = [];

        game.RunUntil(() =>
        {
            rises.Add(game.Player.rigid.Velocity.Y);
            return game.Player.IsClimbing;
        });

        // One rise is noted per frame, the last in the frame that catches the wall. The two before
        // it give the pull of one frame, and so the speed the runner would have had without the
        // wall. With rises of 9 and 8.5 the pull is 0.5 and the free speed 8, of which 3.2 is left
        // when 0.4 is kept.
        float pullPerFrame = rises[^3] - rises[^2];
        Assert.Equal((rises[^2] - pullPerFrame) * kept, rises[^1], 0.01f);
        Assert.Equal(PlayerState.ClimbingUp, game.Player.GetState());
    }

    // The stop check feels ahead at the top of the runner's head, so a step below that is jumped onto.
    [Theory]
    [InlineData(5, 30, 0, true)]
    [InlineData(5, RunnerFactory.Height + 0.2f, 0, true)]
    [InlineData(5, RunnerFactory.Height - 0.2f, RunnerFactory.MoveSpeed, false)]
    [InlineData(12, 30, RunnerFactory.MoveSpeed, false)]
    public void A_jump_with_a_wall_right_ahead_goes_straight_up(float wall, float top, float speed, bool stopped)
    {
        using var game = TestGame.OnTrack(Solid(wall, wall + 1, 0, top));
        // This is just short of a wall at 5, near enough to be felt; for the wall at 12 the same
        // spot is open track.
        game.RunPast(4.55f);

        Assert.True(game.Player.Jump());

        // No frame has passed since the jump, so this is the speed that Jump itself set.
        Assert.Equal(speed, game.Player.rigid.Velocity.X);
        Assert.True(game.Player.rigid.Velocity.Y > 10);
        // The log text is matched letter for letter, odd spelling included, so it has to change
        // here whenever it changes in the game.
        Assert.Equal(stopped, game.HasLogged("stopeed"));
    }

    [Fact]
    public void A_runner_slides_down_a_wall_ever_faster_and_lands_facing_away()
    {
        using var game = TestGame.OnTrack(Solid(12, 13, 0, 40));
        game.Player.Transform.Position = new Vector3(11, 30, 0);
        game.RunUntilState(PlayerState.ClimbingDown);

        // The pull starts at the climbing gravity and grows by twice that for each second of the slide.
        float began = Time.Now;
        // The early pull must be measured first, because the clock only runs forwards.
        float pullEarly = PullAt(0.1f), pullLate = PullAt(0.5f);
        // Dividing the two pulls cancels the gravity itself and leaves only its growth: 2 / 1.2,
        // about 1.67.
        Assert.Equal((1 + 2 * 0.5f) / (1 + 2 * 0.1f), pullLate / pullEarly, 0.05f);

        float[] speeds = [.. Enumerable.Range(0, 3).Select(_ => SpeedAfter(0.4f))];
        game.RunUntilLanded();

        // A steady pull would add the same speed in each stretch of 0.4 seconds. The second gain
        // must beat the first by more than 1, so the pull itself has to grow.
        Assert.True(speeds[2] - speeds[1] > speeds[1] - speeds[0] + 1);
        Assert.Equal(Vector3.Left, game.Player.moveDirection);

        float SpeedAfter(float seconds)
        {
            game.Run(seconds);
            return -game.Player.rigid.Velocity.Y;
        }

        float PullAt(float secondsIn)
        {
            game.RunUntil(() => Time.Now - began >= secondsIn);
            float before = game.Player.rigid.Velocity.Y;
            game.Step();
            // The fall is a negative speed, so subtracting the later value gives the pull of one
            // frame as a positive number.
            return before - game.Player.rigid.Velocity.Y;
        }
    }

    // What the animator is told: on the ground, fast down a wall, just jumped, on a flip platform.
    [Theory]
    [InlineData("running", "OnGround")]
    [InlineData("on a flip platform", "OnGround isFlipPlatform")]
    [InlineData("just jumped", "isJumped")]
    [InlineData("run off a ledge", "")]
    [InlineData("climbing up a wall", "isJumped")]
    [InlineData("sliding fast down a wall", "OnWall")]
    public void The_animator_hears_where_the_runner_is(string situation, string switchedOn)
    {
        // One track serves all situations: a flip platform from 5 to 15, a wall at 20, a ledge 8
        // high that ends at 40 and a wall at 52. Each case puts the runner near the part it needs.
        using var game = TestGame.OnTrack(
            Solid(5, 15, -1, 0.05f, new FlipPlatform { speedMultiplier = 1 }),
            Solid(20, 21, 0, 30),
            Solid(30, 40, 0, 8),
            Solid(52, 53, 0, 30));
        game.Player.Transform.Position = game.PlayerPosition.WithX(situation == "on a flip platform" ? 6 : 16);
        switch (situation)
        {
            case "just jumped":
                game.Step(5);
                game.Player.Jump();
                game.Step(2);
                break;
            case "run off a ledge":
                // The position is the middle of the body, so half the height is added to stand on
                // the ledge.
                game.Player.Transform.Position = new Vector3(39, 8 + RunnerFactory.Height / 2, 0);
                game.RunUntil(() => game.PlayerPosition.X > 40.5f && game.Player.GetState() == PlayerState.OnAir);
                break;
            case "climbing up a wall":
                game.RunPast(17);
                game.Player.Jump();
                game.RunUntilState(PlayerState.ClimbingUp);
                game.Step();
                break;
            case "sliding fast down a wall":
                game.Player.Transform.Position = new Vector3(51.5f, 20, 0);
                game.RunUntilState(PlayerState.ClimbingDown);
                // The slide needs time to pick up speed, since "OnWall" is meant for a fast one.
                game.Run(0.3f);
                break;
            default:
                game.Step(10);
                break;
        }

        string[] switches = [Anim.OnGround, Anim.OnWall, Anim.IsJumped, Anim.IsFlipPlatform];
        // The names are joined in the order of the array above, so an expected text with two names
        // must keep that order; with none switched on it is empty.
        Assert.Equal(switchedOn, string.Join(' ', switches.Where(game.Player.GetAnimBool)));
    }

    [Fact]
    public void A_runner_that_gets_nowhere_turns_round_after_half_a_second()
    {
        using var game = TestGame.OnTrack(Solid(5, 6, 0, 30));
        game.RunPast(4.55f);

        // Checks at 0.4 and 0.6 seconds enclose the limit of half a second, without depending on
        // the exact frame.
        game.Run(0.4f);
        Assert.Equal(Vector3.Right, game.Player.moveDirection);
        game.Run(0.2f);
        Assert.Equal(Vector3.Left, game.Player.moveDirection);
    }

    [Fact]
    public void A_runner_stuck_heading_back_is_sent_forwards_again()
    {
        // The wall stands behind the start, so the runner gets stuck while heading left.
        using var game = TestGame.OnTrack(Solid(-6, -5, 0, 30));
        game.Player.SetMoveDirection(Vector3.Left);

        game.RunUntil(() => game.Player.moveDirection != Vector3.Left, 2);

        Assert.Equal(Vector3.Right, game.Player.moveDirection);
    }

    [Fact]
    public void Hanging_still_on_an_obstacle_is_not_being_stuck()
    {
        using var game = TestGame.OnTrack();
        game.Player.UpdateState(PlayerState.OnSwing);
        game.Player.ResetVelocity();

        // Longer than the half second after which a runner on the ground would be turned round.
        game.Run(0.7f);

        Assert.Equal(Vector3.Right, game.Player.moveDirection);
    }

    [Fact]
    public void A_start_boost_lasts_its_time_and_one_race()
    {
        using var game = TestGame.Loaded(() => RemoteConfigs.BoostTime = 8);
        var race = new RaceSetup { Level = () => Straight() };

        // The first race is left early: its timer must not end the boost of the second.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            // The flag is used up by a race, so it has to be set again before each start.
            game.Player.startWithBoost = true;
            race.Start();
            game.RunUntilGo();
            game.Run(2);
        }

        // The second race is now 7.9 seconds old, just inside its 8 seconds of boost. The first
        // race was left after 2 seconds and a countdown of 3.5 followed, so a timer left over from
        // it would have fired about 2.5 seconds into this race.
        game.Run(5.9f);
        Assert.Equal(10.5f, game.Player.rigid.Velocity.X, 0.05f);
        game.Run(2);
        Assert.Equal(RunnerFactory.MoveSpeed, game.Player.rigid.Velocity.X, 0.05f);
        Assert.False(game.Player.startWithBoost);
    }
}
