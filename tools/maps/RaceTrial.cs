/*
 * Races fields of four bots over one course and either reports their times or ends the check with
 * a fault. Run starts a race for each field, and Race steps the course until every bot has three
 * laps, feeding the route watch and the results as it goes. Both gather over all races, so places
 * and lap times are judged only after the last one. Samples skip the tests of whether the map
 * makes a good race.
 */
namespace Vaultplay.Tools;

/// <summary>Races of three laps: bots of every hardness finish, skill pays, and the live places are true.</summary>
internal sealed class RaceTrial(Course course, bool isSample)
{
    private const int Laps = 3;
    private const int Weak = 10, Best = 100;
    private const float LongestLap = 90;
    private const float ShortestGoodLap = 12, LongestGoodLap = 35;

    /// <summary>Each race draws other chances, so the weak bot and the best are compared over several.</summary>
    private static readonly int[][] Fields = [[0, Weak, 60, Best], [30, Weak, Best, Best], [Weak, Weak, Best, Best]];

    private readonly List<(int Hardness, float Seconds)> results = [];
    private readonly RouteWatch route = new(course);

    public MapReport Run()
    {
        // Each field must hold a weak bot and a best one, as Race and the lap comparison look both
        // up.
        foreach (int[] field in isSample ? Fields[..2] : Fields)
        {
            Race(field);
        }

        route.RefuseUntruePlaces();
        var report = new MapReport
        {
            LapTimes = new(results.GroupBy(result => result.Hardness).ToDictionary(bots => bots.Key, MeanLap)),
            Record = results.Min(result => result.Seconds),
        };

        if (!isSample)
        {
            RefuseDullRace(report.LapTimes[Weak], report.LapTimes[Best]);
        }

        return report;
    }

    /// <summary>
    /// Each entry is a whole race: 60 s and 66 s average 63 s, a lap of 21 s.
    /// </summary>
    private static float MeanLap(IEnumerable<(int Hardness, float Seconds)> races) => races.Average(race => race.Seconds) / Laps;

    private static void RefuseDullRace(float weakLap, float bestLap)
    {
        // A lead that chance could undo on another seed is no lead.
        const float LeastLead = 0.2f;
        // With a weak lap of 20.0 s, a best lap of 19.9 s fails and 19.7 s passes.
        if (bestLap > weakLap - LeastLead)
        {
            throw new MapFault($"skill does not pay: a lap is {bestLap:0.0} s at hardness {Best}, {weakLap:0.0} s at {Weak}");
        }

        if (bestLap is < ShortestGoodLap or > LongestGoodLap)
        {
            throw new MapFault($"a good lap takes {bestLap:0.0} s; it must take {ShortestGoodLap} to {LongestGoodLap}");
        }
    }

    private void Race(int[] field)
    {
        course.Start(field);
        List<WatchedRunner> best = course.Bots.FindAll(bot => bot.Hardness == Best);
        while (course.Bots.Exists(bot => bot.LapEnds.Count < Laps))
        {
            course.Step();
            best.ForEach(route.Follow);
            // Before its first lap ends a bot has no lap end, so the default of 0 counts from the
            // start.
            if (course.Bots.Find(bot => course.Seconds - bot.LapEnds.LastOrDefault() > LongestLap) is { } stuck)
            {
                throw course.Fault(stuck, $"did not finish a lap in {LongestLap} s and was last");
            }
        }

        // Quick bots may have run further laps while the last one finished, so the third end is
        // taken, not the latest.
        results.AddRange(course.Bots.Select(bot => (bot.Hardness, bot.LapEnds[Laps - 1])));
        // The slowest weak bot sets the mark; an idler without three laps by now has not beaten
        // it.
        float weakTime = course.Bots.Where(bot => bot.Hardness == Weak).Max(bot => bot.LapEnds[Laps - 1]);
        if (!isSample && course.Idler.LapEnds.Count >= Laps && course.Idler.LapEnds[Laps - 1] < weakTime)
        {
            throw new MapFault($"a runner that never taps beat a bot of hardness {Weak}");
        }
    }
}
