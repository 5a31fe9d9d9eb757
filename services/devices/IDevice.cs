namespace Vaultplay.Services.Devices;

/// <summary>What the SDK needs to know of the machine it runs on.</summary>
public interface IDevice
{
    ReachabilityState Reachability { get; }

    /// <summary>Whether this is a phone or a tablet.</summary>
    bool IsMobile { get; }

    float Dpi { get; }

    /// <summary>The height in pixels of the unsafe strip along the screen's bottom edge.</summary>
    float BottomInset { get; }
}
