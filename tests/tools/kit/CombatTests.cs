/*
 * Fights and health are played here: enemies that watch, chase and come back, the player's blows,
 * and harm from falls, spikes and touch. Health is counted in quarters of a heart, so three full
 * hearts are 12. The tests put the player at a chosen spot, press E or let time run, and then read
 * health, positions and the scene's objects by name. Distances and waiting times are picked to
 * fall just before or just after a limit, so changing one may move a test past what it checks.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Tools.Kit;
using static Vaultplay.Tools.Tests.Kit.Yard;

namespace Vaultplay.Tools.Tests.Kit;

public class CombatTests
{
    [Fact]
    public void An_enemy_watches_from_afar_chases_from_near_and_hurts_once_a_second()
    {
        using var yard = new Yard();
        // This enemy starts 3 above the floor, so the later check of its height also shows that it
        // falls.
        EnemyAI enemy = yard.AddEnemy(new(7, 3, 0));
        EnemyAI distant = yard.AddEnemy(new(12, 0, 3));
        Animator walker = enemy.Object.GetInChildren<Animator>()!;
        yard.Host.Run(2);
        Assert.True(enemy.Transform.Position is { X: > 6.9f and < 7.1f, Y: < 0.01f });
        Near(-1, enemy.Transform.Forward.X);
        // Facing the player from (12, 3) would turn it mostly towards -X. Looking straight along
        // -Z shows that it has not noticed anyone.
        Near(-1, distant.Transform.Forward.Z);
        Assert.False(walker.GetBool("Walking"));

        yard.Put(new(3, 0, 0));
        // The first touch takes two quarters: 12 - 2 = 10.
        yard.Host.RunUntil(() => yard.Health.Quarters == 10, withinSeconds: 3);
        Assert.True(walker.GetBool("Walking"));
        Assert.Equal("Walk", walker.CurrentState);
        // 0.9 seconds is still inside the pause between hurts; 0.2 more passes the full second and
        // the next two quarters go.
        yard.Host.Run(0.9f);
        Assert.Equal(10, yard.Health.Quarters);
        yard.Host.Run(0.2f);
        Assert.Equal(8, yard.Health.Quarters);
    }

    [Fact]
    public void An_enemy_stops_at_an_edge()
    {
        using var yard = new Yard(Block(new(-2, 0, 2), new(2, 0.8f, 6)));
        EnemyAI enemy = yard.AddEnemy(new(0, 0.8f, 4.5f));
        yard.Host.Run(3);
        // The block ends at Z 2, so the enemy stops half a unit short of the edge, although the
        // player stands beyond it.
        Near(2.5f, enemy.Transform.Position.Z);

        // The player stands behind the enemy and looks towards the edge, so the blow pushes that
        // way. It must cost health without knocking the enemy over the side.
        yard.Put(new(0, 0.8f, 3.5f), yaw: 180);
        yard.Host.PressKey(Key.E);
        yard.Host.Run(0.4f);
        Assert.Equal(2, enemy.CurrentHealth);
        Near(2.5f, enemy.Transform.Position.Z);
    }

    [Fact]
    public void An_enemy_in_view_is_knocked_back_recovers_dies_and_returns_once_the_player_has_left()
    {
        using var yard = new Yard();
        EnemyAI enemy = yard.AddEnemy(new(0, 0, 1));
        // With no speed of its own, the enemy moves through knocks alone, and its position can be
        // compared exactly.
        enemy.movement.movementSpeed = 0;
        // With its back turned, the player hits nothing: no shield, no lost health and no health
        // bar.
        Assert.False(Strike(yaw: 180));
        Assert.Equal(3, enemy.CurrentHealth);
        Assert.Null(Scene.Find("EnemyHealth"));

        Assert.True(Strike(yaw: 0));
        Near(1.55f, enemy.Transform.Position.Z);
        // One of three points is gone, so the green part shrinks to two thirds of its width.
        Near(2 / 3f, Scene.Find("Green")!.Transform.LocalScale.X, within: 0.01f);
        Assert.All(
            ["EnemyHealth", "HealthBar", "Outline", "Black", "HealthObject", "Red"], part => Assert.NotNull(Scene.Find(part)));
        // Seven seconds without a blow are enough for the enemy to heal fully and for its bar to
        // go.
        yard.Host.Run(7);
        Assert.Equal(3, enemy.CurrentHealth);
        Assert.Null(Scene.Find("EnemyHealth"));

        Strike(yaw: 0);
        Strike(yaw: 0);
        Strike(yaw: 0);
        yard.Host.Run(4);
        Assert.True(enemy.IsDead && Scene.Find("EnemyHealth") is null && Scene.Find("Robot model") is null);
        Assert.False(enemy.Require<Collider>().Enabled);

        // Going away is what brings a dead enemy back, at its first place and with full health, if
        // it has been dead long enough.
        yard.Put(new(0, 0, -6));
        Assert.Equal(3, enemy.CurrentHealth);
        Near(1, enemy.Transform.Position.Z);
        Assert.True(enemy.Require<Collider>().Enabled && Scene.Find("Robot model") is not null);

        Strike(yaw: 0);
        Strike(yaw: 0);
        Strike(yaw: 0);
        // This time the player leaves soon after the last blow. The enemy is still dead 1.5
        // seconds later and back after 2.5, so distance alone does not revive it.
        yard.Put(new(0, 0, -6));
        yard.Host.Run(1.5f);
        Assert.True(enemy.IsDead);
        yard.Host.Run(1);
        Assert.False(enemy.IsDead);

        // Whoever lands a blow is safe from enemies for a moment.
        bool Strike(float yaw)
        {
            // The place is worked out anew for each blow, because the one before may have knocked
            // the enemy back.
            yard.Put(enemy.Transform.Position + Vector3.Back, yaw);
            yard.Host.PressKey(Key.E);
            // The shield is read before time runs on, since it lasts just a moment.
            bool shielded = yard.Health.IsInvincible;
            yard.Host.Run(0.7f);
            return shielded;
        }
    }

    [Fact]
    public void A_blow_takes_its_own_strength_unless_the_enemy_only_reads_the_button()
    {
        using var yard = new Yard();
        EnemyAI enemy = yard.AddEnemy(new(0, 0, 1));
        enemy.movement.movementSpeed = 0;
        // One blow of strength 2 leaves 3 - 2 = 1.
        yard.Player.attacking.ground.numberAndStrengthOfAttacks = [2];

        yard.Host.PressKey(Key.E);
        Assert.Equal(1, enemy.CurrentHealth);
        Assert.Equal("BotKnockBack", enemy.Object.GetInChildren<Animator>()!.CurrentState);
        Assert.NotNull(Scene.Find("Effect"));

        yard.Host.Run(1);
        enemy.damage.acquirePlayerAttackButtonFromPlayerIfPossible = false;
        yard.Put(enemy.Transform.Position + Vector3.Back);
        yard.Host.PressKey(Key.E);
        Assert.True(enemy.IsDead);
        yard.Host.Run(2.1f);
        Assert.Null(Scene.Find("Effect"));
    }

    [Fact]
    public void Running_out_of_hearts_starts_afresh_where_the_scene_says()
    {
        using var yard = new Yard();
        RespawnPlace place = yard.Health.respawn;
        (place.respawnAtStartLocationAndRotation, place.respawnLocation, place.respawnRotation) = (false, new(5, 0, 5), new(0, 90, 0));
        // Away from both the start and the set place, so that ending up at (5, 0, 5) must come
        // from the respawn.
        yard.Put(new(-3, 0, 0));

        yard.Health.Hurt(12);
        yard.Host.Step(3);

        Assert.Equal(12, yard.Health.Quarters);
        Near(5, yard.Position.X, within: 0.01f);
        Near(5, yard.Position.Z, within: 0.01f);
        // A yaw of 90 turns the forward direction to +X.
        Near(1, yard.Object.Transform.Forward.X, within: 0.01f);
    }

    /// <summary>
    /// Height stands in for landing speed: a fall from 5 costs nothing, from 7.5 two quarters and
    /// from 11 seven.
    /// </summary>
    [Theory]
    [InlineData(5, 12)]
    [InlineData(7.5f, 10)]
    [InlineData(11, 5)]
    public void A_fall_hurts_by_its_speed(float height, int quartersLeft)
    {
        using var yard = new Yard();
        yard.Put(new(0, height, 0));
        yard.Host.Run(2);
        Assert.Equal(quartersLeft, yard.Health.Quarters);
    }

    [Fact]
    public void Spikes_hurt_hearts_and_time_heal_and_running_out_starts_afresh()
    {
        using var yard = new Yard(KitProps.Spikes(new(0, 0, 5)), KitProps.Heart(new(5, 0, 0)));
        yard.Put(new(0, 0, 5));
        yard.Host.Run(3.2f);
        Assert.Equal(4, yard.Health.Quarters);

        yard.Put(new(5, 0, 0));
        // A heart gives back four quarters, 4 + 4 = 8, and is used up.
        Assert.Equal(8, yard.Health.Quarters);
        Assert.Null(Scene.Find("Heart"));

        yard.Health.health.regainHealthOverTime = true;
        yard.Host.Run(7.1f);
        Assert.Equal(10, yard.Health.Quarters);

        yard.Put(new(0, 0, 5));
        // The ten quarters left run out within this time, so full health at Z 0 means a new start,
        // not survival.
        yard.Host.Run(4.5f);
        Assert.Equal((12, 0), (yard.Health.Quarters, yard.Position.Z));
    }

    [Fact]
    public void The_debug_panel_adds_hearts_in_rows()
    {
        using var yard = new Yard();
        (yard.Health.health.debugHealth, yard.Health.health.maxHeartsPerRow) = (true, 3);
        yard.Host.Step();

        yard.Host.Tap((Widget)Scene.Find("Add Heart")!);
        yard.Host.Tap((Widget)Scene.Find("Take Damage")!);

        // A fourth heart makes 16 quarters, and the damage button takes one.
        Assert.Equal(15, yard.Health.Quarters);
        SceneObject[] hearts = [.. Scene.Find("PlayerHealth")!.Children];
        // With three to a row, the fourth heart goes back to X 0, one row of 73 lower.
        Assert.Equal(new Vector2(0, -73), ((Widget)hearts[3]).Offset);
        Sprite?[] fillings = [.. hearts.Select(heart => ((Image)heart.Children[0]).Sprite)];
        Sprite[] pictures = yard.Health.health.healthUI.heartSprites;
        // A picture's index is the number of quarters it shows, so 15 is three times 4 and once 3.
        Assert.Equal([pictures[4], pictures[4], pictures[4], pictures[3]], fillings);

        yard.Host.Tap((Widget)Scene.Find("Regain Health")!);
        Assert.Equal(16, yard.Health.Quarters);
        yard.Host.Tap((Widget)Scene.Find("Remove Heart")!);
        // Taking the heart away also takes its four quarters, since health may not exceed what the
        // hearts hold.
        Assert.Equal((3, 12), (yard.Health.health.numberOfHearts, yard.Health.Quarters));
        Assert.False(hearts[3].Active);
    }

    [Fact]
    public void A_hurt_player_blinks_for_a_second_and_is_then_seen_again()
    {
        using var yard = new Yard();
        MeshRenderer body = yard.Animator.Object.GetAllInChildren<MeshRenderer>()[0];
        yard.Health.Hurt(1);

        // The waits add up: hidden at 0.05 seconds, seen at 0.15, hidden at 0.25, and seen for
        // good at 1.25, when the blinking is over.
        foreach ((float seconds, bool shown) in (ReadOnlySpan<(float, bool)>)[(0.05f, false), (0.1f, true), (0.1f, false), (1, true)])
        {
            yard.Host.Run(seconds);
            Assert.Equal(shown, body.Enabled);
        }
    }
}
