/*
 * Checks how a PathAgent snaps to a RouteGraph and finds its way along one-way links. The
 * constructor builds the same small level for each case. Warp places the agent on a link,
 * RequestPath accepts or refuses a goal at once, and the corners of an accepted path are there
 * after the next frame.
 */
namespace Vaultplay.Engine.Tests;

public sealed class RouteTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor, so the host exists when the constructor adds
    /// to the scene.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly RouteGraph graph = new();
    private readonly PathAgent agent = new();

    // A lap of two storeys, cut at the origin, with a dead end and a longer way round beside it.
    public RouteTests()
    {
        // Nodes 0 and 5 share the origin but are not linked, so a lap from 0 to 5 is 20 + 7 + 40 +
        // 7 + 20 = 94 long.
        Vector2[] lap = [new(0, 0), new(20, 0), new(20, 7), new(-20, 7), new(-20, 0), new(0, 0), new(40, 3), new(20, -9)];
        Array.ForEach(lap, node => graph.AddNode(new Vector3(node, 0)));
        (int From, int To)[] links = [(1, 6), (6, 2), (1, 7), (0, 1), (1, 2), (2, 3), (3, 4), (4, 5)];
        // Links lead one way only. Node 7 has no way out, and the way over 6 is listed before the
        // shorter 1 to 2.
        Array.ForEach(links, link => graph.Link(link.From, link.To));
        Scene.Add(new SceneObject("Level", graph));
        Scene.Add(new SceneObject("Agent", agent));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// From x = 1 the goal just behind takes 94 - 1 = 93. At height 4.8 the agent takes the floor
    /// below, though the upper storey is nearer: 94 - 5 = 89. The last case starts halfway along
    /// the link to node 6 and goes on over it: 10.11 + 20.40 + 67.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 93)]
    [InlineData(-1, 0, 1)]
    [InlineData(5, 4.8f, 89)]
    [InlineData(5, 7.5f, 52)]
    [InlineData(30, 1.5f, 97.51f)]
    public void The_path_is_the_shortest_way_on_from_where_a_runner_is(float x, float y, float expected)
    {
        Assert.True(agent.Warp(new Vector3(x, y, 0)));
        Assert.True(agent.RequestPath(Vector3.Zero));
        Assert.True(agent.IsPathPending && !agent.HasPath);
        host.Step();

        Assert.True(agent.HasPath);
        Assert.Equal(expected, agent.Corners.Zip(agent.Corners.Skip(1), Vector3.Distance).Sum(), 0.01f);

        // Asked again, it answers the same; moved, it has no path until it asks.
        agent.RequestPath(Vector3.Zero);
        host.Step();
        Assert.Equal(expected, agent.Corners.Zip(agent.Corners.Skip(1), Vector3.Distance).Sum(), 0.01f);
        agent.Warp(new Vector3(x, y, 0));
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void A_link_in_a_floors_surface_is_in_sight_and_a_teleporters_link_is_never_snapped_to()
    {
        PhysicsScene.Floor(-30, 50);
        // This link is only 0.5 from the warp point and the floor's is 1, so distance alone would
        // choose it.
        graph.Link(graph.AddNode(new Vector3(10, 0.5f, 0)), graph.AddNode(new Vector3(14, 0.5f, 0)), isInstant: true);

        Assert.True(agent.Warp(new Vector3(10, 1, 0)));

        Assert.Equal(new Vector3(10, 0, 0), agent.Transform.Position);
    }

    [Fact]
    public void Snapping_does_not_reach_through_a_wall()
    {
        // The upright link at x = 20 is 2 away and the floor 3, but the wall fills x from 18.75 to
        // 19.25 at the agent's height.
        PhysicsScene.Box("Wall", new Vector3(19, 4, 0), new Vector3(0.5f, 4, 4));

        agent.Warp(new Vector3(18, 3, 0));

        Assert.Equal(new Vector3(18, 0, 0), agent.Transform.Position);
    }

    [Fact]
    public void There_is_no_path_from_a_dead_end_from_far_away_or_without_a_level()
    {
        Assert.True(agent.Warp(new Vector3(20, -8, 0)));
        Assert.False(agent.RequestPath(Vector3.Zero));
        Assert.False(agent.Warp(Vector3.Up * 100));
        Assert.False(agent.RequestPath(Vector3.Zero));

        // Back on a link that leads to the goal, so that only the missing graph can cause the
        // refusal.
        agent.Warp(Vector3.Right);
        graph.Object.Destroy();
        host.Step();
        Assert.False(agent.RequestPath(Vector3.Zero) || agent.HasPath);
    }
}
