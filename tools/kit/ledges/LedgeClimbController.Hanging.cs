/*
 * Drives the character for as long as it holds a ledge. Grab takes the ledge, switches scripts and
 * starts a glide to the given place; from then on OnUpdate calls Hang in the Hanging and Switching
 * phases. While a glide runs, Hang only turns the character and steps the glide. Once it is over,
 * Hang asks the sensor which ways are open, stores the answers in the current states, and Obey
 * reads them to pick one action. A pull-up or a push-off changes the phase, so OnUpdate steps that
 * motion instead of calling Hang.
 */
namespace Vaultplay.Tools.Kit;

// On the ledge: up climbs, down lets go, and sideways goes along, round corners and across gaps.
public sealed partial class LedgeClimbController
{
    private const float SettleRate = 20;

    private readonly Bursts bursts = new();
    /// <summary>
    /// While true, Obey gets a zero push, though the jump button still counts. It clears in the
    /// first Hang that finds the stick at rest.
    /// </summary>
    private bool waitsForStick;

    /// <summary>The ledge that is held, kept in the space of its collider so that it moves with it.</summary>
    private Ledge Held
    {
        // World space is worked out on each read. A tilted collider would give the normal a slope,
        // so it is made level again.
        get => field with
        {
            Edge = field.Collider.Transform.TransformPoint(field.Edge),
            Normal = field.Collider.Transform.TransformDirection(field.Normal).Flat,
        };
        // Both conversions use the new ledge's own collider, as a move along or across can pass
        // the hold from one collider to another.
        set => field = value with
        {
            Edge = value.Collider.Transform.InverseTransformPoint(value.Edge),
            Normal = value.Collider.Transform.InverseTransformDirection(value.Normal),
        };
    }

    private void Grab(Ledge ledge, Vector3 place, float speed)
    {
        leap.Cancel();
        (Held, Current, pressedFor) = (ledge, Phase.Hanging, 0);
        // The stick is often still pushed towards the wall from the approach, and without this
        // wait that push would climb at once.
        waitsForStick = !climbingDetectors.climbOverLedgesWithoutLettingGoOfJoystickFirst;
        // The path leans towards a point straight above or below the target at the present height,
        // so it closes in on the wall before it changes height.
        glide.Start(ledge.Collider, place.WithY(actor.Position.Y), place, speed);
        scripts.Apply(scriptsToEnableOnGrab, scriptsToDisableOnGrab);
        actor.Show("LedgeMovement");
    }

    private void Hang()
    {
        if (!Held.Collider.IsRunning)
        {
            Release();
            return;
        }

        float angle = sensor.Angle(Held);
        actor.TurnTo(Quaternion.Euler(0, (-Held.Normal).Yaw, stayUpright ? 0 : angle), movingDetectors.rotationSpeed);
        actor.Animator?.SetFloat("ledgeAngle", angle);
        actor.Animator?.SetFloat("ledgeSpeed", 0);
        waitsForStick &= !Stick.IsAtRest;
        if (glide.IsUnderWay)
        {
            glide.Step();
            return;
        }

        // Reached only when no glide is under way, so this is also where a switch to a neighbour
        // ends.
        Current = Phase.Hanging;
        actor.KeepShowing("LedgeMovement");
        sensor.ShowWaysOn(Held);
        CurrentStates states = currentStatesOfVariables;
        (states.leftMovementPossible, states.rightMovementPossible) = (CanMove(-1), CanMove(1));
        states.climbUpPossible = sensor.StandingPlace(Held) is not null;
        // Obey reads the states set just above, so it has to come after them.
        Obey(waitsForStick ? Vector2.Zero : PushOnLedge(), Input.ButtonPressed("Jump"));
    }

    /// <summary>In a side-scroller the ledge is seen end on, so towards it means up and away from it down.</summary>
    private Vector2 PushOnLedge() => movingDetectors.sideScrolling.IsLocked
        ? new Vector2(0, Stick.Push.Y + Vector3.Dot(Wish, -Held.Normal))
        : Stick.Push;

    /// <summary>
    /// The order of the branches decides between inputs. A firm upward push wins over a sideways
    /// one, and a sideways push at an end is tried before a jump, so that jump and sideways
    /// together switch ledges instead of letting go.
    /// </summary>
    private void Obey(Vector2 push, bool jumps)
    {
        CurrentStates states = currentStatesOfVariables;
        float side = MathF.Sign(push.X);
        if (push.Y > Stick.Firm && states.climbUpPossible)
        {
            PullUp();
        }
        else if (side != 0 && !(side > 0 ? states.rightMovementPossible : states.leftMovementPossible))
        {
            // With 95 needed, a push of 0.96 gives 96 and is hard enough, while 0.9 gives 90 and
            // needs the jump button as well.
            PassEnd(side, pushesHard: jumps || MathF.Abs(push.X) * 100 >= ledgeSwitchingDetectors.inputPercentageNeededToSwitch);
        }
        else if (jumps && walkingOffLedgeDetectors.allowJumpingOffLedges)
        {
            JumpOff(Held.Normal);
        }
        else if (jumps || push.Y < -Stick.Firm)
        {
            shove.Start(distanceToPushOffOfLedgeAfterLettingGo);
            Current = Phase.PushingOff;
        }
        else
        {
            Shimmy(push.X);
        }
    }

    /// <summary>
    /// The single &amp; runs both checks even when the first fails, so the rays of both are cast in
    /// each frame.
    /// </summary>
    private bool CanMove(float side) => sensor.Follow(Held, side) is not null & !sensor.IsBlocked(Held, side);

    private void Shimmy(float push)
    {
        float speed = push * movingDetectors.moveSpeed
            * bursts.Pace(push != 0, movingDetectors.moveInBursts, movingDetectors.burstLength);
        if (speed != 0 && sensor.Follow(Held, MathF.Sign(speed)) is { } found)
        {
            // Normal cross up points to the character's right: (0, 0, -1) gives (1, 0, 0). A
            // positive speed therefore moves right and a negative one left.
            Held = found with { Edge = found.Edge + Vector3.Cross(found.Normal, Vector3.Up) * speed * Time.DeltaTime };
        }

        // This runs at zero speed too, so a character at rest still eases to its hanging place and
        // keeps up with a moving ledge.
        actor.Position = Vector3.Lerp(actor.Position, actor.AxisLock.Hold(sensor.HangingPlace(Held)), Geometry.Share(SettleRate));
        actor.Animator?.SetFloat("ledgeSpeed", speed);
    }

    /// <summary>Where the ledge gives out: round an inside corner, across to a neighbour, or round an outside corner.</summary>
    private void PassEnd(float side, bool pushesHard)
    {
        Ledge held = Held;
        bool maySwitch = pushesHard && ledgeSwitchingDetectors.allowLedgeSwitching;
        // IsBlocked counts a side wall as a block, so an inside corner is met in this branch, and
        // a blocked side never leads to a switch or an outside corner.
        if (sensor.IsBlocked(held, side))
        {
            TryMoveTo(sensor.InsideCorner(held, side), Vector3.Zero, movingDetectors.moveSpeed);
        }
        else if (maySwitch && TryMoveTo(sensor.Neighbour(held, side), SwitchArc(), ledgeSwitchingDetectors.switchJumpSpeed))
        {
            Current = Phase.Switching;
            actor.Show("LedgeJump");
        }
        else if (sensor.OutsideCorner(held, side) is { } corner)
        {
            // The two normals both point away from the wall, so their sum swings the path out
            // round the corner by the character's width.
            TryMoveTo(corner, (held.Normal + corner.Normal) * actor.Radius, movingDetectors.moveSpeed);
        }

        if (!glide.IsUnderWay)
        {
            Shimmy(0);
        }
    }

    // A curve rises half as far as the point that it leans towards.
    private Vector3 SwitchArc() => Vector3.Up * 2 * ledgeSwitchingDetectors.switchJumpHeight * Geometry.UnitsPerJumpHeight;

    /// <summary>
    /// Returns false and changes nothing if there is no ledge or the character does not fit at its
    /// hanging place.
    /// </summary>
    private bool TryMoveTo(Ledge? next, Vector3 bulge, float speed)
    {
        if (next is not { } ledge || !actor.Fits(sensor.HangingPlace(ledge)))
        {
            return false;
        }

        Vector3 place = sensor.HangingPlace(ledge);
        // The path leans towards the midpoint plus the bulge. A switch height of 5 quarter units
        // makes a bulge of 2.5, which lifts the middle of the path by 1.25.
        glide.Start(ledge.Collider, (actor.Position + place) / 2 + bulge, place, speed);
        Held = ledge;
        return true;
    }

    private void PullUp()
    {
        // If the standing place is gone by now, the target is the present position, and the climb
        // ends where it began.
        glide.StartOver(Held.Collider, sensor.StandingPlace(Held) ?? actor.Position, climbingDetectors.pullUpSpeed);
        Current = Phase.PullingUp;
    }
}
