/*
 * Derives a ramp's uphill direction from its tilt on waking; a ramp turned later needs
 * CalculateRampDirection again.
 */
namespace Vaultplay.Race;

/// <summary>A tilted floor that sends whoever touches it uphill.</summary>
public sealed class Ramp : PlatformBase
{
    public Vector3 rampDirection;
    public float speedMultiplier = 1;

    public Vector3 GetRampDirection() => rampDirection;

    public float GetSpeedMultiplier() => speedMultiplier;

    public void CalculateRampDirection()
    {
        // The signed angle tells the two slopes apart: 330 degrees becomes -30, which gives (-1,
        // 0.58, 0). X keeps its full size at any tilt.
        float tilt = Maths.DeltaAngle(0, Transform.LocalEulerAngles.Z);
        rampDirection = new Vector3(tilt > 0 ? 1 : -1, MathF.Abs(MathF.Tan(tilt * Maths.Deg2Rad)), 0);
    }

    protected override void OnWake() => CalculateRampDirection();
}
