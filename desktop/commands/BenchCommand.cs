using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Vaultplay.Desktop;

/// <summary>Measures the game's speed and prints the figures.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one JSON object." };
        var command = new Command("bench", "Times a five-runner race in a 540 by 960 window.") { json };
        command.SetAction(given =>
        {
            JsonElement figures = JsonSerializer.SerializeToElement(Benchmark.Run(), JsonSerializerOptions.Web);
            Console.WriteLine(given.GetValue(json) ? figures : string.Join('\n', figures.EnumerateObject().Select(Line)));
        });
        return command;
    }

    private static string Line(JsonProperty figure) =>
        string.Create(CultureInfo.InvariantCulture, $"{figure.Name,-15}{figure.Value.GetDouble(),10:0.00}");
}
