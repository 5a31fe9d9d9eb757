namespace Vaultplay.Race;

/// <summary>The bar of a swing: the part that catches a runner. Its position is the pivot that the runner hangs from.</summary>
public sealed class Swing : PlatformBase
{
    /// <summary>Releases a runner the way its body points, so that timing decides the flight.</summary>
    public bool isFixedSwing;

    public Vector3 exitForce;
    public float exitGravity;

    /// <summary>Keeps every runner circling the bar, whichever style the runner would use by itself.</summary>
    public bool KeepsSpinning { get; init; }

    private SwingRotate rotator => field ??= GetInParents<SwingRotate>()
        ?? throw new InvalidOperationException($"{this} has no {nameof(SwingRotate)} above it.");

    /// <summary>Sets a swing going that was waiting for its first runner.</summary>
    public void StartSwing() => rotator.Enabled = true;

    public float GetSwingPosition() => rotator.GetSwingPosition();

    public SwingStopData GetStopData() => rotator.CalculateStopTime();

    public Vector3 GetExitForce() => exitForce;

    public float GetExitGravity() => exitGravity;
}
