using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>The simulator's proxy: a real runner outside the race, which feels only solids and knock-back blocks.</summary>
public sealed partial class CollisionCheck : Component
{
    /// <summary>Longer than any map is tall.</summary>
    internal const float GroundSearchLength = 1000;

    private const float MoveSpeedTolerance = 0.05f;

    public required Controller control;
    public required CapsuleCollider coll;
    public required Body rigid;
    public LayerMask groundLayerMask;

    /// <summary>What the proxy has touched in this run.</summary>
    public readonly List<Collider> usedCollisions = [];

    private StateManager Feelers => field ??= Require<StateManager>();

    /// <summary>A proxy that has yet to join the scene.</summary>
    public static CollisionCheck Build()
    {
        // Switched off, the runner never has a first frame: it gets no model, and hears nothing of the race.
        Controller runner = RunnerFactory.Build(slot: 0);
        runner.Enabled = false;
        runner.Object.Name = "Proxy";
        Body body = runner.Require<Body>();
        body.ContinuousCollision = true;

        return runner.Object.Add(new CollisionCheck
        {
            control = runner,
            coll = runner.Require<CapsuleCollider>(),
            rigid = body,
            groundLayerMask = runner.groundLayerMask,
        });
    }

    public void UpdatePlayerState()
    {
        CheckCollisions();
        if (Feelers.FindGround() is { } ground)
        {
            Land(ground);
        }
        else if (Feelers.FindWall() is not { } wall || !TouchWall(wall))
        {
            SetPlayerState(PlayerState.OnAir);
            KeepSpeedOnlyOver(Feelers.FindBelow(StateManager.SlideKeepReach));
        }
    }

    /// <summary>Lets each knock-back block act once in a run, and one at most in a step.</summary>
    public void CheckCollisions()
    {
        foreach (Collider other in coll.OverlapCapsule(LayerMask.Except(Layers.Runner)).Except(usedCollisions))
        {
            usedCollisions.Add(other);
            if (other.Get<BreakForce>() is { } block)
            {
                Log.Info("break force");
                AddForce(block.GetBreakDirection(), ForceMode.VelocityChange);
                return;
            }
        }
    }

    /// <summary>Where the proxy would stand on the ground below it, or the origin when there is none.</summary>
    public Vector3 GroundPosition() =>
        Physics.Raycast(rigid.Position, Vector3.Down, GroundSearchLength, groundLayerMask, out Hit hit)
            ? hit.Point + Vector3.Up * GetHalfPlayerHeight()
            : Vector3.Zero;

    /// <summary>Whether the proxy moves at plain running speed.</summary>
    public bool CheckMoveSpeed() => MathF.Abs(MathF.Abs(rigid.Velocity.X / control.GetMoveSpeed()) - 1) <= MoveSpeedTolerance;

    public void ResetColliders() => usedCollisions.Clear();

    public float GetHalfPlayerHeight() => coll.Height / 2;

    /// <summary>Clears away all that one run could pass on to the next.</summary>
    public void ResetRigid()
    {
        ResetVelocity();
        rigid.CancelForces();
        control.ResetDisabledForces();
        control.SetSpeedMultiplier(1);
    }

    private void Land(Collider ground)
    {
        if (PlayerOnWall() && (!control.IsAreaForceApplyed() || control.GetWallDirectionState()))
        {
            ChanceDirection();
        }

        control.SetDoubleJumpState(false);
        control.ResetLastPlatform();
        SetPlayerState(PlayerState.OnGround);
        KeepSpeedOnlyOver(ground);
    }

    /// <summary>Answers false only at the very top of a jump, where the proxy climbs neither up nor down.</summary>
    private bool TouchWall(Collider wall)
    {
        if (wall.Get<SlidePlatform>() is not null)
        {
            return true;
        }

        control.SetDoubleJumpState(true);
        control.CheckFirstTouch();
        control.ResetLastPlatform();

        // This also takes the proxy out of any force area.
        control.SetSpeedMultiplier(1);
        return Feelers.Cling(wall);
    }

    private void KeepSpeedOnlyOver(Collider? below)
    {
        if (below?.Get<SlidePlatform>() is null)
        {
            control.SetSpeedMultiplier(1);
        }
    }
}
