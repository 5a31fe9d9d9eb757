namespace Vaultplay.Services.Bidding;

/// <summary>How the header-bidding service is to run, and what the mediation service beside it can show.</summary>
public sealed record BiddingOptions(
    bool Testing,
    bool Logging,
    bool UseLocation,
    bool CustomRichMediaPolicy,
    string MediationNetwork,
    IReadOnlyList<string> RichMediaVersions);
