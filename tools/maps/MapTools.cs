using Vaultplay.Maps;

namespace Vaultplay.Tools;

/// <summary>What the "maps" commands do. Each answers whether all was well.</summary>
/// <param name="workerCommand">The program and arguments of a child that serves <see cref="CheckWorkers"/>.</param>
public sealed class MapTools(TextWriter output, string[] workerCommand)
{
    public int Workers { get; init; } = Environment.ProcessorCount;

    /// <summary>Where to draw the trail of each runner that fails, or null for nowhere.</summary>
    public string? FailureFolder { get; init; }

    /// <summary>How many races each kind of person runs against bots on each map.</summary>
    public int PersonRaces { get; init; }

    /// <summary>Whether to print, line by line of each map, how much longer a lap's stretch takes people than their bots.</summary>
    public bool ShowsLines { get; init; }

    /// <param name="ids">The maps to check, or null for all of them and the rules of the collection.</param>
    public bool CheckMaps(IReadOnlyList<int>? ids, IEnumerable<int> seeds, bool writeRecords)
    {
        List<(MapJob Job, MapReport Report)> results =
            Check([.. from id in ids ?? MapLibrary.Ids() from seed in seeds select MapJob.For(id, seed, PersonRaces)]);
        if (writeRecords)
        {
            WorldRecordFile.Update(results
                .Where(result => result.Report.Failure is null)
                .GroupBy(result => result.Job.Id, result => result.Report.Record)
                .ToDictionary(records => records.Key, records => records.Min()));
        }

        Dictionary<int, MapPlan> maps = LoadAll(MapLibrary.Ids(), complain: _ => { });
        List<string> faults = [.. ids is null ? Catalogue.Faults(maps) : Catalogue.Twins(maps)];
        faults.ForEach(fault => output.WriteLine($"FAILED  {fault}"));
        return Summarise(results) && faults.Count == 0;
    }

    /// <param name="sections">The sections to try, or none for all of them, alone and mixed.</param>
    public bool CheckSections(IReadOnlyList<Section> sections, IEnumerable<int> seeds) => Summarise(Check(
    [
        .. seeds.Select(seed => new SectionSamples(seed)).SelectMany(samples => sections.Count > 0
            ? sections.SelectMany(samples.Of)
            : Sections.All.SelectMany(samples.Of).Concat(samples.Mixed())),
    ]));

    public bool Draw(IReadOnlyList<int>? ids, string folder)
    {
        ids ??= MapLibrary.Ids();
        folder = Directory.CreateDirectory(Path.Combine(Environment.CurrentDirectory, folder)).FullName;
        Dictionary<int, MapPlan> maps = LoadAll(ids, output.WriteLine);

        // A process holds one physics world, so only the drawing is shared out.
        Dictionary<int, List<Vector2[]>> flights = maps.ToDictionary(map => map.Key, map => PredictedFlights.Of(map.Value));
        Parallel.ForEach(maps, map =>
            MapDiagram.Save(Path.Combine(folder, $"{map.Key:00}.png"), map.Value, TitleOf(map), flights[map.Key]));
        string sheet = Path.Combine(folder, "contact-sheet.png");
        MapDiagram.SaveContactSheet(sheet, [.. maps.Select(map => (TitleOf(map), map.Value))]);
        output.WriteLine($"Drew {maps.Count} maps and their contact sheet in {folder}");
        return maps.Count == ids.Count;
    }

    private static string TitleOf(KeyValuePair<int, MapPlan> map) => $"{map.Key}  {map.Value.Script.Name}";

    private static Dictionary<int, MapPlan> LoadAll(IEnumerable<int> ids, Action<string> complain)
    {
        Dictionary<int, MapPlan> maps = [];
        foreach (int id in ids)
        {
            try
            {
                maps[id] = MapJob.For(id, seed: 0).ToTemplate().Plan;
            }
            catch (ContentException malformed)
            {
                complain(malformed.Message);
            }
        }

        return maps;
    }

    private List<(MapJob Job, MapReport Report)> Check(IReadOnlyList<MapJob> jobs)
    {
        List<(MapJob Job, MapReport Report)> results = [];
        foreach ((MapJob job, MapReport report) in CheckWorkers.Run(jobs, workerCommand, Workers))
        {
            results.Add((job, report));
            output.WriteLine(report.Failure is null ? DescribeSuccess(job, report) : DescribeFailure(job, report));
            if (ShowsLines)
            {
                DescribeLines(job, report);
            }
        }

        return results;
    }

    private static string DescribeSuccess(MapJob job, MapReport report)
    {
        IEnumerable<string> laps = report.LapTimes.Select(lap => FormattableString.Invariant($"{lap.Value,4:0.0} ({lap.Key})"));
        return FormattableString.Invariant(
            $"ok      {job.Title}, seed {job.Seed}: laps {string.Join("  ", laps)}, record {report.Record:0.00}{DescribePeople(report)}");
    }

    private static string DescribePeople(MapReport report)
    {
        IEnumerable<string> people = report.People.Select(people => FormattableString.Invariant(
            $"{people.Kind} {people.Wins}/{people.Races} in {people.Seconds:0.0} s"));
        return report.People.Count > 0 ? $"; won by {string.Join(", ", people)}" : "";
    }

    /// <summary>A person's losses are the seconds a lap beyond its bots' in each line; the bots' own seconds follow in brackets.</summary>
    private void DescribeLines(MapJob job, MapReport report)
    {
        string[] text = job.Text.Split('\n');
        IEnumerable<int> numbers = report.People.SelectMany(people => people.Lines.Keys.Concat(people.BotLines.Keys)).Distinct().Order();
        foreach (int number in numbers)
        {
            IEnumerable<string> losses = report.People.Select(people =>
            {
                float bots = people.BotLines.GetValueOrDefault(number);
                float loss = MathF.Round(people.Lines.GetValueOrDefault(number) - bots, 2);
                return FormattableString.Invariant($"{people.Kind} {loss,5:+0.00;-0.00;0.00} ({bots:0.00})");
            });
            output.WriteLine(FormattableString.Invariant($"        {number,3}  {text[number - 1].Trim(),-36} {string.Join("  ", losses)}"));
        }
    }

    private string DescribeFailure(MapJob job, MapReport report)
    {
        string failure = $"FAILED  {job.Title}, seed {job.Seed}: {report.Failure}{DescribePeople(report)}";
        if (FailureFolder is null || report.Trail.Length == 0)
        {
            return failure;
        }

        string name = string.Concat(job.Title.Where(char.IsAsciiLetterOrDigit).Take(40));
        string picture = Path.Combine(FailureFolder, $"{name}-seed{job.Seed}.png");
        MapDiagram.Save(picture, job.ToTemplate().Plan, job.Title, [report.Trail]);
        return $"{failure} ({picture})";
    }

    private bool Summarise(List<(MapJob Job, MapReport Report)> results)
    {
        int passed = results.Count(result => result.Report.Failure is null);
        output.WriteLine($"{passed} of {results.Count} passed");
        return passed == results.Count;
    }
}
