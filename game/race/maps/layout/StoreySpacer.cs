namespace Vaultplay.Maps;

/// <summary>Raises the heights that a map writes like "8+" until its storeys are clear of one another.</summary>
internal static class StoreySpacer
{
    /// <summary>Heights grow in steps of this, and are tried by as much to see what they move.</summary>
    private const float Step = 0.5f;

    /// <summary>The map with one height raised so as to ease the collision, or null when no height can.</summary>
    public static MapScript? Ease(MapScript script, MapPlan plan, Collision collision)
    {
        float cure = collision.Cure(plan);
        float before = collision.HeightBetween(plan);

        // The line nearest before the collision is the one whose growth disturbs the least.
        var candidates =
            from entry in script.Lines.Index()
            orderby entry.Item.Number > collision.Later.Number, entry.Index descending
            from parameter in entry.Item.Growing
            let value = entry.Item.Arguments[parameter]
            where value + Step <= parameter.Max
            select (entry.Index, parameter, value);

        foreach ((int index, Parameter parameter, float value) in candidates)
        {
            MapPlan tried = MapLayout.Lay(LapCloser.CloseHeight(script.With(index, parameter, value + Step))).Plan;
            if ((collision.HeightBetween(tried) - before) * MathF.Sign(cure) > Step / 4)
            {
                float growth = MathF.Ceiling(MathF.Abs(cure) / Step) * Step;
                return script.With(index, parameter, MathF.Min(parameter.Max, value + growth));
            }
        }

        return null;
    }
}
