namespace Vaultplay.Race;

/// <summary>Tells a runner that its model has gone into a roll.</summary>
public sealed class RollEventListener : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.GetInParents<Controller>()?.OnPlayerRoll();
}
