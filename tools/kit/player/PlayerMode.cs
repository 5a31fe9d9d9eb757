namespace Vaultplay.Tools.Kit;

/// <summary>One way in which the player moves.</summary>
internal abstract class PlayerMode(PlayerController player)
{
    protected PlayerController Player => player;

    protected Actor Actor => player.Actor;

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>Moves the player through one frame.</summary>
    public abstract void Step();
}
