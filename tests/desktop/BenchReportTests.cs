/*
 * Puts one set of figures through the text report, the list of names over budget and the JSON,
 * which must agree on what is over.
 */
using System.Text.Json;

namespace Vaultplay.Desktop.Tests;

public sealed class BenchReportTests
{
    /// <summary>
    /// The figures lie on each side of their budgets: 0.41 is over 0.4, 15 equals 15 and passes, 0
    /// is far under 1024, and map has no budget at all.
    /// </summary>
    private static readonly JsonElement Figures = JsonDocument.Parse(
        """{ "map": 42, "logicMs": 0.41, "frameMs": 15, "bytesPerFrame": 0, "peakMegabytes": 351.5 }""").RootElement;

    [Fact]
    public void Figures_over_their_budgets_are_marked_and_named_and_one_at_its_budget_is_not()
    {
        string[] lines = BenchReport.Lines(Figures, BenchReport.RaceBudgets).Split('\n');

        Assert.Equal(["logicMs", "peakMegabytes"], BenchReport.OverBudget(Figures, BenchReport.RaceBudgets));
        Assert.Equal(
            [
                "map                                 42",
                "logicMs                           0.41   budget 0.4     OVER BUDGET",
                "frameMs                             15   budget 15",
                "bytesPerFrame                        0   budget 1024",
                "peakMegabytes                    351.5   budget 350     OVER BUDGET",
            ],
            lines);
        // The JSON is parsed back, so only the names and their order matter, not its layout.
        Assert.Equal(
            ["logicMs", "peakMegabytes"],
            JsonDocument.Parse(BenchReport.Json(Figures, BenchReport.RaceBudgets)).RootElement
                .GetProperty("overBudget").EnumerateArray().Select(name => name.GetString()));
    }
}
