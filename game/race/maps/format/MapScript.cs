namespace Vaultplay.Maps;

/// <summary>A map as its file has it, before anything is laid out.</summary>
/// <param name="Heading">1 for a start to the right, -1 for one to the left.</param>
/// <param name="IsOpen">The lap ends at a teleport finish instead of closing on itself.</param>
public sealed record MapScript(string File, string Name, int Heading, bool IsOpen, IReadOnlyList<MapLine> Lines);
