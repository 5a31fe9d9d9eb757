using System.Text.Json;

namespace Vaultplay.Race;

/// <summary>Reads and writes records whose public fields are their JSON members.</summary>
public static class JsonRecord
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Null when the text is not such a record. Members that the record lacks are ignored.</summary>
    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return Read<T>(json ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
