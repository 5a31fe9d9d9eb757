namespace Vaultplay.Tools.Kit;

/// <summary>Watches a character that another component moves, to tell when it falls and when it walks off an edge.</summary>
internal sealed class Footing(Actor actor, Grounded grounded)
{
    private float lastHeight = actor.Position.Y;

    /// <summary>Units a second upwards.</summary>
    public float Rise { get; private set; }

    public bool JustWalkedOff { get; private set; }

    public void Watch()
    {
        bool wasGrounded = grounded.currentlyGrounded;
        Rise = Time.DeltaTime > 0 ? (actor.Position.Y - lastHeight) / Time.DeltaTime : 0;
        lastHeight = actor.Position.Y;
        JustWalkedOff = !grounded.Test(actor) && wasGrounded && Rise < 1;
    }

    /// <summary>After the character was moved by other means than its own legs.</summary>
    public void Forget() => (lastHeight, grounded.currentlyGrounded) = (actor.Position.Y, false);
}
