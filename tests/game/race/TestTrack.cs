/*
 * Builds small levels in code for the tests that race on them. Straight lays the floor, the start,
 * a finish marker and a two-node route, then hangs the test's own pieces under the level; Lap
 * starts from that and adds a gate that teleports runners. The piece builders all end in Box,
 * which takes edges instead of a centre and size and lets the layer decide whether a runner can
 * pass through.
 */
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A long flat floor at height 0, with the start at x = 0, to which a test adds the pieces it is about.</summary>
public static class TestTrack
{
    public const float LapLength = 30;

    private const float Depth = 4;
    private const float FloorLength = 1000;

    /// <summary>
    /// A runner's position is its middle, so half its height puts its feet on the floor at 0.
    /// </summary>
    public static Vector3 Start => new(0, RunnerFactory.Height / 2, 0);

    /// <summary>A track without a finish.</summary>
    public static Level Straight(params SceneObject[] pieces)
    {
        var start = new SceneObject("Start") { Position = Start };
        // Only a marked place: nothing here reacts to a runner, which runs on past x = 30 over a
        // floor that reaches to 500.
        var finish = new SceneObject("Finish") { Position = Start.WithX(LapLength) };
        var route = new RouteGraph();
        route.Link(route.AddNode(Start), route.AddNode(Start.WithX(LapLength)));

        var level = new SceneObject("Test track", new Level { startPosition = start, finishPosition = finish.Transform }, route)
        {
            Children = { start, finish, Solid(-FloorLength / 2, FloorLength / 2, -1, 0) },
        };
        Array.ForEach(pieces, piece => level.AddChild(piece));
        return level.Require<Level>();
    }

    /// <summary>A track whose finish sends runners back to the start.</summary>
    public static Level Lap(params SceneObject[] pieces)
    {
        Level level = Straight(pieces);
        // The gate spans x 30 to 30.2 and sends runners to the start marker, so the pieces of a
        // lap belong between 0 and 30.
        level.Object.AddChild(Gate(LapLength, new LevelFinish
        {
            finishDirection = Vector3.Right,
            isTeleportFinish = true,
            teleportPosition = level.startPosition.Transform,
            teleportDirection = Vector3.Right,
        }));
        return level;
    }

    public static SceneObject Solid(float left, float right, float bottom, float top, params Component[] components) =>
        Box(left, right, bottom, top, Layers.Ground, components);

    public static SceneObject Trigger(float left, float right, float bottom, float top, params Component[] components) =>
        Box(left, right, bottom, top, Layers.Default, components);

    /// <summary>A thin trigger that nobody can jump over.</summary>
    public static SceneObject Gate(float x, params Component[] components) => Trigger(x, x + 0.2f, 0, 30, components);

    public static SceneObject Hint(float left, float right, params Component[] components) =>
        Box(left, right, 0, 30, Layers.BotHint, components);

    public static SceneObject Tagged(this SceneObject piece, string tag)
    {
        piece.Tag = tag;
        return piece;
    }

    private static SceneObject Box(float left, float right, float bottom, float top, int layer, Component[] components)
    {
        // Ground is the one solid layer; pieces on the Default and BotHint layers become triggers.
        var box = new BoxCollider { Size = new Vector3(right - left, top - bottom, Depth), IsTrigger = layer != Layers.Ground };
        // Half the sum of opposite edges is the centre: edges 10 and 12 give x 11, and 0 and 0.3
        // give y 0.15.
        return new SceneObject("Piece", [box, .. components])
        {
            Layer = layer,
            Position = new Vector3(left + right, bottom + top, 0) / 2,
        };
    }
}
