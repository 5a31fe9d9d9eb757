/*
 * Checks how races end: who is dropped or placed, what the result, the records and the AI level
 * become, and that the next race starts clean. The helper Race sets up a lap with one bot for
 * every speed after the first and then fixes the speeds, which makes the order of finish
 * predictable. The player is slot 0. The result for the player can come while bots are still
 * running, so tests that look at the whole field wait until no live players are left.
 */
using Vaultplay.Meta;
using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class FinishRuleTests
{
    /// <summary>
    /// The last array lists slots in the order they leave, the survivor at the end. With speeds 9,
    /// 10 and 8, slot 2 goes out first and the player second, leaving slot 1, so the player's rank
    /// is 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 9, 8 }, 1, new[] { 2, 1, 0 })]
    [InlineData(new[] { 9f, 10, 8 }, 2, new[] { 2, 0, 1 })]
    [InlineData(new[] { 8f, 9, 10 }, 3, new[] { 0, 1, 2 })]
    [InlineData(new[] { 8f, 10, 7, 9 }, 3, new[] { 2, 0, 3, 1 })]
    [InlineData(new[] { 11f, 10, 9, 8, 7 }, 1, new[] { 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 25f, 6, 5 }, 1, new[] { 1, 2, 0 })]
    [InlineData(new[] { 6f, 25, 5 }, 2, new[] { 2, 0, 1 })]
    [InlineData(new[] { 10f, 30, 2.2f, 2 }, 2, new[] { 3, 2, 0, 1 })]
    [InlineData(new[] { 9f }, 1, new[] { 0 })]

    // A bot so fast that it runs out over the line once more after its win.
    [InlineData(new[] { 5f, 60, 59 }, 3, new[] { 0, 2, 1 })]
    public void A_battle_royale_drops_the_last_of_each_lap(float[] speeds, int rank, int[] slotsInOrderOfLeaving)
    {
        using TestGame game = Race(GameManager.GameMode.battleRoyale, speeds);

        game.RunUntilResult();
        game.RunUntil(() => game.Match.GetLivePlayerCount() == 0);
        // Three more seconds give a second announcement time to appear, and Results must still
        // hold just one.
        game.Run(3);

        Assert.Equal([rank], game.Results);
        Assert.Equal(slotsInOrderOfLeaving, game.Match.finishedPlayers.Select(runner => runner.playerID));
        // A player who races alone has rank 1 and yet counts as having lost.
        Assert.Equal(rank == 1 && speeds.Length > 1 ? LastGameStatus.Win : LastGameStatus.Lose, game.Match.lastGameStatus);

        // The last one standing wins, whether the player or a bot: it alone is still to be seen, and it does not cry.
        Controller survivor = game.Match.finishedPlayers[^1];
        // A lone runner is hidden at the end too, so with a single speed nobody is expected to be
        // seen.
        bool[] seen = [.. game.Runners.Select(runner => speeds.Length > 1 && runner == survivor)];
        Assert.Equal(seen, game.Runners.Select(runner => runner.activeCharacter.Object.Active));
        Assert.DoesNotMatch("^Cry", survivor.currentAnim.CurrentState);
    }

    [Theory]
    [InlineData(new[] { 10f, 9, 8, 7 }, 1)]
    [InlineData(new[] { 9f, 8, 10, 7 }, 2)]
    [InlineData(new[] { 7f, 8, 9, 10 }, 4)]
    public void A_fixed_lap_race_places_in_finishing_order_and_only_a_win_sets_a_record(float[] speeds, int rank)
    {
        using TestGame game = Race(GameManager.GameMode.fixedLap, speeds);

        Assert.Equal(rank, game.RunUntilResult());
        game.RunUntil(() => game.Match.GetLivePlayerCount() == 0);
        game.Step(3);

        Assert.Equal(rank, game.Player.GetPlayerRank());
        // Speeds stay fixed, so the order of finish is simply the speeds from high to low.
        Assert.Equal(speeds.OrderDescending(), game.Match.finishedPlayers.Select(runner => runner.moveSpeed));
        Assert.Equal(rank == 1, MapRecordManager.Instance.MyRecords.GetTimeOfMap(0) > 0);
        Assert.Equal(rank == 1 ? 33 : 27, AILevels.Instance().CurrentAILevel);
        Assert.Equal(rank == 1, game.Player.currentAnim.CurrentState.StartsWith("Dance"));
        // The first to finish is the one bot spared from crying; when the player wins, all the
        // bots cry.
        Assert.All(
            game.Runners.Skip(1),
            bot => Assert.Equal(bot != game.Match.finishedPlayers[0], bot.currentAnim.CurrentState.StartsWith("Cry")));
    }

    [Fact]
    public void A_winner_lands_and_dances_before_the_result_is_announced()
    {
        using var game = TestGame.Racing(new RaceSetup
        {
            Level = () => Straight(Gate(10, new LevelFinish { finishDirection = Vector3.Right })),
            Laps = 1,
        });
        // The tap two units before the gate carries the player over the line in the air, so the
        // level is complete before the runner has landed.
        game.RunPast(8);
        game.Tap();
        game.RunUntil(() => game.Match.levelComplated);
        game.Step(5);
        Assert.True(game.Player.isGamePlaying);

        game.RunUntilLanded();
        // Counted from the landing, the result is still missing after 2.4 seconds and is there
        // after 2.6, which leaves that time for the dance.
        game.Run(2.4f);
        Assert.StartsWith("Dance", game.Player.currentAnim.CurrentState);
        Assert.Equal(180, game.Player.Model.EulerAngles.Y, 0.01f);
        Assert.Empty(game.Results);

        game.Run(0.2f);
        Assert.Equal([1], game.Results);
    }

    [Fact]
    public void The_leader_wears_the_crown_and_the_last_the_skull_all_through_the_race()
    {
        using TestGame game = Race(GameManager.GameMode.battleRoyale, [9.5f, 9.6f, 9.4f, 9.3f]);
        // Half a second lets the small differences in speed sort the runners into the order 2, 1,
        // 3, 4.
        game.Run(0.5f);

        // The checks sit inside the condition, so they run whenever it is tested and not just once
        // the first runner has gone.
        game.RunUntil(() =>
        {
            Assert.Equal([2, 1, 3, 4], game.Runners.Select(runner => runner.GetPlayerRank()));
            Assert.Equal([1], SlotsShowing(game, model => model.crown));
            return game.Match.GetLivePlayerCount() == 3;
        });
        game.Run(0.3f);

        // Slot 3 has been dropped, so the skull passes to slot 2, now the last one running. The
        // dropped runner keeps its row in the list, marked red, and the outline stays on the
        // player's row.
        Assert.Equal([2], SlotsShowing(game, model => model.skull));
        List<RankItem> rows = RankingManager.Instance!.rankItems.FindAll(row => row.Object.Active);
        Assert.Equal(["1. Player2", "2. Player1", "3. Player3", "4. Player4"], rows.Select(row => row.playerName.Text));
        Assert.Equal([false, true, false, false], rows.Select(row => row.outlineGo.Active));
        Assert.Equal([false, false, false, true], rows.Select(row => row.eliminatedRed.Active));
    }

    [Theory]
    [InlineData(GameManager.GameMode.battleRoyale)]
    [InlineData(GameManager.GameMode.fixedLap)]
    public void The_position_list_agrees_with_a_photo_finish(GameManager.GameMode mode)
    {
        using var game = TestGame.Racing(new RaceSetup { Level = () => Lap(), Mode = mode, Laps = 1, Bots = [0] });
        game.SetSpeeds(8, 9);
        game.RunPast(20);

        // The player is slower, so it is set down on the finish line by hand while the bot is
        // still on its way. List and ranks must follow this sudden change of order.
        game.Player.Transform.Position = Start.WithX(LapLength);

        Assert.Equal(1, game.RunUntilResult());
        Assert.Equal(["1. Player1", "2. Player2"], RankingManager.Instance!.rankItems.Take(2).Select(row => row.playerName.Text));
        Assert.Equal([1, 2], game.Runners.Select(runner => runner.GetPlayerRank()));
    }

    [Fact]
    public void A_race_begun_while_bots_still_run_the_last_one_starts_clean()
    {
        using TestGame game = Race(GameManager.GameMode.battleRoyale, [5, 8, 9, 10, 11]);
        // The player is the slowest of five and leaves first, so four bots are still running when
        // the next race begins.
        game.RunUntilResult();

        new RaceSetup { Level = () => Lap(), Laps = 1, Bots = [0] }.Start();
        game.RunUntilGo();
        Assert.All(game.Match.players, runner => Assert.Equal(Start, runner.Transform.Position));
        game.SetSpeeds(10, 9);

        Assert.Equal(1, game.RunUntilResult());
        Assert.Single(Scene.FindComponents<Level>());
        // These events outlive a level, so a level that stayed subscribed after being replaced
        // would show up as a second handler.
        Assert.Single(GameManager.GameStartedEvent!.GetInvocationList(), handler => handler.Target is Level);
        Assert.Single(GameManager.GameFinishedEvent!.GetInvocationList(), handler => handler.Target is Level);
    }

    [Fact]
    public void A_bot_about_to_cry_lines_up_calmly_for_the_next_race()
    {
        using TestGame game = Race(GameManager.GameMode.fixedLap, [10, 9]);
        game.RunUntil(() => game.Match.GetLivePlayerCount() == 0);

        new RaceSetup { Level = () => Lap(), Bots = [0] }.Start();
        // A second is given for a cry left over from the last race to break in on the idle pose.
        game.Run(1);

        Assert.Equal(Anim.Idle, game.Runners[1].currentAnim.CurrentState);
    }

    private static IEnumerable<int> SlotsShowing(TestGame game, Func<CharacterBase, SceneObject> mark) =>
        game.Runners.Where(runner => mark(runner.activeCharacter).Active).Select(runner => runner.playerID);

    private static TestGame Race(GameManager.GameMode mode, float[] speeds)
    {
        // Speeds needs at least one entry, the player's; an empty array would ask for a negative
        // number of bots and throw.
        var game = TestGame.Racing(new RaceSetup { Level = () => Lap(), Mode = mode, Bots = new int[speeds.Length - 1] });
        game.SetSpeeds(speeds);
        return game;
    }
}
