namespace Vaultplay.Tools.Kit;

/// <summary>Keeps a character in the plane of a side-scroller.</summary>
public class AxisLock
{
    public bool lockMovementOnZAxis;
    public float zValue;
    public bool lockMovementOnXAxis;
    public float xValue;

    internal bool IsLocked => lockMovementOnZAxis || lockMovementOnXAxis;

    /// <summary>The way along the free axis that is right on the screen.</summary>
    internal virtual Vector3 ScreenRight => lockMovementOnZAxis ? Vector3.Right : Vector3.Forward;

    /// <summary>The way it faces halfway through turning round, or zero when either way will do.</summary>
    internal virtual Vector3 TurnsThrough => Vector3.Zero;

    internal Vector3 Hold(Vector3 position) =>
        new(lockMovementOnXAxis ? xValue : position.X, position.Y, lockMovementOnZAxis ? zValue : position.Z);
}
