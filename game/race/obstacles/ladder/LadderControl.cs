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

        // An upright ladder is drawn behind the runners, where the camera sees its rungs. Under one overhead the runner
        // hangs upright and goes hand over hand.
        Vector3 awayFromLine = hold - ladder.GetClosestPoint(hold);
        Vector3 up = ladder.IsUpright ? Vector3.Back : Vector3.Up;
        control.Model.Rotation = Quaternion.LookRotation(control.GetMoveDirection(), up);
        control.ResetAnimOffset();
        if (!ladder.IsUpright)
        {
            StartRoutine(HandOverHand(ladder));
        }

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
        StopAllRoutines();
    }

    /// <summary>Keeps the hands in step with the rungs: a whole swing of both hands is two rungs of the way.</summary>
    private IEnumerator<Wait> HandOverHand(LadderPlatform ladder)
    {
        while (control.GetState() == PlayerState.OnLadder)
        {
            control.SetAnimPlay(Anim.MonkeyBars, 0, Maths.Repeat(ladder.GetRungsPassed(control.rigid.Position) / 2, 1));
            yield return Wait.PhysicsStep;
        }
    }
}
