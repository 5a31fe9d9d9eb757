using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vaultplay.Services.Backend;

/// <summary>A named value of an analytics event: a whole number, a floating-point number or a text.</summary>
public readonly record struct EventParameter
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public EventParameter(string key, long value) => (Key, Value) = (key, value);

    public EventParameter(string key, double value) => (Key, Value) = (key, value);

    public EventParameter(string key, string value) => (Key, Value) = (key, value);

    public string Key { get; }

    public object Value { get; }

    /// <summary>One object from key to value, in the order given. Of two values with one key the later holds.</summary>
    public static JsonObject ToJson(IEnumerable<EventParameter> parameters)
    {
        var json = new JsonObject();
        foreach (EventParameter parameter in parameters)
        {
            json[parameter.Key] = JsonSerializer.SerializeToNode(parameter.Value, Options);
        }

        return json;
    }
}
