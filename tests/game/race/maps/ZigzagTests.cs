using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>A person now and then taps and nothing comes of it; on a zigzag that must cost a moment, not a lap.</summary>
public sealed class ZigzagTests
{
    private const float FirstFloor = 4;

    /// <summary>
    /// The best brain plays the player's runner, and the tap it makes at the take-off or at the wall is lost. A runner that
    /// missed its jump jumps up from the foot of the wall.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(2, 0.5f)]
    public void A_missed_tap_at_a_zigzag_floor_is_soon_made_again(int missedTap, float costs)
    {
        float clean = SecondsToFirstFloor(missedTap: 0);

        float taken = SecondsToFirstFloor(missedTap);

        Assert.True(taken - clean <= costs, $"{taken:0.00} s to the first floor, {clean:0.00} s without a miss");
    }

    /// <summary>
    /// A person's jump comes a reaction time, or a slow reaction time, after a bot's, and the kick a reaction time after the
    /// runner meets the wall. A late jump meets the wall as soon as an early one, lower down and still rising; it used to leave
    /// from the foot of the wall after the runner had stood there.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.35f)]
    public void A_late_jump_at_a_zigzag_wall_costs_next_to_nothing(float late)
    {
        LevelTemplate map = OneSection.Map("zigzag count 1");
        float clean = SecondsToFirstFloor(map, late: 0);

        float taken = SecondsToFirstFloor(map, late);

        Assert.True(taken - clean <= 0.05f, $"{taken:0.00} s to the first floor, {clean:0.00} s jumping with the bots");
    }

    /// <summary>
    /// A runner whose kick never came slides down the wall and lands at its foot facing away from it. It is turned straight back
    /// to the wall, instead of running off along the floor it came in on.
    /// </summary>
    [Fact]
    public void A_runner_that_slid_down_a_zigzag_wall_is_turned_back_to_it()
    {
        LevelTemplate map = OneSection.Map("zigzag count 1");
        using var game = OneSection.Race(map);
        game.RunPast(TakeOff(map));
        game.Player.Jump();
        game.RunUntil(() => game.Player.IsClimbing, withinSeconds: 1);
        float wall = game.PlayerPosition.X;

        game.RunUntil(() => game.Player.GetState() == PlayerState.OnGround && game.PlayerPosition.Y < 1, withinSeconds: 3);
        game.Run(1);

        Assert.True(game.PlayerPosition.X > wall - 1.5f, $"ran off from the wall at {wall}, to {game.PlayerPosition}");
    }

    /// <summary>
    /// A runner that slid down a wall lands at its foot facing away, inside the hint that asks for a jump there, which it entered
    /// facing the other way. Turned back to the wall, it must be asked again: it used to stand there, turn round, be turned back
    /// and stand there again for good, as a weak bot dropped beside the wall did.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(AIPlayerNew.MaxHardness)]
    public void A_bot_that_landed_at_the_foot_of_a_zigzag_wall_facing_away_goes_up_it(int hardness)
    {
        LevelTemplate map = OneSection.Map("zigzag count 1");
        float wall = map.Plan.Hints.Single(hint => hint.Hint == Hint.Climb && hint.Area.Bottom > 1 && hint.Area.Bottom < 4).Area.Right;
        using var game = OneSection.Race(map, hardness);
        game.Player.Transform.Position = new Vector3(wall - Reach.Radius - 0.05f, Reach.Height / 2 + 0.05f, 0);
        game.Player.ResetVelocity();
        game.Player.SetMoveDirection(Vector3.Left);

        game.RunUntil(
            () => game.Player.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > FirstFloor, withinSeconds: 5);
    }

    /// <summary>Jumps this late after the bots' take-off, and kicks a reaction time after meeting the wall.</summary>
    private static float SecondsToFirstFloor(LevelTemplate map, float late)
    {
        const float Reaction = 0.25f;
        using var game = OneSection.Race(map);
        game.RunPast(OneSection.Start);
        float start = Time.Now;

        game.RunPast(TakeOff(map) + Reach.Speed * late);
        game.Player.Jump();
        game.RunUntil(() => game.Player.IsClimbing, withinSeconds: 1);
        game.Run(Reaction);
        game.Player.Jump();
        game.RunUntil(
            () => game.Player.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > FirstFloor, withinSeconds: 2);
        return Time.Now - start;
    }

    /// <summary>Where the bots leave the floor for the first wall.</summary>
    private static float TakeOff(LevelTemplate map) =>
        map.Plan.Hints.Single(hint => hint.Hint == Hint.Jump && hint.Area.Bottom < 1).Area.Left - Reach.Radius;

    private static float SecondsToFirstFloor(int missedTap)
    {
        LevelTemplate map = OneSection.Map("zigzag count 1");
        using var game = OneSection.Race(map);
        Fumbler fumbler = game.Player.Object.Add(new Fumbler { MissedTap = missedTap });
        fumbler.SetAIHardnessLevel(AIPlayerNew.MaxHardness);
        float start = Time.Now;

        game.RunUntil(
            () => game.Player.GetState() == PlayerState.OnGround && game.PlayerPosition.Y > FirstFloor, withinSeconds: 10);
        return Time.Now - start;
    }

    /// <summary>A bot's brain on the player's runner, one of whose taps comes to nothing.</summary>
    private sealed class Fumbler : AIPlayerNew
    {
        private int taps;

        public int MissedTap { get; init; }

        protected override bool Tap() => player.CanJump() && (++taps == MissedTap || player.Jump());

        protected override void OnUpdate()
        {
            if (player.isGamePlaying)
            {
                MyUpdate();
            }
        }
    }
}
