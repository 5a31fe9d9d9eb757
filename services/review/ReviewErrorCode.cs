namespace Vaultplay.Services.Review;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    PlayStoreNotFound,
    LaunchFailed,
}
