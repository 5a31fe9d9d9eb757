/*
 * Moves the player over the ground, and passes control on when a jump, water, a climb, an attack
 * or a missing floor calls for it. AttackMode uses Walk during a blow, and AirMode uses TryJump
 * just after a step off an edge, so both must work while another mode is active. The slide down
 * steep slopes is kept apart from the player's own velocity until a jump joins the two.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Walking, running, crouching and sliding, and the chain of ever higher jumps.</summary>
internal sealed class GroundMode(PlayerController player) : PlayerMode(player)
{
    private const float HardStickDistance = 0.5f;

    private Vector3 slide;
    private float landedAt;
    private int jumpsInChain;

    private Hit Floor => Player.grounded.Floor;

    private bool IsSliding => Floor.Collider is not null && Floor.Normal.Steepness > Player.slopeLimit;

    /// <summary>
    /// The floor's normal leans downhill, so a forward direction that points against it faces
    /// uphill.
    /// </summary>
    private bool MayJump => !IsSliding || (Vector3.Dot(Actor.Forward, Floor.Normal) < 0
        ? Player.jumping.allowJumpWhenSlidingFacingUphill
        : Player.jumping.allowJumpWhenSlidingFacingDownhill);

    public void Land(bool fromJump)
    {
        (landedAt, slide) = (Time.Now, Vector3.Zero);
        // A landing from anything but a jump resets the chain to zero.
        jumpsInChain = fromJump ? jumpsInChain : 0;
        Player.Velocity = Player.Velocity.WithY(0);
        Player.Switch(this);
        Player.Attack.Rearm();
    }

    public override void Enter() => Player.Animation.Land();

    public override void Step()
    {
        Player.Crouch(Player.movement.crouching.allowCrouching && Input.ButtonHeld("Crouch"));
        if (Player.IsCrouching)
        {
            Player.Animation.Crouch();
        }

        // TryJump stands last because it launches the player, while the tests before it can still
        // refuse.
        if (Input.ButtonPressed("Jump") && MayJump && Actor.Fits(Actor.Position) && TryJump())
        {
            return;
        }

        Player.Turn(1);
        bool walkedOff = !Walk(Player.Wish * Player.Pace);
        // Water and climbs are tried before the fall, so a player who has just walked off an edge
        // can still catch a ladder there.
        if (Player.Swim.TryEnter() || Player.Climb.TryEnter(walkedOff))
        {
            return;
        }

        if (walkedOff)
        {
            Player.Air.Drop();
        }
        else
        {
            Player.Attack.TryEnter();
        }
    }

    /// <summary>Moves along the ground, and tells whether there is still any underfoot.</summary>
    public bool Walk(Vector3 wanted)
    {
        PlayerController.Movement movement = Player.movement;
        Player.Accelerate(wanted);
        Player.Velocity *= wanted == Vector3.Zero ? 1 - Geometry.Share(movement.movementFriction) : 1;
        slide *= 1 - Geometry.Share(movement.slideFriction);
        if (IsSliding)
        {
            Vector3 downhill = Floor.Normal.Flat;
            // A negative dot product means walking uphill, and that part is cancelled; at zero or
            // above, Min gives 0 and the velocity stays.
            Player.Velocity -= downhill * MathF.Min(0, Vector3.Dot(Player.Velocity, downhill));
            slide += Floor.Normal.WithY(0) * Player.gravity * movement.slopeSlideSpeed * Time.DeltaTime;
        }

        Actor.Move((Player.Velocity + slide) * Time.DeltaTime);
        if (!Player.grounded.Test(Actor, movement.hardStickToGround ? HardStickDistance : 0))
        {
            return false;
        }

        // Only the height is kept from the press to the ground: on a slope the rest would be a second slide.
        Vector3 before = Actor.Position;
        // Closes the gap to the floor, never upwards, plus a little for the round capsule on a
        // slope. A radius of 0.4 and a normal Y of 0.8 add 0.04; level ground adds nothing.
        Actor.Move(Vector3.Down * (MathF.Max(0, before.Y - Floor.Point.Y) + Actor.Radius * (1 - Floor.Normal.Y) / 2));
        Actor.Position = IsSliding ? Actor.Position : Actor.Position with { X = before.X, Z = before.Z };
        return true;
    }

    public bool TryJump()
    {
        PlayerController.Jumping jumping = Player.jumping;
        float[] heights = jumping.numberAndHeightOfJumps;
        if (heights.Length == 0)
        {
            return false;
        }

        // With heights 6, 8 and 12, a jump soon after the third landing finds 3 < 3 false and
        // starts over at 6.
        bool chained = Time.Now - landedAt <= jumping.timeLimitBetweenJumps && jumpsInChain < heights.Length;
        bool heldBack = IsSliding && jumping.doNotIncreaseJumpNumberWhenSliding;
        // After a fall the chain is zero, so a held back jump is raised to one; otherwise the
        // index below would be -1.
        jumpsInChain = !chained ? 1 : heldBack ? Math.Max(1, jumpsInChain) : jumpsInChain + 1;
        // Flight knows nothing of the slide, so its speed has to go into the velocity to carry
        // over.
        Player.Velocity += slide;
        Player.Air.Launch(Geometry.LaunchSpeed(heights[jumpsInChain - 1], Player.gravity), AirMode.Cause.Jump);
        Actor.Animator?.SetFloat("jumpNumber", jumpsInChain);
        Actor.Show("Jump");
        return true;
    }
}
