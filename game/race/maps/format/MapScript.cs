namespace Vaultplay.Maps;

/// <summary>A map as its file has it, before anything is laid out.</summary>
/// <param name="Heading">1 for a start to the right, -1 for one to the left.</param>
/// <param name="IsOpen">The lap ends at a teleport finish instead of closing on itself.</param>
public sealed record MapScript(string File, string Name, int Heading, bool IsOpen, IReadOnlyList<MapLine> Lines)
{
    /// <summary>The same map with one value of one line changed.</summary>
    internal MapScript With(int lineIndex, Parameter parameter, float value)
    {
        MapLine[] lines = [.. Lines];
        lines[lineIndex] = lines[lineIndex] with { Arguments = lines[lineIndex].Arguments.With(parameter, value) };
        return this with { Lines = lines };
    }

    internal ContentException Error(MapLine line, FormattableString reason) =>
        new(File, line.Number, FormattableString.Invariant(reason));
}
