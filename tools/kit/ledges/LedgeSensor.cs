namespace Vaultplay.Tools.Kit;

/// <summary>The detectors of a ledge climber. These find a ledge to take hold of, and the room to climb it.</summary>
internal sealed partial class LedgeSensor(LedgeClimbController rules, Actor actor)
{
    private const float Clearance = 0.02f, Reach = 0.3f, OverHead = 0.2f, UnderEdge = 0.08f, OverEdge = 0.15f;
    private const float HandSpread = 0.15f, Unevenness = 0.1f, LowestStep = 0.35f, FingerDepth = 0.1f;
    private const float FlattestFace = 45;

    /// <summary>The height of the hands of a hanging character, as a share of its own.</summary>
    private const float HandShare = 0.78f;

    private float Radius => actor.Size.X;

    private float Height => actor.Size.Y;

    private float HandHeight => Height * HandShare;

    private LedgeClimbController.ClimbingDetectors Climbing => rules.climbingDetectors;

    private Vector3 Scale
    {
        get
        {
            LedgeClimbController.OverallScale scale = rules.overallScaleOfDetectors;
            return new Vector3(scale.width, scale.height, scale.length)
                * (rules.inheritScale ? actor.Transform.WorldScale : Vector3.One);
        }
    }

    /// <summary>Where the feet of a character that hangs from a ledge are.</summary>
    public Vector3 HangingPlace(Ledge ledge) =>
        ledge.Edge + ledge.Normal * (actor.Radius + Clearance) + Vector3.Up * (rules.onLedgeHeight - actor.Height * HandShare);

    public Ledge? Ahead(bool fromGround)
    {
        Probe probe = Standing(Climbing.showClimbDetectionRays, isMain: true);
        float start = Height + OverHead + Climbing.topOfLedgeSurfaceDetectorHeight;
        float end = (fromGround ? LowestStep : HandHeight - Reach) + Climbing.ledgeDetectorHeight;
        Vector3 over = new(0, start, Radius + Reach / 2 + Climbing.ledgeDetectorForward);
        if (probe.Below(over, start - end) is not { } top || top.Normal.Steepness > rules.ledgeAngleLimit)
        {
            return null;
        }

        float edge = probe.HeightOf(top.Point);
        Hit? face = probe.Ahead(
            Vector3.Up * (edge - UnderEdge + Climbing.rodHoldingLedgeDetectorHeight),
            Radius + Reach + Climbing.rodHoldingLedgeDetectorForward);
        Hit? wallAbove = Standing(Climbing.showNonLedgeSurfaceDetectionRays).Ahead(
            Vector3.Up * (edge + OverEdge + Climbing.nonLedgeSurfaceDetectorsHeight),
            Radius + Reach + Climbing.nonLedgeSurfaceDetectorsForward);
        Hit? roof = probe.Above(Vector3.Up * Height / 2, Height / 2 + Climbing.spaceAboveHeadNeededToGrabOn);
        return face?.Normal.Steepness > FlattestFace && wallAbove is null && roof is null && IsLevel(over.WithY(edge))
            ? Ledge.Of(face.Value, top)
            : null;
    }

    /// <summary>The edge that the character has just walked off.</summary>
    public Ledge? Behind()
    {
        LedgeClimbController.WalkingOffLedgeDetectors walking = rules.walkingOffLedgeDetectors;
        return walking.FindFace(Standing(walking.showGrabBackOnToLedgesRays), Height) is { } face ? LedgeOver(face) : null;
    }

    public bool HasDropToJump()
    {
        LedgeClimbController.WalkingOffLedgeDetectors walking = rules.walkingOffLedgeDetectors;
        return Standing(walking.showJumpOffLedgesRays).Below(new(0, 0, Radius), Height + walking.spaceBelowNeededToJump) is null;
    }

    /// <summary>These rays matter for the one frame of walking off an edge, which is too short to see them.</summary>
    public void ShowWaysOff()
    {
        if (rules.walkingOffLedgeDetectors.showGrabBackOnToLedgesRays)
        {
            Behind();
        }

        if (rules.walkingOffLedgeDetectors.showJumpOffLedgesRays)
        {
            HasDropToJump();
        }
    }

    /// <summary>Likewise the rays that matter at the end of a ledge.</summary>
    public void ShowWaysOn(Ledge ledge)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            if (Blocking.showRotationBlockingRays)
            {
                InsideCorner(ledge, side);
            }

            if (Switching.showFirstLedgeSwitchingRays || Switching.showSecondLedgeSwitchingRays
                || Switching.showThirdLedgeSwitchingRays)
            {
                Neighbour(ledge, side);
            }
        }
    }

    /// <summary>Where the character would stand on top of a ledge, if it has the room.</summary>
    public Vector3? StandingPlace(Ledge ledge)
    {
        Probe probe = Hanging(ledge, Climbing.showClimbDetectionRays, isMain: true);
        Vector3 over = new(0, HandHeight + Reach, 2 * Radius + FingerDepth);
        return probe.Below(over, 2 * Reach) is { } top
            && probe.Above(over, Height - Reach + Climbing.spaceAboveHeadNeededToClimbUp) is null
            && actor.Fits(top.Point)
            ? top.Point
            : null;
    }

    private bool IsLevel(Vector3 spot)
    {
        Probe probe = Standing(Climbing.showSurfaceLevelRays);
        bool underPlatform = probe.Above(spot + Vector3.Up * Clearance, Height) is not null;
        float allowed = Unevenness
            + (underPlatform ? Climbing.underPlatformMaxSurfaceLevelHeight : Climbing.maxSurfaceLevelHeight);
        return probe.Below(spot + new Vector3(-HandSpread, allowed, 0), 2 * allowed) is not null
            & probe.Below(spot + new Vector3(HandSpread, allowed, 0), 2 * allowed) is not null;
    }

    /// <summary>The ledge on top of a face, if that ends within an arm's length of the given point.</summary>
    private Ledge? LedgeOver(Hit face)
    {
        Vector3 over = face.Point - face.Normal.Flat * FingerDepth + Vector3.Up * HandHeight;
        return Physics.Raycast(over, Vector3.Down, HandHeight, KitLayers.Scenery, out Hit top)
            && top.Normal.Steepness <= rules.ledgeAngleLimit
            ? Ledge.Of(face, top)
            : null;
    }

    private Probe Standing(bool show, bool isMain = false) => At(actor.Position, actor.Forward, show, isMain);

    /// <summary>Placed so that the edge is at hand height and a radius ahead, however the character is posed just now.</summary>
    private Probe Hanging(Ledge ledge, bool show, bool isMain = false) =>
        At(ledge.Edge + ledge.Normal * Radius * Scale.Z + Vector3.Down * HandHeight * Scale.Y, -ledge.Normal, show, isMain);

    private Probe At(Vector3 feet, Vector3 forward, bool show, bool isMain)
    {
        LedgeClimbController.OverallPosition shift = rules.overallPositionOfDetectors;
        Quaternion facing = Quaternion.LookRotation(forward);
        Vector3 origin = feet + facing.Rotate(new Vector3(shift.sideDistance, shift.upDistance, shift.forwardDistance));
        return new Probe(origin, facing, Scale, show && (isMain || !rules.showMainRaysOnly));
    }
}
