namespace Vaultplay.Art;

/// <summary>Keeps a far layer that repeats sideways in front of the camera, however far a map runs or climbs.</summary>
internal sealed class Parallax(float period, float driftSpeed = 0) : Component
{
    /// <summary>The most that a layer sinks or rises as the camera climbs or drops; beyond that it comes along.</summary>
    private const float VerticalPlay = 14;

    private const float ClimbForMostOfPlay = 40;

    private Vector3 home;

    protected override void OnWake() => home = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Transform.Position is { } eye)
        {
            float drifted = home.X + Time.Now * driftSpeed;
            Transform.Position = new Vector3(
                drifted + MathF.Round((eye.X - drifted) / period) * period,
                home.Y + eye.Y - VerticalPlay * MathF.Tanh(eye.Y / ClimbForMostOfPlay),
                home.Z);
        }
    }
}
