namespace Vaultplay.Consent;

/// <summary>The privacy window's texts in one language. They read the same at start-up and from the settings.</summary>
public sealed class UserConsentLanguage
{
    public const string PlaceholderCompany = "<companyname>";
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    /// <summary>From this many characters on, the company's name gets a line of its own.</summary>
    public const int LongCompanyName = 12;

    private const string CompanyInHebrewDescription = "Orvik Games";

    /// <summary>In visual order, and so broken into lines by hand.</summary>
    private const string HebrewDescription =
        "ינא ,וז היצקילפאב שומיש ידי לע\n" +
        "שומישה יאנתל יתמכסה תא עיבמ\n" +
        "רשאמו Orvik Games לש\n" +
        ".תויטרפה תוינידמ תא יתארקש";

    public required string languageIso;
    public required string GDPRDescription;
    public required string GDPRAcceptButton;
    public required string GDPRHeader;
    public required string GDPRTermsButton;
    public required string GDPRPrivacyButton;

    /// <summary>The code without its country.</summary>
    public string Language => languageIso.Split('-')[0];

    public bool IsArabic => languageIso == ArabicIso;

    public bool IsThai => languageIso == ThaiIso;

    public bool IsHebrew => languageIso == HebrewIso;

    public bool IsHindi => languageIso == HindiIso;

    /// <summary>The texts come in visual order with their lines already broken, and must not be wrapped.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;

    public string Header(bool ignoreConsent) => Caption(GDPRHeader);

    public string Accept(bool ignoreConsent) => Caption(GDPRAcceptButton);

    public string Terms(bool ignoreConsent) => Caption(GDPRTermsButton);

    public string Privacy(bool ignoreConsent) => Caption(GDPRPrivacyButton);

    public string Description(string companyName, bool ignoreConsent)
    {
        if (IsHebrew)
        {
            return HebrewDescription.Replace(CompanyInHebrewDescription, companyName);
        }

        if (!IsArabic)
        {
            return GDPRDescription.Replace(PlaceholderCompany, companyName).Trim();
        }

        // Ordered on its own, a name keeps its brackets and its full stop wherever the sentence puts it.
        string description = GDPRDescription.Replace(PlaceholderCompany, VisualOrder.Isolate(companyName));
        string broken = ArabicLines.Break(ArabicShaper.ShapeRightToLeft(description), companyName);
        return ArabicLines.Stack(broken.Replace(PlaceholderCompany, companyName));
    }

    /// <summary>Whether <paramref name="iso"/> names this language, in whatever country.</summary>
    public bool FallbackIso(string iso) => iso.Split('-')[0] == Language;

    private string Caption(string text) => languageIso switch
    {
        ArabicIso => ArabicShaper.Shape(text, showVowelMarks: false, useEasternDigits: true),
        HebrewIso => TextRtlConverter.SwitchRTL(text),
        _ => text.Trim(),
    };
}
