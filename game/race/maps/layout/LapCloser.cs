namespace Vaultplay.Maps;

/// <summary>Finds the values that a map leaves as "*", so that its lap ends where it began.</summary>
/// <remarks>
/// What a "*" does is found by trying it: one that moves the end of the lap up or down is a height, any other a length. Heights
/// are settled first, because a section's length may depend on its height but never the other way round.
/// </remarks>
internal static class LapCloser
{
    private sealed record Star(int LineIndex, Parameter Parameter, Vector2 Effect)
    {
        public bool IsHeight => MathF.Abs(Effect.Y) > Area.Tolerance;
    }

    public static MapScript Close(MapScript script)
    {
        if (script.IsOpen)
        {
            return script.Lines.FirstOrDefault(line => line.Stars.Count > 0) is { } starred
                ? throw script.Error(starred, $"a map with a teleport finish has no lap to close, so '*' has nothing to find")
                : script;
        }

        if (MapLayout.Lay(script).Direction != script.Heading)
        {
            throw script.Error(script.Lines[^1], $"the lap does not close: it ends running the wrong way, so it lacks a turn");
        }

        script = CloseHeight(script);
        float miss = MapLayout.Lay(script).End.X;
        return Stretch(
            script,
            StarsOf(script).Where(star => !star.IsHeight && star.Effect.X * miss < 0),
            miss,
            miss > 0 ? "too far right; it needs a 'run *' going left" : "too far left; it needs a 'run *' going right");
    }

    public static MapScript CloseHeight(MapScript script)
    {
        float miss = script.IsOpen ? 0 : MapLayout.Lay(script).End.Y;
        return Stretch(
            script,
            StarsOf(script).Where(star => star.IsHeight && star.Effect.Y * miss < 0),
            miss,
            miss > 0 ? "too high; it needs a '*' on a way down" : "too low; it needs a '*' on a way up");
    }

    private static IEnumerable<Star> StarsOf(MapScript script)
    {
        Vector2 end = MapLayout.Lay(script).End;
        return script.Lines.SelectMany((line, index) => line.Stars.Select(parameter =>
            new Star(index, parameter, MapLayout.Lay(script.With(index, parameter, line.Arguments[parameter] + 1)).End - end)));
    }

    /// <summary>Shares the distance by which the lap misses its start among the stars that can make up for it.</summary>
    private static MapScript Stretch(MapScript script, IEnumerable<Star> candidates, float miss, string advice)
    {
        // The star with the least room goes first, so that the others can take what it cannot.
        List<Star> stars = [.. candidates.OrderBy(star => star.Parameter.Max - star.Parameter.Min)];
        miss = MathF.Abs(miss);
        foreach ((int done, (int index, Parameter parameter, _)) in stars.Index())
        {
            float share = MathF.Min(miss / (stars.Count - done), parameter.Max - parameter.Min);
            script = script.With(index, parameter, parameter.Min + share);
            miss -= share;
        }

        if (miss < Area.Tolerance / 2)
        {
            return script;
        }

        if (stars is not [.., Star last])
        {
            throw script.Error(script.Lines[^1], $"the lap does not close: it ends {miss:0.##} {advice}");
        }

        MapLine line = script.Lines[last.LineIndex];
        string limit = $"this {line.Section.Name} at its greatest {last.Parameter.Name}";
        throw script.Error(line, $"the lap does not close: with {limit}, other sections must still make up {miss:0.##}");
    }
}
