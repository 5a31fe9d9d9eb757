namespace Vaultplay.Engine.UI;

/// <summary>Turns its widget clockwise for ever, as the rays behind a prize do.</summary>
public sealed class Spin(float degreesPerSecond = 20) : Component
{
    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Euler(0, 0, Maths.Repeat(-degreesPerSecond * Time.RealNow, 360));
}
