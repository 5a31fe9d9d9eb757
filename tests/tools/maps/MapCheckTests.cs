using Vaultplay.Maps;

namespace Vaultplay.Tools.Tests;

public sealed class MapCheckTests
{
    private const string Sample = "name Sample\nstart right\nrun 4\nshaft 8+ turn\ngap 4 up 1\nfinish teleport";

    public static TheoryData<string, string> Breakages => new()
    {
        { "no hints", "did not finish a lap" },
        { "no floor", "left the map" },
        { "a false short cut in the route", "route distance rise" },
        { "a buried arrival", "inside a solid" },
        { "a pit with no way out", "dropped at" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_map_fails_with_the_reason_and_the_place(string breakage, string reason)
    {
        LevelTemplate map = LevelTemplate.FromText(Sample);
        Break(map.Plan, breakage);

        string? failure = MapCheck.Run(map, id: 1, seed: 1, isSample: true).Failure;

        Assert.Contains(reason, failure);
        Assert.Matches(@"at \(.+\), in the \w+ of line \d", failure);
    }

    [Fact]
    public void A_sound_map_reports_the_best_time_as_its_record_and_each_seed_races_it_anew()
    {
        LevelTemplate map = LevelTemplate.FromText(Sample);

        MapReport[] reports = [.. new[] { 1, 2 }.Select(seed => MapCheck.Run(map, id: 1, seed, isSample: true))];

        Assert.All(reports, report => Assert.Null(report.Failure));
        MapReport first = reports[0];
        Assert.InRange(first.Record, 2.7f * first.LapTimes[100], 3 * first.LapTimes[100] + 0.01f);
        Assert.True(first.LapTimes[0] > first.LapTimes[100], $"laps {string.Join(", ", first.LapTimes)}");
        Assert.NotEqual(first.LapTimes.Values, reports[1].LapTimes.Values);
    }

    [Theory]
    [InlineData("run 24\nhurdle 1 count 4\nrun 24\nhurdle 1 count 4", "skill does not pay")]
    [InlineData("shaft 12", "it must take 12 to 35")]
    [InlineData("gap 40", "line 3")]
    public void A_map_that_is_no_good_race_fails(string lines, string reason)
    {
        LevelTemplate map = LevelTemplate.FromText($"name Dull\nstart right\n{lines}\nfinish teleport");

        Assert.Contains(reason, MapCheck.Run(map, id: 1, seed: 1).Failure);
    }

    [Fact]
    public void A_person_who_taps_later_and_misses_more_is_slower()
    {
        LevelTemplate map = LevelTemplate.FromText("name Bars\nstart right\nrun 6\nhurdle 1 lure\nmonkeybars 10\nrun 6\nmonkeybars 16\nrun 8\nfinish teleport");

        Dictionary<string, PersonResult> people =
            MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 6).People.ToDictionary(person => person.Kind);

        Assert.Equal(["person", "hesitant", "sharp"], people.Keys);
        Assert.All(people.Values, person => Assert.Equal(6, person.Races));
        Assert.True(people["sharp"].Seconds < people["person"].Seconds, $"sharp {people["sharp"]}, average {people["person"]}");

        // Where the time goes, line by line, adds up to a lap.
        Assert.All(people.Values, person => Assert.Equal(person.Seconds / 3, person.Lines.Values.Sum(), 0.05f));
        Assert.Equal(Enumerable.Range(2, 8), people["person"].BotLines.Keys);
    }

    /// <summary>On the first map the bots are over a second a lap quicker than any person; on the second they are slower.</summary>
    [Theory]
    [InlineData("run 6\nhurdle 1 count 4\nrun 6\ngap 4 up 1\nrun 6", 0)]
    [InlineData("run 6\nhurdle 1 lure\nmonkeybars 10\nrun 6\nhurdle 1 lure\nrun 8", 4)]
    public void A_person_wins_a_race_only_by_finishing_before_both_bots(string lines, int wins)
    {
        LevelTemplate map = LevelTemplate.FromText($"name Duel\nstart right\n{lines}\nfinish teleport");

        // Four races take two fields of three people, the second with one of them counted.
        List<PersonResult> people = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 4).People;

        Assert.All(people, person => Assert.Equal((wins, 4), (person.Wins, person.Races)));
    }

    public static TheoryData<int, int, float, string?> PeoplesShares => new()
    {
        { 10, 6, 50, null },
        { 9, 6, 50, "people win too few races: person 9 of 30 against two bots at level 30, fewer than one in 3" },
        { 10, 5, 50, "people win too few races: hesitant 5 of 30 against two bots at level 10, fewer than one in 5" },
        { 10, 6, 55, "a sharp person is no quicker than an average one: 55.0 s against 55.0 s" },
    };

    [Theory]
    [MemberData(nameof(PeoplesShares))]
    public void A_map_fails_unless_people_win_their_share_and_skill_shows(int personWins, int hesitantWins, float sharpSeconds, string? failure)
    {
        List<PersonResult> people =
        [
            Person("person", level: 30, oneIn: 3, personWins, seconds: 55),
            Person("hesitant", level: 10, oneIn: 5, hesitantWins, seconds: 60),
            Person("sharp", level: 30, oneIn: 0, wins: 0, sharpSeconds),
        ];

        Assert.Equal(failure, PersonResult.Unfairness(people));
    }

    /// <summary>A tap a reaction time after the moment to let go flies off backwards, so a person goes by the runner's turns.</summary>
    /// <remarks>Tapping a turn later costs a person a turn and now and then a climb out of the pit; tapping a reaction time
    /// late cost the average and the sharp person ten seconds a lap and more.</remarks>
    [Fact]
    public void A_person_lets_go_of_a_circling_bar_in_its_rhythm()
    {
        const int BarLine = 5;
        LevelTemplate map = LevelTemplate.FromText("name Bar\nstart right\nhurdle 1 lure\nrun 10\nbar 9\nrun 10\nfinish teleport");

        List<PersonResult> people = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 6).People;

        Assert.All(people, person => Assert.InRange(person.Lines[BarLine] - person.BotLines[BarLine], -1, 4));
    }

    /// <summary>
    /// A person lets go where its brain would have, one turn on. Timed by the clock instead, it let go later round the bar than
    /// the brain, since the runner comes round sooner on its first turn, and too steep a throw falls short into the pit: on
    /// these bars the average and the sharp person lost 0.45 and 0.9 s between them, now 0.25 and 0.6.
    /// </summary>
    [Theory]
    [InlineData("shaft 11 width 2.5", "bar 8", 0.35f)]
    [InlineData("monkeybars 14", "bar 11", 0.7f)]
    public void A_person_lets_go_of_a_circling_bar_where_its_brain_would(string before, string bar, float mostSeconds)
    {
        const int BarLine = 6;
        LevelTemplate map = LevelTemplate.FromText($"name Bar\nstart right\nhurdle 1 lure\nrun 10\n{before}\n{bar}\nrun 10\nfinish teleport");

        List<PersonResult> people = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 30).People;

        float[] losses =
            [.. people.Where(person => person.Kind != "hesitant").Select(person => person.Lines[BarLine] - person.BotLines[BarLine])];
        Assert.InRange(losses.Average(), -1, mostSeconds);
    }

    /// <summary>
    /// A hesitant person's jump for a bar to hang from comes half a second after the bots' hint begins, when it has run off the
    /// edge: it cost the hesitant person 0.7 to 1 s a bar until the near deck ran on under the bar.
    /// </summary>
    [Theory]
    [InlineData("bar 9 hang", "hesitant", 0.5f)]
    [InlineData("bar 11 hang", "hesitant", 0.5f)]
    [InlineData("bar 11 hang", "person", 0.3f)]
    public void People_lose_little_at_a_bar_to_hang_from(string bar, string kind, float mostSeconds)
    {
        const int BarLine = 5;
        LevelTemplate map = LevelTemplate.FromText($"name Bar\nstart right\nhurdle 1 lure\nrun 10\n{bar}\nrun 10\nfinish teleport");

        PersonResult person = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 12).People.Single(one => one.Kind == kind);

        Assert.InRange(person.Lines[BarLine] - person.BotLines[BarLine], -1, mostSeconds);
    }

    /// <summary>
    /// A late jump used to clip a block's top, a missed one to turn the runner round for another run at it, and a late landing to
    /// pass over the next hurdle's hint: 0.3 s a hurdle for a person, 0.6 to 0.9 for a hesitant one. A hesitant person who lands
    /// late from one block is late for the next, so a pair still costs it more.
    /// </summary>
    [Theory]
    [InlineData("person", 0.15f)]
    [InlineData("hesitant", 0.45f)]
    public void People_lose_little_at_hurdles(string kind, float mostSecondsAHurdle)
    {
        var hurdlesOnLine = new Dictionary<int, int> { [5] = 2, [7] = 1 };
        LevelTemplate map = LevelTemplate.FromText(
            "name Hurdles\nstart right\nhurdle 1 lure\nrun 10\nhurdle 1.4 count 2\nrun 8\nhurdle 1.8\nrun 10\nfinish teleport");

        PersonResult person = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 12).People.Single(one => one.Kind == kind);

        Assert.All(
            hurdlesOnLine,
            line => Assert.InRange((person.Lines[line.Key] - person.BotLines[line.Key]) / line.Value, -1, mostSecondsAHurdle));
    }

    /// <summary>
    /// A knock-back block cleared a jump only up to 0.4 s after the bots', and a runner that missed its jump met the hint for
    /// another only once it was coming on again, so that a person's tap a reaction later ran into the block again: a hesitant
    /// person lost 0.3 s a bumper, most of it to the one tap in ten that it misses.
    /// </summary>
    [Fact]
    public void A_hesitant_person_loses_little_at_bumpers()
    {
        int[] bumperLines = [5, 7, 9];
        LevelTemplate map = LevelTemplate.FromText(
            "name Bumpers\nstart right\nhurdle 1 lure\nrun 10\nbumper\nrun 10\nbumper\nrun 10\nbumper\nrun 24\nrun 24\nfinish teleport");

        PersonResult person = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 30).People.Single(one => one.Kind == "hesitant");

        Assert.InRange(bumperLines.Average(line => person.Lines[line] - person.BotLines[line]), -1, 0.18);
    }

    /// <summary>
    /// A runner that missed a bumper's jump is asked again low down before the block, just where a person's late jump leaves the
    /// ground. One that met that hint in the air as it left, or before its own late tap had come, was left with a jump to make
    /// on landing, which came in the next section: on a trampoline with a turn it cut the bounce short, and a hesitant person
    /// lost 0.55 s a lap there, 0.3 at a drop with a turn.
    /// </summary>
    [Theory]
    [InlineData("trampoline 10+ turn")]
    [InlineData("drop 8 turn")]
    public void A_late_jump_over_a_bumper_leaves_no_jump_behind_for_the_next_section(string next)
    {
        const int NextLine = 6;
        LevelTemplate map = LevelTemplate.FromText($"name Bumper\nstart right\nhurdle 1 lure\nrun 10\nbumper\n{next}\nrun 10\nfinish teleport");

        PersonResult person = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 30).People.Single(one => one.Kind == "hesitant");

        Assert.InRange(person.Lines[NextLine] - person.BotLines[NextLine], -1, 0.15f);
    }

    /// <summary>
    /// Up a zigzag a person's jump used to come when the runner already stood at the wall, and a missed one stood it there till
    /// it turned round: a hesitant person lost 0.8 s a floor. Then, asked to kick only after a weak bot's wait, it kicked a
    /// reaction time after that, when the runner had slid a long way, and a kick made again after a missed tap came once it stood
    /// at the foot of the wall: 0.4 s a floor. At a high step the hesitant person jumped after a weak bot's wait and a reaction,
    /// past the last place that clears it, and climbed it every time.
    /// </summary>
    [Theory]
    [InlineData("zigzag count 1 turn", 3, 0.12f, 0.25f)]
    [InlineData("zigzag count 2", 4, 0.12f, 0.25f)]
    [InlineData("step 2.2 count 2", 2, 0.2f, 0.25f)]
    public void People_lose_little_going_up(string section, int places, float personMost, float hesitantMost)
    {
        const int Line = 5;
        LevelTemplate map = LevelTemplate.FromText($"name Up\nstart right\nhurdle 1 lure\nrun 10\n{section}\nrun 10\nfinish teleport");

        List<PersonResult> people = MapCheck.Run(map, id: 1, seed: 1, isSample: true, personRaces: 12).People;

        Assert.All(
            people.Where(person => person.Kind != "sharp"),
            person => Assert.InRange(
                (person.Lines[Line] - person.BotLines[Line]) / places, -1, person.Kind == "person" ? personMost : hesitantMost));
    }

    [Fact]
    public void A_map_that_is_another_mirrored_and_stretched_is_its_twin()
    {
        Dictionary<int, MapPlan> maps = new()
        {
            [1] = MapLayout.Load("1", "name A\nstart right\ngap 3\nhurdle 1\nfinish teleport"),
            [2] = MapLayout.Load("2", "name B\nstart right\nhurdle 1\ngap 3\nfinish teleport"),
            [3] = MapLayout.Load("3", "name C\nstart left\ngap 5\nrun 9\nhurdle 2\nfinish teleport"),
        };

        Assert.Equal(["the maps 1 and 3 have the same sequence of sections"], Catalogue.Twins(maps));
    }

    [Fact]
    public void A_collection_names_each_rule_that_its_maps_break_together()
    {
        Dictionary<int, MapPlan> maps = new()
        {
            [1] = MapLayout.Load("1", "name A\nstart right\nhurdle 1 lure\ngap 3\nfinish teleport"),
            [2] = MapLayout.Load("2", "name A\nstart left\nhurdle 2\nshaft 8+ turn\nfinish teleport"),
        };
        int[] missing = [.. Enumerable.Range(3, MapLibrary.MapCount + MapLibrary.MarketingMapCount - 2)];

        List<string> faults = [.. Catalogue.Faults(maps)];

        Assert.Equal($"no sound file for the maps {string.Join(", ", missing)}", faults[0]);
        Assert.Equal("the maps 1 and 2 have the same name", faults[1]);
        string[] broken =
            [
                "'hurdle' is in 2 maps, and must be in at least 5", "'gap' is in 1 maps, and must be in at least 5",
                "'climb turn' is in 0 maps, and must be in at least 1", "the hint kind Trap is in 0 maps, and must be in at least 1",
                "a faster way is in 0 maps, and must be in at least 1", "a teleport finish is in 2 maps, and must be in at least 5",
                "a start to the left is in 1 maps, and must be in at least 5",
            ];
        Assert.Empty(broken.Except(faults));

        // A rule met by exactly as many maps as it asks for is kept, a flag counts only on its own section (there is no climb),
        // and a plain jump needs no map of its own.
        Assert.DoesNotContain(faults, fault => fault.StartsWith("'hurdle lure'") || fault.StartsWith("'shaft turn'") || fault.StartsWith("the hint kind Jump"));
    }

    private static void Break(MapPlan plan, string breakage)
    {
        switch (breakage)
        {
            case "no hints":
                plan.Hints.Clear();
                break;
            case "no floor":
                plan.Solids.RemoveAll(solid => solid.Kind == SolidKind.Deck);
                break;
            case "a false short cut in the route":
                plan.Route.Add(new Leg(plan.Route[0].To, plan.Finish, LegKind.Teleport));
                break;
            case "a buried arrival":
                plan.Arrivals.Add(plan.Start - Vector2.UnitY);
                break;
            default:
                plan.Hints.RemoveAll(hint => hint.Hint == Hint.Climb && hint.Area.Bottom > 0);
                break;
        }
    }

    private static PersonResult Person(string kind, int level, int oneIn, int wins, float seconds) =>
        new(kind, level, oneIn, wins, Races: 30, seconds, [], []);
}
