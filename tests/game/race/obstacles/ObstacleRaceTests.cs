using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class ObstacleRaceTests
{
    private static readonly string[] Kinds =
        ["swing 14", "bar 10", "rope 8", "ladder 8", "monkeybars 12", "pole 10", "zipline 24 down 6", "airboots 8"];

    private static readonly string[] Variants =
        ["swing 12 up 3 spin", "swing 14 waiting", "bar 12 hang", "rope 8 turn", "pole 8 turn dance", "airboots 8 turn"];

    public static TheoryData<string> EveryKind => [.. Kinds];

    public static IEnumerable<object[]> EverySectionBothWays =>
        Kinds.Concat(Variants).SelectMany(section => new object[][] { [section, "right"], [section, "left"] });

    [Theory]
    [MemberData(nameof(EverySectionBothWays))]
    public void The_weakest_and_the_strongest_bot_ride_the_obstacle_once_a_lap(string section, string heading)
    {
        // The second lap comes round within the ten seconds for which a swing's own hint ignores a bot.
        using var game = TestGame.Racing(ObstacleCourse.Of(section, heading) with { PlayerHardness = 0, Bots = [100] });
        List<Controller> runners = game.Runners;
        int[] rides = new int[runners.Count];
        bool[] wasHeld = new bool[runners.Count];

        game.RunUntil(
            () =>
            {
                foreach ((int i, Controller runner) in runners.Index())
                {
                    bool held = runner.lastPlatform is not null;
                    rides[i] += held && !wasHeld[i] && runner.currentLapCount < 2 ? 1 : 0;
                    wasHeld[i] = held;
                }

                return runners.TrueForAll(runner => runner.currentLapCount >= 2);
            },
            withinSeconds: 15);

        Assert.Equal([2, 2], rides);
        Assert.All(runners, runner => Assert.Equal(1, runner.speedMultiplier, 1e-3f));
    }

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void A_player_who_lets_go_too_soon_still_finishes_the_lap(string section)
    {
        using TestGame game = ObstacleCourse.Holding(section);
        game.Tap();

        // Unhurried taps, and only where nothing goes on without one.
        Controller player = game.Player;
        for (int glance = 0; glance < 60 && player.currentLapCount == 0; glance++)
        {
            game.Run(0.25f);
            bool atBarrier = Physics.Raycast(player.Transform.Position, player.moveDirection, 3, LayerMask.All, out Hit hit)
                && hit.Collider.Object.Tag == Tags.Barrier;
            bool hovering = player.playerState == PlayerState.OnAirBoots && player.Transform.Position.Y > 9;
            if (atBarrier || hovering || player.playerState == PlayerState.OnSwing)
            {
                game.Tap();
            }
        }

        Assert.Equal(1, player.currentLapCount);
    }

    public static IEnumerable<object[]> EveryKindAndEnding =>
        Kinds.SelectMany(section => new object[][] { [section, "eliminated"], [section, "finished"], [section, "restarted"] });

    [Theory]
    [MemberData(nameof(EveryKindAndEnding))]
    public void A_runner_whose_race_ends_on_an_obstacle_goes_quiet_and_starts_the_next_race_normally(
        string section, string ending)
    {
        using TestGame game = ObstacleCourse.Holding(section);
        game.Step(5);

        // A restarted race gets the next one at once, with nothing in between.
        Action? end = ending switch
        {
            "eliminated" => game.Player.Die,
            "finished" => () => game.Player.FinishRace(dance: true),
            _ => null,
        };
        if (end is not null)
        {
            end();
            Vector3 where = game.Player.Transform.Position;
            game.Run(0.6f);
            int rumbles = game.Host.Platform.RumbleCount;
            game.Run(2);
            Assert.Equal(rumbles, game.Host.Platform.RumbleCount);
            Assert.InRange(game.Host.Platform.LastRumble.Seconds, 0, 0.5f);
            Assert.InRange(Vector3.Distance(where, game.Player.Transform.Position), 0, 0.5f);
        }

        (ObstacleCourse.Of(section) with { PlayerHardness = 100 }).Start();
        game.RunUntilGo();
        game.Run(0.5f);
        Assert.Equal(PlayerState.OnGround, game.Player.playerState);
        Assert.Equal(Vector3.Up, game.Player.Transform.Up);
        game.RunUntil(() => game.Player.currentLapCount > 0, 8);
    }

    /// <summary>The legs that an obstacle hangs from stand on a deck, wherever the arm is.</summary>
    [Theory]
    [InlineData("monkeybars 12", "right")]
    [InlineData("monkeybars 12", "left")]
    [InlineData("zipline 24 down 6", "left")]
    [InlineData("rope 8 turn", "right")]
    [InlineData("bar 10", "left")]
    [InlineData("swing 12 up 3 spin", "left")]
    [InlineData("swing 14 waiting", "right")]
    public void The_legs_of_a_gantry_stand_on_a_deck(string section, string heading)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of(section, heading));
        Gantry[] gantries = [.. Scene.FindComponents<Gantry>()];

        Assert.NotEmpty(gantries);
        Assert.All(gantries.SelectMany(gantry => gantry.Feet.Select(foot => gantry.Transform.Position + foot)), foot =>
            Assert.True(
                Physics.Raycast(foot + Vector3.Up * 0.5f, Vector3.Down, 0.6f, LayerMask.Of(Layers.Ground), out _),
                $"a leg stands in the air at {foot}"));
    }

    /// <summary>
    /// A runner at the foot of a pole's well that heads the wrong way, as one dropped there does, is turned round at once, rather
    /// than standing at the face under the way in, or at the far wall of a turn, until it turns of itself.
    /// </summary>
    [Theory]
    [InlineData("pole 8", 3, -1)]
    [InlineData("pole 8 turn", 0, 1)]
    public void A_runner_heading_the_wrong_way_at_the_foot_of_a_pole_is_turned_round(string section, float x, int wrongWay)
    {
        using var game = OneSection.Race(OneSection.Map(section));
        Controller runner = game.Player;
        runner.Transform.Position = new Vector3(OneSection.Start + x, -8 + RunnerFactory.Height / 2, 0);
        runner.SetMoveDirection(Vector3.Right * wrongWay);
        runner.rigid.Velocity = runner.GetMoveDirection() * Reach.Speed;

        // One that stands still turns round of itself after half a second.
        game.RunUntil(() => runner.GetMoveDirection().X == -wrongWay, withinSeconds: 0.45f);
    }

    /// <summary>The bars reach on over the far deck, where a runner that rides them to the end lets go and lands.</summary>
    [Theory]
    [InlineData("right")]
    [InlineData("left")]
    public void A_runner_lets_go_of_the_monkey_bars_over_the_far_deck_and_lands_on_it(string heading)
    {
        using TestGame game = ObstacleCourse.Holding("monkeybars 12", heading);
        Controller player = game.Player;
        float side = heading == "right" ? 1 : -1;

        game.RunUntil(() => !player.IsHeldByObstacle, 3);

        // The section begins after the start's 11, and the far deck 5 + 12 into it.
        const float FarEdge = 11 + 17;
        Assert.InRange(player.Transform.Position.X * side, FarEdge, FarEdge + 2);
        game.RunUntilLanded();
        Assert.InRange(player.Transform.Position.Y - RunnerFactory.Height / 2, 0, 0.1f);
        Assert.Equal(side, player.moveDirection.X);
    }

    [Theory]
    [InlineData("rope 8")]
    [InlineData("ladder 8")]
    [InlineData("pole 10")]
    public void The_player_feels_a_climb_or_a_slide_and_a_bot_does_not(string section)
    {
        using (TestGame game = ObstacleCourse.Holding(section))
        {
            int before = game.Host.Platform.RumbleCount;
            game.Run(0.6f);
            Assert.True(game.Host.Platform.LastRumble.Seconds > 1 || game.Host.Platform.RumbleCount > before);
        }

        using var bots = TestGame.Racing(ObstacleCourse.Of(section) with { Bots = [100] });
        bots.Player.FinishRace(dance: false);
        int quiet = bots.Host.Platform.RumbleCount;
        bots.RunUntil(() => bots.Runners[1].currentLapCount > 0, 10);
        Assert.Equal(quiet, bots.Host.Platform.RumbleCount);
    }
}
