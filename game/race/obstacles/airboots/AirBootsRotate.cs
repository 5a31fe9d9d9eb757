namespace Vaultplay.Race;

/// <summary>Spins the fan of an air-boots pad.</summary>
public sealed class AirBootsRotate : Component
{
    /// <summary>Degrees per second.</summary>
    public float turnSpeed;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Up * turnSpeed * Time.DeltaTime);
}
