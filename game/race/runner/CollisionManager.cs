/*
 * Receives the physics contacts of one runner and passes each to the controller, to an obstacle
 * control or to the touched object itself. Apart from the root motion tag, contacts count only
 * while the runner is playing. Each callback is a single chain of tests, so the order of the
 * branches is part of the rules, and a branch whose extra condition fails lets the later ones try.
 * State checks keep a runner from starting an obstacle that it is already on.
 */
namespace Vaultplay.Race;

/// <summary>Hands what a runner touches to the rule for it. Where a collider is several things, the first match wins.</summary>
public sealed class CollisionManager : RunnerRules
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a difference of about 0.00001 between two
    /// directions.
    /// </summary>
    private const float SameDirectionTolerance = 1e-10f;

    protected override void OnTriggerEnter(Collider other)
    {
        // Tested ahead of the isGamePlaying check and without a return, so the same collider still
        // goes through the chain below.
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
            // Bots fail the test above, so a coin they touch stays for the player.
            control.UpdateCointCount();
            coin.PoolCoin();
        }
        else if (other.Get<DirectionCheck>() is { } directionCheck && IsTurnedBy(directionCheck))
        {
            control.SetMoveDirection(directionCheck.MoveDirection);
        }
        else if (other.Get<Trampoline>() is { } trampoline && (control.IsJumped() || control.IsAreaForceApplyed()))
        {
            // IsJumped is true once 0.1 seconds have passed since the last jump, which keeps one
            // bounce from setting off another. In a force area a jump sets that time a second
            // ahead, so the area flag lets the runner bounce anyway.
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
        else if (other.Get<PolePlatform>() is { } poleObject && !Is(PlayerState.OnPole))
        {
            poleControl.StartPole(poleObject);
        }
        else if (other.Get<Rope>() is { } rope && !Is(PlayerState.OnRope))
        {
            ropeControl.StartRope(rope.GetClosestRope(control));
        }
        else if (other.Get<RopeExit>() is { } ropeExit && Is(PlayerState.OnRope))
        {
            ropeControl.ExitRope(ropeExit);
        }
        else if (other.Get<LadderExit>() is not null && Is(PlayerState.OnLadder))
        {
            ladderControl.ExitLadder();
        }
        else if (other.Get<Teleport>() is { } teleporter)
        {
            teleporter.TeleportPlayer(control);
        }
        else if (other.Get<SpeedArea>() is { } speedArea)
        {
            // Multiplied into the current speed after any water or sand factor has been taken out.
            // Two areas of 1.5 give 2.25.
            control.UpdateSpeedMultiplier(speedArea.GetSpeedMultiplier());
        }
        else if (other.Get<AirBootsPlatform>() is { } airBootsPlatform && !Is(PlayerState.OnAirBoots))
        {
            airBootsControl.StartAirBoots(airBootsPlatform);
        }
    }

    /// <summary>
    /// Runs again while contact lasts, so a runner whose start was refused on first touch, for want
    /// of a hold for example, can still be taken on later.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!control.isGamePlaying)
        {
            return;
        }

        if (other.Get<Zipline>() is { } zipline && !Is(PlayerState.OnZipline))
        {
            ziplineControl.StartZipline(zipline);
        }
        else if (other.Get<LadderPlatform>() is { } ladder && !Is(PlayerState.OnLadder))
        {
            ladderControl.StartLadder(ladder);
        }
        else if (other.Get<Swing>() is { } swing && !Is(PlayerState.OnSwing))
        {
            swing.StartSwing();
            swingControl.StartSwing(swing);
        }
        else if (other.Get<ForceArea>() is { } forceArea)
        {
            // Controller.ApplyAreaForce ignores repeats while its factors are in effect. Repeating
            // the call lets them return after another speed change has removed them.
            forceArea.ApplyAreaForce(control);
        }
        else if (other.Get<RopeExit>() is { } ropeExit && Is(PlayerState.OnRope))
        {
            // Also tested here for a runner that gets on the rope when already inside the exit.
            ropeControl.ExitRope(ropeExit);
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
        else if (other.Get<Ramp>() is { } ramp && !Is(PlayerState.OnRamp))
        {
            Log.Info("ramp contact");
            control.SetMoveDirection(ramp.GetRampDirection());
        }
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (control.isGamePlaying && other.Get<FlipPlatform>() is { } flipPlatform)
        {
            // Undoes the factor from OnCollisionEnter: 2 going on and 0.5 coming off leave the
            // speed as it was. The platform must return the same nonzero factor both times.
            control.UpdateSpeedMultiplier(1 / flipPlatform.GetSpeedMultipler());
        }
    }

    private bool Is(PlayerState state) => control.GetState() == state;

    /// <summary>
    /// Only a positive dot product counts, so a runner going against the finish direction, or
    /// square to it, completes no lap.
    /// </summary>
    private bool IsRunningAlong(Vector3 direction) => Vector3.Dot(control.GetMoveDirection(), direction) > 0;

    /// <summary>
    /// On a zipline the line sets the direction, so markers are ignored. A full turn from right to
    /// left gives a squared distance of 4, far above the tolerance.
    /// </summary>
    private bool IsTurnedBy(DirectionCheck marker) =>
        !Is(PlayerState.OnZipline)
        && Vector3.DistanceSquared(control.GetMoveDirection(), marker.MoveDirection) >= SameDirectionTolerance;

    private void BounceOn(Trampoline trampoline)
    {
        // These steps come before the jump because TrampolineJump adds its impulse to the
        // velocity, and a later reset would wipe it out. Other trampolines keep the runner's
        // sideways speed.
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
