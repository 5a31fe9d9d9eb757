namespace Vaultplay.Race;

/// <summary>The part of a runner that takes it over while it is on one kind of obstacle.</summary>
public abstract class ObstacleControl : Component, IStopControl
{
    protected Controller control = null!;

    private bool isVibrating;

    public virtual void StopControl()
    {
        StopAllRoutines();
        StopVibration();

        // Nothing brakes a runner that is out of the race, so a last push would leave it drifting.
        control.rigid.CancelForces();
    }

    protected override void OnWake() => control = Require<Controller>();

    protected bool MayUse(PlatformBase obstacle) => control.GetInteractionState() && control.GetLastPlatform() != obstacle;

    /// <summary>The player's haptics, for a vibration that lasts until <see cref="StopVibration"/>; none for a bot.</summary>
    protected VibrationManager? BeginVibration()
    {
        isVibrating = true;
        return control.Vibration;
    }

    protected void StopVibration()
    {
        if (isVibrating && control.Vibration is { } vibration)
        {
            Silence(vibration);
        }

        isVibrating = false;
    }

    protected virtual void Silence(VibrationManager vibration) => vibration.StopContinuousVibrate();

    /// <summary>Puts the runner back into the plane that the race is run in.</summary>
    protected void ReturnToTrackPlane() => Transform.Position = Transform.Position.WithZ(0);

    /// <summary>Throws the runner off from a standstill.</summary>
    protected void LeapOff(Vector3 direction, Vector3 impulse, bool withoutRun)
    {
        control.SetAnimBool(Anim.IsJumped, true);
        control.ResetVelocity();
        control.SetMoveDirection(direction);
        control.UpdateState(PlayerState.OnAir);
        control.AddForce(impulse, ForceMode.Impulse);
        if (withoutRun)
        {
            control.DisableMoveForce();
        }
    }

    protected static Vector3 RunDirectionOf(Vector3 direction) => direction.X > 0 ? Vector3.Right : Vector3.Left;
}
