using System.Text.Json;
using System.Text.Json.Serialization;
using Vaultplay.Engine.UI;

namespace Vaultplay.Consent;

/// <summary>The publisher's choices for the consent module, read from the content folder.</summary>
public sealed class UserConsentSettings : IJsonOnDeserialized
{
    public const string GDPRSettingsFileName = "UserConsentSettings";

    public required bool isCmpEnabled;
    public required bool ignoreCMPDate;
    public required string termsLink;
    public required string privacyLink;
    public required string companyName;

    /// <summary>The name of a picture in the content folder.</summary>
    public required string companyLogo;

    public required string? secondLogo;

    /// <summary>Puts an empty privacy window for a language into the scene.</summary>
    [JsonIgnore]
    public Func<UserConsentSettings, string, GDPRWindowController> popupPrefab = GDPRWindowLayout.Open;

    public required int cmpDay;
    public required int cmpMonth;
    public required int cmpYear;
    public required bool raiseAdmobCallbacksOnMainThread;

    /// <summary>The page that the connectivity probe asks for, and only while the consent-management step is on.</summary>
    public required Uri probeAddress;

    /// <summary>The family name of a Kruti Dev font. Unless that font is installed, Hindi is shown as Unicode.</summary>
    public required string? hindiLegacyFont;

    public bool CmpEnabled => isCmpEnabled;

    [JsonIgnore]
    public string TermsLink => termsLink;

    [JsonIgnore]
    public string PrivacyLink => privacyLink;

    [JsonIgnore]
    public string CompanyName => companyName;

    [JsonIgnore]
    public Sprite CompanyLogo => companyLogo;

    [JsonIgnore]
    public Sprite? SecondLogo => secondLogo is null ? null : (Sprite)secondLogo;

    [JsonIgnore]
    public Func<UserConsentSettings, string, GDPRWindowController> PopupPrefab => popupPrefab;

    [JsonIgnore]
    public bool RaiseAdmobCallbacksOnMainThread => raiseAdmobCallbacksOnMainThread;

    /// <summary>The first local date on which the consent-management step runs.</summary>
    public DateTime CMPDate => new(cmpYear, cmpMonth, cmpDay, 0, 0, 0, DateTimeKind.Local);

    public bool IsUnderAgeOfConsent => false;

    [JsonIgnore]
    public bool IgnoreCmpDate => ignoreCMPDate || App.IsDevelopmentBuild;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (cmpYear is < 1 or > 9999 || cmpMonth is < 1 or > 12 || cmpDay < 1 || cmpDay > DateTime.DaysInMonth(cmpYear, cmpMonth))
        {
            throw new JsonException("cmpDay, cmpMonth and cmpYear do not make a date.");
        }

        if (probeAddress is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            throw new JsonException("probeAddress is not an http or https address.");
        }
    }
}
