namespace Vaultplay.Services.Backend;

/// <summary>How the last fetch of remote values went.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.Unknown,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default);
