/*
 * Moves a runner up a swinging rope by setting its position, not by forces. StartRope copies the
 * held segment's settings into fields and starts Climb, which makes the body kinematic and, each
 * physics step, raises it and picks the nearest segment anew. Climb has no notion of the top: it
 * runs until ExitRope stops it or there is no live segment to hold. ExitRope puts back the
 * kinematic flag that Climb saved, then leaps with the settings from StartRope.
 */
namespace Vaultplay.Race;

/// <summary>Pulls a runner up a rope until it reaches the exit marker or jumps off.</summary>
public sealed class RopeControl : ObstacleControl
{
    private const float GrabOffset = 0.3f;
    private const float StartingShareOfSpeed = 0.2f;
    private const float SpeedBlendPerSecond = 2;
    private const float FollowPerSecond = 20;

    /// <summary>How far behind the held segment the runner climbs.</summary>
    public Vector3 ropeOffset;

    /// <summary>The segment that the runner holds.</summary>
    public Rope? activeRope;

    private float speedMultiplier;
    private Vector3 exitDirection;
    private Vector3 exitForce;
    private bool moveForceState;
    private bool _isKinematic;

    public void UpdateActiveRope(Rope? segment) => activeRope = segment;

    public void StartRope(Rope? segment)
    {
        // The template is asked, and later recorded as the last platform, so that all segments of
        // one rope count as one.
        if (segment is null || !MayUse(segment.GetParentRope()))
        {
            return;
        }

        BeginVibration()?.ContinuousStepVibrate();
        UpdateActiveRope(segment);
        segment.AddForce(control.GetMoveDirection());
        speedMultiplier = segment.GetRopeSpeedMultiplier();
        exitDirection = segment.GetExitDirection();
        exitForce = segment.GetExitForce();
        moveForceState = segment.disabledXVelocity;

        control.ResetVelocity();
        control.UpdateState(PlayerState.OnRope);
        control.ResetAreaForce();
        control.SetDoubleJumpState(true);
        Transform.Position = new Vector3(segment.Transform.Position.X + GrabOffset, Transform.Position.Y, 0);
        control.SetAnimBool(Anim.OnRope, true);
        control.SetLastPlatform(segment.GetParentRope());
        control.ResetAnimOffset();
        StartRoutine(Climb());
    }

    /// <summary>Leaves the rope, unless the marker belongs to another one.</summary>
    public void ExitRope(RopeExit? marker = null)
    {
        // Without a marker the runner always lets go. A marker is turned away only if the held
        // segment knows a marker of its own and it is a different one.
        if (marker is not null && activeRope?.GetExitRope() is { } ownMarker && ownMarker != marker)
        {
            return;
        }

        StopVibration();
        // This comes before the leap, since forces do not move a kinematic body.
        control.rigid.IsKinematic = _isKinematic;
        StopAllRoutines();
        control.SetAnimBool(Anim.OnRope, false);
        control.UpdatePlayerPosition();
        LeapOff(exitDirection, exitForce, withoutRun: moveForceState);
    }

    protected override void Silence(VibrationManager vibration) => vibration.StopStepVibrate();

    private IEnumerator<Wait> Climb()
    {
        Body body = control.rigid;
        // With a multiplier of 0.5 the climb starts at 0.1 of the move speed; a step of 0.02 s
        // closes 0.04 of the gap, giving 0.116.
        float share = StartingShareOfSpeed * speedMultiplier;
        // Heading right flips the offset. It is worked out once, so the side stays the same for
        // the whole climb.
        Vector3 offset = ropeOffset * (control.GetMoveDirection().X > 0 ? -1 : 1);
        _isKinematic = body.IsKinematic;
        body.IsKinematic = true;

        while (activeRope is { IsDestroyed: false })
        {
            float step = Time.PhysicsDeltaTime;
            Vector3 hold = activeRope.Transform.Position + offset;
            // Sideways the body closes a share of the gap to the segment, 0.4 in a step of 0.02 s,
            // while its height ignores the segment's.
            body.Position = new Vector3(
                Maths.Lerp(body.Position.X, hold.X, step * FollowPerSecond),
                body.Position.Y + share * control.GetMoveSpeed() * step,
                hold.Z);
            share = Maths.Lerp(share, speedMultiplier, step * SpeedBlendPerSecond);
            UpdateActiveRope(activeRope.GetClosestRope(control));
            yield return Wait.PhysicsStep;
        }
    }
}
