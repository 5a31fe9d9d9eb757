using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A player who is unsure taps on and on, whatever the section asks for, and still gets through it.</summary>
public sealed class TappingOnTests
{
    private const float Height = 9;

    /// <summary>From the wall to the edge of the deck above the way in.</summary>
    private const float ChimneyWidth = 2.5f;

    /// <summary>The bounce up the wall of a turn is where a new player is most unsure.</summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.15f, 1)]
    [InlineData(0.2f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.4f, 1)]
    [InlineData(0.1f, 20)]
    public void Taps_while_rising_from_the_bounce_never_throw_the_runner_under_the_deck(float firstTapAfter, int taps)
    {
        LevelTemplate map = OneSection.Map($"trampoline {Height} turn");
        using var game = OneSection.Race(map);
        game.RunUntilState(PlayerState.OnAir);
        float lip = game.PlayerPosition.X + Reach.Radius - ChimneyWidth;
        game.Run(firstTapAfter);

        float nearest = float.MaxValue;
        for (int tap = 0; tap < taps && !IsOnDeck(game); tap++)
        {
            game.Player.Jump();
            game.Run(0.2f);
            NoteUnderTheDeck();
        }

        game.RunUntil(
            () =>
            {
                NoteUnderTheDeck();
                return IsOnDeck(game);
            },
            withinSeconds: 4);
        Assert.True(nearest > lip, $"thrown back to x {nearest}, past the deck's edge at {lip}");

        void NoteUnderTheDeck() => nearest = MathF.Min(nearest, game.PlayerPosition.Y < Height ? game.PlayerPosition.X : nearest);
    }

    /// <summary>
    /// A player who is unsure taps on and on, steadily or in fits, from the run-up to the top of the wall. However the beats
    /// fall, the runner stands on the deck within a second of a clean bounce. Taps used to jump it over the pad onto the wall low
    /// down, or cut the bounce short there, and leave it climbing the rest at a tap a jump; at a beat of 0.4 s or slower it was
    /// often turned round below the lip and fell back beside the pad, 2 to 4 s.
    /// </summary>
    [Theory]
    [InlineData(9, 0.15f)]
    [InlineData(9, 0.25f)]
    [InlineData(9, 0.4f)]
    [InlineData(9, 0.5f)]
    [InlineData(9, 0.6f)]
    [InlineData(9, 0.8f)]
    [InlineData(9, 0.5f, 0.5f, 1f)]
    [InlineData(9, 0.2f, 0.45f, 0.3f, 0.7f, 0.25f)]
    [InlineData(12, 0.5f)]
    [InlineData(16, 0.4f)]
    public void Tapping_at_any_beat_up_the_wall_of_a_turn_costs_at_most_a_second(float height, params float[] beats)
    {
        const int Phases = 6;
        const float Costs = 1;
        LevelTemplate map = OneSection.Map($"trampoline {height} turn");
        float clean = SecondsTapping(map, [], 0, game => IsOnDeck(game, height));

        for (int phase = 0; phase < Phases; phase++)
        {
            float first = beats.Sum() * phase / Phases;
            float late = SecondsTapping(map, beats, first, game => IsOnDeck(game, height)) - clean;
            Assert.True(late < Costs, $"on the deck {late:F2} s after a clean bounce, tapping from {first:F2} s");
        }
    }

    /// <summary>
    /// From the run-up until the runner is where it should be, tapping at these beats over and over from a moment in the first.
    /// </summary>
    private static float SecondsTapping(LevelTemplate map, float[] beats, float first, Func<TestGame, bool> arrived)
    {
        using var game = OneSection.Race(map);
        game.RunPast(OneSection.Start - 2);
        float start = Time.Now;
        float tap = start + first;
        for (int beat = 0; !arrived(game); game.Step())
        {
            if (beats.Length > 0 && Time.Now >= tap)
            {
                game.Player.Jump();
                tap += beats[beat++ % beats.Length];
            }

            Assert.True(Time.Now - start < 12, $"not there, at {game.PlayerPosition}");
        }

        return Time.Now - start;
    }

    /// <summary>
    /// A player who taps on and on down a pole still gets to the foot. A tap used to throw the runner up off it, into the far
    /// wall or back onto the way in, and the pole, which reaches above the edge, took it again. What taps still cost is the
    /// slower slide down a wall the runner clings to, and a jump in the air that carries it back to the edge, once.
    /// </summary>
    [Theory]
    [InlineData("pole 10", 10, 2.5f)]
    [InlineData("pole 10 turn", 10, 4.5f)]
    [InlineData("pole 24 turn", 24, 4.5f)]
    public void Tapping_at_any_beat_down_a_pole_still_reaches_the_foot(string section, float height, float costs)
    {
        bool AtTheFoot(TestGame game) => game.PlayerPosition.Y < 1.2f - height;
        AssertTappingCostsLess(OneSection.Map(section), [0.2f, 0.3f, 0.4f, 0.5f, 0.7f, 1], phases: 4, costs, AtTheFoot, "at the foot");
    }

    /// <summary>
    /// A player who taps on and on off the edge of a drop that turns gets out under the deck. A jump from the edge meets the
    /// wall high up, and each kick off it carries the runner back to the edge, where it is turned back to the wall a little
    /// lower down. Once it falls below the deck on its way back, it is turned out under the deck; it used to meet the wall and
    /// kick off it again, until it was low enough to kick out under the deck, up to 6.3 s after a clean fall.
    /// </summary>
    [Theory]
    [InlineData(6.5f)]
    [InlineData(10)]
    [InlineData(24)]
    public void Tapping_at_any_beat_off_the_edge_of_a_drop_with_a_turn_costs_less_than_four_seconds(float height)
    {
        bool OutUnderTheDeck(TestGame game) => game.PlayerPosition.Y < 1.2f - height && game.PlayerPosition.X < OneSection.Start;
        AssertTappingCostsLess(
            OneSection.Map($"drop {height} turn"),
            [0.15f, 0.2f, 0.25f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 1],
            phases: 8,
            costs: 3.8f,
            OutUnderTheDeck,
            "out under the deck");
    }

    /// <summary>
    /// Taps at each steady beat, from as many moments in the first beat as there are phases, and holds every way down to less
    /// than the given seconds more than a clean one.
    /// </summary>
    private static void AssertTappingCostsLess(
        LevelTemplate map, float[] beats, int phases, float costs, Func<TestGame, bool> arrived, string where)
    {
        float clean = SecondsTapping(map, [], 0, arrived);
        foreach (float beat in beats)
        {
            for (int phase = 0; phase < phases; phase++)
            {
                float late = SecondsTapping(map, [beat], beat * phase / phases, arrived) - clean;
                Assert.True(late < costs, $"{where} {late:F2} s after a clean way down, tapping every {beat} s");
            }
        }
    }

    private static bool IsOnDeck(TestGame game, float height = Height) =>
        game.Player.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > height;
}
