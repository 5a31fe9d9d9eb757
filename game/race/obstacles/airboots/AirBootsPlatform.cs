namespace Vaultplay.Race;

/// <summary>A pad that lifts a runner to the top of its trigger. Its exit direction is also the exit impulse.</summary>
public sealed class AirBootsPlatform : PlatformBase
{
    private const float HoverAboveTrigger = 1.2f;

    public float airForce = 10;
    public float forceAcceleration = 10;
    public float maxAirForce = 20;

    /// <summary>The height at which a runner's centre hovers.</summary>
    public float HoverHeight
    {
        get
        {
            BoxCollider box = Require<BoxCollider>();
            return Transform.Position.Y + box.Center.Y + box.Size.Y / 2 + HoverAboveTrigger;
        }
    }

    public float GetAirForce() => airForce;

    public float GetForceAcceleration() => forceAcceleration;

    public float GetMaxAirForce() => maxAirForce;
}
