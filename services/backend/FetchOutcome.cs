namespace Vaultplay.Services.Backend;

/// <summary>A scripted mishap for a fetch of remote values.</summary>
public enum FetchOutcome
{
    Error,
    Throttled,
    Cancelled,

    /// <summary>Nothing is heard until the service's own time-out.</summary>
    Stalled,

    /// <summary>The values arrive, and activating them throws.</summary>
    ActivationFails,
}
