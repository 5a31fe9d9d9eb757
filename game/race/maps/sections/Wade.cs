using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>Ground that slows a runner down: a pool of water or a bed of sand.</summary>
public sealed record Wade(string Name, ForceAreaType Type, float Speed, float Jump, float Depth, Color Color)
{
    public static readonly Wade Water = new("Water", ForceAreaType.Water, 0.6f, 0.8f, Depth: 0.6f, MapColors.Water);
    public static readonly Wade Sand = new("Sand", ForceAreaType.Sand, 0.55f, 0.7f, Depth: 0, MapColors.Sand);

    /// <summary>The length of the ramp out of a pool. A wading runner is too slow for any step.</summary>
    private const float Bank = 2.5f;

    private const float SandHeight = 0.2f;

    /// <summary>Builds the ground in place of a floor at height <paramref name="y"/>. It claims no air.</summary>
    public void Build(Site site, float from, float to, float y)
    {
        float bed = y - Depth;
        if (Depth > 0)
        {
            site.Face(from - Site.Slab, bed - Site.Slab, y);
            site.Deck(from, to - Bank, bed, AddArea);
            site.Slope(new Vector2(to - Bank, bed), new Vector2(to, y), null, AddBank, headroom: 0);
        }
        else
        {
            site.Deck(from, to, bed, AddArea);
        }

        float surface = Depth > 0 ? y - 0.1f : y + SandHeight;
        site.Trigger(Name, from, to, bed, surface, NewArea, site.Stripe(Color, from, to, y));
    }

    private void AddArea(SceneObject ground) => ground.Add(NewArea());

    private void AddBank(SceneObject bank)
    {
        bank.Add(new Ramp());
        AddArea(bank);
    }

    private ForceArea NewArea() =>
        new() { type = Type, speedMultiplier = Speed, jumpMultiplier = Jump, disableWallDirection = true };
}
