namespace Vaultplay.Art;

/// <summary>Turns its object for ever, by so many degrees a second about each of its own axes.</summary>
public sealed class Spinning(Vector3 degreesPerSecond) : Component
{
    protected override void OnUpdate()
    {
        Vector3 turn = degreesPerSecond * Time.DeltaTime;
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(turn.X, turn.Y, turn.Z));
    }
}
