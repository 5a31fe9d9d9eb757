namespace Vaultplay.Maps;

/// <summary>The frame of a lift that throws runners off at its top: onto a cliff ahead, or back over the way in.</summary>
/// <remarks>Whoever gets off too soon slides down a wall, and from its foot runs into the lift again.</remarks>
internal static class Ascent
{
    /// <summary>Where the lift is.</summary>
    public const float Middle = 6;

    private const float Clearance = 2.8f;
    private const float Doorway = 3.2f;
    private const float RunOut = 6;

    public static Exit Build(Site site, float height, bool turns)
    {
        const float Lip = Middle - Clearance, Face = Middle + Clearance;
        site.Coins(new(Middle, MathF.Max(1, height - 5)), new(Middle, height - 0.5f));
        if (turns)
        {
            site.Face(Lip - Site.Slab, Doorway, height);
            return Chimney.Build(site, height, Lip, Face);
        }

        site.Floor(0, Face);
        site.Air(Lip, Face, 0, height + Site.Headroom);
        site.Face(Face, -Site.Slab, height);
        site.Floor(Face, Face + RunOut, height);
        site.Marker(Lip);
        site.Arrow(Face, height + 3, 0);
        site.Route(new(Middle, 0), new(Middle, height), new(Face, height));
        return new Exit(Face + RunOut, height);
    }
}
