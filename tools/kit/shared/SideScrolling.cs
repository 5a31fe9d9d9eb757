namespace Vaultplay.Tools.Kit;

/// <summary>An axis lock for a character that the player steers.</summary>
public sealed class SideScrolling : TurningAxisLock
{
    public float movementSpeedIfAxisLocked = 6;

    /// <summary>For a camera on the far side of the plane.</summary>
    public bool flipAxisRotation;

    internal override Vector3 ScreenRight => flipAxisRotation ? -base.ScreenRight : base.ScreenRight;
}
