using Vaultplay.Maps;

namespace Vaultplay.Tools;

/// <summary>Proves a map by playing it: the real game runs without a window, with bots that race, get lost and blunder.</summary>
public static class MapCheck
{
    /// <summary>Checks a map in this process, in which no other game may be running.</summary>
    public static MapReport Run(LevelTemplate map, int id, int seed, bool isSample = false, int personRaces = 0)
    {
        try
        {
            MapPlan plan = map.Plan;
            using var host = new HeadlessHost(GameScene.BuildWithoutScreens, new HostOptions { Seed = seed });
            host.Step();
            var course = new Course(host, map, id - 1);

            MapReport report = new RaceTrial(course, isSample).Run();
            RefuseBlockedArrivals(plan);
            RecoveryTrial.Run(course, lapSeconds: report.LapTimes[0]);
            if (personRaces == 0)
            {
                return report;
            }

            List<PersonResult> people = PersonTrial.Run(course, personRaces);
            return report with { People = people, Failure = PersonResult.Unfairness(people) };
        }
        catch (MapFault fault)
        {
            return new MapReport { Failure = fault.Message, Trail = fault.Trail };
        }
        catch (ContentException malformed)
        {
            return new MapReport { Failure = malformed.Message };
        }
    }

    private static void RefuseBlockedArrivals(MapPlan plan)
    {
        foreach (Vector2 arrival in plan.Arrivals.Append(plan.Start))
        {
            if (!Course.HasRoomAt(arrival, margin: -0.02f))
            {
                throw new MapFault($"a runner would be put inside a solid {Course.Describe(plan, arrival)}");
            }
        }
    }
}
