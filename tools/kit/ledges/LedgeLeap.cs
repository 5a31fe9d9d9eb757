namespace Vaultplay.Tools.Kit;

/// <summary>The jump off a ledge. It adds to what a running player controller does, or else moves the character alone.</summary>
internal sealed class LedgeLeap(LedgeClimbController rules, Actor actor)
{
    /// <summary>A jump without gravity is over when it is slower than this.</summary>
    private const float Spent = 0.5f;

    private Vector3 velocity;
    private bool falls;

    public bool IsUnderWay { get; private set; }

    /// <summary>No player controller is taking part.</summary>
    public bool MovesAlone { get; private set; }

    private LedgeClimbController.WalkingOffLedgeDetectors Jump => rules.walkingOffLedgeDetectors;

    public void Start(Vector3 direction)
    {
        PlayerController? player = rules.Get<PlayerController>();
        (IsUnderWay, falls) = (true, Jump.useGravity);
        MovesAlone = falls || player is not { IsRunning: true };
        float rise = falls ? Geometry.LaunchSpeed(Jump.jumpHeight, Jump.gravity)
            : MovesAlone ? Jump.jumpHeight * Geometry.UnitsPerJumpHeight * Jump.jumpDecelerationRate
            : 0;
        velocity = (direction * Jump.jumpDistance * Jump.jumpDecelerationRate).WithY(rise);
        actor.Transform.Forward = direction;
        if (!MovesAlone)
        {
            player!.Launch(Geometry.LaunchSpeed(Jump.jumpHeight, player.gravity));
        }

        actor.Show("LedgeJump");
    }

    public void Step(bool landed)
    {
        Vector3 slowed = velocity * (1 - Geometry.Share(Jump.jumpDecelerationRate));
        velocity = falls ? slowed.WithY(velocity.Y - Jump.gravity * Time.DeltaTime) : slowed;
        actor.Move(velocity * Time.DeltaTime);
        MovesAlone &= falls || velocity.Length() > Spent;
        if (landed)
        {
            Effects.Spawn(Jump.jumpLandingEffect, actor.Position);
            Cancel();
        }
    }

    public void Cancel() => (IsUnderWay, MovesAlone) = (false, false);
}
