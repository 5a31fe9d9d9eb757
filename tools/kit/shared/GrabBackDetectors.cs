namespace Vaultplay.Tools.Kit;

/// <summary>Finds the face under an edge that a character has just walked off. Each size adds to a built-in one.</summary>
public abstract class GrabBackDetectors
{
    private const float RoomAhead = 0.5f, DropAhead = 0.1f, HandSpread = 0.1f, Reach = 0.9f;
    private const float FirstDepth = 0.1f, SecondDepth = 0.3f, ThirdDepth = 0.6f;

    public float spaceInFrontNeededToGrabBackOn;
    public float spaceBelowNeededToGrabBackOnHeight;
    public float spaceBelowNeededToGrabBackOnForward;

    /// <summary>Three pairs of rays look back at the face, each lower than the last; the first pair to find it counts.</summary>
    public float firstSideLedgeDetectorsHeight;
    public float secondSideLedgeDetectorsHeight;
    public float thirdSideLedgeDetectorsHeight;
    public float sideLedgeDetectorsWidth;
    public float sideLedgeDetectorsLength;

    /// <summary>Shifts where the character ends up: higher, to its right, and further out from the face.</summary>
    public float grabBackOnLocationHeight;
    public float grabBackOnLocationWidth;
    public float grabBackOnLocationForward;

    internal Hit? FindFace(Probe probe, float height)
    {
        bool hasRoom = probe.Ahead(Vector3.Up * height / 2, RoomAhead + spaceInFrontNeededToGrabBackOn) is null
            & probe.Below(
                new(0, 0, DropAhead + spaceBelowNeededToGrabBackOnForward), height + spaceBelowNeededToGrabBackOnHeight) is null;
        Hit? face = LookBack(probe, firstSideLedgeDetectorsHeight - FirstDepth)
            ?? LookBack(probe, secondSideLedgeDetectorsHeight - SecondDepth)
            ?? LookBack(probe, thirdSideLedgeDetectorsHeight - ThirdDepth);
        return hasRoom ? face : null;
    }

    internal Vector3 Shift(Vector3 faceNormal) => Quaternion.LookRotation(-faceNormal.Flat)
        .Rotate(new Vector3(grabBackOnLocationWidth, grabBackOnLocationHeight, -grabBackOnLocationForward));

    private Hit? LookBack(Probe probe, float height)
    {
        (float spread, float length) = (HandSpread + sideLedgeDetectorsWidth, Reach + sideLedgeDetectorsLength);
        return (probe.Ahead(new(-spread, height, 0), -length), probe.Ahead(new(spread, height, 0), -length))
            is ({ } left, { } right)
            ? left with { Point = (left.Point + right.Point) / 2 }
            : null;
    }
}
