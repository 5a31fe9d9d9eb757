using System.Globalization;

namespace Vaultplay.Services.Backend;

/// <summary>A remote value. Reading it as what it is not throws.</summary>
public readonly record struct RemoteValue(string Text)
{
    public long AsInteger() => long.Parse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public bool AsBoolean() => Text.Trim().ToLowerInvariant() switch
    {
        "1" or "true" => true,
        "0" or "false" => false,
        _ => throw new FormatException($"'{Text}' is neither true nor false."),
    };
}
