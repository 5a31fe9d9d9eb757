using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class SwingTests
{
    [Theory]
    [InlineData("right", 1)]
    [InlineData("left", -1)]
    public void A_hanging_runner_stays_under_the_bar_and_flies_off_with_the_swings_impulse(string heading, int side)
    {
        using TestGame game = ObstacleCourse.Holding("swing 14", heading);
        Swing swing = ObstacleCourse.Find<Swing>();
        game.Run(0.6f);
        for (int frame = 0; frame < 400; frame++)
        {
            game.Step();
            Vector3 toBar = swing.Transform.Position - game.Player.Transform.Position;
            Assert.InRange(toBar.Y, 0.4f, 0.65f);
            Assert.InRange(toBar.X * side, 0.1f, 0.45f);
        }

        game.Player.Jump();

        Assert.Equal(swing.exitForce, game.Player.rigid.Velocity);
        Assert.Equal(Vector3.Up, game.Player.Transform.Up);
        game.Step(2);
        Assert.Equal(PlayerState.OnAir, game.Player.playerState);
        Assert.True(game.Player.HasAirJump);
    }

    [Fact]
    public void A_fixed_bar_throws_a_runner_the_way_it_is_turning_and_catches_it_again_after_a_second()
    {
        using TestGame game = ObstacleCourse.Holding("bar 10");
        Controller player = game.Player;
        Swing bar = ObstacleCourse.Find<Swing>();
        game.Run(1);
        game.RunUntil(() => player.Transform.EulerAngles.Z is > 70 and < 80, 2);
        float flightAngle = (player.Transform.EulerAngles.Z + 15) * Maths.Deg2Rad;

        player.Jump();
        float releasedAt = Time.Now;

        Assert.Equal(bar.exitForce.Length(), player.rigid.Velocity.Length(), 0.01f);
        Assert.Equal(flightAngle, MathF.Atan2(player.rigid.Velocity.Y, player.rigid.Velocity.X), 0.01f);
        game.RunUntil(() => player.IsHeldByObstacle, 2);
        Assert.InRange(Time.Now - releasedAt, 0.99f, 1.2f);
    }

    [Theory]
    [InlineData("right", 1)]
    [InlineData("left", -1)]
    public void A_runner_hangs_straight_under_a_fixed_bar_and_leaves_it_upwards(string heading, int side)
    {
        using TestGame game = ObstacleCourse.Holding("bar 10 hang", heading);
        game.Run(1);
        Vector3 toBar = ObstacleCourse.Find<Swing>().Transform.Position - game.Player.Transform.Position;
        Assert.Equal(0, toBar.X, 0.01f);
        Assert.Equal(0.58f, toBar.Y, 0.01f);

        game.Player.Jump();

        Vector3 flight = game.Player.rigid.Velocity;
        Assert.Equal(15 * Maths.Deg2Rad, MathF.Atan2(flight.Y, flight.X * side), 0.01f);
    }

    [Theory]
    [InlineData("swing 14")]
    [InlineData("bar 10")]
    public void A_runner_of_the_old_style_circles_any_bar_also_after_a_reset(string section)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of(section));
        game.Player.Require<SwingControl>().useNewAnimation = false;
        game.RunOntoObstacle();

        game.RunUntil(() => game.Player.Transform.Up.Y < -0.9f, 1);
        game.RunUntil(() => game.Player.Transform.Up.Y > 0.9f, 1);
    }

    [Fact]
    public void The_foreseen_stop_comes_true_and_a_pause_holds_the_swing()
    {
        using var game = TestGame.Racing(ObstacleCourse.Of("swing 14"));
        SwingRotate rotator = ObstacleCourse.Find<SwingRotate>();
        SwingStopData stop = rotator.CalculateStopTime();

        game.Host.Minimised = true;
        game.Run(0.7f);
        game.Host.Minimised = false;
        game.Run(stop.stopTime);
        Assert.Equal(-25, rotator.GetZEuler(), 1.5f);
        game.Run(stop.fullTurnTime);
        Assert.Equal(-25, rotator.GetZEuler(), 3f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1e-9f, 1)]
    [InlineData(-90, 1)]
    [InlineData(90, 0)]
    public void Foreseeing_the_stop_ends_even_when_the_swing_gets_nowhere(float speed, float timeScale)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of("swing 14"));
        SwingRotate rotator = ObstacleCourse.Find<SwingRotate>();
        rotator.speed = speed;
        Time.Scale = timeScale;
        game.Step();

        Assert.True(float.IsFinite(rotator.CalculateStopTime().stopTime));
    }
}
