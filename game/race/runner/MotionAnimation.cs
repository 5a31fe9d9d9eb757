namespace Vaultplay.Race;

/// <summary>Gives a runner its legs back when the last state of an animation-driven section is over.</summary>
public sealed class MotionAnimation : StateBehaviour
{
    public override void OnStateExit(Animator animator) => animator.Get<RootMotionManager>()?.ExitRootMotion();
}
