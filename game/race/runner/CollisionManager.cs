namespace Vaultplay.Race;

/// <summary>Hands what a runner touches to the rule for it. Where a collider is several things, the first match wins.</summary>
public sealed class CollisionManager : Component
{
    private const float SameDirectionTolerance = 1e-10f;

    private Controller control = null!;

    protected override void OnWake() => control = Require<Controller>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.RootMotion)
        {
            control.RootMotion?.MotionCollision();
        }

        if (!control.isGamePlaying)
        {
            return;
        }

        if (other.Get<LevelFinish>() is { } levelFinish && IsRunningAlong(levelFinish.GetFinishDirection()))
        {
            control.OnLapFinished(levelFinish);
        }
        else if (other.Get<Coin>() is { } coin && !control.isAIPlayer)
        {
            control.UpdateCointCount();
            coin.PoolCoin();
        }
        else if (other.Get<DirectionCheck>() is { } directionCheck && IsTurnedBy(directionCheck))
        {
            control.SetMoveDirection(directionCheck.MoveDirection);
        }
        else if (other.Get<Trampoline>() is { } trampoline && (control.IsJumped() || control.IsAreaForceApplyed()))
        {
            BounceOn(trampoline);
        }
        else if (other.Get<ForceArea>() is { } forceArea)
        {
            forceArea.ApplyAreaForce(control);
        }
        else if (other.Get<BreakForce>() is { } breakForce)
        {
            control.AddForce(breakForce.GetBreakDirection(), ForceMode.VelocityChange);
        }
        else if (other.Get<Teleport>() is { } teleporter)
        {
            teleporter.TeleportPlayer(control);
        }
        else if (other.Get<SpeedArea>() is { } speedArea)
        {
            control.UpdateSpeedMultiplier(speedArea.GetSpeedMultiplier());
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!control.isGamePlaying)
        {
            return;
        }

        if (other.Get<ForceArea>() is { } forceArea)
        {
            forceArea.ApplyAreaForce(control);
        }
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (!control.isGamePlaying)
        {
            return;
        }

        if (other.Get<FlipPlatform>() is { } flipPlatform)
        {
            control.UpdateSpeedMultiplier(flipPlatform.GetSpeedMultipler());
        }
        else if (other.Get<Ramp>() is { } ramp && control.GetState() != PlayerState.OnRamp)
        {
            Log.Info("ramp contact");
            control.SetMoveDirection(ramp.GetRampDirection());
        }
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (control.isGamePlaying && other.Get<FlipPlatform>() is { } flipPlatform)
        {
            control.UpdateSpeedMultiplier(1 / flipPlatform.GetSpeedMultipler());
        }
    }

    private bool IsRunningAlong(Vector3 direction) => Vector3.Dot(control.GetMoveDirection(), direction) > 0;

    private bool IsTurnedBy(DirectionCheck marker) =>
        control.GetState() != PlayerState.OnZipline
        && Vector3.DistanceSquared(control.GetMoveDirection(), marker.MoveDirection) >= SameDirectionTolerance;

    private void BounceOn(Trampoline trampoline)
    {
        if (trampoline.disabledXVelocity)
        {
            control.SetMoveDirection(trampoline.GetMoveDirection());
            control.UpdateState(PlayerState.OnAir);
            control.ResetVelocity();
            control.DisableMoveForce();
        }

        control.TrampolineJump(trampoline.GetJumpDirection());
        trampoline.NotifyBounce();
    }
}
