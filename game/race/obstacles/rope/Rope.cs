namespace Vaultplay.Race;

/// <summary>A segment of a rope, or the template in the level whose settings the segments copy.</summary>
public sealed class Rope : PlatformBase
{
    private const float PushForce = 500;
    private const float FastestPushedSpeed = 1.5f;

    public Vector3 exitForce;

    /// <summary>The climbing speed, as a share of the running speed.</summary>
    public float ropeMultiplier;

    /// <summary>How far down the rope the simulated flight starts.</summary>
    public float jumpRange = 0.5f;

    /// <summary>A simulated flight, for whoever designs the map.</summary>
    public List<Vector3> jumpPath = [];

    private Rope? parentRope;
    private RopeExit? exitRope;

    public RopeSpawn RopeManager => field ??= GetInParents<RopeSpawn>()
        ?? throw new InvalidOperationException($"{this} has no {nameof(RopeSpawn)} above it.");

    /// <summary>A segment's body; the template has none.</summary>
    public Body? Rigid { get; private set; }

    public Rope? GetClosestRope(Controller runner) => RopeManager.GetClosestRopePart(runner.Transform.Position);

    public RopeExit? GetExitRope() => exitRope;

    public float GetRopeSpeedMultiplier() => ropeMultiplier;

    public Vector3 GetExitForce() => exitForce;

    public void SetExitForce(Vector3 force) => exitForce = force;

    /// <summary>The template, which stands for the whole rope.</summary>
    public Rope GetParentRope() => parentRope ?? this;

    public void SetParentRope(Rope template) => parentRope = template;

    /// <summary>Pushes a segment that is not swinging already.</summary>
    public void AddForce(Vector3 direction)
    {
        if (Rigid?.Velocity.Length() <= FastestPushedSpeed)
        {
            RopeManager.Wake();
            Rigid.AddForce(direction * PushForce);
        }
    }

    protected override void OnWake()
    {
        Rigid = Get<Body>();
        exitRope = Object.Parent?.GetInChildren<RopeExit>();
    }
}
