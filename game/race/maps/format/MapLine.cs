namespace Vaultplay.Maps;

/// <summary>A line of a map: a section, its arguments, and those of them that were left as "*" for the layout to find.</summary>
public sealed record MapLine(int Number, Section Section, Arguments Arguments, IReadOnlyList<Parameter> Stars);
