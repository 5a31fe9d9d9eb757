namespace Vaultplay.Engine;

/// <summary>Code that hears when an animator enters and leaves the state it was added to.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
