using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A lap of one map section, and the moves that take the player onto its obstacle.</summary>
internal static class ObstacleCourse
{
    public static RaceSetup Of(string section, string heading = "right") =>
        new() { Level = Map(section, heading).Build, Laps = 9 };

    public static LevelTemplate Map(string section, string heading = "right") =>
        LevelTemplate.FromText($"name Test\nstart {heading}\n{section}\nrun 4\nfinish teleport");

    /// <summary>A race in which the player has just been caught, and taps no more.</summary>
    public static TestGame Holding(string section, string heading = "right", Action? arrange = null)
    {
        TestGame game = TestGame.Racing(Of(section, heading), arrange);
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

    /// <summary>
    /// Plays until the player lands, and fails unless it came down on the deck beyond the section's pit without meeting the pit's
    /// far face.
    /// </summary>
    public static void LandOnTheFarDeck(this TestGame game, string section, string heading = "right")
    {
        var landing = new Landing(game.Player, section, heading);
        game.RunUntil(landing.IsOver, withinSeconds: 4);
    }

    public static T Find<T>()
        where T : Component => Scene.FindComponent<T>()!;
}

/// <summary>
/// Follows a runner in the air over a section's pit, and fails unless it comes down beyond it without a climb, and stays all the
/// way in the air that the map claims for runners, which keeps other storeys out of their way.
/// </summary>
internal sealed class Landing(Controller runner, string section, string heading)
{
    private readonly MapPlan plan = ObstacleCourse.Map(section, heading).Plan;

    /// <summary>Call once a frame from when the runner is let go.</summary>
    public bool IsOver()
    {
        Vector3 head = runner.Transform.Position + Vector3.UnitY * RunnerFactory.Height / 2;
        Assert.True(
            plan.Claims.Exists(claim => claim.IsAir && claim.Area.Contains(new Vector2(head.X, head.Y))),
            $"flew out of the air claimed for runners, at {head}");
        Assert.False(runner.IsClimbing, $"met the far face, at {runner.Transform.Position}");
        if (runner.GetState() != PlayerState.OnGround)
        {
            return false;
        }

        Area face = plan.Solids.Single(solid => solid.Kind == SolidKind.Barrier).Area;
        Vector3 feet = runner.Transform.Position - Vector3.UnitY * RunnerFactory.Height / 2;
        bool beyond = heading == "right" ? feet.X > face.Left - Reach.Radius : feet.X < face.Right + Reach.Radius;
        Assert.True(beyond && feet.Y > face.Top - 0.1f, $"came down short of the far deck, at {feet}");
        return true;
    }
}
