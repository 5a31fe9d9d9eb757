/*
 * Carries the player through the air until the ground, water, a climb, a wall or an attack takes
 * over. Launch and Drop start a flight, Step reads the jump button, and Fly moves the player and
 * hands over to GroundMode on touchdown. AttackMode also calls Fly during a blow in the air and
 * then switches back without a new Launch, so the cause, the push and the spent double jump must
 * outlive a change of mode.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Jumping and falling, with one more jump in mid-air.</summary>
internal sealed class AirMode(PlayerController player) : PlayerMode(player)
{
    /// <summary>A slower landing than this raises no dust.</summary>
    private const float HardLanding = 3;

    private Cause cause;
    private bool doubleJumped;

    /// <summary>Why the player is in the air.</summary>
    public enum Cause
    {
        Fall,
        Jump,
        WallJump,
    }

    /// <summary>What is left of the push off a wall.</summary>
    public Vector3 Push { get; private set; }

    private bool MayDoubleJump => Player.jumping.allowDoubleJump && !doubleJumped && cause switch
    {
        Cause.WallJump => Player.jumping.doubleJumpPerformableOutOfWallJump,
        Cause.Fall => Player.jumping.doubleJumpPerformableIfInMidAirInGeneral,
        _ => true,
    };

    /// <summary>
    /// Launching at zero throws away whatever vertical speed was left, so a fall begins from rest.
    /// </summary>
    public void Drop()
    {
        Launch(0, Cause.Fall);
        Player.Animation.Fall();
    }

    /// <summary>
    /// Replaces the vertical speed but keeps the horizontal one, and gives back the double jump.
    /// </summary>
    public void Launch(float speed, Cause why, Vector3 push = default)
    {
        (cause, Push, doubleJumped) = (why, push, false);
        Player.Velocity = Player.Velocity.WithY(speed);
        Player.grounded.currentlyGrounded = false;
        Player.Switch(this);
    }

    public override void Step()
    {
        // A press during the fade of a step off an edge still counts as a jump from the ground. If
        // TryJump succeeds, the double jump is not spent; if it refuses, the press goes on to
        // TryDoubleJump.
        if (Input.ButtonPressed("Jump") && !(cause == Cause.Fall && Player.Animation.IsSteppingOff && Player.Ground.TryJump()))
        {
            TryDoubleJump();
        }

        // Once Fly returns false the player has landed and the mode has changed, so nothing after
        // it may run. Otherwise the first that accepts ends the chain.
        if (Fly() && !Player.Swim.TryEnter() && !Player.Climb.TryEnter(walkedOff: false) && !Player.Wall.TryEnter())
        {
            Player.Attack.TryEnter();
        }
    }

    /// <summary>Moves through the air, and tells whether the player is still in it.</summary>
    public bool Fly()
    {
        Steer();
        float rise = Player.Velocity.Y;
        float laterRise = MathF.Max(rise - Player.gravity * Time.DeltaTime, -Player.jumping.maxFallingSpeed);
        // Moves by the mean of the old and new speed, which keeps jump height steady across frame
        // rates. At a rise of 10, gravity 20 and a 0.1 second frame, the new speed is 8 and the
        // move 0.9.
        Actor.Move((Player.Velocity.WithY((rise + laterRise) / 2) + Push) * Time.DeltaTime);
        // Without this a rising player would hang under a ceiling until gravity had used up the
        // speed.
        bool bumpedHead = laterRise > 0 && Actor.ContactFacing(Vector3.Down) != Vector3.Zero;
        Player.Velocity = Player.Velocity.WithY(bumpedHead ? 0 : laterRise);
        Push *= 1 - Geometry.Share(Player.wallJumping.wallJumpDecelerationRate);

        // A rising player cannot land, or the first frames of a jump would end it while the floor
        // is still close.
        bool touchesDown = laterRise <= 0 && Player.grounded.Test(Actor)
            && Actor.ContactFacing(Player.grounded.Floor.Normal).Y > 0;
        Player.grounded.currentlyGrounded = touchesDown;
        if (touchesDown)
        {
            Effects.Spawn(laterRise < -HardLanding ? Player.jumping.jumpLandingEffect : null, Actor.Position);
            // The cause stays Jump through a double jump, so that landing continues the chain of
            // jumps too.
            Player.Ground.Land(fromJump: cause == Cause.Jump);
        }

        return !touchesDown;
    }

    private void Steer()
    {
        // A double jump ends the special steering of a wall jump.
        if (cause == Cause.WallJump && !doubleJumped)
        {
            PlayerController.WallJumping wall = Player.wallJumping;
            float multiple = Stick.Blend(
                wall.forwardMovementSpeedMultiple, wall.sideMovementSpeedMultiple, wall.backMovementSpeedMultiple);
            Player.Accelerate(Player.Wish * wall.overallMovementSpeed * multiple);
            Player.Turn(wall.rotationSpeedMultiple);
        }
        else
        {
            Player.Accelerate(Player.Wish * Player.Pace * Player.movement.midAirMovementSpeedMultiple);
            Player.Turn(Player.movement.midAirRotationSpeedMultiple);
        }
    }

    private void TryDoubleJump()
    {
        if (MayDoubleJump)
        {
            (doubleJumped, Push) = (true, Vector3.Zero);
            Player.Velocity = Player.Velocity.WithY(Geometry.LaunchSpeed(Player.jumping.doubleJumpHeight, Player.gravity));
            Effects.Spawn(Player.jumping.doubleJumpEffect, Actor.Position);
            Actor.Show("DoubleJump");
        }
    }
}
