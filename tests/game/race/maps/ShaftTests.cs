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

    private static float SecondsToTheTop(float width, float late)
    {
        LevelTemplate map = OneSection.Map($"shaft {Height} width {width}");
        using var game = OneSection.Race(map);
        Controller runner = game.Player;
        game.RunPast(OneSection.Start + 4.5f);
        runner.Jump();
        float start = Time.Now, touched = float.NaN;
        game.RunUntil(
            () =>
            {
                touched = runner.IsClimbing ? (float.IsNaN(touched) ? Time.Now : touched) : float.NaN;
                if (runner.IsClimbing && Time.Now - touched >= late)
                {
                    runner.Jump();
                    touched = float.NaN;
                }

                return runner.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > Height;
            },
            withinSeconds: 10);
        return Time.Now - start;
    }
}
