/*
 * Feeds FramePacer clock readings in seconds and checks how many whole frames it plays for them
 * and how much time it skips.
 */
namespace Vaultplay.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(144, 600, 0)]
    [InlineData(60, 600, 0)]
    [InlineData(25, 600, 0)]
    [InlineData(6, 300, 5)]
    public void Play_keeps_its_speed_until_five_frames_at_once_are_too_few(int drawnPerSecond, int played, int skipped)
    {
        var pacer = new FramePacer(start: 0);

        // At 6 turns a second each turn spans 10 frames but plays 5, so 60 turns play 300 and skip
        // 5 seconds' worth. The list is needed because two sums read it, and a lazy query would
        // advance the pacer twice.
        var turns = Enumerable.Range(1, 10 * drawnPerSecond)
            .Select(turn => pacer.Advance((double)turn / drawnPerSecond)).ToList();

        Assert.InRange(turns.Sum(turn => turn.Frames), played - 1, played + 1);
        Assert.Equal(skipped, turns.Sum(turn => turn.SkippedSeconds), tolerance: 0.05);
    }

    [Fact]
    public void A_screen_that_wakes_us_a_hair_late_does_not_make_frames_double_up()
    {
        var pacer = new FramePacer(start: 0);
        pacer.Advance(0);

        Assert.Equal(1, pacer.Advance(2.0 / Time.FramesPerSecond + 0.001).Frames);
    }
}
