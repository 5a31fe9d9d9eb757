namespace Vaultplay.Consent;

/// <summary>The player's answer to a system's tracking-authorisation dialog.</summary>
public enum ATTManagerAuthorizationStatus
{
    NotDetermined = 0,
    Authorised = 1,
    Denied = 2,
    Restricted = 3,
}
