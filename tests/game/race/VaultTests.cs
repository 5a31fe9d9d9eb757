/*
 * Checks the root-motion vault over a block, first for how it looks and then for how it counts in
 * a race. Both tests build the obstacle with Vault and follow the player through it, one by its
 * model's position in each frame, the other by its animation state.
 */
using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class VaultTests
{
    private const float Face = 15;

    [Fact]
    public void A_vault_carries_the_runner_over_the_block_without_a_jolt()
    {
        using var game = TestGame.OnTrack(Vault());
        float last = 0;

        game.RunUntil(() =>
        {
            float shown = game.Player.Model.Position.X;
            // Reads the model, not the body: in one frame it may neither move back nor jump ahead
            // by more than 0.33.
            Assert.InRange(shown - last, 0, 0.33f);
            last = shown;
            return game.PlayerPosition.X > Face + 10;
        });

        Assert.True(game.HasLogged("EndMotion") && game.HasLogged("ExitRootMotion"));
        // The model must be back at its resting offset, or it would be drawn away from its body
        // from then on.
        Assert.Equal(new Vector3(0, 0, game.Player.zOffset), game.Player.Model.LocalPosition);
    }

    [Fact]
    public void A_vaulting_runner_is_still_in_the_race_and_stays_out_once_eliminated()
    {
        using var game = TestGame.Racing(
            new RaceSetup { Level = () => Lap(Vault()), Mode = GameManager.GameMode.battleRoyale, Bots = [50, 50] });
        // Slow bots leave the player alone at the block.
        game.SetSpeeds(9, 1, 1);
        game.RunUntil(() => game.Player.currentAnim.CurrentState == Anim.VaultEnd);
        Assert.Equal(3, game.Match.GetLivePlayerCount());

        // Puts both bots at the finish while the player is in mid-vault, so it comes third and is
        // eliminated; the second that follows shows that the end of the vault does not revive it.
        game.Runners.Skip(1).ToList().ForEach(bot => bot.Transform.Position = Start.WithX(LapLength));

        Assert.Equal(3, game.RunUntilResult(withinSeconds: 0.1f));
        game.Run(1);
        Assert.False(game.Player.IsPlayerAlive());
    }

    private static SceneObject[] Vault() =>
    [
        Trigger(Face - 1.3f, Face - 1.1f, 0, 0.5f).Tagged(Tags.RootMotion),
        Solid(Face, Face + 1, 0, 1),
        Trigger(Face + 0.3f, Face + 0.7f, 0.2f, 0.8f).Tagged(Tags.RootMotion),
    ];
}
