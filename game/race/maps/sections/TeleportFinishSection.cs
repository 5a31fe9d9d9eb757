using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>The end of a lap that does not close: a finish line that sends runners back to the start.</summary>
internal sealed class TeleportFinishSection() : Section("finish")
{
    private const float Line = 4;

    /// <summary>Runners that have finished the race stay here, and need room to stop.</summary>
    private const float Length = 14;

    public override Exit Build(Site site, Arguments arguments)
    {
        MapPlan plan = site.Plan;
        site.Floor(0, Length);
        site.Wall(Length, -Site.Slab, Site.Headroom);
        site.OneWay(Line - 1, Length, 0, Site.Headroom);
        FinishLine.Build(site, Line, gate => new LevelFinish
        {
            finishDirection = site.Along(1),
            isTeleportFinish = true,
            teleportPosition = gate.AddPoint("Arrival", new Vector3(plan.Start, 0)),
            teleportDirection = new Vector3(plan.Script.Heading, 0, 0),
        });

        // Nobody races on beyond the line, so the route ends there.
        site.CutRoute(new Vector2(Length, 0));
        return new Exit(Length);
    }
}
