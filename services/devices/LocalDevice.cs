namespace Vaultplay.Services.Devices;

/// <summary>A desktop. It counts as online, because the services it reaches are in its own process.</summary>
public sealed class LocalDevice : IDevice
{
    public ReachabilityState Reachability { get; set; } = ReachabilityState.ReachableViaLocalArea;

    public bool IsMobile { get; set; }

    public float Dpi { get; set; } = 96;

    public float BottomInset { get; set; }
}
