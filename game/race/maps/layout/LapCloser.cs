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
                ? throw Error(script, starred, $"a map with a teleport finish has no lap to close, so '*' has nothing to find")
                : script;
        }

        (_, Vector2 end, int direction) = MapLayout.Lay(script);
        if (direction != script.Heading)
        {
            throw Error(script, script.Lines[^1], $"the lap does not close: it ends running the wrong way, so it lacks a turn");
        }

        List<Star> stars = [.. script.Lines.SelectMany((line, index) => line.Stars.Select(parameter =>
            new Star(index, parameter, MapLayout.Lay(With(script, index, parameter, parameter.Min + 1)).End - end)))];

        script = Stretch(
            script,
            stars.Where(star => star.IsHeight && star.Effect.Y * end.Y < 0),
            end.Y,
            end.Y > 0 ? "too high; it needs a '*' on a way down" : "too low; it needs a '*' on a way up");

        float miss = MapLayout.Lay(script).End.X;
        return Stretch(
            script,
            stars.Where(star => !star.IsHeight && star.Effect.X * miss < 0),
            miss,
            miss > 0 ? "too far right; it needs a 'run *' going left" : "too far left; it needs a 'run *' going right");
    }

    /// <summary>Shares the distance by which the lap misses its start among the stars that can make up for it.</summary>
    private static MapScript Stretch(MapScript script, IEnumerable<Star> candidates, float miss, string advice)
    {
        List<Star> stars = [.. candidates];
        miss = MathF.Abs(miss);
        if (stars.Count == 0 && miss > Area.Tolerance / 2)
        {
            throw Error(script, script.Lines[^1], $"the lap does not close: it ends {miss:0.##} {advice}");
        }

        foreach ((int index, Parameter parameter, _) in stars)
        {
            MapLine line = script.Lines[index];
            float value = parameter.Min + miss / stars.Count;
            if (value > parameter.Max + Area.Tolerance)
            {
                float excess = (value - parameter.Max) * stars.Count;
                string what = $"this {line.Section.Name}'s {parameter.Name}";
                throw Error(script, line, $"to close the lap, {what} would be {value:0.#}; other sections must make up {excess:0.#}");
            }

            script = With(script, index, parameter, value);
        }

        return script;
    }

    private static MapScript With(MapScript script, int index, Parameter parameter, float value)
    {
        MapLine[] lines = [.. script.Lines];
        lines[index] = lines[index] with { Arguments = lines[index].Arguments.With(parameter, value) };
        return script with { Lines = lines };
    }

    private static ContentException Error(MapScript script, MapLine line, FormattableString reason) =>
        new(script.File, line.Number, FormattableString.Invariant(reason));
}
