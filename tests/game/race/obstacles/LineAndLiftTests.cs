using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class LineAndLiftTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    [InlineData(-2, true)]
    public void A_line_takes_only_a_runner_that_is_well_below_it_and_carries_it_to_its_end(float height, bool taken)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of("zipline 40 down 4"));
        Zipline line = ObstacleCourse.Find<Zipline>();
        Controller player = game.Player;
        player.Transform.Position = (line.startPosition.Position + line.GetFinishPosition()) / 2 + Vector3.Up * height;

        player.Require<ZiplineControl>().StartZipline(line);

        Assert.Equal(taken, player.IsHeldByObstacle);
        if (taken)
        {
            game.Run(1);
            Vector3 riding = player.Transform.Position;
            Assert.Equal(1.3f, Vector3.Distance(riding, line.GetClosestPoint(riding)), 0.01f);
            game.RunUntil(() => !player.IsHeldByObstacle, 1);
            Assert.InRange(Vector3.Distance(line.GetFinishPosition(), line.GetClosestPoint(player.Transform.Position)), 0, 0.3f);
            Assert.Equal(Vector3.Right, player.moveDirection);
        }
    }

    /// <summary>
    /// A line overhead takes a runner anywhere under it but for its last stretch, where one that has just got off must not be
    /// caught again. The bars are 15 long; the runner's shoulders are 0.4 wide either way.
    /// </summary>
    [Theory]
    [InlineData("right", 1, true)]
    [InlineData("right", 13, true)]
    [InlineData("right", 14.5f, false)]
    [InlineData("left", 13, true)]
    [InlineData("left", 14.5f, false)]
    public void Monkey_bars_take_a_runner_under_them_up_to_just_before_their_end(string heading, float along, bool taken)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of("monkeybars 12", heading));
        LadderPlatform bars = ObstacleCourse.Find<LadderPlatform>();
        Vector3 start = bars.startPosition.Position;
        Vector3 way = (bars.finishPosition.Position - start).Normalized;

        game.Player.Transform.Position = start + way * along + Vector3.Down * 1.5f;
        game.Player.ResetVelocity();
        game.Step(2);

        Assert.Equal(taken, game.Player.IsHeldByObstacle);
    }

    [Theory]
    [InlineData("zipline 24", 9.5f, 17.5f)]
    [InlineData("monkeybars 12", 10.45f, 0)]
    [InlineData("pole 10", 0, 0)]
    [InlineData("rope 8 turn", -8, 10)]
    [InlineData("airboots 8", 9, 9)]
    public void A_tap_leaves_each_obstacle_in_its_own_way(string section, float along, float up)
    {
        using TestGame game = ObstacleCourse.Holding(section);
        game.Step(10);

        Assert.True(game.Player.Jump());

        Assert.Equal(PlayerState.OnAir, game.Player.playerState);
        Assert.InRange(Vector3.Distance(new Vector3(along, up, 0), game.Player.rigid.Velocity), 0, 0.01f);
        Assert.Equal(1, game.Player.speedMultiplier, 1e-4f);

        // Nor does the obstacle let go a second time once its own time is up.
        game.Run(3);
        Assert.Equal(1, game.Player.speedMultiplier, 1e-4f);
    }

    /// <summary>
    /// A runner that only runs takes hold of a ladder at its foot. The best bot leaves the ground three to four before the cliff
    /// and takes hold well above the floor, which is why a jump pays.
    /// </summary>
    [Theory]
    [InlineData(null, -0.1f, 0.3f, 0, 1)]
    [InlineData(100, 2, 3.5f, 3, 4)]
    public void The_best_bot_jumps_for_a_ladder_and_takes_hold_higher_up(
        int? hardness, float lowest, float highest, float nearest, float furthest)
    {
        LevelTemplate map = OneSection.Map("ladder 8");
        using var game = OneSection.Race(map, hardness);
        float leftGround = float.NaN;

        game.RunUntil(
            () =>
            {
                leftGround = game.Player.GetState() == PlayerState.OnGround ? game.PlayerPosition.X : leftGround;
                return game.Player.GetState() == PlayerState.OnLadder;
            },
            withinSeconds: 4);

        const float Cliff = OneSection.Start + 6;
        Assert.InRange(game.PlayerPosition.Y - RunnerFactory.Height / 2, lowest, highest);
        Assert.InRange(Cliff - leftGround, nearest, furthest);
    }

    [Theory]
    [InlineData("pole 8", 0)]
    [InlineData("pole 8 turn dance", 1)]
    public void A_dance_pole_is_danced_round_and_a_plain_one_slid_down(string section, float poleType)
    {
        using TestGame game = ObstacleCourse.Holding(section);

        Assert.Equal(PlayerState.OnPole, game.Player.playerState);
        Assert.Equal(poleType, game.Player.currentAnim.GetFloat(Anim.PoleType));
    }

    [Fact]
    public void Air_boots_hold_a_runner_above_the_pad_facing_the_way_out()
    {
        using TestGame game = ObstacleCourse.Holding("airboots 8 turn");
        float pad = ObstacleCourse.Find<AirBootsPlatform>().Transform.Position.X;

        game.Run(8);

        Assert.Equal(PlayerState.OnAirBoots, game.Player.playerState);
        Assert.Equal(9.2f, game.Player.Transform.Position.Y, 0.4f);
        Assert.Equal(pad, game.Player.Transform.Position.X, 0.5f);
        Assert.Equal(-1, game.Player.Model.Forward.X, 0.01f);

        // The camera stops looking ahead and keeps the hovering runner in the middle of the picture.
        Assert.Equal(game.Player.activeCharacter.Transform.Position.X, Camera.Main!.Transform.Position.X, 0.1f);
    }

    [Theory]
    [InlineData("pole 6", true)]
    [InlineData("zipline 12", true)]
    [InlineData("rope 8", true)]
    [InlineData("zipline 12", false)]
    [InlineData("rope 8", false)]
    public void A_runner_whose_race_is_over_is_taken_by_nothing(string section, bool over)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of(section) with { PlayerHardness = 100 });
        game.Player.SetInteractionState(!over);
        bool taken = false;

        for (int frame = 0; frame < 6 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            taken |= game.Player.IsHeldByObstacle;
        }

        Assert.Equal(!over, taken);
    }

    /// <summary>The coins over a zipline's chasm lie where its rider's feet pass, so a ride to the end collects them.</summary>
    [Theory]
    [InlineData("zipline 12")]
    [InlineData("zipline 40 down 16")]
    public void A_ride_on_a_zipline_collects_the_coins_laid_along_it(string section)
    {
        using var game = TestGame.Racing(
            ObstacleCourse.Of(section) with { PlayerHardness = 100 }, () => RemoteConfigs.InGameGold = true);
        Controller player = game.Player;
        int laid = CoinManager.instance.activeCoins.Count;
        game.RunUntil(() => player.IsHeldByObstacle, 10);
        int before = player.GetPlayerCoinCount();

        game.RunUntil(() => !player.IsHeldByObstacle, 10);

        Assert.True(laid > 0);
        Assert.Equal(laid, player.GetPlayerCoinCount() - before);
    }
}
