/*
 * Takes over a runner's vertical motion from the moment it enters a pad until it jumps.
 * StartAirBoots copies the pad's settings and starts two routines side by side: Lift raises the
 * runner and then holds it near the hover height, while TurnToExit swings it round to face the
 * exit. Both run only while the state is OnAirBoots. JumpOnAirBoots stops them and throws the
 * runner off with the stored exit values, so it has to follow StartAirBoots.
 */
namespace Vaultplay.Race;

/// <summary>Lifts a runner above a pad and keeps it hovering there until it jumps.</summary>
public sealed class AirBootsControl : ObstacleControl
{
    private const float OvershootGravityFactor = 3;
    private const float LiftKeptWhileRising = 0.8f;
    private const float CentredWithin = 0.5f;
    private const float TurnSeconds = 1;
    private const float TurnDegreesPerSecond = 180;

    public float gravity = 35;
    public Vector3 exitForce;
    public Vector3 exitDirection;
    public bool moveForceState;

    private AirBootsPlatform airBoots = null!;
    private float airForcePower;
    private float forceAcceleration;
    private float maxAirForce;
    private float exitPosition;

    private bool IsLifting => control.GetState() == PlayerState.OnAirBoots;

    public void StartAirBoots(AirBootsPlatform pad)
    {
        if (!MayUse(pad))
        {
            return;
        }

        control.SetLastPlatform(pad);
        // Must precede the routines, which end as soon as they see another state.
        control.UpdateState(PlayerState.OnAirBoots);
        airBoots = pad;
        airForcePower = pad.GetAirForce();
        forceAcceleration = pad.GetForceAcceleration();
        maxAirForce = pad.GetMaxAirForce();
        // Read once, so the hover height stays fixed for the ride, whereas the pad's X is read
        // again at each push.
        exitPosition = pad.HoverHeight;
        exitForce = pad.GetExitDirection();
        // Only the sign of X counts: above zero faces right, zero or below faces left.
        exitDirection = RunDirectionOf(exitForce);
        moveForceState = pad.disabledXVelocity;

        control.SetAnimBool(Anim.OnAirBoots, true);
        StartRoutine(Lift());
        StartRoutine(TurnToExit());
    }

    public void JumpOnAirBoots()
    {
        // Stopped first, so that no later push or turn disturbs the leap.
        StopAllRoutines();
        control.SetAnimBool(Anim.OnGround, false);
        control.ResetAirBoots();
        LeapOff(exitDirection, exitForce, withoutRun: moveForceState);
    }

    private IEnumerator<Wait> Lift()
    {
        float lift = airForcePower;
        // The rise ends above the hover height, or early if the pad is destroyed.
        while (IsLifting && !airBoots.IsDestroyed && Transform.Position.Y <= exitPosition)
        {
            Accelerate(lift - gravity);
            lift = Strengthened(lift);
            yield return Wait.EndOfFrame;
        }

        // The first push of the hover is still the last of the rise.
        float strength = airForcePower;
        while (IsLifting)
        {
            float climbRate = control.rigid.Velocity.Y;
            if (Transform.Position.Y > exitPosition)
            {
                // Gravity is tripled while the runner still climbs, 35 becoming 105, to cut the
                // overshoot short; falling back uses the plain value.
                float currentGravity = climbRate > 0 ? gravity * OvershootGravityFactor : gravity;
                Accelerate(-currentGravity);
            }
            else
            {
                Accelerate(lift);
                // Lift builds up while the runner sinks but loses a fifth each frame otherwise,
                // which damps the bobbing. At 10, a climbing frame of 0.02 s gives (10 + 0.2) *
                // 0.8 = 8.16.
                strength = Strengthened(strength) * (climbRate < 0 ? 1 : LiftKeptWhileRising);
                lift = strength;
            }

            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// With the pad's default values, lift grows from 10 to its cap of 20 in one second.
    /// </summary>
    private float Strengthened(float lift) => Math.Clamp(lift + forceAcceleration * Time.DeltaTime, 0, maxAirForce);

    /// <summary>Pushes the runner up or down, and steers it over the pad.</summary>
    private void Accelerate(float upwards)
    {
        control.AddForce(Vector3.Up * upwards, ForceMode.Acceleration);
        float toPad = airBoots.Transform.Position.X - Transform.Position.X;
        // With the pad at X 10, a runner at 9.2 is steered right, and one at 9.6 has its sideways
        // speed cleared.
        if (MathF.Abs(toPad) <= CentredWithin)
        {
            control.ResetXVelocity();
        }
        else
        {
            control.SetVelocityDirection(MathF.Sign(toPad));
        }
    }

    private IEnumerator<Wait> TurnToExit()
    {
        Vector3 start = control.GetMoveDirection();
        if (start == exitDirection)
        {
            yield break;
        }

        for (float elapsed = 0; elapsed < TurnSeconds; elapsed += Time.DeltaTime)
        {
            if (!IsLifting)
            {
                yield break;
            }

            control.UpdateRotation(Quaternion.Euler(0, elapsed * TurnDegreesPerSecond, 0).Rotate(start));
            yield return Wait.Frame;
        }

        // The last frame of the loop falls short of the full half turn, so the exact direction is
        // set here.
        control.UpdateRotation(exitDirection);
    }
}
