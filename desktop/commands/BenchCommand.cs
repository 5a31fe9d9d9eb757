/*
 * Defines the bench command, which runs either the race benchmark or, with --screens, the screen
 * benchmark. Both results are turned into a JSON object of named figures, so that BenchReport can
 * print and check them in the same way. The exit code is 1 only when --check is given and a figure
 * is over its budget.
 */
using System.CommandLine;
using System.Text.Json;
using Vaultplay.Maps;
using Vaultplay.Tools;

namespace Vaultplay.Desktop;

/// <summary>Measures the game's speed and prints the figures.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// With no budgets no figure can be over, so --check has nothing to fail on when screens are
    /// timed.
    /// </summary>
    private static readonly Dictionary<string, double> NoBudgets = [];

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one JSON object." };
        var check = new Option<bool>("--check") { Description = "Fails when a figure is over its budget." };
        var map = new Option<int?>("--map") { Description = "Races on this map instead of looking for the heaviest." };
        map.Validators.Add(given =>
        {
            // Judges only the range, so 0 is refused here; text that is not a number is left to
            // the option's own parsing.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int id) && id is < 1 or > MapLibrary.MapCount)
            {
                given.AddError($"The maps are numbered from 1 to {MapLibrary.MapCount}.");
            }
        });
        var screens = new Option<string[]>("--screens")
        {
            Description = "Instead, prints the longest frame on the way to each screen of these scenarios, or of all.",
            HelpName = "scenario",
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = true,
        };
        screens.AcceptOnlyFromAmong([.. Scenario.All.Select(scenario => scenario.Name)]);

        var command = new Command("bench", "Times five runners on the heaviest map, at 540 by 960.")
        {
            json, check, map, screens,
        };
        command.SetAction(given =>
        {
            // Asks whether the option was given at all, since --screens without names is valid and
            // yields an empty list.
            bool timingScreens = given.GetResult(screens) is not null;
            object result = timingScreens
                ? ScreenBenchmark.Run(Scenario.Named(given.GetValue(screens) ?? []))
                : Benchmark.Run(given.GetValue(map));

            // The screens have no budget yet: in software many still open with a frame longer than a race's longest.
            IReadOnlyDictionary<string, double> budgets = timingScreens ? NoBudgets : BenchReport.RaceBudgets;
            // The web options write LogicMs as "logicMs", the spelling that the budgets are looked
            // up by. Dictionary keys are not renamed, so pictures keep their names.
            JsonElement figures = JsonSerializer.SerializeToElement(result, JsonSerializerOptions.Web);
            Console.WriteLine(
                given.GetValue(json) ? BenchReport.Json(figures, budgets) : BenchReport.Lines(figures, budgets));

            IReadOnlyList<string> over = BenchReport.OverBudget(figures, budgets);
            if (!given.GetValue(check) || over.Count == 0)
            {
                return 0;
            }

            // Goes to the error stream, so that the JSON on standard output can still be parsed.
            Console.Error.WriteLine($"Over budget: {string.Join(", ", over)}.");
            return 1;
        });
        return command;
    }
}
