/*
 * Puts a bot straight into the pit behind a climb and requires it to get back over the pit's wall
 * within ten seconds.
 */
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class OverhangTests
{
    [Fact]
    public void A_bot_gets_off_the_back_of_a_pit_that_hangs_over_its_climb()
    {
        LevelTemplate map = LevelTemplate.FromText(
            "name Overhang\nstart right\nrun 20\nclimb 10 turn perfect\nhurdle 1.6\nairboots 9+ turn\nleap 8\nfinish teleport");
        Area pitWall = map.Plan.Solids.Last(solid => solid.Kind == SolidKind.Barrier).Area;
        using var game = TestGame.Racing(new RaceSetup { Level = map.Build, Laps = 1, Bots = [100] });
        Controller bot = game.Runners[1];

        // One unit right of the wall and one above its foot, at rest and heading left, so the bot
        // must climb out.
        bot.Transform.Position = new Vector3(pitWall.Right + 1, pitWall.Bottom + 1, 0);
        bot.ResetVelocity();
        bot.SetMoveDirection(Vector3.Left);

        game.RunUntil(() => bot.Transform.Position.X < pitWall.Left - Site.Slab, withinSeconds: 10);
    }
}
