/*
 * Checks a whole set of maps, keyed by id, and yields a sentence for each broken rule. Faults
 * joins three checks: ids without a map, maps that are too alike, and features that too few maps
 * have. The last one counts the maps that meet each demand and compares the count with the least
 * number allowed. The sentences come from lazy queries, so much of the work happens while the
 * caller enumerates.
 */
using Vaultplay.Maps;

namespace Vaultplay.Tools;

/// <summary>The rules that the maps have to meet as a collection.</summary>
public static class Catalogue
{
    private const int MapsPerSection = 5;

    /// <summary>A sentence for each rule that is broken.</summary>
    public static IEnumerable<string> Faults(IReadOnlyDictionary<int, MapPlan> maps) =>
        Missing(maps).Concat(Twins(maps)).Concat(Rarities([.. maps.Values]));

    /// <summary>Maps that share a name, or have the same sections in the same order whatever their sizes and direction.</summary>
    public static IEnumerable<string> Twins(IReadOnlyDictionary<int, MapPlan> maps) =>
        Alike(maps, "name", plan => plan.Script.Name).Concat(Alike(maps, "sequence of sections", Sequence));

    private static IEnumerable<string> Missing(IReadOnlyDictionary<int, MapPlan> maps)
    {
        // Ids count from 1 through the ordinary maps and on into the marketing ones. An id beyond
        // that range is not reported.
        int[] missing = [.. Enumerable.Range(1, MapLibrary.MapCount + MapLibrary.MarketingMapCount).Except(maps.Keys)];
        return missing.Length == 0 ? [] : [$"no sound file for the maps {string.Join(", ", missing)}"];
    }

    private static IEnumerable<string> Alike(IReadOnlyDictionary<int, MapPlan> maps, string what, Func<MapPlan, string> key) =>
        from map in maps
        group map.Key by key(map.Value) into ids
        where ids.Count() > 1
        select $"the maps {string.Join(" and ", ids)} have the same {what}";

    /// <summary>
    /// Plain runs are left out, so "run A run B" and "A B" give the same key and count as twins.
    /// </summary>
    private static string Sequence(MapPlan plan) =>
        string.Join(' ', plan.Script.Lines.Select(line => line.Section.Name).Where(name => name != "run"));

    private static IEnumerable<string> Rarities(MapPlan[] maps) =>
        from demand in Demands(maps.Length)
        let count = maps.Count(demand.IsMet)
        where count < demand.Least
        select $"{demand.What} is in {count} maps, and must be in at least {demand.Least}";

    /// <summary>
    /// Each test looks at a whole map, so a section used three times in one map still counts once
    /// towards its least number.
    /// </summary>
    private static IEnumerable<(string What, int Least, Func<MapPlan, bool> IsMet)> Demands(int mapCount)
    {
        foreach (Section section in Sections.All)
        {
            yield return ($"'{section.Name}'", MapsPerSection, plan => plan.Script.Lines.Any(line => line.Section == section));
            foreach (Parameter flag in section.Parameters.Where(parameter => parameter.Kind == ParameterKind.Flag))
            {
                yield return (
                    $"'{section.Name} {flag.Name}'",
                    1,
                    plan => plan.Script.Lines.Any(line => line.Section == section && line.Arguments.Has(flag)));
            }
        }

        foreach (Hint kind in Enum.GetValues<Hint>().Where(kind => kind != Hint.Jump))
        {
            yield return ($"the hint kind {kind}", 1, plan => plan.Hints.Exists(hint => hint.Hint.HasFlag(kind)));
        }

        // Rounds a third of the maps up: 10 maps need (10 + 2) / 3 = 4, and 9 need 3.
        yield return ("a faster way", (mapCount + 2) / 3, plan => plan.Script.Lines.Any(line => line.Section.HasFasterWay));
        yield return ("a teleport finish", MapsPerSection, plan => plan.Script.IsOpen);
        yield return ("a start to the left", MapsPerSection, plan => plan.Script.Heading < 0);
    }
}
