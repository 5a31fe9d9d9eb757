/*
 * Checks the jobs that SectionSamples makes up from a seed: Of tries out a single section, and
 * Mixed chains several. Both give titled map texts that alternate between starting right and
 * starting left. The tests strip the titles back to plain section lines, and AssertWithinRanges
 * and IsCorner parse those against the section's own parameters.
 */
using System.Globalization;
using Vaultplay.Maps;

namespace Vaultplay.Tools.Tests;

/// <summary>The small maps that <c>maps sections</c> makes up to try each section out.</summary>
public sealed class SectionSampleTests
{
    /// <summary>
    /// For step, two sizes times count left out or 5 make four corners. For ramp, two sizes times
    /// angle left out, 10 or 25 make six.
    /// </summary>
    public static TheoryData<string, string[]> Corners => new()
    {
        { "step", ["step 0.5", "step 0.5 count 5", "step 2.2", "step 2.2 count 5"] },
        { "ramp", ["ramp 1", "ramp 1 angle 10", "ramp 1 angle 25", "ramp 10", "ramp 10 angle 10", "ramp 10 angle 25"] },
    };

    /// <summary>An option is tried left out, and at both ends unless leaving it out means its lowest value.</summary>
    [Theory]
    [MemberData(nameof(Corners))]
    public void A_section_is_tried_at_every_corner_of_its_ranges_and_in_between_both_ways(string name, string[] corners)
    {
        Section section = Sections.Find(name)!;
        MapJob[] jobs = [.. new SectionSamples(seed: 3).Of(section)];

        // Even indexes are the jobs that start right; cutting off their prefix leaves the bare
        // section lines.
        string[] lines = [.. jobs.Where((_, index) => index % 2 == 0).Select(job => job.Title["right: ".Length..])];
        // Rebuilding all the titles from half of them proves that each line comes twice, first
        // right and then left.
        Assert.Equal(jobs.Select(job => job.Title), lines.SelectMany(line => new[] { $"right: {line}", $"left: {line}" }));
        // The title holds both parts of the map: "right: step 0.5" must belong to the text "start
        // right", "step 0.5", "name Sample", "finish teleport".
        Assert.All(jobs, job => Assert.Equal(
            (60, 3, true, $"start {job.Title.Split(':')[0]}\n{job.Title.Split(": ")[1]}\nname Sample\nfinish teleport"),
            (job.Id, job.Seed, job.IsSample, job.Text)));
        Assert.All(jobs, job => Assert.NotNull(job.ToTemplate().Plan));

        // The first argument is the superset: every expected corner must be among the lines, which
        // may hold more.
        Assert.Subset(lines.ToHashSet(), corners.ToHashSet());
        string[] between = [.. lines.Except(corners)];
        Assert.InRange(between.Length, 1, 4);
        Assert.All(between, line => AssertWithinRanges(section, line));
    }

    /// <summary>The gap has 32 corners: each seed tries twelve of them, and a few lines in between with options and flags.</summary>
    [Fact]
    public void A_section_with_more_corners_than_are_worth_racing_tries_a_few_and_other_ones_on_another_seed()
    {
        Section gap = Sections.Find("gap")!;
        string[][] lines = [.. new[] { 1, 2, 3 }.Select(seed => new SectionSamples(seed).Of(gap).Select(job => job.Title).ToArray())];

        // The titles count both headings, so twelve corners and up to four lines in between come
        // to 24 to 32.
        Assert.All(lines, each => Assert.InRange(each.Length, 2 * 12, 2 * (12 + 4)));
        // The same seed must give the same titles in the same order.
        Assert.Equal(lines[0], new SectionSamples(1).Of(gap).Select(job => job.Title));
        string[] tried = [.. lines.SelectMany(each => each).Where(line => line.StartsWith("right: ")).Select(line => line[7..])];
        // One seed tries only twelve corners, so more than twelve different ones show that the
        // seeds choose differently.
        Assert.True(tried.Where(line => IsCorner(gap, line)).Distinct().Count() > 12, string.Join(", ", tried));
        // More than two words means that something follows the section's name and size.
        Assert.Contains(tried, line => !IsCorner(gap, line) && line.Split(' ').Length > 2);
    }

    [Fact]
    public void The_mixed_samples_chain_six_sections_that_load_starting_either_way()
    {
        MapJob[] medleys = [.. new SectionSamples(seed: 5).Mixed()];

        Assert.Equal(40, medleys.Length);
        Assert.All(medleys, (medley, index) =>
        {
            string heading = index % 2 == 0 ? "right" : "left";
            string[] lines = medley.Text.Split('\n');
            // Nine lines are the start, six sections, the name and the finish.
            Assert.Equal((9, $"start {heading}", "name Sample", "finish teleport"), (lines.Length, lines[0], lines[^2], lines[^1]));
            Assert.Equal($"{heading}: {string.Join("; ", lines[1..^2])}", medley.Title);
            Assert.NotNull(medley.ToTemplate().Plan);
        });
        Assert.True(medleys.SelectMany(medley => medley.Text.Split('\n')[1..^2]).Select(line => line.Split(' ')[0]).Distinct().Count() > 10);
        Assert.NotEqual(medleys.Select(medley => medley.Title), new SectionSamples(seed: 6).Mixed().Select(medley => medley.Title));
    }

    /// <summary>A line's size comes first, then options by name with their numbers, and flags alone.</summary>
    private static void AssertWithinRanges(Section section, string line)
    {
        string[] words = line.Split(' ');
        Assert.Equal(section.Name, words[0]);
        Assert.True(section.Parameters[0].Allows(Number(words[1])), line);
        for (int word = 2; word < words.Length; word++)
        {
            // Single throws on a word that names no parameter, so an unknown option fails the test
            // too.
            Parameter parameter = section.Parameters.Single(each => each.Name == words[word]);
            if (parameter.Kind != ParameterKind.Flag)
            {
                // The increment steps over the number: in "step 2.2 count 5", word 2 is the
                // option, word 3 its value, and the loop ends.
                Assert.True(parameter.Allows(Number(words[++word])), line);
            }
        }
    }

    /// <summary>
    /// Words that are no numbers pass, so names and flags do not matter. The number at index 1 is
    /// held against the first parameter and any other against the parameter named just before it.
    /// Each must equal an end of its range exactly, so "step 1" is no corner.
    /// </summary>
    private static bool IsCorner(Section section, string line)
    {
        string[] words = line.Split(' ');
        return words.Select((word, index) => (word, index)).All(each =>
            !float.TryParse(each.word, CultureInfo.InvariantCulture, out float value)
            || (each.index == 1 ? section.Parameters[0] : section.Parameters.Single(parameter => parameter.Name == words[each.index - 1]))
                is { } parameter && (value == parameter.Min || value == parameter.Max));
    }

    /// <summary>
    /// The invariant culture reads the point as a decimal point whatever the machine's language.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
