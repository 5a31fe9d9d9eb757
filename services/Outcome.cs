namespace Vaultplay.Services;

/// <summary>What a local service does with a request.</summary>
public enum Outcome
{
    Succeed,
    Fail,

    /// <summary>Never answers.</summary>
    Stall,
}
