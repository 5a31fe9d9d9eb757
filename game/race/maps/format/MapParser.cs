/*
 * Reads a map's text in one pass into a MapScript, stopping at the first mistake with a
 * ContentException. Parse makes a parser for each text and feeds it line by line to Read, whose
 * cases enforce the order of start, sections and finish. ReadSection matches the words of a
 * section line to the parameters that the section declares. Values left open are only marked here
 * and hold a provisional number; LapCloser later finds those written as a star.
 */
using System.Globalization;

namespace Vaultplay.Maps;

/// <summary>Reads the text of a map: its name, its start, its sections in running order, and its finish.</summary>
public sealed class MapParser
{
    private const string Star = "*";
    private const char Plus = '+';

    private readonly string file;
    private readonly List<MapLine> lines = [];
    private string? name;
    private int heading;
    private bool isOpen;
    private int lineNumber;

    private MapParser(string file) => this.file = file;

    /// <exception cref="ContentException">The text is not a map.</exception>
    public static MapScript Parse(string file, string text)
    {
        var parser = new MapParser(file);
        foreach (string line in text.Split('\n'))
        {
            // Counted before reading and for blank lines too, so that errors name the line an
            // editor shows, starting from 1.
            parser.lineNumber++;
            // Whatever follows '#' is dropped, and a null separator splits at any white space,
            // which also removes the '\r' of Windows line ends.
            parser.Read(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        }

        // The start is itself an entry in lines, so two entries mean a start and one thing after
        // it.
        if (parser.name is null || parser.lines.Count < 2)
        {
            throw new ContentException(file, "a map needs a name, a start and at least one section");
        }

        return new MapScript(file, parser.name, parser.heading, parser.isOpen, parser.lines);
    }

    private void Read(string[] words)
    {
        // The order of the cases matters: each later one relies on the earlier ones having caught
        // the finish, the name and a missing start. A bare 'name' without words falls through to
        // the error for a second name. The name may stand anywhere before the finish.
        switch (words)
        {
            case []:
                break;
            case [_, ..] when isOpen:
                throw Error("nothing can follow the finish");
            case ["name", _, ..] when name is null:
                name = string.Join(' ', words[1..]);
                break;
            case ["name", ..]:
                throw Error("a map has one name: 'name First Steps'");
            case ["start", "left" or "right"] when lines.Count == 0:
                heading = words[1] == "left" ? -1 : 1;
                lines.Add(new MapLine(lineNumber, new StartSection(), Arguments.None));
                break;
            case ["start", ..]:
                throw Error("a map has one start: 'start right' or 'start left'");
            case [_, ..] when lines.Count == 0:
                throw Error("'start right' or 'start left' must come before the first section");
            case ["finish", "teleport"]:
                isOpen = true;
                lines.Add(new MapLine(lineNumber, new TeleportFinishSection(), Arguments.None));
                break;
            case ["finish", ..]:
                throw Error("write 'finish teleport', or no finish at all for a lap that closes on itself");
            default:
                lines.Add(ReadSection(new Queue<string>(words)));
                break;
        }
    }

    private MapLine ReadSection(Queue<string> words)
    {
        string sectionName = words.Dequeue();
        Section section = Sections.Find(sectionName)
            ?? throw Error($"unknown section '{sectionName}'; the sections are {Listed(Sections.All.Select(s => s.Name))}");
        Arguments arguments = Arguments.None;
        List<Parameter> stars = [], growing = [];

        // The size has no name on the line, so it must be read before the loop takes words as
        // names. In 'gap 4 up 1', 4 goes to the size, then 'up' is looked up and takes 1.
        Parameter? size = section.Parameters.FirstOrDefault(parameter => parameter.Kind == ParameterKind.Size);
        if (size is not null)
        {
            ReadValue(size);
        }

        while (words.TryDequeue(out string? word))
        {
            Parameter parameter = FindParameter(section, word);
            if (arguments.Has(parameter))
            {
                throw Error($"'{word}' is given twice");
            }

            ReadValue(parameter);
        }

        return new MapLine(lineNumber, section, arguments) { Stars = stars, Growing = growing };

        void ReadValue(Parameter parameter)
        {
            // A flag uses up no word, as its presence means 1. A missing number becomes an empty
            // word, which ParseNumber refuses.
            string word = parameter.Kind == ParameterKind.Flag ? "1" : words.TryDequeue(out string? next) ? next : "";
            bool isMeasure = parameter.Kind is ParameterKind.Size or ParameterKind.Option;
            if (isMeasure && word == Star)
            {
                stars.Add(parameter);
                // The minimum stands in until LapCloser stretches it, so the map can already be
                // laid out and measured. Counts and flags cannot be left open; a star there fails
                // as a number.
                arguments = arguments.With(parameter, parameter.Min);
                return;
            }

            if (isMeasure && word.EndsWith(Plus))
            {
                growing.Add(parameter);
                // '8+' is stored as 8 and marked as growing, so the number written is the least it
                // will be.
                word = word[..^1];
            }

            arguments = arguments.With(parameter, ParseNumber(section, parameter, word));
        }
    }

    private Parameter FindParameter(Section section, string word)
    {
        // Sizes are left out, so writing a size by its name is an error rather than a second way
        // to give it.
        Parameter[] named = [.. section.Parameters.Where(parameter => parameter.Kind != ParameterKind.Size)];
        string known = named.Length == 0 ? "nothing more" : Listed(named.Select(parameter => parameter.Name));
        return named.FirstOrDefault(parameter => parameter.Name == word)
            ?? throw Error($"'{section.Name}' does not know '{word}'; it takes {known}");
    }

    private float ParseNumber(Section section, Parameter parameter, string word)
    {
        // The invariant culture makes '0.5' read alike on every machine. Allows also turns down
        // NaN, since its comparisons are false.
        if (float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && parameter.Allows(value))
        {
            return value;
        }

        string kind = parameter.Kind == ParameterKind.Count ? "a whole number" : "a number";
        string found = word == "" ? "" : $", not '{word}'";
        throw Error(FormattableString.Invariant(
            $"'{section.Name}' needs {kind} from {parameter.Min} to {parameter.Max} for its {parameter.Name}{found}"));
    }

    private static string Listed(IEnumerable<string> names) => string.Join(", ", names);

    private ContentException Error(string reason) => new(file, lineNumber, reason);
}
