namespace Vaultplay.Services.Consent;

/// <summary>Where the player stands with the consent-management platform.</summary>
public enum CmpConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
