/*
 * Looks for another ledge to one side of the one the character hangs from, at three distances from
 * near to far, and stops at the first that passes. The rays start from the hanging pose that
 * Hanging works out from the ledge, and LedgeOver turns the face they find into a ledge. A null
 * from all three tries means there is nowhere to go on that side.
 */
namespace Vaultplay.Tools.Kit;

// Finding a neighbouring ledge to jump across to.
internal sealed partial class LedgeSensor
{
    private const float FirstRange = 0.9f, SecondRange = 1.5f, ThirdRange = 2.1f;
    private const float SearchDepth = 0.8f, HighestNeighbour = 0.6f;

    private LedgeClimbController.LedgeSwitchingDetectors Switching => rules.ledgeSwitchingDetectors;

    public Ledge? Neighbour(Ledge ledge, float side)
    {
        LedgeClimbController.LedgeSwitchingDetectors sizes = Switching;
        return NeighbourAt(
                Hanging(ledge, sizes.showFirstLedgeSwitchingRays), side, FirstRange + sizes.firstSurfaceDetectorWidth,
                sizes.firstNoSurfaceDetectorWidth, sizes.firstNoSurfaceDetectorLength)
            ?? NeighbourAt(
                Hanging(ledge, sizes.showSecondLedgeSwitchingRays), side, SecondRange + sizes.secondSurfaceDetectorWidth,
                sizes.secondNoSurfaceDetectorWidth, sizes.secondNoSurfaceDetectorLength)
            ?? NeighbourAt(
                Hanging(ledge, sizes.showThirdLedgeSwitchingRays), side, ThirdRange + sizes.thirdSurfaceDetectorWidth,
                sizes.thirdNoSurfaceDetectorWidth, sizes.thirdNoSurfaceDetectorLength);
    }

    private Ledge? NeighbourAt(Probe probe, float side, float range, float noSurfaceWidth, float noSurfaceLength)
    {
        LedgeClimbController.LedgeSwitchingDetectors sizes = Switching;
        // With the added sizes at zero and a Radius of 0.3, the first try looks for a wall 0.9
        // aside and puts the landing at 1.2. The sign of side mirrors both.
        float distance = range + sizes.surfaceDetectorWidth;
        float landing = distance + Radius + sizes.switchPointDetectorWidth;
        Vector3 from = new(side * distance, HandHeight - Reach + sizes.surfaceDetectorHeight, sizes.surfaceDetectorForward);
        Vector3 above = new(
            side * (landing + noSurfaceWidth + sizes.noSurfaceDetectorWidth),
            HandHeight + HighestNeighbour + sizes.noSurfaceDetectorHeight,
            0);
        Vector3 waist = Vector3.Up * (Height / 2 + sizes.wallInFrontDetectorUpAmount);

        float depth = SearchDepth + sizes.surfaceDetectorLength;
        // The single & casts all four rays even when one has failed, so a ray that is to be shown
        // does not vanish with the result of another.
        bool isOpen = probe.Ahead(from, depth) is not null
            & probe.Ahead(above, Radius + Reach + noSurfaceLength) is null
            & probe.Aside(waist, side * landing) is null
            & probe.Aside(waist + Vector3.Up * (Height / 2 + sizes.wallInFrontDetectorHeight), side * landing) is null;
        // The face is probed again at the landing itself, since the first hit was nearer;
        // LedgeOver can still refuse a top that is too steep.
        return isOpen && probe.Ahead(from.WithX(side * landing), depth) is { } face ? LedgeOver(face) : null;
    }
}
