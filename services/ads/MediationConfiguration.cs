namespace Vaultplay.Services.Ads;

/// <summary>What the mediation service found out about the user when it started.</summary>
public sealed record MediationConfiguration(string CountryCode, string ConsentDialogState);
