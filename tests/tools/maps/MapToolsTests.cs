using Vaultplay.Maps;

namespace Vaultplay.Tools.Tests;

/// <summary>
/// The "maps check" command over workers that are scripted to answer, fail or crash, so that no map is raced. The maps are
/// read from a copy, so that a check that writes the records by mistake leaves the game's own file alone.
/// </summary>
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
    public void A_check_passes_only_if_every_map_passes_and_a_crashed_worker_is_a_failure(string secondSeed, string line, bool passes) =>
        InACopyOfTheMaps(() =>
        {
            var output = new StringWriter();
            var tools = new MapTools(output, Workers($"*'\"Seed\":2,'*) {secondSeed};; *) {Passes};;")) { Workers = 2 };

            Assert.Equal(passes, tools.CheckMaps([1], [1, 2, 3], writeRecords: false));

            string[] lines =
                ["ok      map 1, seed 1: laps , record 50.00", line, "ok      map 1, seed 3: laps , record 50.00", $"{(passes ? 3 : 2)} of 3 passed"];
            Assert.Equal(lines, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        });

    /// <summary>Checked all together, the maps must also meet the collection's rules, which a map that cannot be read breaks.</summary>
    [Fact]
    public void A_check_of_every_map_fails_when_the_collection_breaks_its_rules() => InACopyOfTheMaps(() =>
    {
        File.WriteAllText(Resources.PathOf(MapLibrary.FileOf(5)), "start nowhere");
        var output = new StringWriter();

        Assert.False(new MapTools(output, Workers($"*) {Passes};;")) { Workers = 2 }.CheckMaps(null, [1], writeRecords: false));

        Assert.Contains("FAILED  no sound file for the maps 5", output.ToString());
    });

    /// <summary>The records are written only when asked for: the best time of the seeds that passed, over the map's old one.</summary>
    [Fact]
    public void Only_a_check_asked_to_writes_the_records_and_then_the_best_time_that_passed() => InACopyOfTheMaps(() =>
    {
        string records = Resources.PathOf("world-records.json");
        File.WriteAllText(records, "{ \"worldRecordData\": [ { \"mapID\": 1, \"worldRecord\": 60 }, { \"mapID\": 2, \"worldRecord\": 41.5 } ] }");
        string before = File.ReadAllText(records);
        var tools = new MapTools(TextWriter.Null, Workers(
            $"*'\"Seed\":1,'*) {Passes};; *'\"Seed\":2,'*) echo '{{\"Failure\":\"left the map\",\"Record\":10}}';; *) echo '{{\"Record\":45}}';;"));

        tools.CheckMaps([1], [1, 2, 3], writeRecords: false);
        Assert.Equal(before, File.ReadAllText(records));

        tools.CheckMaps([1], [1, 2, 3], writeRecords: true);
        Assert.Equal(
            "{\n  \"worldRecordData\": [\n    { \"mapID\": 1, \"worldRecord\": 45.00 },\n    { \"mapID\": 2, \"worldRecord\": 41.50 }\n  ]\n}\n",
            File.ReadAllText(records));
    });

    /// <summary>A worker that answers each job line by the cases of a shell's case statement.</summary>
    private static string[] Workers(string cases) => ["/bin/sh", "-c", $"while read job; do case \"$job\" in {cases} esac; done"];

    private static void InACopyOfTheMaps(Action check)
    {
        string content = Resources.Root;
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        Resources.Root = folder.FullName;
        try
        {
            Directory.CreateDirectory(Resources.PathOf("maps"));
            foreach (string map in Directory.EnumerateFiles(Path.Combine(content, "maps")))
            {
                File.Copy(map, Resources.PathOf($"maps/{Path.GetFileName(map)}"));
            }

            check();
        }
        finally
        {
            Resources.Root = content;
            folder.Delete(recursive: true);
        }
    }
}
