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
}
