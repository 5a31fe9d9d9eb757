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
