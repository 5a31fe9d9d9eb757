/*
 * Checks how computer runners behave: how hardness and the hints on the track steer their jumps,
 * how the AI level moves with results, how bots are dressed, and whether a seed repeats a race.
 * The racing tests pass Bots, an array with one hardness per bot, and then read the runner itself.
 * The player has index 0 in Runners, so the first bot is at index 1. Where chance decides, a test
 * repeats the draw many times and checks a range or the set of values seen.
 */
using Vaultplay.Meta;
using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class BotTests
{
    private const float HintStart = 20;

    /// <summary>
    /// Optional hints and best ways pull in opposite directions: the easiest bot takes at least 37
    /// of 40 optional jumps and at most 14 on the best way, while the hardest takes no optional
    /// jump and a bot of 85 takes the best way on all 40 passes. The easiest bot falls for a trap
    /// once and then not again.
    /// </summary>
    public static TheoryData<TriggerInfo?, int, int, int> Hints => new()
    {
        // The hint, the hardness, and the fewest and most jumps out of forty passes.
        { null, 0, 40, 40 },
        { new() { directionChecker = -1 }, 50, 0, 0 },
        { new() { isOptional = true }, 0, 37, 40 },
        { new() { isOptional = true }, 100, 0, 0 },
        { new() { isBestWay = true }, 0, 1, 14 },
        { new() { isBestWay = true }, 85, 40, 40 },
        { new() { isTrap = true }, 0, 1, 1 },
        { new() { isTrap = true }, 100, 0, 0 },
        { new() { isSwing = true }, 50, 1, 1 },
    };

    /// <summary>
    /// The rows hold TriggerInfo objects, so they are built when the test runs and not while tests
    /// are being discovered.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hints), DisableDiscoveryEnumeration = true)]
    public void Hardness_decides_which_hints_a_bot_follows(TriggerInfo? hint, int hardness, int fewest, int most)
    {
        SceneObject trigger = hint is null ? Hint(10, 14) : Hint(10, 14, hint);
        // Ninety-nine laps keep the race from ending before the fortieth pass.
        using var game = TestGame.Racing(new RaceSetup { Level = () => Lap(trigger), Laps = 99, Bots = [hardness] });
        Controller bot = game.Runners[1];
        // The set starts with the time held before the first pass, which is not a counted jump,
        // hence Count - 1 below. The loop looks twice a second, so two jumps within one half
        // second would count as one.
        HashSet<float> jumpTimes = [bot.lastJumpTime];

        while (bot.GetLapCount() < 40)
        {
            game.Run(0.5f);
            jumpTimes.Add(bot.lastJumpTime);
        }

        Assert.InRange(jumpTimes.Count - 1, fewest, most);
    }

    /// <summary>
    /// The hardest bot jumps within 0.02 seconds of reaching the hint. The easiest waits 0.26 to
    /// 0.4 seconds on map 0 but 0.1 to 0.16 on map 24, so the map index matters as well as the
    /// hardness.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 0.02f)]
    [InlineData(0, 0, 0.26f, 0.4f)]
    [InlineData(0, 24, 0.1f, 0.16f)]
    public void A_delayed_jump_is_tuned_by_hardness_and_the_map_being_raced(int hardness, int map, float least, float most)
    {
        SceneObject hint = Hint(HintStart, HintStart + 10, new TriggerInfo { isDelayedJump = true });
        using var game = TestGame.Racing(new RaceSetup { MapIndex = map, Level = () => Straight(hint), Bots = [hardness] });
        Controller bot = game.Runners[1];
        // The runner reaches the hint with its leading edge, so the radius is added to its centre.
        game.RunUntil(() => bot.Transform.Position.X + RunnerFactory.Radius >= HintStart);
        float entered = Time.Now;

        game.RunUntil(() => bot.GetState() == PlayerState.OnAir);

        Assert.InRange(bot.lastJumpTime - entered, least, most);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_bot_jumps_in_the_air_only_where_a_hint_grants_it(bool isDoubleJump, int jumps)
    {
        SceneObject hint = Hint(HintStart, HintStart + 1, new TriggerInfo { isDoubleJump = isDoubleJump });
        using var game = TestGame.Racing(new RaceSetup { Level = () => Straight(hint), Bots = [100] });
        Controller bot = game.Runners[1];
        game.RunUntil(() => bot.GetState() == PlayerState.OnAir);

        game.Run(0.7f);

        Assert.Equal(jumps == 2, bot.IsDoubleJumped());
        // A further jump is refused in both cases, since the air jump is either used up or was not
        // granted.
        Assert.False(bot.Jump());
    }

    [Fact]
    public void A_harder_bot_climbs_a_shaft_faster()
    {
        var climb = new TriggerInfo { isClimbingUp = true };
        // The left wall begins at height 2.5, which leaves a gap for the bot to run in under it,
        // and the right wall goes down to 0 and stops the bot inside the shaft.
        SceneObject[] shaft = [Solid(10, 11, 2.5f, 60), Solid(15, 16, 0, 60), Hint(11, 15, climb)];
        using var game = TestGame.Racing(new RaceSetup { Level = () => Straight(shaft), Bots = [0, 100] });

        game.Run(4.5f);

        Assert.InRange(game.Runners[1].Transform.Position.Y, 4, 16);
        Assert.InRange(game.Runners[2].Transform.Position.Y, 18, 32);
    }

    /// <summary>
    /// A win at 88 ends at 90 and a third place at 12 ends at 10, the limits these rows show.
    /// Stored values beyond them are brought back inside: 95 becomes 85 and 3 becomes 15, even
    /// though the second of these was a win.
    /// </summary>
    [Theory]
    [InlineData(88, 1, 90)]
    [InlineData(95, 2, 85)]
    [InlineData(12, 3, 10)]
    [InlineData(3, 1, 15)]
    public void The_AI_level_follows_results_within_its_limits(int stored, int rank, int expected)
    {
        using var host = new HeadlessHost();
        Preferences.SetInt("CurrentAILevel", stored);

        AILevels.Instance().RaceFinished(rank);

        Assert.Equal(expected, Preferences.GetInt("CurrentAILevel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bots_dress_unlike_each_other_and_the_player_and_get_by_with_too_few_shirts(bool setUpOutright)
    {
        using var game = TestGame.Loaded(() => SeasonManager.CurrentSeason = 9);
        // Bots are dressed on both ways into a race, by a setup started directly and by a search
        // through the match, so the same checks run on each.
        Action begin = setUpOutright
            ? new RaceSetup { Bots = [0, 0, 0, 0] }.Start
            : () => game.Match.StartSearching(true);
        for (int race = 0; race < 50; race++)
        {
            begin();
            Assert.Distinct(game.Match.players.Select(runner => runner.playerMaterial.Texture));
        }

        // The one shirt left is the player's own, so nobody can differ; beginning a race must
        // still finish, with everyone in that shirt.
        AiSkinManager.instance.colors = [];
        AiSkinManager.instance.skins = [game.Player.playerMaterial.Texture!];
        begin();
        Assert.Single(game.Match.players.DistinctBy(runner => runner.playerMaterial.Texture));
    }

    // A bot draws a number from 0 to 100 and takes a special character when it is at most the season's chance.
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 10)]
    [InlineData(4, 15)]
    [InlineData(5, 20)]
    [InlineData(9, 25)]
    public void Bots_take_a_special_character_more_often_as_the_seasons_go_by(int season, int chance)
    {
        const int Draws = 4000;
        using var game = TestGame.Loaded(() => SeasonManager.CurrentSeason = season);

        int[] ids = [.. Enumerable.Range(0, Draws).Select(_ => AiSkinManager.instance.GetCharacterId())];

        // From 0 to 100 there are 101 numbers, so a chance of 10 is met by 11 of them, about
        // 0.109, and a chance of 0 still by one. Even that gives some 40 special characters in
        // 4000 draws, enough to expect all three kinds.
        Assert.Equal((chance + 1) / 101f, ids.Count(id => id != 0) / (float)Draws, 0.015f);
        Assert.Equal([0, 1, 2, 3], ids.Distinct().Order());
    }

    [Fact]
    public void A_bot_wears_the_character_it_drew()
    {
        using var game = TestGame.Loaded(() => SeasonManager.CurrentSeason = 9);
        HashSet<int> worn = [];

        for (int search = 0; search < 20; search++)
        {
            // Twenty searches give the draw enough tries for all four characters to turn up.
            game.Match.StartSearching(true);
            foreach (Controller bot in game.Match.players.Where(runner => runner.isAIPlayer))
            {
                worn.Add(bot.GetActiveCharacterId());
                Assert.Equal(bot.GetActiveCharacterId(), bot.activeCharacter.id);
            }
        }

        Assert.Equal([0, 1, 2, 3], worn.Order());
    }

    [Theory]
    [InlineData(30, 24, 34)]
    [InlineData(10, 8, 14)]
    public void A_bot_is_drawn_a_little_weaker_or_stronger_than_the_ai_level(int level, int weakest, int strongest)
    {
        using var game = TestGame.Loaded();
        SortedSet<float> drawn = [];

        for (int race = 0; race < 50; race++)
        {
            AILevels.Instance().CurrentAILevel = level;
            game.Match.CreateLevel(0, useCustomMap: true);
            game.Step();
            drawn.UnionWith(game.Runners.Skip(1).Select(bot => bot.Require<AIPlayerNew>().hardnessLevel));
        }

        // Both ends must be reached exactly within the 50 races. Level 30 gives 24 to 34 and level
        // 10 gives 8 to 14, so the top is four above in both rows while the reach below shrinks
        // from six to two.
        Assert.Equal((weakest, strongest), (drawn.Min, drawn.Max));
    }

    [Fact]
    public void The_same_seed_and_taps_give_the_same_race()
    {
        // Positions and ranks are compared without tolerance at 40 moments 0.7 seconds apart, so
        // any use of chance or time outside the seed would show up here.
        Assert.Equal(Replay(seed: 7), Replay(seed: 7));
        Assert.NotEqual(Replay(seed: 7), Replay(seed: 8));

        static List<(Vector3, int)> Replay(int seed)
        {
            using var game = TestGame.Racing(new RaceSetup { Bots = [0, 30, 60, 90] }, options: new HostOptions { Seed = seed });
            List<(Vector3, int)> seen = [];
            for (int tap = 0; tap < 40; tap++)
            {
                game.Run(0.7f);
                game.Tap();
                seen.AddRange(game.Runners.Select(runner => (runner.Transform.Position, runner.GetPlayerRank())));
            }

            return seen;
        }
    }
}
