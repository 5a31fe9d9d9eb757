using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>The gate that counts laps, and the cut in the route that gives a runner just past it a whole lap to go.</summary>
internal static class FinishLine
{
    private const float Cut = 0.03f;

    private static readonly Vector2 GateSize = new(1, 5);

    public static void Build(Site site, float x, Func<SceneObject, LevelFinish> finish)
    {
        site.Gate("Finish", x, 0, gate => gate.Add(finish(gate)));
        site.Fixture(FixtureKind.FinishGate, x, 0, GateSize);

        // The lap is counted as a runner's front touches the gate, so that is where its centre has to be at the route's end.
        float end = x - Site.TriggerWidth / 2 - Reach.Radius;
        site.Route(new Vector2(end, 0));
        site.CutRoute(new Vector2(end + Cut, 0));
        site.Plan.Finish = site.Standing(end, 0);
    }
}
