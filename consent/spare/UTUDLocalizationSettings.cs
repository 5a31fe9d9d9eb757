namespace Vaultplay.Consent;

/// <summary>The sentence that a tracking-authorisation dialog shows, in every language.</summary>
public sealed record UTUDLocalizationSettings(IReadOnlyList<UTUDLocalization> Localizations);
