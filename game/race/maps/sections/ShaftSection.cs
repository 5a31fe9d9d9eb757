namespace Vaultplay.Maps;

/// <summary>Two walls to jump between, left at the top either onwards or back over the way in.</summary>
internal sealed class ShaftSection() : Section("shaft", Height, Width, Parameter.Turn, Perfect)
{
    private const float Near = 4;

    /// <summary>The height of the way in under the near wall: low enough for the first kick to reach that wall.</summary>
    private const float Doorway = 3.2f;

    private const float RunOut = 6;

    /// <summary>How far out of the doorway a runner that left the shaft by it, turned round or falling, is sent back in.</summary>
    private const float ReturnMark = 1.5f + Site.TriggerWidth;

    /// <summary>
    /// How high off the floor a runner is turned back to the far wall: one on its feet, or about to land, and not one that kicks
    /// off a wall low down.
    /// </summary>
    private const float FootMark = 0.5f;

    /// <summary>Bots keep jumping to this height above the exit, so that one clinging to the tall wall comes back.</summary>
    private const float HintOverhang = 5;

    private static readonly Parameter Height = Parameter.Size("height", Site.Storey, 30);
    private static readonly Parameter Width = Parameter.Option("width", 2.5f, 5, 3.5f);
    private static readonly Parameter Perfect = Parameter.Flag("perfect");

    public override Exit Build(Site site, Arguments arguments)
    {
        float height = arguments[Height];
        float far = Near + arguments[Width];
        float middle = (Near + far) / 2;
        Hint climb = arguments.Has(Perfect) ? Hint.Climb | Hint.Perfect : Hint.Climb;
        site.Hint(climb, Near + 0.3f, far - 0.3f, 0, height + HintOverhang, Heading.Either);
        site.Coins(new(middle, 3), new(middle, MathF.Min(height, 9)));
        site.Marker(Near - ReturnMark, height: Doorway);

        // A late first tap that finds the runner turned round at the foot of the far wall, or one dropped off the foot of the
        // near wall over the doorway, would jump at the doorway or run out of it: both face the far wall again first.
        site.TurnBackTo(far, 0, height: FootMark);
        site.Marker(Near + Site.TriggerWidth / 2, height: FootMark);

        if (arguments.Has(Parameter.Turn))
        {
            site.Face(Near - Site.Slab, Doorway, height);
            return Chimney.Build(site, height, Near, far);
        }

        site.Floor(0, far);
        site.Air(Near, far, 0, height + Site.Headroom);
        site.Wall(Near - Site.Slab, Doorway, height + Site.Headroom);
        site.Face(far, -Site.Slab, height);
        site.Floor(far, far + RunOut, height);
        site.Marker(far + 1.5f, height);
        site.Arrow(middle, 3.5f, 90);
        site.Arrow(middle, height + 3, 0);
        site.Route(new(middle, 0), new(middle, height), new(far, height));
        return new Exit(far + RunOut, height);
    }
}
