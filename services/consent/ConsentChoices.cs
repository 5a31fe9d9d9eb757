namespace Vaultplay.Services.Consent;

/// <summary>What the player has allowed in the consent forms.</summary>
public sealed record ConsentChoices(bool PersonalisedAds, bool AdMeasurement)
{
    public static readonly ConsentChoices Everything = new(PersonalisedAds: true, AdMeasurement: true);
    public static readonly ConsentChoices Nothing = new(PersonalisedAds: false, AdMeasurement: false);
}
