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
    /// A kick that a missed tap put off until the runner had slid low down the wall falls short of the floor above. It clings to
    /// the floor's edge, and a tap as late as a person's, or a slow person's, climbs over; it used to slide back to the floor
    /// below, and the wall had to be climbed again from its foot, 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 0.25f)]
    [InlineData(1.6f, 0.45f)]
    public void A_kick_from_low_down_a_zigzag_wall_climbs_over_the_edge_of_the_floor_above(float kickHeight, float late)
    {
        LevelTemplate map = OneSection.Map("zigzag count 1");
        using var game = OneSection.Race(map);
        game.RunPast(TakeOff(map));
        game.Player.Jump();
        game.RunUntil(() => game.Player.GetState() == PlayerState.ClimbingDown, withinSeconds: 2);
        game.RunUntil(() => game.PlayerPosition.Y < kickHeight, withinSeconds: 1);

        game.Player.Jump();
        game.RunUntilState(PlayerState.OnAir);
        game.RunUntil(() => game.Player.IsClimbing, withinSeconds: 1);
        game.Run(late);
        game.Player.Jump();
        game.RunUntil(() => game.Player.GetState() == PlayerState.OnGround, withinSeconds: 2);

        Assert.True(game.PlayerPosition.Y > FirstFloor, $"back on the floor below, at {game.PlayerPosition}");
    }

    /// <summary>
    /// A person whose kick came to nothing taps again only after the brain asks again, when the runner has slid far down the
    /// wall. The wall asks for kicks till the runner's head is nearly down to a standing one's, and a quick tap from there
    /// reaches the floor above by way of its edge. The ask used to end at mid-height, and the runner slid to the foot.
    /// </summary>
    [Fact]
    public void A_kick_made_again_low_down_a_zigzag_wall_still_reaches_the_floor_above()
    {
        LevelTemplate map = OneSection.Map("zigzag count 1");
        using var game = OneSection.Race(map);
        game.Player.Object.Add(new Fumbler { LostAbove = 2.2f, Late = 0.15f }).SetAIHardnessLevel(AIPlayerNew.MaxHardness);
        game.RunUntil(() => game.Player.IsClimbing, withinSeconds: 5);

        game.RunUntil(() => game.Player.GetState() == PlayerState.OnGround, withinSeconds: 3);

        Assert.True(game.PlayerPosition.Y > FirstFloor, $"slid to the foot of the wall, at {game.PlayerPosition}");
    }

    /// <summary>Where the bots leave the ground for the first wall.</summary>
    private static float TakeOff(LevelTemplate map) =>
        map.Plan.Hints.Single(hint => hint.Hint == Hint.Jump && hint.Area.Bottom < 1).Area.Left - Reach.Radius;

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

    /// <summary>
    /// A bot's brain on the player's runner, one of whose taps comes to nothing; or all of them on a wall till the runner has
    /// slid down it this far, after which its taps on a wall come late.
    /// </summary>
    private sealed class Fumbler : AIPlayerNew
    {
        private int taps;
        private bool slid;
        private float? due;

        public int MissedTap { get; init; }

        public float LostAbove { get; init; } = float.MaxValue;

        public float Late { get; init; }

        protected override bool Tap()
        {
            if (!player.CanJump())
            {
                return false;
            }

            slid |= player.IsClimbing && player.Transform.Position.Y < LostAbove;
            if (++taps == MissedTap || (player.IsClimbing && !slid) || due is not null)
            {
                return true;
            }

            if (player.IsClimbing && Late > 0)
            {
                due = Time.Now + Late;
                return true;
            }

            return player.Jump();
        }

        protected override void OnUpdate()
        {
            if (!player.isGamePlaying)
            {
                return;
            }

            if (Time.Now >= due)
            {
                due = null;
                player.Jump();
            }

            MyUpdate();
        }
    }
}
