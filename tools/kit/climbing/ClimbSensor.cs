namespace Vaultplay.Tools.Kit;

/// <summary>Feels for one kind of climbable surface, and for where it ends.</summary>
internal readonly struct ClimbSensor(Actor actor, Climbing kind)
{
    private const float Reach = 0.2f, HandToFoot = 0.5f, HandSpread = 0.08f, StepOnto = 0.5f;
    private const float StuckReachMultiple = 3;

    /// <summary>A surface may lean away by this much for each unit of height, and the rays above the feet allow for it.</summary>
    private const float Lean = 0.6f;

    // Shares of the climber's height.
    private const float Waist = 0.5f, Hands = 0.8f, Feet = 0.15f;

    private float Length => actor.Radius + Reach + kind.climbingSurfaceDetectorsLength;

    private float Middle => actor.Height * Waist + kind.climbingSurfaceDetectorsUpAmount;

    private Probe Edges => actor.Probe(kind.showEdgeOfObjectDetctors);

    /// <summary>The surface, if it is there for both hands and feet.</summary>
    public Hit? ToGrab()
    {
        Probe probe = actor.Probe(kind.showClimbingDetectors);
        float spread = (HandToFoot + kind.climbingSurfaceDetectorsHeight) / 2;
        Hit? upper = Surface(probe, new(0, Middle + spread, 0), Length);
        return Surface(probe, new(0, Middle - spread, 0), Length) is null ? null : upper;
    }

    public Hit? Held() => Surface(
        actor.Probe(kind.showClimbingDetectors),
        new(0, Middle, 0),
        Length * (kind.pushAgainstWallIfPlayerIsStuck ? StuckReachMultiple : 1));

    public bool IsAtTop() => EndsAt(actor.Height * Hands + kind.topNoSurfaceDetectorHeight);

    public bool IsAtBottom() => EndsAt(actor.Height * Feet + kind.bottomNoSurfaceDetectorHeight);

    public bool IsAtSide(float side)
    {
        float across = side * (actor.Radius + kind.sideNoSurfaceDetectorsWidth);
        return Surface(Edges, new(across, actor.Height * Waist + kind.sideNoSurfaceDetectorsHeight, 0), Length) is null;
    }

    /// <summary>The ground over the top, if there is room to stand on it.</summary>
    public Hit? PullUpLocation()
    {
        Probe probe = actor.Probe(kind.showPullUpDetector) with { Rotation = Quaternion.LookRotation(actor.Forward) };
        Vector3 over = new(0, actor.Height + StepOnto, actor.Radius + StepOnto + kind.pullUpLocationForward);
        return probe.Below(over, over.Y) is { } top && actor.Fits(top.Point) ? top : null;
    }

    public Hit? UnderEdge()
    {
        Climbing.WalkingOffOfClimbableSurface edge = kind.walkingOffOfClimbableSurface;
        return edge.allowGrabbingOnAfterWalkingOffLedge
            ? Tagged(edge.FindFace(actor.Probe(edge.showWalkingOffLedgeRays), actor.Height))
            : null;
    }

    private bool EndsAt(float height)
    {
        float spread = HandSpread + kind.topAndBottomNoSurfaceDetectorsWidth;
        return Surface(Edges, new(-spread, height, 0), Length) is null & Surface(Edges, new(spread, height, 0), Length) is null;
    }

    private Hit? Surface(Probe probe, Vector3 from, float length) =>
        Tagged(probe.Ahead(from, length + MathF.Max(0, from.Y - actor.Radius) * Lean));

    private Hit? Tagged(Hit? hit) => hit?.Collider.Object.Tag == kind.climbableTag ? hit : null;
}
