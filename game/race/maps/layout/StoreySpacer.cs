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
        float before = HeightBetween(plan, collision);

        // The line nearest before the collision is the one whose growth disturbs the least.
        foreach ((int index, MapLine line) in script.Lines.Index().OrderByDescending(line => line.Item.Number <= collision.Later.Number)
            .ThenByDescending(line => line.Index))
        {
            foreach (Parameter parameter in line.Growing.Where(parameter => line.Arguments[parameter] + Step <= parameter.Max))
            {
                float value = line.Arguments[parameter];
                MapPlan tried = MapLayout.Lay(LapCloser.CloseHeight(script.With(index, parameter, value + Step))).Plan;
                if ((HeightBetween(tried, collision) - before) * MathF.Sign(cure) > Area.Tolerance)
                {
                    float growth = MathF.Ceiling(MathF.Abs(cure) / Step) * Step;
                    return script.With(index, parameter, MathF.Min(parameter.Max, value + growth));
                }
            }
        }

        return null;
    }

    private static float HeightBetween(MapPlan plan, Collision collision) =>
        plan.Exits[collision.Later.Number].Y - plan.Exits[collision.Earlier.Number].Y;
}
