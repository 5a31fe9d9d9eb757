namespace Vaultplay.Services.Devices;

/// <summary>The device's view of the network.</summary>
public enum ReachabilityState
{
    NotReachable = 0,
    ReachableViaCarrierData = 1,
    ReachableViaLocalArea = 2,
}
