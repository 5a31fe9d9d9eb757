namespace Vaultplay.Tools.Kit;

/// <summary>Tells the player's animator what the player does, without fighting the transitions it takes by itself.</summary>
internal sealed class PlayerAnimation(PlayerController player)
{
    private Animator? Animator => player.Actor.Animator;

    /// <summary>A step off an edge is still fading into the fall, so to the eye the player is on the ground.</summary>
    public bool IsSteppingOff => InTransition("Movement -> Falling");

    public bool IsDucking => InTransition("Movement -> Crouching");

    public void Update()
    {
        Animator?.SetFloat("speed", player.Velocity.WithY(player.IsSwimming ? player.Velocity.Y : 0).Length());
        Animator?.SetBool("grounded", player.grounded.currentlyGrounded);
        Animator?.SetBool("crouch", player.IsCrouching);
    }

    public void Fall()
    {
        if (Animator?.CurrentState is not ("Falling" or "Movement"))
        {
            player.Actor.Show("Falling");
        }
    }

    /// <summary>A fall that is in full flow lands softly by the animator's own transition; anything else is cut short.</summary>
    public void Land()
    {
        bool settledInFall = Animator?.CurrentState == "Falling"
            && !(IsSteppingOff || InTransition("Jump -> Falling") || InTransition("DoubleJump -> Falling"));
        if (!settledInFall && Animator?.CurrentState != "Movement")
        {
            player.Actor.Show(player.IsCrouching ? "Crouching" : "Movement");
        }
    }

    /// <summary>The animator crouches by itself, but out of a landing it would first stand up.</summary>
    public void Crouch()
    {
        if (InTransition("Falling -> Movement"))
        {
            player.Actor.Show("Crouching");
        }
    }

    private bool InTransition(string name) => Animator?.IsInTransition(name) ?? false;
}
