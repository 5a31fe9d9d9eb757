namespace Vaultplay.Consent;

/// <summary>The sentence that a tracking-authorisation dialog shows, in one language.</summary>
public sealed record UTUDLocalization(string LanguageIso, string Description);
