using System.Text.Json;

namespace Vaultplay.Tools;

/// <summary>Writes measured times into the game's table of world records.</summary>
public static class WorldRecordFile
{
    private const string Name = "world-records.json";

    /// <summary>Replaces the rows of the given map ids, and keeps the others.</summary>
    public static void Update(IReadOnlyDictionary<int, float> records)
    {
        SortedDictionary<int, float> rows = Read();
        foreach ((int id, float seconds) in records)
        {
            rows[id] = seconds;
        }

        IEnumerable<string> lines = rows.Select(row =>
            FormattableString.Invariant($"    {{ \"mapID\": {row.Key}, \"worldRecord\": {row.Value:0.00} }}"));
        File.WriteAllText(Resources.PathOf(Name), $"{{\n  \"worldRecordData\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n");
    }

    private static SortedDictionary<int, float> Read() => !Resources.Exists(Name) ? [] : new(
        Resources.Json<JsonElement>(Name).GetProperty("worldRecordData").EnumerateArray()
            .ToDictionary(row => row.GetProperty("mapID").GetInt32(), row => row.GetProperty("worldRecord").GetSingle()));
}
