/*
 * Checks the races that differ from a normal one: bonus levels, races with coins, duels, record
 * attempts and the countdown before each. TestGame.WithShortMaps replaces the maps by short ones,
 * so that the match's own start methods can be used and a race can be run to its result. A test
 * starts the race, waits for GO, sets the runners' speeds to decide who wins, and then checks
 * results, stored values and the mode flags. MapWithCoins builds the level for the tests that
 * count coins.
 */
using Vaultplay.Meta;
using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class RaceVariantTests
{
    /// <summary>
    /// With a frequency of 3, season 4 is due because three seasons lie behind it. Season 7 is
    /// three further on, but its stage 1 has already begun, and a frequency of 0 turns bonus levels
    /// off.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 3, true)]
    [InlineData(1, 0, 3, false)]
    [InlineData(5, 0, 3, false)]
    [InlineData(7, 1, 3, false)]
    [InlineData(4, 0, 0, false)]
    public void A_bonus_level_opens_every_few_seasons(int season, int stage, int frequency, bool due)
    {
        using var game = TestGame.Loaded(() =>
        {
            SeasonManager.CurrentSeason = season;
            SeasonManager.CurrentStage = stage;
            RemoteConfigs.BonusModeFrequency = frequency;
        });

        Assert.Equal(due, game.Match.ShouldGoBonusMode());
    }

    /// <summary>
    /// A stored map of -3 becomes 0 and a lap count of 0 becomes 2, while usable values are taken
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 5, 1)]
    [InlineData(-3, 0, 0, 2)]
    public void A_bonus_level_is_run_alone_for_coins_and_comes_once(int storedMap, int remoteLaps, int map, int laps)
    {
        using var game = TestGame.WithShortMaps(
            () =>
            {
                SeasonManager.CurrentSeason = 4;
                RemoteConfigs.LapCountOnBonus = remoteLaps;
                Preferences.SetInt("LastBonusLevelID", storedMap);
            },
            MapWithCoins);

        game.Match.StartSearching(true);
        Assert.Equal(1, game.RunUntilResult());

        Assert.Equal((map, laps, 1), (game.Match.currentMapIndex, game.Match.lapCount, game.Runners.Count));
        // Only the start of the line is compared, up to the blank behind the level type, so later
        // fields may vary. Assert.Single also fails if the finish is reported twice.
        Assert.StartsWith(
            $"level_finish level_number=4 level_name={map} level_count=0 level_random=false level_type=bonus_level ",
            Assert.Single(game.AnalyticsEvents, line => line.StartsWith("level_finish ")));
        // The four coins of the bonus path are added to the 200 gold of a fresh install. The lines
        // below show what a bonus level leaves alone: the bots' level and the map records.
        Assert.Equal((4, 204), (CoinManager.instance.collectedCoinCountInOneLevel, game.Gold));
        Assert.Equal(30, AILevels.Instance().CurrentAILevel);
        Assert.Empty(MapRecordManager.Instance.MyRecords.mapData);
        Assert.False(game.Match.ShouldGoBonusMode());
        // Season 4 is remembered as 3, and from then on the bonus level is no longer due.
        Assert.Equal(3, Preferences.GetInt("LastPlayedBonusLevelID"));

        game.Match.RestartBonusLevel();
        game.RunUntilGo();
        // The restart lays out all four coins again and leaves none waiting in the pool.
        Assert.Equal((4, 0), (CoinManager.instance.activeCoins.Count, CoinManager.instance.coinPool.Count));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void A_normal_race_has_coins_only_on_request_and_bots_leave_them_alone(bool inGameGold, int coins)
    {
        using var game = TestGame.Racing(
            new RaceSetup { Level = MapWithCoins, Bots = [50] }, () => RemoteConfigs.InGameGold = inGameGold);
        // The bot runs five times as fast as the player, so it completes a lap through the coins
        // before the player gets to them.
        game.SetSpeeds(2, 10);

        game.RunUntil(() => game.Runners[1].GetLapCount() == 1);
        Assert.Equal(coins, CoinManager.instance.activeCoins.Count);

        game.RunPast(25);
        Assert.Equal((coins, 200 + coins), (game.Player.GetPlayerCoinCount(), Preferences.GetInt("PlayerGoldCount")));

        // The next race lays the coins that were picked up out again, in sight.
        CoinManager.instance.CreateLevelCoins();
        // Coins are counted by whether they can be seen, since a coin may be listed and still be
        // hidden.
        Assert.Equal(coins, CoinManager.instance.activeCoins.Count(coin => coin.Object.ActiveInScene));

        // Coins left lying are taken away before a new race lays its own.
        new RaceSetup { Level = MapWithCoins, Bots = [50] }.Start();
        game.RunUntilGo();
        Assert.Equal(coins, CoinManager.instance.activeCoins.Count);
    }

    /// <summary>
    /// A remote lap count of 0 gives 3 laps, while 1 and 2 are used as given. The bot runs at 9, so
    /// the player's 10 wins and 8 loses.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 1, 2)]
    [InlineData(8, 0, 2, 3)]
    [InlineData(10, 1, 1, 1)]
    public void A_duel_ends_for_both_with_the_first_across_the_line(float speed, int remoteLaps, int rank, int laps)
    {
        using var game = TestGame.WithShortMaps(() => RemoteConfigs.TournamentMatchLapCount = remoteLaps);
        game.Match.SavePlayerName("Me");
        AILevels.Instance().CurrentAILevel = 50;
        TournamentManager.instance.activeTourID = 1;
        // Cups count maps from 1, so map 8 is raced as index 7.
        TournamentManager.instance.tours[1].mapIds = [8];
        game.Match.StartGameForTournament("Rival");
        game.RunUntilGo();
        game.SetSpeeds(speed, 9);

        game.RunUntilResult();
        // The extra seconds would let a second result come in; the list must still hold just one.
        game.Run(5);

        Assert.Equal([rank], game.Results);
        Assert.Equal((7, laps, 0), (game.Match.currentMapIndex, game.Match.lapCount, game.Match.GetLivePlayerCount()));
        Assert.Equal(["Me", "Rival"], game.Runners.Select(runner => runner.nameField.Text));
        Assert.InRange(game.Runners[1].Require<AIPlayerNew>().hardnessLevel, 40, 54);
        Assert.Equal(LastGameStatus.None, game.Match.lastGameStatus);

        // The winner dances and the losing bot cries; a player who lost stops at once, and so does the bot that beat it.
        string[] ends = rank == 1 ? ["Dance", "Cry"] : ["Idle", "Idle"];
        // The state name is cut at the first blank, so whatever follows the kind of animation does
        // not matter.
        Assert.Equal(ends, game.Runners.Select(runner => runner.currentAnim.CurrentState.Split(' ')[0]));
    }

    [Fact]
    public void A_record_attempt_keeps_the_best_time_under_the_map_that_was_raced()
    {
        const string Older = """{"mapID":3,"time":41.5}""";
        using var game = TestGame.WithShortMaps(() => Preferences.SetString("MyRecords", $$"""{"mapData":[{{Older}}]}"""));
        List<float> times = [];

        // The fastest run comes second: it must replace the first time, and the slower third run
        // must not replace it.
        foreach (float speed in new[] { 8, 10, 9 })
        {
            game.Match.StartGameToWorldRecord(12);
            game.RunUntilGo();
            game.SetSpeeds(speed);
            game.RunUntilResult();
            times.Add(MapRecordManager.Instance.GetLastTimeOfMap());
        }

        // Written by the game's own JSON writer, so that the number has the same digits as in the
        // stored text.
        string best = JsonRecord.Write(times.Min());
        // The entry for map 3 was there before the attempts and must stay untouched, in front of
        // the new one.
        Assert.Equal($$"""{"mapData":[{{Older}},{"mapID":12,"time":{{best}}}]}""", Preferences.GetString("MyRecords"));
        Assert.Equal(30, AILevels.Instance().CurrentAILevel);
        Assert.DoesNotContain(RankingManager.Instance!.rankItems, row => row.Object.Active);
    }

    [Fact]
    public void A_race_set_up_outright_after_a_record_attempt_or_a_duel_is_a_plain_race()
    {
        using var game = TestGame.WithShortMaps();
        TournamentManager.instance.activeTourID = 1;
        TournamentManager.instance.tours[1].mapIds = [8];
        Action[] starts = [() => game.Match.StartGameToWorldRecord(12), () => game.Match.StartGameForTournament("Rival")];
        foreach (Action start in starts)
        {
            start();
            game.RunUntilGo();
            game.RunUntilResult();

            // Started without any clearing up in between, so a flag left over from the special
            // race would show here.
            new RaceSetup { Bots = [50] }.Start();
            game.RunUntilGo();
            GameManager match = game.Match;
            Assert.Equal((false, false, false), (match.IsInRecordMode(), match.IsInBonusMode(), match.isTournamentGame));
            game.RunUntilResult();
        }
    }

    [Fact]
    public void The_countdown_shows_four_pictures_in_three_and_a_half_seconds()
    {
        using var game = TestGame.Loaded();
        new RaceSetup { Level = () => Straight() }.Start();
        HashSet<object?> pictures = [];

        // At 60 frames a second this is 210 frames, each of which must show a picture and hold the
        // player. The single step after the loop is the one that starts the race.
        for (int frame = 0; frame < 3.5f * Time.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.True(game.Match.countDownImage.Active && !game.Player.isGamePlaying);
            // The set keeps each picture once, so its size is the number of different ones.
            pictures.Add(game.Match.countDownImage.Sprite);
        }

        game.Step();
        Assert.True(!game.Match.countDownImage.Active && game.Player.isGamePlaying);
        Assert.Equal(4, pictures.Count);
    }

    private static Level MapWithCoins()
    {
        // The path is 10 long and has no coin at its very end: a spacing of 5 gives 2 coins, at 0
        // and 5, and a spacing of 3 gives 4, at 0, 3, 6 and 9. The different counts tell a test
        // which path the game used.
        static SceneObject Coins(float spacing) =>
            new("Coins", new Spline(Start.WithX(12), Start.WithX(22)), new CoinPath { coinDisance = spacing });

        Level level = Lap();
        level.normalGoldPath = level.Object.AddChild(Coins(spacing: 5));
        level.bonusGoldPath = level.Object.AddChild(Coins(spacing: 3));
        return level;
    }
}
