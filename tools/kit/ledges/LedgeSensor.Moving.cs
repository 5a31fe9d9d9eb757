/*
 * Answers where a held ledge leads on one side, by casting rays from a probe made for that ledge,
 * with offsets given as sideways, up and ahead. The controller asks Follow and IsBlocked first, to
 * learn whether the hands can go on. Only when they can't does it ask for a corner: InsideCorner
 * for a wall that blocks the side, OutsideCorner where the ledge runs out. A null means that the
 * rays did not find a ledge to hold. The settings are read from the controller on each call, so
 * changes apply at once.
 */
namespace Vaultplay.Tools.Kit;

// Following a ledge sideways, and round its corners. A side is 1 for the right and -1 for the left.
internal sealed partial class LedgeSensor
{
    private const float Elbow = 0.1f, CornerSweep = 0.6f;

    private LedgeClimbController.MovingDetectors Moving => rules.movingDetectors;

    private LedgeClimbController.BlockingDetectors Blocking => rules.blockingDetectors;

    /// <summary>
    /// A little under the edge, so that a level ray meets the face instead of passing over the top.
    /// </summary>
    private float FaceHeight => HandHeight - UnderEdge + Moving.movingDetectorsHeight;

    /// <summary>The ledge as both hands find it, unless it ends on that side.</summary>
    public Ledge? Follow(Ledge ledge, float side)
    {
        Probe probe = Hanging(ledge, Moving.showMovingRays);
        // The sign of the side puts the leading hand on the way of travel. With a spread of 0.3
        // and no added width, side -1 gives -0.3 for the front and 0.3 for the back.
        float front = side * (HandSpread + Moving.firstFrontWallDetectorsWidth);
        float back = -side * (HandSpread + Moving.firstBackWallDetectorsWidth);
        Ledge? leading = Hand(probe, front, Moving.firstFrontWallDetectorsForward, Moving.frontTopOfLedgeSurfaceDetectorsForward);
        Ledge? trailing = Hand(probe, back, Moving.firstBackWallDetectorsForward, Moving.backTopOfLedgeSurfaceDetectorsForward);
        // The leading hand decides whether the ledge goes on. If only the trailing hand misses,
        // the leading one stands in for it.
        if (leading is not { } first)
        {
            return null;
        }

        // The hands correct the height and the depth; how far along it is stays as it was.
        Ledge second = trailing ?? first;
        Vector3 normal = (first.Normal + second.Normal).Flat;
        Vector3 between = (first.Edge + second.Edge) / 2;
        // Only the part of the correction along the normal is used. With a normal of (0, 0, -1),
        // an edge at z 5 and hands at z 5.1, the dot is -0.1 and the edge moves to z 5.1, with x
        // unchanged.
        Vector3 edge = ledge.Edge + normal * Vector3.Dot(between - ledge.Edge, normal);
        // The collider comes from the leading hand, so the hold passes to the next collider as
        // soon as that hand reaches it.
        return new Ledge(first.Collider, edge.WithY(between.Y), normal);
    }

    /// <summary>Degrees by which the edge rises to the right.</summary>
    public float Angle(Ledge ledge)
    {
        Probe probe = Hanging(ledge, Blocking.showAngleDetectionRays);
        (float aside, float above) = (Radius + Blocking.ledgeAngleDetectorsWidth, Reach + Blocking.ledgeAngleDetectorsHeight);
        Vector3 over = new(aside, HandHeight + above, Radius + FingerDepth);
        // A level edge has a steepness of 90 and gives 0, and one of 80 gives 10. If either ray
        // misses, the edge counts as level.
        return (probe.Below(over.WithX(-aside), 2 * above), probe.Below(over, 2 * above)) is ({ } left, { } right)
            ? 90 - (right.Point - left.Point).Steepness
            : 0;
    }

    public bool IsBlocked(Ledge ledge, float side)
    {
        Probe probe = Hanging(ledge, Blocking.showMovementBlockingRays);
        Vector3 onTop = new(
            0,
            HandHeight + OverEdge + Blocking.frontSideBlockageDetectorsHeight,
            Radius + Clearance + Blocking.frontSideBlockageDetectorsForward);
        Vector3 beside = new(side * Radius, Height / 2, Blocking.aboveHeadPlatformDetectorsForward);
        // The ray starts at half height and goes down half the height plus the margin, so a floor
        // that close to the feet blocks the way.
        Vector3 overFloor = new(side * (Elbow + Moving.minDistFromGroundWidth), Height / 2, 0);
        // The single bars run every check, so all the rays are cast. The last test blocks only the
        // uphill way: at an angle of 30 and a limit of 25, side 1 gives 30 and is blocked, while
        // side -1 gives -30 and is not.
        return SideWall(ledge, side) is not null
            | probe.Aside(
                new(0, Height / 2, Blocking.midSideWallDetectorsForward),
                side * (Radius + Elbow + Blocking.midSideWallDetectorsWidth)) is not null
            | probe.Aside(onTop, side * (HandSpread + Elbow + Blocking.frontSideBlockageDetectorsWidth)) is not null
            | probe.Above(beside, Height / 2 + Blocking.aboveHeadPlatformDetectorsHeight) is not null
            | Hanging(ledge, Moving.showGroundRays).Below(overFloor, Height / 2 + Moving.minDistFromGroundHeight) is not null
            | side * Angle(ledge) > rules.ledgeAngleLimit;
    }

    public Ledge? InsideCorner(Ledge ledge, float side)
    {
        Probe probe = Hanging(ledge, Blocking.showRotationBlockingRays);
        // Cast above the reach of the hands. A hit means that the side wall goes on upwards, so it
        // has no edge to turn onto.
        Hit? tallWall = probe.Aside(
            Vector3.Up * (HandHeight + Reach + Blocking.preventRotatingToSideWallHeight),
            side * (Radius + Reach + Blocking.preventRotatingToSideWallWidth));
        // The second, wider ray is cast only if the nearer one misses.
        Hit? top = TopAt(Radius + Elbow + FingerDepth + Blocking.firstAllowRotatingIfLedgeHitWidth)
            ?? TopAt(Radius + Elbow + Reach + Blocking.secondAllowRotatingIfLedgeHitWidth);
        return tallWall is null && top is not null && SideWall(ledge, side) is { } face ? Ledge.Of(face, top.Value) : null;

        Hit? TopAt(float aside) => probe.Below(new(side * aside, HandHeight + Reach, 0), 2 * Reach);
    }

    public Ledge? OutsideCorner(Ledge ledge, float side)
    {
        Probe probe = Hanging(ledge, Moving.showMovingRays);
        // Both rays start beyond the end of the ledge and ahead of the held face, and look back
        // towards it. The front one lies two hand spreads further on, so the new face must have
        // room for both hands.
        Hit? back = LookBack(Radius + Elbow + Moving.secondBackWallDetectorsForward, Moving.secondBackWallDetectorsWidth);
        Hit? front = LookBack(
            Radius + Elbow + 2 * HandSpread + Moving.secondFrontWallDetectorsForward, Moving.secondFrontWallDetectorsWidth);
        // The point is halfway between the two hits, while the normal and collider are those of
        // the front one.
        return (front, back) is ({ } first, { } second)
            ? LedgeOver(first with { Point = (first.Point + second.Point) / 2 })
            : null;

        // A wider start lengthens the ray by as much, so it ends in the same place. With 0 it runs
        // from 0.6 over 1.2 to -0.6, and with 0.2 from 0.8 over 1.4 to -0.6.
        Hit? LookBack(float ahead, float wider) =>
            probe.Aside(new(side * (CornerSweep + wider), FaceHeight, ahead), -side * (2 * CornerSweep + wider));
    }

    /// <summary>
    /// IsBlocked takes a hit here as an obstacle, and InsideCorner takes the same hit as the face
    /// to turn onto.
    /// </summary>
    private Hit? SideWall(Ledge ledge, float side) => Hanging(ledge, Blocking.showMovementBlockingRays)
        .Aside(Vector3.Up * FaceHeight, side * (Radius + Elbow + Blocking.sideWallDetectorsWidth));

    private Ledge? Hand(Probe probe, float aside, float wallForward, float topForward)
    {
        Hit? top = probe.Below(new(aside, HandHeight + Reach, Radius + FingerDepth + topForward), 2 * Reach);
        // On a sloping ledge the face ray moves with the top that was found: a top 0.1 above hand
        // height raises it by 0.1, which keeps it just under the edge.
        float rise = top is { } found ? probe.HeightOf(found.Point) - HandHeight : 0;
        Hit? face = probe.Ahead(new(aside, FaceHeight + rise, 0), Radius + Reach + wallForward);
        return top is not null && face is not null ? Ledge.Of(face.Value, top.Value) : null;
    }
}
