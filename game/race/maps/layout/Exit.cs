namespace Vaultplay.Maps;

/// <summary>Where on its site a section hands the runner to the next one, and which way the runner then goes.</summary>
public readonly record struct Exit(float X, float Y = 0, Heading Heading = Heading.On);
