namespace Vaultplay.Art;

/// <summary>Sways its object to and fro about the place where it woke.</summary>
public sealed class Bobbing(Vector3 reach, float seconds) : Component
{
    private Vector3 home;

    protected override void OnWake() => home = Transform.LocalPosition;

    protected override void OnUpdate() => Transform.LocalPosition = home + reach * MathF.Sin(Time.Now * MathF.Tau / seconds);
}
