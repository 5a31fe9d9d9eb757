/*
 * Lets a Climber do the climbing: TryEnter stops the player once it has a grip, Step drives it,
 * and Exit makes it let go.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>On a ladder, or whatever else the player's climbing entries name.</summary>
internal sealed class ClimbMode(PlayerController player) : PlayerMode(player)
{
    private readonly Climber climber = new(player.Actor, player.grounded, player.movement.sideScrolling);

    public bool TryEnter(bool walkedOff)
    {
        if (!climber.TryGrab(Player.climbing, Player.Wish, walkedOff))
        {
            return false;
        }

        Player.Velocity = Vector3.Zero;
        Player.Switch(this);
        return true;
    }

    public override void Exit() => climber.Release();

    public override void Step()
    {
        climber.Step();
        // The climber can let go during its own step, and the player then falls from rest.
        if (!climber.IsClimbing)
        {
            Player.Air.Drop();
        }
    }
}
