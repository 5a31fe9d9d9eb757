namespace Vaultplay.Maps;

/// <summary>A line of a map: a section and its arguments.</summary>
public sealed record MapLine(int Number, Section Section, Arguments Arguments)
{
    /// <summary>The parameters written as "*", which are whatever closes the lap.</summary>
    public IReadOnlyList<Parameter> Stars { get; init; } = [];

    /// <summary>The parameters written like "8+", which grow as far as it takes to keep storeys apart.</summary>
    public IReadOnlyList<Parameter> Growing { get; init; } = [];
}
