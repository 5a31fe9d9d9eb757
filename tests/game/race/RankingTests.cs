using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class RankingTests
{
    [Fact]
    public void A_pass_stuck_on_a_query_that_never_answers_is_begun_again_after_0_4_s()
    {
        using var game = TestGame.OnTrack();
        NavMeshManager ranking = game.Match.currentLevel!.navMesh;
        RankData player = ranking.ranks.Single();
        game.Run(0.5f);

        // Moving the agent off the route after every frame drops the query it was asked, so the pass waits for an answer that never comes.
        float stuckSince = Time.Now;
        game.RunUntil(() =>
        {
            ranking.agent.Warp(new Vector3(0, -1000, 0));
            return Time.Now - stuckSince >= 0.3f;
        });
        float measured = player.distance;

        game.Run(0.05f);
        Assert.Equal(measured, player.distance);
        game.Run(0.2f);
        Assert.InRange(player.distance, 0, measured - 1);
    }

    [Fact]
    public void Runners_that_have_finished_keep_their_order_however_far_each_runs_out()
    {
        using var game = TestGame.Racing(new RaceSetup
        {
            Level = () => Straight(Gate(10, new LevelFinish { finishDirection = Vector3.Right })),
            Laps = 1,
            Bots = [0, 0],
        });
        game.SetSpeeds(5, 10, 14);
        Controller first = game.Runners[1], second = game.Runners[2];
        second.Transform.Position = Start.WithX(-5);

        game.RunUntil(() => game.Match.finishedPlayers.Count == 2);
        game.Run(1);

        Assert.True(second.Transform.Position.X > first.Transform.Position.X);
        Assert.Equal((1, 2, 3), (first.GetPlayerRank(), second.GetPlayerRank(), game.Player.GetPlayerRank()));
    }

    [Fact]
    public void A_lap_is_counted_at_the_line_and_not_again_before_the_end_of_the_route()
    {
        using var game = TestGame.Racing(new RaceSetup
        {
            Level = () => Straight(Gate(LapLength - 2, new LevelFinish { finishDirection = Vector3.Right })),
            Laps = 3,
            Bots = [0],
        });
        Controller lapping = game.Runners[1];
        game.SetSpeeds(6, 0);
        lapping.Transform.Position = Start.WithX(10);
        lapping.currentLapCount = 1;

        // Between the line and the end of the route the player is a lap behind the bot, not a lap ahead of where it is.
        game.RunPast(LapLength - 1.5f);
        game.RunUntil(() => game.PlayerPosition.X > LapLength - 0.5f || game.Player.GetPlayerRank() == 1, 1);

        Assert.Equal(1, game.Player.GetLapCount());
        Assert.Equal((2, 1), (game.Player.GetPlayerRank(), lapping.GetPlayerRank()));
    }

    // The list shows the skull beside a runner that drops into the last row, in battle royale only, and a
    // runner that stays in its row keeps the row as it was drawn.
    [Theory]
    [InlineData(GameManager.GameMode.battleRoyale, "4. Player3")]
    [InlineData(GameManager.GameMode.fixedLap, "")]
    public void The_position_list_marks_the_player_the_last_and_each_runner_that_leaves(
        GameManager.GameMode mode, string skull)
    {
        using var game = TestGame.Racing(new RaceSetup { Level = () => Lap(), Mode = mode, Bots = [0, 0, 0] });
        game.SetSpeeds(9.5f, 9.4f, 9.3f, 9.6f);
        game.Run(1);

        Assert.Equal(["1. Player4", "2. Player1", "3. Player2", "4. Player3"], Rows().Select(row => row.playerName.Text));
        Assert.Equal([false, true, false, false], Rows().Select(row => row.outlineGo.Active));
        Assert.Equal([Color.White, Color.Black, Color.White, Color.White], Rows().Select(row => row.playerName.Color));
        Assert.Equal(skull, string.Join(' ', Rows().Where(row => row.lastPlayerImage.Active).Select(row => row.playerName.Text)));
        if (mode == GameManager.GameMode.fixedLap)
        {
            return;
        }

        // Player2 is now last of those still racing, but it stays in the row it had, and the row is not drawn again.
        game.RunUntil(() => game.Match.GetLivePlayerCount() == 3);
        game.Run(0.5f);
        Assert.Equal([false, false, false, true], Rows().Select(row => row.eliminatedRed.Active));
        Assert.DoesNotContain(Rows(), row => row.lastPlayerImage.Active);

        game.RunUntil(() => game.Match.GetLivePlayerCount() == 2);
        game.Step();
        Assert.Equal(["1. Player4", "2. Player1", "3. Player2", "4. Player3"], Rows().Select(row => row.playerName.Text));
        Assert.Equal([false, false, true, true], Rows().Select(row => row.eliminatedRed.Active));
    }

    private static List<RankItem> Rows() => RankingManager.Instance!.rankItems.FindAll(row => row.Object.Active);
}
