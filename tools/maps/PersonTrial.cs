using Vaultplay.Maps;

namespace Vaultplay.Tools;

/// <summary>Races people against two bots: a map must be one that a person, who taps late and sometimes not at all, can win.</summary>
internal sealed class PersonTrial(Course course)
{
    private const int Laps = 3;
    private const int PeoplePerRace = 3;
    private const float LongestRace = 180;

    /// <summary>
    /// Each kind of person, the level of the two bots that it meets, and the share of races that it must win: the bots of a
    /// career's start for the average person, and the lowest that the adaptive level can fall to for the hesitant one. A sharp
    /// person need only be quicker than an average one.
    /// </summary>
    private static readonly (Person.Hands Hands, int Level, int OneIn)[] Kinds =
        [(Person.Hands.Average, 30, 3), (Person.Hands.Hesitant, 10, 5), (Person.Hands.Sharp, 30, 0)];

    /// <param name="races">How many races each kind of person runs against its two bots.</param>
    public static List<PersonResult> Run(Course course, int races) =>
        [.. Kinds.Select(kind => new PersonTrial(course).Race(kind, races))];

    /// <summary>The people share a field, as they touch neither each other nor the bots, and each is judged against the bots alone.</summary>
    private PersonResult Race((Person.Hands Hands, int Level, int OneIn) kind, int races)
    {
        (Person.Hands hands, int level, int oneIn) = kind;
        int wins = 0;
        float seconds = 0;
        int raced = 0;
        var lines = new LineTally(course.Plan);
        var botLines = new LineTally(course.Plan);
        while (raced < races)
        {
            course.Start([level, level, .. Enumerable.Repeat(level, PeoplePerRace - 1)]);
            List<WatchedRunner> people = [course.Idler, .. course.Bots.Skip(2)];
            List<WatchedRunner> bots = course.Bots[..2];
            people.ForEach(person => Person.TakeOver(person.Controller, hands));
            while (!(bots.TrueForAll(Finished) && people.TrueForAll(Finished)) && course.Seconds < LongestRace)
            {
                course.Step();
                people.ForEach(lines.Watch);
                bots.ForEach(botLines.Watch);
            }

            lines.EndRace(people.Count);
            botLines.EndRace(bots.Count);

            float botTime = bots.Min(RaceTime);
            foreach (WatchedRunner person in people.Take(races - raced))
            {
                wins += RaceTime(person) < botTime ? 1 : 0;
                seconds += RaceTime(person);
                raced++;
            }
        }

        return new PersonResult(hands.Kind, level, oneIn, wins, races, seconds / races, lines.PerLap(), botLines.PerLap());
    }

    private static bool Finished(WatchedRunner runner) => runner.LapEnds.Count >= Laps;

    private static float RaceTime(WatchedRunner runner) => Finished(runner) ? runner.LapEnds[Laps - 1] : LongestRace;

    /// <summary>Where runners spend their laps, line by line of the map.</summary>
    private sealed class LineTally(MapPlan plan)
    {
        private readonly SortedDictionary<int, float> seconds = [];
        private int runnerRaces;

        public void Watch(WatchedRunner runner)
        {
            if (!Finished(runner))
            {
                int line = plan.LineAt(runner.Position).Number;
                seconds[line] = seconds.GetValueOrDefault(line) + Time.DeltaTime;
            }
        }

        public void EndRace(int runners) => runnerRaces += runners;

        public SortedDictionary<int, float> PerLap() =>
            new(seconds.ToDictionary(line => line.Key, line => line.Value / (runnerRaces * Laps)));
    }
}
