using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A person kicks off each wall of a shaft a reaction time after touching it, where a bot kicks at once.</summary>
public sealed class ShaftTests
{
    private const float Height = 12;

    /// <summary>In the narrowest shaft a runner meets each wall still rising, and a late kick loses next to no height.</summary>
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.25f)]
    [InlineData(0.3f)]
    public void A_late_kick_costs_little_in_a_narrow_shaft(float late)
    {
        float onTime = SecondsToTheTop(width: 2.5f, late: 0);

        float taken = SecondsToTheTop(width: 2.5f, late);

        Assert.True(taken - onTime <= 0.6f, $"{taken:0.00} s up the shaft, {onTime:0.00} s kicking at once");
    }

    /// <summary>
    /// A person kicks a reaction time late, and now and then a tap is missed and the next comes half a second after it. In the
    /// narrowest shaft the runner has slid only a little by then, and the miss costs about a second up 12; in one 3.5 wide it
    /// met the wall at the top of its jump, the slide gathers pace while the finger is slow, and the miss costs 3.
    /// </summary>
    [Fact]
    public void A_missed_kick_costs_about_a_second_in_a_narrow_shaft()
    {
        const float Width = 2.5f, Late = 0.3f, Miss = 0.5f;
        float onTime = SecondsToTheTop(Width, late: 0);

        float taken = SecondsToTheTop(Width, Late, missedKick: 2, missedFor: Miss);

        Assert.True(taken - onTime <= 1.2f, $"{taken:0.00} s up the shaft, {onTime:0.00} s kicking at once");
    }

    /// <summary>A person whose tap at the foot is missed stands at the far wall until the runner turns round of itself.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(" turn")]
    public void A_runner_that_turned_round_at_the_foot_of_a_shaft_comes_straight_back_in(string turn)
    {
        const float Near = OneSection.Start + 4, Far = Near + 3;
        LevelTemplate map = OneSection.Map($"shaft {Height} width 3{turn}");
        using var game = OneSection.Race(map);
        game.RunUntil(() => game.PlayerPosition.X > Near && game.Player.GetMoveDirection().X < 0);
        float nearest = float.MaxValue;

        game.RunUntil(
            () =>
            {
                nearest = MathF.Min(nearest, game.PlayerPosition.X);
                return game.Player.GetMoveDirection().X > 0 && game.PlayerPosition.X > Far - 1;
            },
            withinSeconds: 2);

        Assert.True(nearest > Near - 2.5f, $"ran out of the shaft to x {nearest}");
    }

    /// <summary>
    /// A person's first tap can come after the runner has stood at the far wall long enough to turn round. It used to land as
    /// the runner ran back to the doorway, and jumped it at the near wall, whose foot is open, or out of the shaft: a hesitant
    /// person lost 2 s there in one race in ten.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" turn")]
    public void A_tap_that_comes_after_the_runner_turned_round_at_the_foot_still_goes_up_the_far_wall(string turn)
    {
        const float Near = OneSection.Start + 4, Width = 2.5f, Late = 0.25f;
        LevelTemplate map = OneSection.Map($"shaft {Height} width {Width}{turn}");
        using var game = OneSection.Race(map);
        game.RunUntil(() => game.PlayerPosition.X > Near && game.Player.GetMoveDirection().X < 0);
        game.Run(Late);

        game.Player.Jump();
        game.RunUntil(() => game.Player.IsClimbing, withinSeconds: 1);

        Assert.True(game.PlayerPosition.X > Near + Width / 2, $"climbing at x {game.PlayerPosition.X}, not the far wall");
    }

    /// <summary>
    /// The near wall stands over the doorway, so a runner that slides down it after a missed kick drops off its foot, facing it.
    /// It used to run out through the doorway and back in, and then jump from the floor: more than a second.
    /// </summary>
    [Fact]
    public void A_runner_that_slid_off_the_foot_of_the_near_wall_stays_in_the_shaft()
    {
        const float Near = OneSection.Start + 4;
        LevelTemplate map = OneSection.Map($"shaft {Height} width 2.5");
        using var game = OneSection.Race(map);
        Controller runner = game.Player;
        game.RunPast(OneSection.Start + 4.5f);
        runner.Jump();
        game.RunUntil(() => runner.IsClimbing, withinSeconds: 1);
        runner.Jump();
        game.RunUntil(() => runner.IsClimbing, withinSeconds: 1);
        float nearest = float.MaxValue;

        game.RunUntil(
            () =>
            {
                nearest = MathF.Min(nearest, game.PlayerPosition.X);
                return runner.GetState() == PlayerState.OnGround && runner.GetMoveDirection().X > 0;
            },
            withinSeconds: 2);

        Assert.True(nearest > Near - 0.5f, $"ran out of the shaft to x {nearest}");
    }

    /// <summary>
    /// A shaft takes a whole number of kicks, and one without a turn is left only by a kick off the near wall, so a runner
    /// that slid while a missed tap and the next one came needs two kicks more, a second, wherever the best kicks have no
    /// height to spare at the top. Kicking a person's reaction after the top of each rise and missing one, up the heights that
    /// the maps use, takes as many kicks as kicking at once; up 12, 13, 18 and 22, or 10, 16 and 24 with a turn, it took two
    /// more.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, false)]
    [InlineData(11, false)]
    [InlineData(16, false)]
    [InlineData(20, false)]
    [InlineData(8, true)]
    [InlineData(12, true)]
    [InlineData(17, true)]
    [InlineData(18, true)]
    [InlineData(23, true)]
    public void A_missed_kick_takes_no_more_kicks_than_a_bot_up_the_heights_that_maps_use(float height, bool turn)
    {
        const float BotLate = 0.1f, Late = 0.25f, Miss = 0.45f;
        string shaft = turn ? $"shaft {height} width 2.5 turn" : $"shaft {height} width 2.5";
        int botKicks = KicksToTheTop(shaft, height, BotLate);

        int[] missed = [.. Enumerable.Range(0, botKicks).Select(kick => KicksToTheTop(shaft, height, Late, kick, Miss))];

        Assert.All(missed, kicks => Assert.Equal(botKicks, kicks));
    }

    /// <summary>Jumps in, kicks off each wall a while after the top of its rise, and counts the kicks until the runner stands above.</summary>
    private static int KicksToTheTop(string shaft, float height, float late, int missedKick = -1, float missedFor = 0)
    {
        LevelTemplate map = OneSection.Map(shaft);
        using var game = OneSection.Race(map);
        Controller runner = game.Player;
        bool IsUp() => runner.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > height;
        game.RunPast(OneSection.Start + 4.5f);
        runner.Jump();
        for (int kicks = 0; ; kicks++)
        {
            game.RunUntil(() => runner.GetState() == PlayerState.ClimbingDown || IsUp(), withinSeconds: 3);
            if (IsUp())
            {
                return kicks;
            }

            game.Run(late + (kicks == missedKick ? missedFor : 0));
            runner.Jump();
            game.RunUntil(() => runner.GetState() is not PlayerState.ClimbingDown, withinSeconds: 1);
        }
    }

    /// <param name="missedKick">The kick, counted from the first off a wall, that comes <paramref name="missedFor"/> later still.</param>
    private static float SecondsToTheTop(float width, float late, int missedKick = -1, float missedFor = 0)
    {
        LevelTemplate map = OneSection.Map($"shaft {Height} width {width}");
        using var game = OneSection.Race(map);
        Controller runner = game.Player;
        game.RunPast(OneSection.Start + 4.5f);
        runner.Jump();
        float start = Time.Now, touched = float.NaN;
        int kicks = 0;
        game.RunUntil(
            () =>
            {
                touched = runner.IsClimbing ? (float.IsNaN(touched) ? Time.Now : touched) : float.NaN;
                if (runner.IsClimbing && Time.Now - touched >= late + (kicks == missedKick ? missedFor : 0))
                {
                    runner.Jump();
                    touched = float.NaN;
                    kicks++;
                }

                return runner.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > Height;
            },
            withinSeconds: 10);
        return Time.Now - start;
    }
}
