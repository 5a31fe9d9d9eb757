using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Vaultplay.Maps;
using Vaultplay.Tools;

namespace Vaultplay.Desktop;

/// <summary>Measures the game's speed and prints the figures.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one JSON object." };
        var map = new Option<int?>("--map") { Description = "Races on this map instead of looking for the heaviest." };
        map.Validators.Add(given =>
        {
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

        var command = new Command("bench", "Times five runners on the heaviest map, at 540 by 960.") { json, map, screens };
        command.SetAction(given =>
        {
            object result = given.GetResult(screens) is null
                ? Benchmark.Run(given.GetValue(map))
                : ScreenBenchmark.Run(Scenario.Named(given.GetValue(screens) ?? []));
            JsonElement figures = JsonSerializer.SerializeToElement(result, JsonSerializerOptions.Web);
            Console.WriteLine(given.GetValue(json) ? figures : string.Join('\n', figures.EnumerateObject().Select(Line)));
        });
        return command;
    }

    private static string Line(JsonProperty figure) =>
        string.Create(CultureInfo.InvariantCulture, $"{figure.Name,-28}{figure.Value.GetDouble(),10:0.###}");
}
