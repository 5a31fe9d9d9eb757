namespace Vaultplay.Services.Attribution;

/// <summary>One paid impression, as the attribution service wants it.</summary>
public sealed record AdRevenue(
    string Network,
    string MediationNetwork,
    double Revenue,
    string Currency,
    IReadOnlyDictionary<string, string> Parameters);
