using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A lap of one map section, and the moves that take the player onto its obstacle.</summary>
internal static class ObstacleCourse
{
    public static RaceSetup Of(string section, string heading = "right") => new()
    {
        Level = LevelTemplate.FromText($"name Test\nstart {heading}\n{section}\nrun 4\nfinish teleport").Build,
        Laps = 9,
    };

    /// <summary>A race in which the player has just been caught, and taps no more.</summary>
    public static TestGame Holding(string section, string heading = "right")
    {
        TestGame game = TestGame.Racing(Of(section, heading));
        game.RunOntoObstacle();
        return game;
    }

    public static void RunOntoObstacle(this TestGame game)
    {
        Controller player = game.Player;
        bool AtEdge() => !Physics.Raycast(
            player.Transform.Position + player.moveDirection, Vector3.Down, 2, LayerMask.Of(Layers.Ground), out _);

        game.RunUntil(() => player.IsHeldByObstacle || AtEdge(), 10);
        if (!player.IsHeldByObstacle)
        {
            game.Tap();
            game.RunUntil(() => player.IsHeldByObstacle, 2);
        }
    }

    public static T Find<T>()
        where T : Component => Scene.FindComponent<T>()!;
}
