namespace TolvaneOrvik.Core.DataCollection;

/// <summary>Why a player is asked for consent.</summary>
public enum GDPRConsentRequirmentReason
{
    NetworkError = 0,
    GeoDataJsonError = 1,
    UserCountryObligation = 2,
    UserInGameRequest = 3,
}
