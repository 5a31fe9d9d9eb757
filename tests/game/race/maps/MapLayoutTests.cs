/*
 * Feeds short map texts to the layout loader and checks either the refusal or the finished plan.
 * Each test writes its map as one string with semicolons between lines, which Load turns into a
 * map text under a fixed file name. Malformed maps must throw a ContentException that carries
 * file, line and reason; valid ones yield a MapPlan whose exits, looked up by line number, show
 * how starred and growing sizes were worked out.
 */
using Vaultplay.Maps;

namespace Vaultplay.Game.Tests;

public sealed class MapLayoutTests
{
    [Theory]
    [InlineData("start right; jump 4", 3, "unknown section 'jump'")]
    [InlineData("start right; gap", 3, "'gap' needs a number from 2.5 to 7 for its width")]
    [InlineData("start right; gap 40", 3, "not '40'")]
    [InlineData("start right; gap NaN", 3, "not 'NaN'")]
    [InlineData("start right; hurdle 1 count 1.5", 3, "a whole number")]
    [InlineData("start right; gap 4 turn", 3, "does not know 'turn'")]
    [InlineData("start right; gap 4 up 1 up 1", 3, "given twice")]
    [InlineData("run 4; start right", 2, "must come before the first section")]
    [InlineData("start right; finish teleport; run 4", 4, "nothing can follow the finish")]
    [InlineData("start right", 0, "at least one section")]
    [InlineData("start right; run 2; gap 5 up 2; finish teleport", 4, "narrow the gap")]
    [InlineData("start right; drop 3 turn; finish teleport", 3, "a turn needs a height of at least 6.5")]
    [InlineData("start right; pole 6 turn; finish teleport", 3, "a turn needs a height of at least 6.5, not 6")]
    [InlineData("start right; zipline 10 down 4.5; finish teleport", 3, "a zipline this wide goes down by at most 4")]
    [InlineData("start right; run *; finish teleport", 3, "no lap to close")]
    [InlineData("start right; shaft 8 turn; run *", 4, "lacks a turn")]
    [InlineData("start right; shaft 8 turn; run *; drop 7 turn; run *", 6, "ends 1 too high")]
    [InlineData("start right; shaft 8 turn; run 4; drop * turn; run *", 6, "too far right; it needs a 'run *' going left")]
    [InlineData("start left; run 24; shaft 8 turn; run *; drop * turn", 5, "must still make up 12")]
    [InlineData("start right; run 20; shaft 7 turn; gap 4; finish teleport", 5, "run of line 3; it would clear it 2 higher")]
    public void A_malformed_map_is_refused_with_its_file_line_and_reason(string lines, int line, string reason)
    {
        ContentException refusal = Assert.Throws<ContentException>(() => Load(lines));

        Assert.Equal(("maps/test.map", line), (refusal.File, refusal.Line));
        Assert.Contains(reason, refusal.Reason);
    }

    /// <summary>The most that the refusal allows is allowed.</summary>
    [Fact]
    public void A_zipline_goes_down_by_as_much_as_two_fifths_of_its_width() =>
        Load("start right; zipline 10 down 4; run 4; finish teleport");

    [Theory]
    [InlineData("start right; run *; shaft 9 turn; step 2; run *; drop * turn; run *")]
    [InlineData("start left; run *; drop 14 turn; run *; hurdle 1; ramp * angle 25; climb 9 turn; run *")]
    [InlineData("start right; run 9; teleport up 8+ back 9; gap 4; teleport down * back *")]
    public void Stars_close_the_lap_whichever_sections_they_are_on(string lines)
    {
        MapPlan plan = Load(lines);

        // Exits are measured from the start, so the length of the last line's exit is the gap left
        // in the lap.
        Assert.InRange(plan.Exits[plan.Script.Lines[^1].Number].Length(), 0, Area.Tolerance);
    }

    [Theory]
    [InlineData("start right; run 20; shaft 7+ turn; gap 4; finish teleport", 9)]
    [InlineData("start right; gap 4; drop 7+ turn; run 4; finish teleport", 9)]
    [InlineData("start right; run 20; shaft 12+ turn; gap 4; finish teleport", 12)]
    public void A_growing_height_grows_just_enough_to_clear_the_other_storey(string lines, float height)
    {
        MapPlan plan = Load(lines);

        Assert.Equal(height, MathF.Abs(plan.Exits[4].Y), precision: 2);
    }

    private static MapPlan Load(string lines) =>
        MapLayout.Load("maps/test.map", $"name Test # a comment\r\n{lines.Replace(';', '\n')}");
}
