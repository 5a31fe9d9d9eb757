namespace Vaultplay.Services.Backend;

/// <summary>Where the last fetch of remote values stands.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
