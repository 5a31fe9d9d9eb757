namespace Vaultplay.Tools.Tests;

/// <summary>The "maps check" command over workers that are scripted to answer, fail or crash, so that no map is raced.</summary>
public sealed class MapToolsTests
{
    private const string Passes = "echo '{\"Record\":50}'";

    public static TheoryData<string, string, bool> SecondSeeds => new()
    {
        { Passes, "ok      map 1, seed 2: laps , record 50.00", true },
        { "echo '{\"Failure\":\"left the map\"}'", "FAILED  map 1, seed 2: left the map", false },
        { "exit 3", "FAILED  map 1, seed 2: the game crashed with exit code 3", false },
    };

    /// <summary>Workers answer the second seed as they are told, and the others with a pass.</summary>
    [Theory]
    [MemberData(nameof(SecondSeeds))]
    public void A_check_passes_only_if_every_map_passes_and_a_crashed_worker_is_a_failure(string secondSeed, string line, bool passes)
    {
        string worker = $"while read job; do case \"$job\" in *'\"Seed\":2,'*) {secondSeed};; *) {Passes};; esac; done";
        var output = new StringWriter();
        var tools = new MapTools(output, ["/bin/sh", "-c", worker]) { Workers = 2 };

        Assert.Equal(passes, tools.CheckMaps([1], [1, 2, 3], writeRecords: false));

        string[] lines = ["ok      map 1, seed 1: laps , record 50.00", line, "ok      map 1, seed 3: laps , record 50.00", $"{(passes ? 3 : 2)} of 3 passed"];
        Assert.Equal(lines, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
