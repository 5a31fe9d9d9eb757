namespace Vaultplay.Services.Backend;

/// <summary>Why a fetch of remote values failed.</summary>
public enum FetchFailure
{
    Unknown,
    Throttled,
    Error,
}
