/*
 * Puts a runner on a line and lets it go again. CollisionManager calls StartZipline while the
 * runner touches a line and is not yet OnZipline. Both the timed routine and JumpOnZipline end in
 * Release, which undoes the speed factor, animation switch and model offset set at the start.
 */
namespace Vaultplay.Race;

/// <summary>Hangs a runner on a zipline and times its release. The runner's own physics step does the riding.</summary>
public sealed class ZiplineControl : ObstacleControl
{
    /// <summary>How far below the line the runner rides.</summary>
    public const float HangDistance = 1.3f;

    private const float ReleaseHop = 3.5f;

    /// <summary>
    /// Kept from start to release, so that Release divides by the factor that was multiplied in.
    /// </summary>
    private float multiplier = 1;

    public void StartZipline(Zipline zipline)
    {
        if (!MayUse(zipline))
        {
            return;
        }

        control.ResetAirBoots();
        if (zipline.GetHoldPosition(Transform.Position, HangDistance) is not { } hold)
        {
            return;
        }

        multiplier = zipline.GetZiplineMultiplier();
        control.UpdateSpeedMultiplier(multiplier);
        control.UpdateState(PlayerState.OnZipline);
        control.SetMoveDirection(zipline.GetZiplineDirection());
        control.UpdateRotation(RunDirectionOf(zipline.GetZiplineDirection()));
        control.SetAnimBool(Anim.OnZipline, true);
        control.SetLastPlatform(zipline);

        // Measured before the runner is moved to its hold. With 12 units left, a move speed of 6
        // and a multiplier of 2, the ride lasts 1 second.
        float lineLeft = Vector3.Distance(zipline.GetClosestPoint(Transform.Position), zipline.GetFinishPosition());
        StartRoutine(ReleaseAfter(lineLeft / (control.GetMoveSpeed() * multiplier)));
        Transform.Position = hold;
        control.ResetAnimOffset();
    }

    public void JumpOnZipline()
    {
        // Without this the timer would release the runner a second time and divide its speed
        // again.
        StopAllRoutines();
        Release();
    }

    private IEnumerator<Wait> ReleaseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Release();
    }

    private void Release()
    {
        control.UpdateSpeedMultiplier(1 / multiplier);
        control.AddForce(Vector3.Up * ReleaseHop, ForceMode.Impulse);
        control.SetMoveDirection(RunDirectionOf(control.GetMoveDirection()));
        control.SetAnimBool(Anim.OnZipline, false);
        control.UpdateState(PlayerState.OnAir);
        control.UpdatePlayerPosition();
        ReturnToTrackPlane();
    }
}
