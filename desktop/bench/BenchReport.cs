using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vaultplay.Desktop;

/// <summary>The benchmark's figures, each beside its budget, with those over it marked.</summary>
public static class BenchReport
{
    /// <summary>What a race's figures may come to; docs/speed.md says what each one measures.</summary>
    public static readonly IReadOnlyDictionary<string, double> RaceBudgets = new Dictionary<string, double>
    {
        ["logicMs"] = 0.4,
        ["frameMs"] = 15,
        ["frameP99Ms"] = 25,
        ["bytesPerFrame"] = 1024,
        ["levelBuildMs"] = 50,
        ["firstFrameMs"] = 1500,
        ["peakMegabytes"] = 350,
    };

    /// <summary>The names of the figures that are more than their budgets allow, in the order they were measured.</summary>
    public static IReadOnlyList<string> OverBudget(JsonElement figures, IReadOnlyDictionary<string, double> budgets) =>
        [.. figures.EnumerateObject().Where(figure => IsOver(figure, budgets)).Select(figure => figure.Name)];

    /// <summary>One line a figure, for a person to read.</summary>
    public static string Lines(JsonElement figures, IReadOnlyDictionary<string, double> budgets) =>
        string.Join('\n', figures.EnumerateObject().Select(figure => Line(figure, budgets)));

    /// <summary>The figures as one JSON object, with the names of those over budget under "overBudget".</summary>
    public static string Json(JsonElement figures, IReadOnlyDictionary<string, double> budgets)
    {
        JsonObject json = JsonObject.Create(figures)!;
        json["overBudget"] = new JsonArray([.. OverBudget(figures, budgets).Select(name => JsonValue.Create(name))]);
        return json.ToJsonString();
    }

    private static bool IsOver(JsonProperty figure, IReadOnlyDictionary<string, double> budgets) =>
        budgets.TryGetValue(figure.Name, out double budget) && figure.Value.GetDouble() > budget;

    private static string Line(JsonProperty figure, IReadOnlyDictionary<string, double> budgets)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{figure.Name,-28}{figure.Value.GetDouble(),10:0.###}");
        if (!budgets.TryGetValue(figure.Name, out double budget))
        {
            return line;
        }

        string against = string.Create(CultureInfo.InvariantCulture, $"{line}   budget {budget,-8:0.###}");
        return IsOver(figure, budgets) ? against + "OVER BUDGET" : against.TrimEnd();
    }
}
