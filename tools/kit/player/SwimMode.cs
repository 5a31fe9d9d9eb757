/*
 * Moves the player through water and decides when swimming starts and ends. TryEnter seeds yaw,
 * pitch, speed and drift and then switches modes, which runs the old mode's Exit before Enter
 * here. Each Step measures the depth, aims, fades the drift, builds a velocity from both and moves
 * the body no higher than its floating level. It ends in a leap, a landing or a drop into the air.
 * The four fields carry over between frames, so they must be set before the switch.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>In a box-shaped trigger tagged "Water": the stick aims the swimmer, and the jump button makes it swim.</summary>
internal sealed class SwimMode(PlayerController player) : PlayerMode(player)
{
    private const string WaterTag = "Water";

    // Depths of the feet, as shares of the player's height.
    private const float FloatingDepth = 0.68f, SwimmingDepth = 0.62f, WadingDepth = 0.55f;

    private const float LeapHeight = 6, NearSurface = 0.05f, PlungeKept = 0.25f;
    /// <summary>
    /// Swim rotation speeds are multiplied by the first number: a setting of 2 turns 50 degrees a
    /// second at full stick.
    /// </summary>
    private const float DegreesPerRotationSpeed = 25, LevellingRate = 1.5f;

    /// <summary>
    /// Enter applies the script changes and Exit restores them, so the two must stay paired.
    /// </summary>
    private readonly ScriptSwitch scripts = new(player.Object, "enter");
    private float yaw, pitch, speed;
    private Vector3 drift;

    private PlayerController.Swimming Rules => Player.swimming;

    private Vector3 Middle => Actor.Position + Actor.Transform.Up * Actor.Height / 2;

    public bool TryEnter()
    {
        // Going in needs more depth than staying in, so the mode does not flicker at the shore. On
        // foot, with a height of 2, it starts deeper than 1.24 plus walkOutHeight, and wading out
        // needs less than 1.10 plus walkOutHeight.
        float extra = Player.grounded.currentlyGrounded ? Rules.walkOutHeight : Rules.jumpInHeight;
        // Out of water Depth is null and the comparison is false, so the negation refuses entry. A
        // rising player is refused too, which lets a leap out of the water carry on.
        if (!Rules.allowSwimming || Player.Velocity.Y > 0 || !(Depth() > Actor.Height * SwimmingDepth + extra))
        {
            return false;
        }

        (yaw, pitch, speed, drift) = (Actor.Forward.Yaw, 0, 0, Player.Velocity * PlungeKept);
        Player.Switch(this);
        return true;
    }

    public override void Enter()
    {
        Splash();
        Actor.Show("Swimming");
        scripts.Apply(Rules.scriptsToEnableOnEnter, Rules.scriptsToDisableOnEnter);
    }

    /// <summary>
    /// Stands the body upright again at its present yaw.
    /// </summary>
    public override void Exit()
    {
        Tilt(0);
        Actor.Animator?.SetFloat("swimState", 0);
        scripts.Restore();
    }

    public override void Step()
    {
        if (!Rules.allowSwimming || Depth() is not { } depth)
        {
            Player.Air.Drop();
            return;
        }

        bool firstPerson = Player.IsFirstPerson;
        bool strokes = Input.ButtonHeld("Jump") && (!firstPerson || Rules.firstPerson.allowMovement);
        // With no view at all this is still true in first person, since null does not match the
        // pattern.
        bool followsEyes = firstPerson && Player.View is not { TurnsWithPlayer: true };
        // Aiming comes before the velocity, which is built from the new yaw and pitch. The depth
        // measured above still holds, because tilting keeps the middle in place.
        Aim(followsEyes, strokes);
        Drift(followsEyes);
        float rate = strokes ? Rules.accelerationRate : Rules.decelerationRate;
        speed = Maths.MoveTowards(speed, strokes ? Rules.swimMovementSpeed : 0, rate * Time.DeltaTime);
        Player.Velocity = Quaternion.Euler(-pitch, yaw, 0).Rotate(Vector3.Forward) * speed + drift
            + (strokes ? Vector3.Zero : Rules.idleFloatingDirection);

        // Positive while there is still room to rise. At height 2 the floating depth is 1.36: a
        // depth of 1.5 allows a rise of at most 0.14 this frame, while a depth of 1.2 forces a
        // share of 0.16 downwards.
        float belowSurface = depth - Actor.Height * FloatingDepth;
        Vector3 way = Player.Velocity * Time.DeltaTime;
        Actor.Move(way.WithY(MathF.Min(way.Y, belowSurface < 0 ? belowSurface * Geometry.Share(rate) : belowSurface)));
        Actor.Animator?.SetFloat("swimState", strokes ? 2 : 1);
        Actor.KeepShowing("Swimming");

        if (strokes && belowSurface < NearSurface && pitch >= Rules.angleNeededToJumpOut)
        {
            Splash();
            Player.Air.Launch(Geometry.LaunchSpeed(LeapHeight + Rules.jumpOutHeight, Player.gravity), AirMode.Cause.Jump);
            Actor.Show("Jump");
        }
        else if (Player.grounded.Test(Actor) && depth < Actor.Height * WadingDepth + Rules.walkOutHeight)
        {
            Player.Ground.Land(fromJump: false);
        }
    }

    /// <summary>How far under the surface the feet would be if the player were upright, or null out of the water.</summary>
    private float? Depth()
    {
        IReadOnlyList<Collider> touching = Actor.Mover.Touching;
        for (int i = 0; i < touching.Count; i++)
        {
            if (touching[i] is BoxCollider { IsTrigger: true, Object.Tag: WaterTag } water)
            {
                // The top of the box less the feet of an upright body. With the surface at 5, the
                // middle at 4 and a height of 2, the depth is 2 however far the body is tilted.
                return water.WorldCenter.Y + water.Size.Y * water.Transform.WorldScale.Y / 2 - (Middle.Y - Actor.Height / 2);
            }
        }

        return null;
    }

    private void Aim(bool followsEyes, bool strokes)
    {
        if (followsEyes && Player.playerCamera is { } eyes)
        {
            // Without allowed movement the old yaw and pitch stay. A view with a steepness of 90
            // gives a pitch of 0, and one of 60 gives 30, before the offset.
            if (Rules.firstPerson.allowMovement)
            {
                (yaw, pitch) = (eyes.Forward.Yaw, 90 - eyes.Forward.Steepness + Rules.firstPerson.cameraAngleOffset);
            }
        }
        else
        {
            Vector2 turn = Stick.Push * Rules.swimRotationSpeed * DegreesPerRotationSpeed * Time.DeltaTime;
            yaw += Actor.AxisLock.IsLocked ? TurnInPlane() : Rules.invertXRotation ? -turn.X : turn.X;
            pitch += turn.Y == 0 ? -pitch * Geometry.Share(LevellingRate) : Rules.invertYRotation ? -turn.Y : turn.Y;
        }

        // Letting go of the button changes the limits, so a steep dive is cut to the idle range in
        // the same frame.
        pitch = strokes
            ? Math.Clamp(pitch, Rules.ySwimmingRotationMinLimit, Rules.ySwimmingRotationMaxLimit)
            : Math.Clamp(pitch, Rules.yIdleRotationMinLimit, Rules.yIdleRotationMaxLimit);
        Tilt(pitch);
    }

    /// <summary>In a side-scroller there are only two ways to head, and the stick points at one of them.</summary>
    private float TurnInPlane()
    {
        Vector3 right = Actor.AxisLock.ScreenRight;
        // With the stick at rest the current heading chooses the side, so a half-finished turn
        // still completes.
        float side = Vector3.Dot(Player.Wish == Vector3.Zero ? Geometry.Heading(yaw) : Player.Wish, right);
        return Maths.DeltaAngle(yaw, (side < 0 ? -right : right).Yaw) * Geometry.Share(Rules.swimRotationSpeed);
    }

    private void Drift(bool followsEyes)
    {
        PlayerController.FirstPersonSwimming rules = Rules.firstPerson;
        if (followsEyes && rules is { allowMovement: true, allowShiftingWithJoystick: true } && !Stick.IsAtRest)
        {
            drift = Player.Wish * rules.joystickMovementSpeed;
        }

        // Runs each frame, so the speed kept from the plunge fades as well as the push from the
        // stick.
        drift *= 1 - Geometry.Share(followsEyes ? rules.joystickDecelerationSpeed : Rules.decelerationRate);
    }

    /// <summary>Noses up or down about the body's middle.</summary>
    private void Tilt(float degrees)
    {
        bool whole = Rules.allowColliderRotationByUsingRigidbody;
        Vector3 middle = Middle;
        Actor.Transform.Rotation = Quaternion.Euler(whole ? -degrees : 0, yaw, 0);
        // Turning the transform moves the middle, because Middle follows its up direction; this
        // shifts the body back by the difference.
        Actor.Position += middle - Middle;
        if (Actor.Animator?.Transform is { } model && model != Actor.Transform)
        {
            // The part that does not tilt is set to zero, so the pitch is not applied twice.
            model.LocalRotation = Quaternion.Euler(whole ? 0 : -degrees, 0, 0);
        }
    }

    private void Splash() => Effects.Spawn(Rules.splashEffect, Middle + Vector3.Up * ((Depth() ?? 0) - Actor.Height / 2));
}
