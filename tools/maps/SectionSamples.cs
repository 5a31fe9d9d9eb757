using Vaultplay.Maps;

namespace Vaultplay.Tools;

/// <summary>Makes up small maps that try sections at the ends of their ranges and in between, alone and mixed.</summary>
public sealed class SectionSamples(int seed)
{
    /// <summary>A section with many parameters has more corners than are worth racing; each seed takes other ones.</summary>
    private const int MostCorners = 12;

    private const int RandomSamples = 4;
    private const int Medleys = 40, MedleyLength = 6;

    /// <summary>A late map, on which bots always make a double jump that they are told to.</summary>
    private const int MapId = 60;

    private readonly RandomSource random = new(seed);

    /// <summary>Each sample twice: started to the right and to the left.</summary>
    public IEnumerable<MapJob> Of(Section section)
    {
        List<string> corners = [.. Corners(section).Where(line => Loads([line]))];
        random.Shuffle(corners);
        IEnumerable<string> between = Repeat(() => RandomLine(section)).Where(line => Loads([line])).Take(RandomSamples);
        return corners.Take(MostCorners).Concat(between).Distinct()
            .SelectMany(line => new[] { Job([line], "right"), Job([line], "left") });
    }

    /// <summary>Sections of any kind one after another, to find those that upset their neighbours.</summary>
    public IEnumerable<MapJob> Mixed() => Enumerable.Range(0, Medleys).Select(medley =>
    {
        string[] lines = [];
        while (lines.Length < MedleyLength)
        {
            string[] longer = [.. lines, RandomLine(random.Pick(Sections.All))];
            lines = Loads(longer) ? longer : lines[..Math.Max(0, lines.Length - random.Range(0, 2))];
        }

        return Job(lines, medley % 2 == 0 ? "right" : "left");
    });

    private static IEnumerable<string> Corners(Section section) => section.Parameters.Aggregate(
        (IEnumerable<string>)[section.Name],
        (lines, parameter) => lines.SelectMany(line => Extremes(parameter).Select(words => line + words)));

    private static string[] Extremes(Parameter parameter) => parameter.Kind switch
    {
        ParameterKind.Size => [Words(parameter, parameter.Min), Words(parameter, parameter.Max)],
        _ when parameter.Default == parameter.Min => ["", Words(parameter, parameter.Max)],
        _ => ["", Words(parameter, parameter.Min), Words(parameter, parameter.Max)],
    };

    private static string Words(Parameter parameter, float value) => parameter.Kind switch
    {
        ParameterKind.Size => FormattableString.Invariant($" {value:0.#}"),
        ParameterKind.Flag => $" {parameter.Name}",
        ParameterKind.Count => FormattableString.Invariant($" {parameter.Name} {value:0}"),
        _ => FormattableString.Invariant($" {parameter.Name} {value:0.#}"),
    };

    private static IEnumerable<T> Repeat<T>(Func<T> next)
    {
        while (true)
        {
            yield return next();
        }
    }

    private string RandomLine(Section section) => section.Name + string.Concat(section.Parameters
        .Where(parameter => parameter.Kind == ParameterKind.Size || random.Value < 0.5f)
        .Select(parameter => Words(parameter, random.Range(parameter.Min, parameter.Max))));

    private bool Loads(string[] lines)
    {
        try
        {
            return Job(lines, "right").ToTemplate().Plan is not null;
        }
        catch (ContentException)
        {
            return false;
        }
    }

    /// <summary>The start is on line 1, so the line numbers in a report count the sections from 2.</summary>
    private MapJob Job(string[] lines, string heading) => new(
        $"{heading}: {string.Join("; ", lines)}",
        MapId,
        "sample",
        $"start {heading}\n{string.Join('\n', lines)}\nname Sample\nfinish teleport",
        seed,
        IsSample: true);
}
