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
    [InlineData("bar 8 hang", "right", 1)]
    [InlineData("bar 12 hang", "left", -1)]
    public void A_runner_hangs_straight_under_a_fixed_bar_and_leaves_it_upwards_for_the_far_deck(
        string section, string heading, int side)
    {
        using TestGame game = ObstacleCourse.Holding(section, heading);
        game.Run(1);
        Vector3 toBar = ObstacleCourse.Find<Swing>().Transform.Position - game.Player.Transform.Position;
        Assert.Equal(0, toBar.X, 0.01f);
        Assert.Equal(0.58f, toBar.Y, 0.01f);

        game.Player.Jump();

        Vector3 flight = game.Player.rigid.Velocity;
        Assert.Equal(15 * Maths.Deg2Rad, MathF.Atan2(flight.Y, flight.X * side), 0.01f);
        game.LandOnTheFarDeck(section, heading);
    }

    /// <summary>
    /// A release as flat as the bar allows still clears the chasm, and so does one at the angle bots choose. One too steep or
    /// too low to have cleared it, as a person's late or early tap is, comes down on the lip that the far deck runs back over
    /// it: such releases met the far face and cost a climb, a second.
    /// </summary>
    [Theory]
    [InlineData("bar 8", "right", 10)]
    [InlineData("bar 12", "left", 10)]
    [InlineData("bar 12", "right", 25)]
    [InlineData("bar 8", "right", 68)]
    [InlineData("bar 10", "left", 68)]
    [InlineData("bar 9", "right", -22)]
    public void A_fixed_bar_throws_a_runner_across_from_its_flattest_release_on(string section, string heading, float angle)
    {
        using TestGame game = ObstacleCourse.Holding(section, heading);
        Controller player = game.Player;
        int side = heading == "right" ? 1 : -1;
        game.Run(1);

        // The bar throws the runner along its right side, tilted anticlockwise.
        game.RunUntil(() => Flight() >= angle && Flight() < angle + 8, 2);
        player.Jump();

        Vector3 velocity = player.rigid.Velocity;
        Assert.InRange(MathF.Atan2(velocity.Y, velocity.X * side) / Maths.Deg2Rad, angle, angle + 8);
        game.LandOnTheFarDeck(section, heading);

        float Flight() => side * (Maths.SignedAngle(player.Transform.EulerAngles.Z) + SwingControl.UsualTilt);
    }

    /// <summary>
    /// Bots let go of a rocking swing as it carries them forwards, and of a bar as it throws them forwards and up, on the next
    /// lap too; the best bot lets go soonest, in its own time, and crosses the chasm.
    /// </summary>
    [Theory]
    [InlineData("swing 14", "right")]
    [InlineData("swing 12 up 4", "left")]
    [InlineData("bar 10", "right")]
    [InlineData("bar 10", "left")]
    public void Bots_let_go_on_the_way_forward_and_the_best_soonest(string section, string heading)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of(section, heading) with { PlayerHardness = 0, Bots = [100] });
        List<Controller> runners = game.Runners;
        var bestLands = new Landing(runners[1], section, heading);
        bool bestLanded = false;

        List<Release>[] releases = game.FollowSwingReleases(
            heading,
            until: releases =>
            {
                bestLanded = bestLanded || (releases[1].Count > 0 && bestLands.IsOver());
                return bestLanded && releases.All(each => each.Count == 2);
            });

        Assert.All(releases.SelectMany(each => each), release => Assert.InRange(release.Around, 0, 90));
        Assert.All(releases.SelectMany(each => each), release => Assert.True(release.Forwards, $"flew off at {release.Flight}"));
        (float weakest, float best) = (releases[0][0].Around, releases[1][0].Around);
        Assert.True(best < weakest, $"the best bot let go at {best:0} degrees, the weakest at {weakest:0}");
    }

    /// <summary>The bar's throw tilts anticlockwise, and its hints make up for that: a bot flies off alike either way.</summary>
    [Fact]
    public void The_best_bot_flies_off_a_bar_at_the_same_angle_either_way()
    {
        float[] angles = [.. new[] { "right", "left" }.Select(heading =>
        {
            using var game = TestGame.Racing(ObstacleCourse.Of("bar 10", heading) with { PlayerHardness = 100 });
            return game.FollowSwingReleases(heading, until: releases => releases[0].Count == 1)[0][0].FlightAngle;
        })];

        Assert.Equal(angles[0], angles[1], tolerance: 8);
    }

    /// <summary>
    /// A tap as a rocking swing passes the middle of its arc going forward lands the runner on the far deck, and collects the
    /// coins laid over the chasm on the way.
    /// </summary>
    [Theory]
    [InlineData("swing 10", "right")]
    [InlineData("swing 18", "left")]
    [InlineData("swing 12 up 4", "right")]
    [InlineData("swing 13 down 6", "left")]
    public void A_release_from_the_middle_of_a_swings_arc_lands_on_the_far_deck(string section, string heading)
    {
        using TestGame game = ObstacleCourse.Holding(section, heading, () => RemoteConfigs.InGameGold = true);
        SwingRotate rotator = ObstacleCourse.Find<SwingRotate>();
        int laid = CoinManager.instance.activeCoins.Count;
        int side = heading == "right" ? 1 : -1;
        float lastX = game.PlayerPosition.X;
        game.RunUntil(
            () =>
            {
                bool forward = (game.PlayerPosition.X - lastX) * side > 0;
                lastX = game.PlayerPosition.X;
                return forward && MathF.Abs(rotator.GetSwingPosition()) < 0.1f;
            },
            withinSeconds: 8);

        game.Player.Jump();

        game.LandOnTheFarDeck(section, heading);
        Assert.True(laid > 0);
        Assert.Equal(laid, game.Player.GetPlayerCoinCount());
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

/// <param name="Around">How far round from below the pivot the runner was, in degrees in the direction of the race.</param>
internal readonly record struct Release(float Around, Vector3 Flight, int Side)
{
    public bool Forwards => Flight.X * Side > 0 && Flight.Y > 0;

    public float FlightAngle => MathF.Atan2(Flight.Y, Flight.X * Side) / Maths.Deg2Rad;
}

internal static class SwingReleases
{
    /// <summary>Plays on, noting each time a swing or a bar lets go of each runner, until the notes are enough.</summary>
    public static List<Release>[] FollowSwingReleases(
        this TestGame game, string heading, Func<List<Release>[], bool> until)
    {
        List<Controller> runners = game.Runners;
        Vector3 pivot = ObstacleCourse.Find<SwingRotate>().Transform.Position;
        int side = heading == "right" ? 1 : -1;
        List<Release>[] releases = [.. runners.Select(_ => new List<Release>())];
        bool[] held = new bool[runners.Count];

        game.RunUntil(
            () =>
            {
                foreach ((int i, Controller runner) in runners.Index())
                {
                    if (held[i] && !runner.IsHeldByObstacle)
                    {
                        Vector3 arm = runner.Transform.Position - pivot;
                        float around = MathF.Atan2(arm.X * side, -arm.Y) / Maths.Deg2Rad;
                        releases[i].Add(new Release(around, runner.rigid.Velocity, side));
                    }

                    held[i] = runner.IsHeldByObstacle && runner.lastPlatform is Swing;
                }

                return until(releases);
            },
            withinSeconds: 20);
        return releases;
    }
}
