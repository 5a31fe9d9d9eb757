namespace Vaultplay.Race;

/// <summary>Puts a runner on a ladder and takes it off again. The runner's own physics step does the climbing.</summary>
public sealed class LadderControl : ObstacleControl
{
    /// <summary>How far from the ladder's line the runner climbs.</summary>
    public float offSet = 0.9f;

    private float multiplier = 1;
    private Vector3 directionAfterwards;

    public void StartLadder(LadderPlatform ladder)
    {
        if (!MayUse(ladder) || ladder.GetHoldPosition(Transform.Position, offSet) is not { } hold)
        {
            return;
        }

        BeginVibration()?.ContinuousLightVibrate();
        multiplier = ladder.GetLadderMultiplier();
        control.ResetVelocity();
        control.UpdateSpeedMultiplier(multiplier);
        control.UpdateState(PlayerState.OnLadder);
        control.SetMoveDirection(ladder.GetLadderDirection());
        control.SetAnimBool(Anim.OnLadder, true);
        control.SetLastPlatform(ladder);
        control.ResetAreaForce();
        Transform.Position = hold;

        // An upright ladder is drawn behind the runners, where the camera sees its rungs.
        Vector3 awayFromLine = hold - ladder.GetClosestPoint(hold);
        Vector3 awayFromRungs = ladder.IsUpright ? Vector3.Back : awayFromLine;
        control.Model.Rotation = Quaternion.LookRotation(control.GetMoveDirection(), awayFromRungs);
        control.ResetAnimOffset();

        // Still heading straight up, a runner would stand still once it is off.
        directionAfterwards = RunDirectionOf(ladder.IsUpright ? -awayFromLine : control.GetMoveDirection());
    }

    public void ExitLadder()
    {
        StopVibration();
        control.UpdateState(PlayerState.OnAir);
        control.SetAnimBool(Anim.OnLadder, false);
        control.UpdateSpeedMultiplier(1 / multiplier);
        control.SetMoveDirection(directionAfterwards);
        control.UpdatePlayerPosition();
    }
}
