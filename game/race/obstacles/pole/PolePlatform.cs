namespace Vaultplay.Race;

/// <summary>A pole that a runner slides down. Its object stands at the pole's foot.</summary>
public sealed class PolePlatform : PlatformBase
{
    /// <summary>How the runner holds on.</summary>
    public enum PoleType
    {
        Fire,
        Dance,
    }

    public PoleType poleType;
    public float downGravity;

    /// <summary>The impulse of a jump off the pole.</summary>
    public Vector3 exitForce;

    /// <summary>How far up the pole the simulated flight starts.</summary>
    public float jumpRange = 0.5f;

    /// <summary>A simulated flight, for whoever designs the map.</summary>
    public List<Vector3> jumpPath = [];

    private BoxCollider coll => field ??= Require<BoxCollider>();

    public Vector3 GetExitForce() => exitForce;

    public float GetPoleSpeedMultiplier() => downGravity;

    public Vector3 GetStartPosition() => Transform.Position;

    public Vector3 GetFinishPosition() => GetStartPosition() + Vector3.Up * coll.Size.Y * Transform.LocalScale.Y;
}
