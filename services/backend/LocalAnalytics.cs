using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vaultplay.Services.Backend;

/// <summary>Writes events to a file in the data folder, one JSON object a line, and only while collection is on.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly Dictionary<string, string> user = [];

    // One for the game's life, so that a folder that cannot be written is reported once, not at every event.
    private BoundedLogFile? file;

    public bool IsCollecting { get; private set; }

    public void SetCollectionEnabled(bool enabled) => IsCollecting = enabled;

    public void SetUserId(string userId) => user["id"] = userId;

    public void SetUserProperty(string name, string value) => user[name] = value;

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters)
    {
        if (!IsCollecting)
        {
            return;
        }

        var line = new JsonObject
        {
            ["time"] = Clock.UtcNow,
            ["event"] = name,
            ["parameters"] = EventParameter.ToJson(parameters),
        };
        if (user.Count > 0)
        {
            line["user"] = JsonSerializer.SerializeToNode(user);
        }

        // Events are few, so the file is not worth keeping open.
        file ??= new BoundedLogFile(DataFolder.PathOf(FileName));
        file.AppendLine(line.ToJsonString());
        file.Dispose();
    }

    /// <summary>What the file holds, each event as "name key=value key=value".</summary>
    public IReadOnlyList<string> ReadEvents()
    {
        string path = DataFolder.PathOf(FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonNode.Parse(line)!))] : [];

        static string Describe(JsonNode line) =>
            line["event"] + string.Concat(line["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"));
    }
}
