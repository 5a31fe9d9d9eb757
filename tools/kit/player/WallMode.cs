namespace Vaultplay.Tools.Kit;

/// <summary>Clinging to a wall, sliding down it and jumping off.</summary>
internal sealed class WallMode(PlayerController player) : PlayerMode(player)
{
    private const float Reach = 0.15f, HalfWidth = 0.12f, HalfHeight = 0.35f, RoomBelow = 0.5f;

    /// <summary>A jump that rises faster than this carries on up the wall.</summary>
    private const float FastestRise = 3;

    private const float SecondsToFullSlide = 2, SnapRate = 20;

    private Hit wall;
    private float heldSeconds;

    /// <summary>A wall that the player has tired of gives no hold again until the player has been elsewhere.</summary>
    private Collider? slippedOff;

    private PlayerController.WallJumping Rules => Player.wallJumping;

    public bool TryEnter()
    {
        if (!Rules.allowWallJumping || FindWall(Actor.Forward) is not { } found || Player.Velocity.Y > FastestRise)
        {
            slippedOff = Player.Velocity.Y > 0 ? null : slippedOff;
            return false;
        }

        // The push off one wall takes the player to the next without any help from the stick.
        Vector3 into = -found.Normal.Flat;
        float pressure = MathF.Max(Vector3.Dot(Player.Wish, into), Vector3.Dot(Player.Air.Push, into));
        if (found.Collider == slippedOff || pressure * 100 < Rules.inputPercentageNeededToWallJump)
        {
            return false;
        }

        (wall, heldSeconds, Player.Velocity) = (found, 0, Vector3.Zero);
        Player.Switch(this);
        return true;
    }

    public override void Enter()
    {
        Actor.Animator?.SetFloat("wallState", 1);
        Actor.Show("WallJump");
    }

    public override void Exit() => Actor.Animator?.SetFloat("wallState", 0);

    public override void Step()
    {
        heldSeconds += Time.DeltaTime;
        Vector3 away = wall.Normal.Flat;
        if (Input.ButtonPressed("Jump"))
        {
            Actor.Transform.Forward = away;
            Vector3 push = away * Rules.wallJumpDistance * Rules.wallJumpDecelerationRate;
            Player.Air.Launch(Geometry.LaunchSpeed(Rules.wallJumpHeight, Player.gravity), AirMode.Cause.WallJump, push);
            Actor.Animator?.SetFloat("jumpNumber", 1);
            Actor.Show("Jump");
        }
        else if (FindWall(-away) is { } found && !(Rules.useWallJumpTimeLimit && heldSeconds >= Rules.wallJumpTimeLimit))
        {
            wall = found;
            Slide();
        }
        else
        {
            slippedOff = wall.Collider;
            Player.Air.Drop();
        }
    }

    private void Slide()
    {
        float speed = Rules.slideDownWalls ? Rules.slideDownSpeed * Maths.Clamp01(heldSeconds / SecondsToFullSlide) : 0;
        float gap = Vector3.Dot(Actor.Position + Vector3.Up * Actor.Radius - wall.Point, wall.Normal)
            - Actor.Radius * Rules.distanceToKeepFromWallWhenOnWall;
        Actor.Face(-wall.Normal, Rules.rotationToWallSpeed);
        Actor.Move(Vector3.Down.Across(wall.Normal) * speed * Time.DeltaTime - wall.Normal * gap * Geometry.Share(SnapRate));
        Player.Swim.TryEnter();
    }

    /// <summary>A wall that way with room on it for the whole body, and a drop beneath.</summary>
    private Hit? FindWall(Vector3 direction)
    {
        Probe probe = Actor.Probe(Rules.showWallJumpDetectors) with { Rotation = Quaternion.LookRotation(direction) };
        Vector3 middle = Vector3.Up * (Actor.Height / 2 + Rules.spaceOnWallNeededToWallJumpUpAmount);
        Vector3 aside = Vector3.Right * (HalfWidth + Rules.spaceOnWallNeededToWallJumpWidth);
        Vector3 up = Vector3.Up * (HalfHeight + Rules.spaceOnWallNeededToWallJumpHeight);
        float length = Actor.Radius * MathF.Max(1, Rules.distanceToKeepFromWallWhenOnWall) + Reach
            + Rules.spaceOnWallNeededToWallJumpLength;
        bool hasRoom = IsWall(middle + up) & IsWall(middle - up) & IsWall(middle + aside) & IsWall(middle - aside)
            & !IsFloor(probe.Below(Vector3.Zero, RoomBelow + Rules.spaceBelowNeededToWallJump));
        return hasRoom ? Feel(middle) : null;

        bool IsWall(Vector3 from) => Feel(from)?.Normal.Steepness >= Rules.minimumWallAngle;

        bool IsFloor(Hit? below) => below?.Normal.Steepness < Rules.minimumWallAngle;

        // A wall that leans back is further from the head than from the feet.
        Hit? Feel(Vector3 from) =>
            probe.Ahead(from, length + from.Y * MathF.Max(0, MathF.Cos(Rules.minimumWallAngle * Maths.Deg2Rad)));
    }
}
