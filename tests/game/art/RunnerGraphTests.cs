/*
 * Drives whole races in a test game and checks the animation states the player passes through, in
 * order. RacingOver builds a level from text around the section under test, and MovesShown steps
 * the game while writing down each change of state. Stepping moves the game on, so a second call
 * to MovesShown picks up where the first one stopped.
 */
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class RunnerGraphTests
{
    [Theory]
    [InlineData("ramp 3", "Run")]
    [InlineData("vault", "Run > Vault > Vault End > Run")]
    [InlineData("slide 5", "Run > Slide Start > Slide > Run")]
    [InlineData("drop 2", "Run > Fall > Land > Run")]
    [InlineData("drop 9", "Run > Fall > Plummet > Roll > Run")]
    [InlineData("flip 8", "Run > Handsprings > Run")]
    [InlineData("pole 10", "Run > Fall > Pole > Fall > Land > Run")]
    public void A_runner_shows_the_moves_of_a_section_and_nothing_between_them(string section, string expected)
    {
        using TestGame game = RacingOver(section);

        Assert.Equal(expected, MovesShown(game, seconds: 3.5f));
    }

    [Fact]
    public void A_second_tap_in_the_air_is_a_flip()
    {
        using TestGame game = RacingOver("run 20");
        game.Run(0.5f);
        game.Tap();
        // The window of 0.1 seconds ends before Jump Start gives way to another state, so the next
        // tap still comes in mid-air.
        Assert.Equal("Jump Start", MovesShown(game, seconds: 0.1f));

        game.Tap();

        Assert.Equal("Flip > Fall > Land > Run", MovesShown(game, seconds: 1.5f));
    }

    [Fact]
    public void The_dance_outlasts_the_reset_that_comes_with_it()
    {
        using TestGame game = RacingOver("run 20");
        game.Run(0.5f);

        game.Player.FinishRace(true);
        game.Run(1);

        Assert.Equal("Dance Tree", game.Player.currentAnim.CurrentState);
    }

    private static TestGame RacingOver(string section) => TestGame.Racing(new RaceSetup
    {
        Level = LevelTemplate.FromText($"name Moves\nstart right\nrun 3\n{section}\nrun 24\nfinish teleport").Build,
    });

    /// <summary>
    /// Repeats of the latest state are dropped but a return to an earlier one is kept, hence the
    /// second Run in "Run &gt; Vault &gt; Vault End &gt; Run".
    /// </summary>
    private static string MovesShown(TestGame game, float seconds)
    {
        List<string> moves = [];
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.Step();
            if (moves.LastOrDefault() != game.Player.currentAnim.CurrentState)
            {
                moves.Add(game.Player.currentAnim.CurrentState);
            }
        }

        return string.Join(" > ", moves);
    }
}
