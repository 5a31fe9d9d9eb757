using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class MapLibraryTests
{
    [Fact]
    public void Every_map_builds_a_level_whose_route_leads_from_everywhere_to_the_finish()
    {
        Assert.All(MapLibrary.Ids(), id =>
        {
            LevelTemplate map = MapLibrary.Load(id);
            Level level = null!;
            var agent = new PathAgent();
            using var host = new HeadlessHost(() =>
            {
                level = map.Build();
                Scene.Add(level.Object);
                Scene.Add(new SceneObject("Agent", agent));
            });

            foreach (Leg leg in map.Plan.Route.Where(leg => leg.Kind != LegKind.Teleport))
            {
                Assert.True(agent.Warp(new Vector3((leg.From + leg.To) / 2, 0)));
                agent.RequestPath(level.finishPosition.Position);
                host.RunUntil(() => !agent.IsPathPending);
                Assert.True(agent.HasPath, $"{map.File}: no way on from line {map.Plan.LineAt(leg.From).Number}");
            }
        });
    }

    /// <summary>
    /// Where a climb is perfect, every bot kicks the moment it touches a wall and a person a reaction time later, which costs
    /// about 0.06 s for each unit of height in a shaft 2.5 wide and twice that in a wider one. Only the last map of the career
    /// asks for more.
    /// </summary>
    [Fact]
    public void Climbs_that_every_bot_makes_perfectly_are_short_and_narrow()
    {
        const int LastMap = 83;
        const float MostWidth = 2.5f, MostHeight = 12 + Site.Headroom;

        Assert.All(MapLibrary.Ids().Where(id => id != LastMap), id =>
        {
            LevelTemplate map = MapLibrary.Load(id);
            foreach (HintPlan hint in map.Plan.Hints.Where(hint => hint.Hint.HasFlag(Hint.Perfect)))
            {
                string where = $"{map.File}: a perfect climb at {hint.Area.Left:0.#}, {hint.Area.Bottom:0.#}";
                Assert.True(hint.Area.Width <= MostWidth, $"{where} is {hint.Area.Width:0.##} wide");
                Assert.True(hint.Area.Height <= MostHeight, $"{where} is {hint.Area.Height:0.##} high");
            }
        });
    }
}
