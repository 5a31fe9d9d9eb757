namespace Vaultplay.Race;

/// <summary>Lets an animation carry the model over a piece of track while the body waits, then moves the body after it.</summary>
public sealed class RootMotionManager : Component, IStopControl
{
    /// <summary>Long enough for the model to get clear of the trigger that started the section.</summary>
    private const float WatchDelay = 0.3f;

    private readonly List<Collider> overlapped = [];
    private Controller control = null!;
    private CapsuleCollider coll = null!;
    private Animator animator = null!;
    private Vector3 animLocalPosition;
    private Vector3 controlOffset;

    public bool applyRootMotion => animator.ApplyRootMotion;

    /// <summary>Where the runner's body would be if it had come along.</summary>
    public Vector3 CarriedPosition => Transform.Position + controlOffset;

    /// <summary>The runner has entered a trigger that starts or ends a section.</summary>
    public void MotionCollision()
    {
        if (applyRootMotion)
        {
            EndMotion();
        }
        else if (control.isGamePlaying)
        {
            StartRootMotion();
        }
    }

    public void StartRootMotion()
    {
        Log.Info("StartRootMotion");
        animLocalPosition = Transform.LocalPosition;
        controlOffset = control.Transform.Position - Transform.Position;
        animator.ApplyRootMotion = true;
        control.ResetVelocity();
        control.SetAnimTrigger(Anim.Motion);
        control.isGamePlaying = false;
        StartRoutine(WatchForEnd());
    }

    public void EndMotion()
    {
        Log.Info("EndMotion");

        // Once the animation has moved on by itself, the trigger would stay set and start another vault.
        if (animator.CurrentState == Anim.Vault)
        {
            control.SetAnimTrigger(Anim.Motion);
        }
    }

    public void ExitRootMotion()
    {
        if (applyRootMotion)
        {
            Log.Info("ExitRootMotion");
            UpdateRootPosition();
            ResetRootMotion();
        }
    }

    public void UpdateRootPosition()
    {
        control.Transform.Position = CarriedPosition;
        Transform.LocalPosition = animLocalPosition;
    }

    public void ResetRootMotion()
    {
        LetGo();
        control.isGamePlaying = true;
        control.SetAfterMotionSpeed(1);
    }

    /// <summary>Breaks a section off where it is, without starting the runner again.</summary>
    public void StopControl()
    {
        if (applyRootMotion)
        {
            UpdateRootPosition();
            LetGo();
        }
    }

    protected override void OnWake()
    {
        animator = Require<Animator>();
        control = GetInParents<Controller>() ?? throw new InvalidOperationException($"'{Object}' is not under a runner.");
        coll = control.coll;
    }

    private void LetGo()
    {
        StopAllRoutines();
        animator.ApplyRootMotion = false;
    }

    private IEnumerator<Wait> WatchForEnd()
    {
        yield return Wait.Seconds(WatchDelay);
        yield return Wait.Until(TouchesMotionTrigger);
        EndMotion();
    }

    private bool TouchesMotionTrigger()
    {
        Vector3 toCap = Vector3.Up * (coll.Height / 2 - coll.Radius);
        Physics.OverlapCapsule(
            CarriedPosition - toCap, CarriedPosition + toCap, coll.Radius, LayerMask.Except(Layers.Runner), overlapped);
        return overlapped.Exists(static collider => collider.Object.Tag == Tags.RootMotion);
    }
}
