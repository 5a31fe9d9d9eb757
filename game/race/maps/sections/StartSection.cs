using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>Where runners start: just past the finish line, or in front of a wall if the lap ends elsewhere.</summary>
internal sealed class StartSection() : Section("start")
{
    private const float Line = 2;
    private const float Start = 3.5f;

    /// <summary>Stops a runner from crossing the line backwards and then being counted again.</summary>
    private const float GuardMarker = 6;

    /// <summary>Long enough for a runner that has finished to come to a stop.</summary>
    private const float Length = 11;

    public override Exit Build(Site site, Arguments arguments)
    {
        site.Floor(0, Length);
        site.Marker(GuardMarker);
        site.Arrow(GuardMarker + 2, 3, 0);
        site.Plan.Start = site.Standing(Start, 0);
        if (site.Plan.Script.IsOpen)
        {
            site.Wall(-Site.Slab, -Site.Slab, Site.Headroom);
            site.Fixture(FixtureKind.PortalExit, Line, 0, TeleportSection.PortalSize);
        }
        else
        {
            FinishLine.Build(site, Line, _ => new LevelFinish { finishDirection = site.Along(1) });
        }

        return new Exit(Length);
    }
}
