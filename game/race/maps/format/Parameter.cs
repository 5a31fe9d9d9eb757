namespace Vaultplay.Maps;

/// <summary>One thing that a line of a map can say about its section: a number with its range, or a flag.</summary>
public sealed record Parameter(ParameterKind Kind, string Name, float Min, float Max, float Default)
{
    /// <summary>Leave the section running the other way.</summary>
    public static readonly Parameter Turn = Flag("turn");

    /// <summary>Have weak bots jump too early.</summary>
    public static readonly Parameter Lure = Flag("lure");

    /// <summary>The number that must follow the section's name: the 4 of "gap 4".</summary>
    public static Parameter Size(string name, float min, float max) => new(ParameterKind.Size, name, min, max, min);

    /// <summary>A number that follows its own name and may be left out: the "up 1" of "gap 4 up 1".</summary>
    public static Parameter Option(string name, float min, float max, float fallback = 0) =>
        new(ParameterKind.Option, name, min, max, fallback);

    /// <summary>An option that takes whole numbers only.</summary>
    public static Parameter Count(string name, int min, int max) => new(ParameterKind.Count, name, min, max, min);

    public static Parameter Flag(string name) => new(ParameterKind.Flag, name, 0, 1, 0);

    public bool Allows(float value) => value >= Min && value <= Max && (Kind != ParameterKind.Count || float.IsInteger(value));
}
