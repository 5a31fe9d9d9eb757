namespace Vaultplay.Tools.Kit;

/// <summary>An axis lock for a character that turns round on the spot.</summary>
public class TurningAxisLock : AxisLock
{
    /// <summary>Turns with its back to the camera rather than its face.</summary>
    public bool rotateInwards = true;

    internal override Vector3 TurnsThrough =>
        IsLocked ? Vector3.Cross(ScreenRight, Vector3.Up) * (rotateInwards ? 1 : -1) : Vector3.Zero;
}
