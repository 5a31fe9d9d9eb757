/*
 * Decides in each update what the character does about ledges, by the phase it is in. OnWake
 * builds the helpers around one shared Actor, and the phase can't be set before that, since its
 * setter uses the actor. In the Off phase, Roam steps a leap, looks ahead, and then grabs from the
 * air, climbs from the ground or deals with an edge just walked off. Other phases hang or step a
 * motion until it ends. Release is the one way back to Off: it cancels glide and leap and restores
 * the scripts.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Lets a character catch ledges, hang from them, move along them and climb over them.</summary>
public sealed partial class LedgeClimbController : Component
{
    private const float RegrabSeconds = 0.4f, SwingDownSpeed = 4, CatchSpeed = 5;

    /// <summary>A low ledge is climbed after pressing against it this long, so that a bump is not enough.</summary>
    private const float PressSeconds = 0.12f;

    private readonly Grounded ground = new();
    private Actor actor = null!;
    private LedgeSensor sensor = null!;
    private Footing footing = null!;
    private ScriptSwitch scripts = null!;
    private LedgeLeap leap = null!;
    private Glide glide = null!;
    private Shove shove = null!;
    /// <summary>
    /// The time from which a ledge may be grabbed again, and the seconds spent pressing against a
    /// low ledge so far.
    /// </summary>
    private float freeAt, pressedFor;

    /// <summary>The values are those of the animator's ledgeState.</summary>
    private enum Phase
    {
        Off,
        Hanging,
        PullingUp,
        Switching,
        PushingOff,
    }

    /// <summary>It is moving the character, and nothing else should.</summary>
    public bool IsBusy => Current != Phase.Off || leap is { MovesAlone: true };

    private Phase Current
    {
        get;
        set
        {
            field = value;
            // A push-off counts as off the ledge as soon as it starts, although the shove is still
            // moving the character.
            currentStatesOfVariables.currentlyOnLedge = value is not (Phase.Off or Phase.PushingOff);
            actor.Animator?.SetFloat("ledgeState", (int)value);
            actor.Animator?.SetBool("onLedge", currentStatesOfVariables.currentlyOnLedge);
        }
    }

    private Vector3 Wish => Get<PlayerController>()?.Wish ?? Stick.Wish(movingDetectors.sideScrolling);

    protected override void OnWake()
    {
        actor = new Actor(Object, movingDetectors.sideScrolling);
        (sensor, footing, leap) = (new(this, actor), new(actor, ground), new(this, actor));
        (scripts, glide, shove) = (new(Object, "grab"), new(actor), new(actor));
        // After a teleport the old hold is far away, and a glide or a hold that went on would pull
        // the character back to it.
        actor.Mover.Teleported += Release;
    }

    protected override void OnDisable() => Release();

    protected override void OnUpdate()
    {
        // Copied in each update, so a change to the setting takes effect while running.
        ground.maxGroundedDistance = maxGroundedDistance;
        switch (Current)
        {
            case Phase.Off:
                Roam();
                break;
            case Phase.PushingOff when shove.IsUnderWay:
                shove.Step();
                break;
            case Phase.PullingUp when glide.IsUnderWay:
                glide.Step();
                break;
            case Phase.Hanging or Phase.Switching:
                Hang();
                break;
            // A shove or pull-up that has ended fails its guard above and falls through to here,
            // which is how both finish.
            default:
                Release();
                break;
        }
    }

    private void Roam()
    {
        CurrentStates states = currentStatesOfVariables;
        footing.Watch();
        states.grounded = ground.currentlyGrounded;
        // Another script is moving the character, so a leap is dropped as well and no ledge is
        // looked for.
        if (Get<PlayerController>() is { IsBusy: true } || Get<WallClimbController_Standalone>() is { IsClimbing: true })
        {
            Release();
            return;
        }

        if (leap.IsUnderWay)
        {
            // JumpOff sets freeAt 0.4 seconds ahead, so the ground touched at take-off does not
            // end the leap. After a jump at 10 s, a landing counts from 10.4 s.
            leap.Step(landed: states.grounded && footing.Rise <= 0 && Time.Now >= freeAt);
            if (!leap.MovesAlone)
            {
                scripts.Restore();
            }
        }

        Ledge? ahead = sensor.Ahead(fromGround: states.grounded);
        states.ledgeGrabPossible = ahead is not null && Time.Now >= freeAt;
        states.climbUpPossible = ahead is not null && sensor.StandingPlace(ahead.Value) is not null;
        if (states.grounded)
        {
            sensor.ShowWaysOff();
            // Called in each grounded frame even without a ledge, because the null is what sets
            // the pressing time back to zero.
            ClimbFromGround(states.ledgeGrabPossible && states.climbUpPossible ? ahead : null);
        }
        else if (states.ledgeGrabPossible && footing.Rise <= 0 && climbingDetectors.allowClimbingOverLedgesIfInAir)
        {
            Grab(ahead!.Value, sensor.HangingPlace(ahead.Value), CatchSpeed);
        }
        else if (footing.JustWalkedOff)
        {
            LeaveEdge();
        }
    }

    private void ClimbFromGround(Ledge? ahead)
    {
        // Only the part of the wish that points into the face counts. For a normal of (0, 0, -1),
        // a wish of (0, 0, 1) gives 1 and a wish along the wall gives 0.
        bool presses = ahead is { } near && Vector3.Dot(Wish, -near.Normal) > Stick.Firm;
        pressedFor = presses ? pressedFor + Time.DeltaTime : 0;
        bool wanted = climbingDetectors.automaticallyClimbOverGroundLedgeIfColliding
            ? pressedFor >= PressSeconds
            : Input.ButtonPressed("Jump");
        if (ahead is { } low && wanted && climbingDetectors.allowClimbingOverLedgesIfOnGround)
        {
            // PullUp works on Held, so the ledge has to be grabbed first. The present position is
            // the target because the character does not hang in between.
            Grab(low, actor.Position, CatchSpeed);
            PullUp();
        }
    }

    private void LeaveEdge()
    {
        WalkingOffLedgeDetectors walking = walkingOffLedgeDetectors;

        // Keys are all or nothing, so creeping stands in for a gentle push.
        float push = Input.ButtonHeld("Crouch") ? 0 : Stick.Push.Length() * 100;
        // The push is a percentage here. Crouching makes it 0, which misses the default 95 and
        // leaves the choice to grabbing back on.
        if (walking.allowJumpingOffLedges && push >= walking.inputPercentageNeededToJump && sensor.HasDropToJump())
        {
            JumpOff(actor.Forward);
        }
        else if (walking.allowGrabbingBackOnToLedges && sensor.Behind() is { } behind)
        {
            // The edge takes no height from the shift, while the hanging place below gets the
            // whole of it.
            Ledge shifted = behind with { Edge = behind.Edge + walking.Shift(behind.Normal).Across(behind.Normal).WithY(0) };
            Grab(shifted, sensor.HangingPlace(behind) + walking.Shift(behind.Normal), SwingDownSpeed);
            // This must follow Grab, which sets the flag from the climbing option. The stick is
            // still pushed from the walk and would otherwise act on the ledge at once.
            waitsForStick = true;
        }
    }

    private void JumpOff(Vector3 direction)
    {
        Release();
        // Release sets this only when it ends a hold. A jump from a walked-off edge starts in the
        // Off phase, so it needs the delay set here.
        freeAt = Time.Now + RegrabSeconds;
        if (walkingOffLedgeDetectors.disableScriptsWhileJumping)
        {
            // The scripts are switched before the leap starts, as the leap checks whether the
            // player controller is running to decide who moves the character.
            scripts.Apply(scriptsToEnableOnGrab, scriptsToDisableOnGrab);
        }

        leap.Start(direction);
    }

    private void Release()
    {
        if (Current != Phase.Off)
        {
            // A finished pull-up leaves the time alone, so the next ledge can be caught straight
            // away. After any other hold, 0.4 seconds must pass, or the character would catch the
            // ledge that it just left.
            freeAt = Current == Phase.PullingUp ? freeAt : Time.Now + RegrabSeconds;
            Current = Phase.Off;
            actor.StandUpright();
        }

        glide.Cancel();
        leap.Cancel();
        footing.Forget();
        scripts.Restore();
    }
}
