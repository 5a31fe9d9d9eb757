/*
 * Runs a climb as a small state machine, from the grab to the release. TryGrab picks a surface and
 * enters Holding or SwingingDown, and Step then advances whichever phase is current. Holding is
 * the hub: Hold senses the surface again, then pushes off, leaves at an edge or travels. Pulling
 * up and pushing off are carried by the glide and the shove, and once those finish Step lets go.
 * Each grab replaces the kind, surface and grip that the later steps share.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Takes a character onto a ladder or wall, about on it and off again.</summary>
internal sealed class Climber(Actor actor, Grounded grounded, SideScrolling sideScrolling)
{
    private const float SettleSeconds = 0.4f, RegrabSeconds = 0.4f, SnapRate = 14, Clearance = 0.02f;

    // Swinging down over an edge drops it by this share of its height, and ends once it faces the surface or time is up.
    private const float SwingDownShare = 0.9f, SwingDownSpeed = 4, TurnedEnough = 0.9f, LongestSwingSeconds = 1;

    private readonly ScriptSwitch scripts = new(actor.Transform.Object, "grab");
    private readonly Glide glide = new(actor);
    private readonly Shove shove = new(actor);
    private readonly Bursts bursts = new();
    private Climbing kind = null!;
    private Hit surface;
    private Grip grip;
    /// <summary>
    /// Both are points on the Time.Now clock: when the present hold began, and when a surface ahead
    /// may be grabbed again.
    /// </summary>
    private float grabbedAt, freeAt;
    private bool waitsForStick;

    /// <summary>The values are those of the animator's climbState.</summary>
    private enum Phase
    {
        /// <summary>
        /// The animator receives these as numbers, Off as 0 and PushingOff as 4, so a change of
        /// order changes what it plays.
        /// </summary>
        Off,
        Holding,
        PullingUp,
        SwingingDown,
        PushingOff,
    }

    public bool IsClimbing => Current != Phase.Off;

    private Phase Current
    {
        get;
        set => actor.Animator?.SetFloat("climbState", (int)(field = value));
    }

    /// <summary>
    /// It needs a kind, which is null until the first Grab.
    /// </summary>
    private ClimbSensor Sensor => new(actor, kind);

    /// <summary>Takes hold of a surface that the character presses against, or of one under the edge it has walked off.</summary>
    public bool TryGrab(Climbing[] kinds, Vector3 wish, bool walkedOff)
    {
        // The order of the kinds matters: the first one that offers a hold wins, and for each kind
        // a surface ahead comes before one under the edge.
        foreach (Climbing candidate in kinds)
        {
            var sensor = new ClimbSensor(actor, candidate);
            (Hit? ahead, Hit? below) = (sensor.ToGrab(), sensor.UnderEdge());
            // The normal points out of the surface, so the product is large when the wish points
            // into it. A push along the surface gives about 0 and does not grab.
            if (ahead is { } face && Time.Now >= freeAt && Vector3.Dot(wish, -face.Normal) > Stick.Firm)
            {
                Grab(candidate, face, Phase.Holding);
                return true;
            }

            if (walkedOff && below is { } edge)
            {
                // The hold stands off the face by the radius and a little clearance, and lies nine
                // tenths of the character's height below the edge point.
                Vector3 hold = edge.Point + edge.Normal * (actor.Radius + Clearance)
                    + Vector3.Down * actor.Height * SwingDownShare
                    + candidate.walkingOffOfClimbableSurface.Shift(edge.Normal);
                // The two points passed are the spot beside the face at the present height and the
                // hold below it.
                glide.Start(edge.Collider, hold.WithY(actor.Position.Y), hold, SwingDownSpeed);
                Grab(candidate, edge, Phase.SwingingDown);
                return true;
            }
        }

        return false;
    }

    public void Step()
    {
        switch (Current)
        {
            case Phase.Holding:
                Hold();
                break;
            case Phase.SwingingDown:
                SwingDown();
                break;
            case Phase.PullingUp when glide.IsUnderWay:
                glide.Step();
                break;
            case Phase.PushingOff when shove.IsUnderWay:
                shove.Step();
                break;
            default:
                // A pull-up or push-off whose movement has ended no longer matches its guarded
                // case and lands here. Off does too, and Release then does nothing.
                Release();
                break;
        }
    }

    public void Release()
    {
        // The check makes repeated calls harmless. Without it, each idle Step would push freeAt
        // further ahead and the character could not grab a surface in front of it.
        if (IsClimbing)
        {
            (Current, freeAt) = (Phase.Off, Time.Now + RegrabSeconds);
            glide.Cancel();
            actor.StandUpright();
            ShowMotion(Vector2.Zero);
            scripts.Restore();
        }
    }

    private void Grab(Climbing climbing, Hit face, Phase phase)
    {
        (kind, surface, grip, grabbedAt) = (climbing, face, new Grip(actor, face.Collider), Time.Now);

        // The push that walked it off the top would take it straight back up.
        waitsForStick = phase == Phase.SwingingDown;
        Current = phase;
        actor.Show("Climbing");
        scripts.Apply(kind.scriptsToEnableOnGrab, kind.scriptsToDisableOnGrab);
    }

    private void SwingDown()
    {
        actor.Face(-surface.Normal, kind.rotationToClimbableObjectSpeed);
        if (glide.IsUnderWay)
        {
            glide.Step();
            // The glide has moved the climber, so the grip is taken again from the new position.
            grip = new Grip(actor, surface.Collider);
        }
        else if (Vector3.Dot(actor.Forward, -surface.Normal.Flat) > TurnedEnough || Time.Now > grabbedAt + LongestSwingSeconds)
        {
            // The swing ends within about 26 degrees of facing the surface, where the cosine
            // passes 0.9. The time limit ends it even if the turn never gets that far.
            Current = Phase.Holding;
        }
    }

    private void Hold()
    {
        // Following the grip comes before sensing, so the surface is looked for from the place the
        // climber has been carried to.
        grip.Follow();
        if (Sensor.Held() is not { } held)
        {
            Release();
            return;
        }

        surface = held;
        actor.KeepShowing("Climbing");
        // Once the stick has been at rest this stays false until the next grab, so a push held
        // since the walk over the edge is ignored and a new one counts.
        waitsForStick &= !Stick.IsAtRest;
        Vector2 push = waitsForStick ? Vector2.Zero : Stick.Push;
        push *= new Vector2(kind.climbHorizontally ? 1 : 0, kind.climbVertically ? 1 : 0);
        // A jump is tested before the edges, so it wins over a pull-up or drop in the same frame.
        if (Input.ButtonPressed("Jump"))
        {
            float speed = sideScrolling.IsLocked ? sideScrolling.movementSpeedIfAxisLocked : Shove.UsualSpeed;
            shove.Start(kind.distanceToPushOffAfterLettingGo, speed);
            Current = Phase.PushingOff;
        }
        else if (!LeavesAtEdge(ref push))
        {
            Travel(push);
        }
    }

    /// <summary>Takes what leads over an edge out of the push, unless the climber gets off there.</summary>
    private bool LeavesAtEdge(ref Vector2 push)
    {
        ClimbSensor sensor = Sensor;
        (bool atTop, bool atBottom, Hit? top) = (sensor.IsAtTop(), sensor.IsAtBottom(), sensor.PullUpLocation());
        // Ground steeper than the slope limit does not count as floor, so a climber is not dropped
        // onto a slope it could not stand on.
        bool onFloor = grounded.Test(actor) && grounded.Floor.Normal.Steepness <= actor.Mover.SlopeLimit;
        // A pull-up needs a landing with room to stand. Without one the climber stays on and the
        // upward push is removed below.
        if (push.Y > 0 && atTop && kind.pullUpAtTop && top is { } landing)
        {
            glide.StartOver(landing.Collider, landing.Point, kind.pullUpSpeed);
            Current = Phase.PullingUp;
            return true;
        }

        if (push.Y < 0 && ((onFloor && kind.dropOffAtFloor) || (atBottom && kind.dropOffAtBottom)))
        {
            Release();
            return true;
        }

        // The end that the push leads to is the one that stops it. At the top, a push of (0.5, 1)
        // becomes (0.5, 0), so the climber can still move sideways, and a downward push passes
        // unless the bottom is near.
        push.Y = (push.Y > 0 ? atTop : atBottom) ? 0 : push.Y;
        push.X = push.X != 0 && kind.stopAtSides && sensor.IsAtSide(MathF.Sign(push.X)) ? 0 : push.X;
        return false;
    }

    private void Travel(Vector2 push)
    {
        bool settling = Time.Now < grabbedAt + SettleSeconds;
        Quaternion along = Quaternion.LookRotation(-surface.Normal);
        // An upright climber turns to the level part of the direction, but still moves along the
        // real slant of the surface.
        Quaternion facing = kind.stayUpright ? Quaternion.LookRotation(-surface.Normal.Flat) : along;
        actor.TurnTo(facing, settling ? kind.rotationToClimbableObjectSpeed : kind.climbRotationSpeed);

        Vector2 velocity = push * kind.climbMovementSpeed
            * bursts.Pace(push != Vector2.Zero, kind.moveInBursts, kind.burstLength);
        Vector3 right = along.Rotate(Vector3.Right);
        Vector3 waist = actor.Position + actor.Transform.Up * actor.Height / 2;
        // This corrects the gap between waist and surface. With a radius of 0.3 the wanted gap is
        // 0.32, so a waist 0.5 away gives -0.18 along the normal, a move towards the surface.
        Vector3 snap = surface.Normal * (actor.Radius + Clearance - Vector3.Dot(waist - surface.Point, surface.Normal));
        // Where sideways climbing is allowed, centring stops after settling, or it would keep
        // pulling the climber back to the middle.
        if (kind.snapToCenterOfObject && (settling || !kind.climbHorizontally))
        {
            snap += right * Vector3.Dot(surface.Collider.WorldCenter - waist, right);
        }

        // The velocity is per second and is scaled by the frame time, while the snap is a distance
        // of which a share is covered each frame.
        actor.Move(along.Rotate(new Vector3(velocity, 0)) * Time.DeltaTime + snap * Geometry.Share(SnapRate));
        grip = new Grip(actor, surface.Collider);
        ShowMotion(velocity);
    }

    /// <summary>
    /// Release calls this with zero, so the animator is not left with the speed of the last climb.
    /// </summary>
    private void ShowMotion(Vector2 velocity)
    {
        actor.Animator?.SetFloat("climbSpeedHorizontal", velocity.X);
        actor.Animator?.SetFloat("climbSpeedVertical", velocity.Y);
        actor.Animator?.SetFloat("armToClimbWith", bursts.Arm);
    }
}
