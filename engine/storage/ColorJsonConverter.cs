/*
 * Reads and writes colours as hex text for the serializer options in Resources; a token that is no
 * string or does not parse raises JsonException, which Resources.Json turns into a
 * ContentException naming the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vaultplay.Engine;

/// <summary>Lets content files write a colour as "#3DD16F".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && Color.TryParseHex(reader.GetString(), out Color color)
            ? color
            : throw new JsonException("expected a colour like \"#3DD16F\"");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToHex());
}
