namespace Vaultplay.Services;

/// <summary>Why a service could not do what it was asked, in its own code and words.</summary>
public sealed record ServiceError(string Code, string Message);
