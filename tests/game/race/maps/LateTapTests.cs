using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>People tap a quarter of a second after a bot would.</summary>
public sealed class LateTapTests
{
    /// <summary>Late by the reaction time of an average person, and of a slow one.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    [InlineData(0.35f)]
    public void A_late_double_jump_still_clears_a_leap(float late)
    {
        const float TakeOff = 3.7f, SecondTap = 0.45f;
        LevelTemplate map = OneSection.Map("leap 9");
        using var game = OneSection.Race(map);

        game.RunPast(OneSection.Start + TakeOff + Reach.Speed * late);
        DoubleJump(game, SecondTap);
        game.RunUntilLanded();

        Assert.True(game.PlayerPosition.Y > 0, $"fell into the pit, at {game.PlayerPosition}");
    }

    /// <summary>
    /// A person's late jump for a hold leaves from the edge, or falls off it first and jumps in the air. A slow player's leaves
    /// 2.5 past the edge of a rocking swing, whose bar is by then a stride from where the bots met it, and up to 4.5 past the
    /// edge under monkey bars and a zipline, from a jump that fell into the pit until the near deck ran on under them.
    /// </summary>
    [Theory]
    [InlineData("swing 12 up 4", 6)]
    [InlineData("swing 13 down 6", 6)]
    [InlineData("swing 12 up 4", 7.5f)]
    [InlineData("swing 13 down 6", 7.5f)]
    [InlineData("swing 14 up 3 spin", 7.5f)]
    [InlineData("bar 9", 6.5f)]
    [InlineData("monkeybars 12", 7.5f)]
    [InlineData("monkeybars 8", 9.5f)]
    [InlineData("monkeybars 12", 9.5f)]
    [InlineData("zipline 22 down 8", 7)]
    [InlineData("zipline 28 down 1.5", 9.5f)]
    [InlineData("zipline 60", 9.5f)]
    public void A_late_jump_for_a_hold_still_catches_it(string section, float takeOff)
    {
        LevelTemplate map = OneSection.Map(section);
        using var game = OneSection.Race(map);

        game.RunPast(OneSection.Start + takeOff);
        game.Player.Jump();
        game.RunUntil(() => game.Player.GetState() is not (PlayerState.OnAir or PlayerState.OnGround) || game.PlayerPosition.Y < -1);

        Assert.True(game.PlayerPosition.Y > -1, $"fell into the pit, at {game.PlayerPosition}");
    }

    /// <summary>
    /// The best bot makes its second jump 0.6 s after the first and a weak one 0.35 s; a person's first tap comes a reaction time
    /// after the best bot's, and so does its second.
    /// </summary>
    [Theory]
    [InlineData("fork 12", 0, 0.6f)]
    [InlineData("fork 12", 0.25f, 0.6f)]
    [InlineData("fork 12", 0.3f, 0.55f)]
    [InlineData("fork 12", 0.1f, 0.35f)]
    [InlineData("fork 10 flip", 0.25f, 0.6f)]
    public void A_late_double_jump_still_takes_the_high_road_of_a_fork(string fork, float late, float secondTap)
    {
        LevelTemplate map = OneSection.Map(fork);
        using var game = OneSection.Race(map);

        game.RunPast(OneSection.LateTakeOff(map, Hint.DoubleJump, late));
        DoubleJump(game, secondTap);

        AssertOnTheHighRoad(game, above: 2.5f);
    }

    /// <summary>
    /// Off a fork's trampoline every bot jumps in the air a tenth of a second after it meets the hint, and a person a reaction
    /// time after that, 0.35 s and up to a slow reaction's 0.45. The high road used to catch nothing after 0.35.
    /// </summary>
    [Theory]
    [InlineData("fork 12 water bounce", 0.1f)]
    [InlineData("fork 12 water bounce", 0.35f)]
    [InlineData("fork 14 bounce", 0.45f)]
    public void A_late_jump_in_the_air_off_a_fork_trampoline_still_takes_the_high_road(string fork, float late)
    {
        LevelTemplate map = OneSection.Map(fork);
        using var game = OneSection.Race(map);

        game.RunPast(OneSection.TakeOffs(map, Hint.AirJump).First());
        game.Run(late);
        TapWithAirJump(game);

        AssertOnTheHighRoad(game, above: 3.5f);
    }

    /// <summary>Both taps of a double jump come as late after the best bot's as a person's do, and still go over the face.</summary>
    [Theory]
    [InlineData("ledge 3", 0.25f)]
    [InlineData("ledge 4", 0.18f)]
    [InlineData("ledge 4", 0.25f)]
    [InlineData("ledge 4", 0.32f)]
    public void A_late_double_jump_still_clears_a_ledge(string ledge, float late)
    {
        LevelTemplate map = OneSection.Map(ledge);
        float[] botJumps = BestBotJumps(map, count: 2);
        using var game = OneSection.Race(map);

        TapAfterBot(game, botJumps, late);

        LandWithoutClimbing(game);
        Assert.True(game.PlayerPosition.Y > 2.5f, $"landed below the ledge, at {game.PlayerPosition}");
    }

    /// <summary>
    /// Every tap comes as late as a person's, or a slow person's, after the best bot's, and the runner still leaves from the shore
    /// and is over the water or sand no later than the bot: a jump from the water is slower and lower, and cost about as much as
    /// wading all the way.
    /// </summary>
    [Theory]
    [InlineData("water 5", 1, 0.3f)]
    [InlineData("water 9", 2, 0.25f)]
    [InlineData("sand 8", 2, 0.3f)]
    [InlineData("sand 11", 2, 0.3f)]
    public void A_late_jump_still_clears_water_and_sand(string section, int taps, float late)
    {
        const float Beyond = OneSection.Start + 22;
        LevelTemplate map = OneSection.Map(section);
        float[] botJumps = BestBotJumps(map, taps);

        Assert.InRange(SecondsToCross(late) - SecondsToCross(0), -1, 0.05f);

        float SecondsToCross(float late)
        {
            using var game = OneSection.Race(map);
            float start = TapAfterBot(game, botJumps, late);
            game.RunPast(Beyond);
            return Time.Now - start;
        }
    }

    /// <summary>A jump at the highest step, as late as a person's after the bots', goes over it without a climb.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    [InlineData(0.28f)]
    public void A_late_jump_still_clears_a_step(float late)
    {
        LevelTemplate map = OneSection.Map("step 2.2");
        using var game = OneSection.Race(map);

        game.RunPast(OneSection.LateTakeOff(map, Hint.Jump, late));
        game.Player.Jump();
        game.RunUntilState(PlayerState.OnAir);
        LandWithoutClimbing(game);

        Assert.True(game.PlayerPosition.Y > 2, $"landed below the step, at {game.PlayerPosition}");
    }

    /// <summary>
    /// A runner that comes to the face of a step or a hurdle without having jumped, as a person does who missed the tap, climbs
    /// it at once instead of turning round for another run at it.
    /// </summary>
    [Theory]
    [InlineData("step 2.2", 5.8f, 1.5f, 0.5f)]
    [InlineData("step 1.5", 5.8f, 1.5f, 0.5f)]
    [InlineData("step 1", 5.8f, 1.5f, 0.5f)]
    [InlineData("hurdle 1", 5.5f, 1.2f, 2)]
    [InlineData("hurdle 1.6", 5.5f, 1.2f, 2)]
    [InlineData("hurdle 2 count 2", 5.5f, 1.2f, 2)]
    public void A_bot_that_missed_the_jump_at_a_step_or_a_hurdle_climbs_it(string section, float face, float seconds, float beyond)
    {
        LevelTemplate map = OneSection.Map(section);
        using var game = OneSection.Race(map, playerHardness: 100);
        game.RunUntilGo();
        Controller bot = game.Player;

        bot.Transform.Position = new Vector3(OneSection.Start + face - 1.2f, RunnerFactory.Height / 2, 0);
        bot.ResetVelocity();
        game.Run(seconds);

        Assert.True(bot.Transform.Position.X > OneSection.Start + face + beyond, $"still below the face, at {bot.Transform.Position}");
    }

    /// <summary>
    /// Each tap comes as late as a person's, or a hesitant person's, after the best bot's; one that clips the top of a block is
    /// held back a third of a second.
    /// </summary>
    [Theory]
    [InlineData("hurdle 1", 0.35f)]
    [InlineData("hurdle 1.4 count 2", 0.25f)]
    [InlineData("hurdle 1.8", 0)]
    [InlineData("hurdle 1.8", 0.25f)]
    public void A_late_jump_still_clears_a_hurdle_without_clipping_it(string hurdles, float late)
    {
        LevelTemplate map = OneSection.Map(hurdles);
        using var game = OneSection.Race(map);
        float[] takeOffs = BotTakeOffs(map);
        float end = takeOffs[^1] + 10;

        game.RunPast(takeOffs[0]);
        float began = Time.Now;
        foreach (float takeOff in takeOffs)
        {
            game.RunPast(takeOff + Reach.Speed * late);
            game.Player.Jump();
        }

        game.RunPast(end);
        Assert.InRange(Time.Now - began - (end - takeOffs[0]) / Reach.Speed, -0.05f, 0.08f);
    }

    /// <summary>A tap that comes as late as a person's after the first bot's, or a slow person's late one, still clears the block.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    [InlineData(0.35f)]
    [InlineData(0.45f)]
    public void A_late_jump_still_clears_a_bumper(float late)
    {
        LevelTemplate map = OneSection.Map("bumper");
        using var game = OneSection.Race(map);

        game.RunPast(OneSection.LateTakeOff(map, Hint.MinDelayed, late));
        game.Player.Jump();

        float furthest = 0;
        game.RunUntil(
            () =>
            {
                furthest = MathF.Max(furthest, game.PlayerPosition.X);
                Assert.True(game.PlayerPosition.X > furthest - 0.5f, $"knocked back from x {furthest}");
                return game.PlayerPosition.X > OneSection.Start + 12;
            },
            withinSeconds: 3);
    }

    /// <summary>
    /// Each tap comes a reaction time after the runner meets a bot's take-off, or after it lands if that is later: a person who
    /// lands late on one island is late again for the next.
    /// </summary>
    [Theory]
    [InlineData("islands count 3", 0.25f)]
    [InlineData("islands count 3", 0.35f)]
    [InlineData("islands count 3 up 1.2", 0.3f)]
    [InlineData("islands count 3 down 1.5 water", 0.3f)]
    public void Late_taps_still_cross_the_islands(string islands, float late)
    {
        LevelTemplate map = OneSection.Map(islands);
        using var game = OneSection.Race(map);
        float[] takeOffs = BotTakeOffs(map);

        float floor = game.PlayerPosition.Y;
        foreach (float takeOff in takeOffs)
        {
            game.RunUntil(() => game.PlayerPosition.X >= takeOff && game.Player.GetState() == PlayerState.OnGround);
            game.Run(late);
            AssertNoFall();
            game.Player.Jump();
        }

        game.RunUntilLanded();
        AssertNoFall();

        void AssertNoFall()
        {
            AssertAboveTheSlowRoad(game, floor, "fell to the slow road");
            floor = game.PlayerPosition.Y;
        }
    }

    /// <summary>
    /// A runner that runs off a stone without jumping, as a person does who missed the tap, clings to the next one and climbs it
    /// at a tap a reaction time later, instead of wading on under the rest.
    /// </summary>
    [Theory]
    [InlineData("islands count 3", 0)]
    [InlineData("islands count 3", 1)]
    [InlineData("islands count 2 up 1.2", 0)]
    [InlineData("islands count 2 water", 1)]
    public void A_runner_that_missed_a_stone_climbs_the_next_one(string islands, int missed)
    {
        LevelTemplate map = OneSection.Map(islands);
        using var game = OneSection.Race(map);
        float[] takeOffs = BotTakeOffs(map);
        float floor = game.PlayerPosition.Y;
        for (int jump = 0; jump < missed; jump++)
        {
            game.RunPast(takeOffs[jump]);
            game.Player.Jump();
            game.RunUntilState(PlayerState.OnAir);
            game.RunUntilLanded();
            floor = game.PlayerPosition.Y;
        }

        game.RunUntil(() => game.PlayerPosition.Y < floor - 1);
        for (int tap = 0; tap < 3 && game.Player.GetState() != PlayerState.OnGround; tap++)
        {
            game.RunUntil(() => game.Player.GetState() is not PlayerState.OnAir, withinSeconds: 1);
            if (game.Player.GetState() != PlayerState.OnGround)
            {
                game.Run(0.25f);
                game.Player.Jump();
                game.Step();
            }
        }

        game.RunUntil(() => game.Player.GetState() == PlayerState.OnGround, withinSeconds: 1.5f);

        AssertAboveTheSlowRoad(game, floor, "still on the slow road");
        Assert.True(game.PlayerPosition.X > takeOffs[missed] + 5, $"back on the stone it ran off, at {game.PlayerPosition}");
    }

    /// <summary>
    /// A runner that fell into the pit of a gap and stood at the foot of its far wall until it was turned round, as a slow
    /// person does whose tap to climb comes late, is turned straight back to the wall, and the tap climbs it. It used to jump
    /// back out onto the near deck and run the gap again: 2 to 3 s, which cost a hesitant person up to a second a lap at a wide
    /// gap with a lure.
    /// </summary>
    [Theory]
    [InlineData("gap 5.5 lure", 12.5f)]
    [InlineData("gap 4", 9)]
    public void A_late_tap_at_the_foot_of_a_gap_climbs_out_of_its_pit(string section, float farEdge)
    {
        const float StandingUntilTurned = 0.5f, Late = 0.3f;
        LevelTemplate map = OneSection.Map(section);
        using var game = OneSection.Race(map);

        game.RunUntil(() => game.PlayerPosition.Y < -1 && game.Player.GetState() == PlayerState.OnGround);
        game.RunUntil(() => game.PlayerPosition.X > OneSection.Start + farEdge - 1);
        game.Run(StandingUntilTurned + Late);
        game.Player.Jump();
        game.Run(1.5f);

        Assert.True(
            game.PlayerPosition.X > OneSection.Start + farEdge && game.PlayerPosition.Y > 0,
            $"not out on the far deck, at {game.PlayerPosition}");
    }

    /// <summary>
    /// At the heights that the maps climb, taps this long after the bots' first jump and after the top of each jump, as late as a
    /// person's, get up in as many jumps as a bot's. At 24, or 8 with a turn, they take one jump more, about a second.
    /// </summary>
    [Theory]
    [InlineData(6, false, 0.3f)]
    [InlineData(9, false, 0.3f)]
    [InlineData(23, false, 0.25f)]
    [InlineData(7, true, 0.25f)]
    [InlineData(9, true, 0.3f)]
    public void Late_taps_take_no_more_jumps_than_a_bot_up_the_heights_that_maps_climb(float height, bool turn, float late)
    {
        const float BotLate = 0.05f;
        string climb = turn ? $"climb {height} turn" : $"climb {height}";

        Assert.Equal(JumpsToClimb(climb, height, BotLate), JumpsToClimb(climb, height, late));
    }

    /// <summary>
    /// Bots take the first jump at a climb so far from the face that they meet it at the top of the jump, and a person's, a
    /// reaction time later, meets it as soon, lower down and still rising. From the face's own reach the person's left from the
    /// foot, and the runner began to slide back down a fifth of a second after the bot's.
    /// </summary>
    [Theory]
    [InlineData("climb 9")]
    [InlineData("climb 9 turn")]
    public void A_late_first_jump_at_a_climb_tops_out_on_the_face_with_the_bots(string climb)
    {
        const float Late = 0.25f;
        LevelTemplate map = OneSection.Map(climb);

        Assert.InRange(SecondsToTopOut(Late) - SecondsToTopOut(0), -0.1f, 0.06f);

        float SecondsToTopOut(float late)
        {
            using var game = OneSection.Race(map);
            game.RunPast(OneSection.Start);
            float start = Time.Now;
            game.RunPast(OneSection.LateTakeOff(map, Hint.Climb, late));
            game.Player.Jump();
            game.RunUntilState(PlayerState.ClimbingDown);
            return Time.Now - start;
        }
    }

    /// <summary>
    /// A runner whose first tap at a climb came to nothing stands at the foot till it turns round, and a tap then jumps it away
    /// from the face. Either way it is turned back to the face; it used to run back along the way in for another go, 2 s.
    /// </summary>
    [Theory]
    [InlineData("climb 9", false)]
    [InlineData("climb 9", true)]
    [InlineData("climb 9 turn", false)]
    [InlineData("climb 9 turn", true)]
    public void A_runner_turned_round_at_the_foot_of_a_climb_goes_back_to_it(string climb, bool tapsFacingAway)
    {
        const float Face = OneSection.Start + 5.5f, Near = 1.5f;
        using var game = OneSection.Race(OneSection.Map(climb));
        game.RunPast(Face - Near);
        game.RunUntil(() => game.Player.GetMoveDirection().X < 0, withinSeconds: 1);
        if (tapsFacingAway)
        {
            game.Player.Jump();
        }

        game.Run(1);

        Assert.True(game.PlayerPosition.X > Face - Near, $"ran away from the face, to {game.PlayerPosition}");
    }

    /// <summary>Where the bots leave the ground at each block or stone, a plain jump's take-off.</summary>
    private static float[] BotTakeOffs(LevelTemplate map) => [.. OneSection.TakeOffs(map, Hint.MinDelayed)];

    /// <summary>From one island or stone to the next is at most 1.5 down; the slow road is 4.5 below.</summary>
    private static void AssertAboveTheSlowRoad(TestGame game, float floor, string fault) =>
        Assert.True(game.PlayerPosition.Y > floor - 2, $"{fault}, at {game.PlayerPosition}");

    /// <summary>Climbs, tapping a while after the top of each jump, and counts the jumps until the runner stands up there.</summary>
    private static int JumpsToClimb(string climb, float height, float late)
    {
        LevelTemplate map = OneSection.Map(climb);
        using var game = OneSection.Race(map);
        game.RunPast(OneSection.LateTakeOff(map, Hint.Climb, late));
        bool IsUp() => game.Player.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > height;

        int jumps = 0;
        while (true)
        {
            game.Player.Jump();
            jumps++;
            game.RunUntil(() => game.Player.GetState() is not (PlayerState.OnGround or PlayerState.ClimbingDown), withinSeconds: 1);
            game.RunUntil(() => game.Player.GetState() == PlayerState.ClimbingDown || IsUp(), withinSeconds: 3);
            if (IsUp())
            {
                return jumps;
            }

            game.Run(late);
        }
    }

    /// <summary>
    /// Runs to the section and taps, with a jump in the air allowed, this long after each of the best bot's jumps. Returns the
    /// time it came to the section.
    /// </summary>
    private static float TapAfterBot(TestGame game, float[] botJumps, float late)
    {
        game.RunPast(OneSection.Start);
        float start = Time.Now;
        foreach (float jump in botJumps)
        {
            game.RunUntil(() => Time.Now - start >= jump + late);
            TapWithAirJump(game);
        }

        return start;
    }

    /// <summary>When the best bot leaves the ground and jumps in the air, in seconds after it comes to the section.</summary>
    private static float[] BestBotJumps(LevelTemplate map, int count)
    {
        using var game = OneSection.Race(map, playerHardness: AIPlayerNew.MaxHardness);
        game.RunPast(OneSection.Start);
        float start = Time.Now;
        List<float> jumps = [];
        float lastJump = game.Player.lastJumpTime;
        game.RunUntil(
            () =>
            {
                if (game.Player.lastJumpTime != lastJump)
                {
                    lastJump = game.Player.lastJumpTime;
                    jumps.Add(Time.Now - start);
                }

                return jumps.Count == count;
            },
            withinSeconds: 3);
        return [.. jumps];
    }

    /// <summary>Jumps now, and again in the air this many seconds later.</summary>
    private static void DoubleJump(TestGame game, float secondTap)
    {
        TapWithAirJump(game);
        game.Run(secondTap);
        game.Player.Jump();
    }

    /// <summary>A tap, with a jump in the air allowed after it.</summary>
    private static void TapWithAirJump(TestGame game)
    {
        game.Player.SetDoubleJump(true);
        game.Player.Jump();
    }

    /// <summary>Runs past a fork and fails unless the runner is up on its high road.</summary>
    private static void AssertOnTheHighRoad(TestGame game, float above)
    {
        game.RunPast(OneSection.Start + 16);
        Assert.True(game.PlayerPosition.Y > above, $"took the low road, at {game.PlayerPosition}");
    }

    /// <summary>Runs on until the runner in the air is back on the ground, failing if it met a face and climbed on the way.</summary>
    private static void LandWithoutClimbing(TestGame game) =>
        game.RunUntil(
            () =>
            {
                Assert.False(game.Player.IsClimbing, $"met the face, at {game.PlayerPosition}");
                return game.Player.GetState() == PlayerState.OnGround;
            });
}
