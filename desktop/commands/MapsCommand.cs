/*
 * Defines the maps command and its subcommands, which check maps, check sections and draw. Their
 * actions read the shared options through Tools, IdsOf and SeedsOf, pass the work to MapTools, and
 * turn its success into an exit code. A fourth, hidden subcommand is the worker: Tools composes
 * the command line that starts this same program in that role.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vaultplay.Maps;
using Vaultplay.Tools;

namespace Vaultplay.Desktop;

/// <summary>The level designer's commands, none of which needs a window.</summary>
internal static class MapsCommand
{
    private const string Name = "maps";
    private const string Worker = "worker";
    /// <summary>
    /// The largest difference between the ends of a range, which keeps a mistyped number from
    /// filling the memory. 1-1001 still passes, with 1001 numbers, and 1-1002 does not.
    /// </summary>
    private const int LongestRange = 1000;

    /// <summary>
    /// The option objects are shared: a subcommand accepts those it lists, and values are looked up
    /// by the same object.
    /// </summary>
    private static readonly Option<int[]?> Maps = new("--maps")
    {
        Description = "The ids of the maps, such as 7, 1-20 or 3,8-12. All of them when left out.",
        CustomParser = ParseRanges,
        Arity = ArgumentArity.ExactlyOne,
    };

    private static readonly Option<int[]?> Seeds = new("--seed")
    {
        Description = "The seed to check with, or several, such as 1-5.",
        CustomParser = ParseRanges,
        Arity = ArgumentArity.ExactlyOne,
    };

    private static readonly Option<int?> Jobs = new("--jobs") { Description = "How many games run at once; one for each core." };
    private static readonly Option<int?> People = new("--people")
    {
        Description = "How many races each kind of person runs against two bots on each map.",
    };

    private static readonly Option<bool> Lines = new("--lines")
    {
        Description = "With --people, prints for each line of a map the seconds a lap that each kind of person loses to its bots.",
    };

    private static readonly Option<string?> Trails = new("--trails") { Description = "Where to draw failing runners' trails." };

    public static Command Create() => new(Name, "Checks and draws the maps.") { Check(), CheckSections(), Draw(), Serve() };

    private static Command Check()
    {
        var records = new Option<bool>("--records") { Description = "Writes the best times as the maps' world records." };
        var command = new Command("check", "Proves maps by racing bots on them.") { Maps, Seeds, Jobs, People, Lines, Trails, records };
        command.SetAction(given => ExitCode(Tools(given).CheckMaps(IdsOf(given), SeedsOf(given), given.GetValue(records))));
        return command;
    }

    private static Command CheckSections()
    {
        var names = new Argument<string[]>("names") { Description = "The sections to try; all, also mixed, if none." };
        names.AcceptOnlyFromAmong([.. Sections.All.Select(section => section.Name)]);
        var command = new Command("sections", "Proves sections of every size, both ways.") { names, Seeds, Jobs, Trails };
        command.SetAction(given =>
        {
            // Find cannot miss here, because the argument accepts only names from Sections.All.
            // Without names the array is empty.
            Section[] sections = [.. (given.GetValue(names) ?? []).Select(name => Sections.Find(name)!)];
            return ExitCode(Tools(given).CheckSections(sections, SeedsOf(given)));
        });
        return command;
    }

    private static Command Draw()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var command = new Command("draw", "Draws each map with its hints, route and flights.") { folder, Maps };
        command.SetAction(given => ExitCode(Tools(given).Draw(IdsOf(given), given.GetRequiredValue(folder))));
        return command;
    }

    private static Command Serve()
    {
        var command = new Command(Worker) { Hidden = true };
        // Standard output carries the worker's answers, so anything else printed in this process
        // would end up among them.
        command.SetAction(_ => CheckWorkers.Serve(Console.In, Console.Out));
        return command;
    }

    private static MapTools Tools(ParseResult given)
    {
        string program = Environment.ProcessPath!;
        // Under the dotnet host the process path is dotnet itself, so the assembly has to follow
        // it: "dotnet X.dll maps worker" rather than "X maps worker".
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(MapsCommand).Assembly.Location] : [];
        return new MapTools(Console.Out, [program, .. assembly, Name, Worker])
        {
            Workers = Math.Max(1, given.GetValue(Jobs) ?? Environment.ProcessorCount),
            FailureFolder = given.GetValue(Trails),
            PersonRaces = given.GetValue(People) ?? 0,
            ShowsLines = given.GetValue(Lines),
        };
    }

    /// <summary>
    /// Falls back to seed 1 when the option is missing or empty.
    /// </summary>
    private static int[] SeedsOf(ParseResult given) => given.GetValue(Seeds) is [_, ..] seeds ? seeds : [1];

    /// <summary>
    /// Null, rather than an empty array, stands for all maps.
    /// </summary>
    private static int[]? IdsOf(ParseResult given) => given.GetValue(Maps) is [_, ..] ids ? ids : null;

    private static int ExitCode(bool succeeded) => succeeded ? 0 : 1;

    /// <summary>
    /// Reads a list such as 3,8-12 into 3, 8, 9, 10, 11 and 12. Tokens[0] exists because the
    /// options that use this parser take exactly one value. The first bad part adds an error and
    /// ends the parsing.
    /// </summary>
    private static int[]? ParseRanges(ArgumentResult result)
    {
        List<int> numbers = [];
        foreach (string range in result.Tokens[0].Value.Split(','))
        {
            string[] ends = range.Split('-');
            // A single number is its own first and last end, so 7 becomes the range 7-7. Refused
            // are 1-2-3 for its three ends, 5-3 for its difference of -2, and -5 because the end
            // before its dash is empty.
            if (ends.Length > 2 || !int.TryParse(ends[0], out int first) || !int.TryParse(ends[^1], out int last)
                || last - first is < 0 or > LongestRange)
            {
                result.AddError($"'{range}' is neither a number nor a range such as 1-20.");
                return null;
            }

            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        }

        // Overlapping parts count once: 1-3,2-4 gives four numbers, not six.
        return [.. numbers.Distinct()];
    }
}
