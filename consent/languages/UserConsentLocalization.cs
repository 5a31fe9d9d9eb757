using System.Globalization;
using System.Text.Json.Serialization;

namespace Vaultplay.Consent;

/// <summary>The privacy window's texts in every language, and the choice among them.</summary>
public sealed class UserConsentLocalization
{
    public const string EnglishIso = "en-US";

    /// <summary>A link button's caption of this many characters or more takes two lines.</summary>
    private const int TwoLineCaption = 18;

    /// <summary>From this level on, a phone keeps a list of the user's languages, and the first of them is the one to use.</summary>
    private const int LocaleListApiLevel = 24;

    private const string ApiPiece = "api-";

    public required UserConsentLanguage[] localizations;

    [JsonIgnore]
    public string currentLanguage = EnglishIso;

    [JsonIgnore]
    public int currentLanguageIndex;

    /// <summary>Reads the texts and chooses the desktop's language.</summary>
    public static UserConsentLocalization Load()
    {
        string path = UserConsentManager.AssetPath(UserConsentManager.GDPRLocalizationFileName);
        UserConsentLocalization texts = Resources.Json<UserConsentLocalization>(path);
        if (texts.IndexOf(EnglishIso) < 0)
        {
            throw new ContentException(path, $"there is no entry for {EnglishIso} to fall back on");
        }

        texts.SetLanguage(GetLanguageIso());
        return texts;
    }

    /// <summary>The desktop's language and country in lower case, such as "pt-br"; empty when it names none.</summary>
    public static string GetLanguageIso()
    {
        string locale = AndroidApiVersion() < LocaleListApiLevel ? App.Locale : LocaleOfCurrentActivity();
        ConsentLog.Info(locale.Length > 0 ? "Android lang: " + locale : "locale null");
        string[] parts = locale.ToLowerInvariant().Split('-', '_');

        // The texts know Hebrew by its older code.
        parts[0] = parts[0] == "he" ? "iw" : parts[0];
        string iso = string.Join('-', parts.Take(2));
        ConsentLog.Info("Lang ISO " + iso);
        return iso;
    }

    /// <summary>
    /// The level that the system's description names in its first "api-" piece, as a phone's reads "Android OS 14 / API-34";
    /// 0 when it names none, as a desktop's, or none that reads as a number.
    /// </summary>
    public static int AndroidApiVersion()
    {
        string? piece = App.Platform.OperatingSystem.Split(' ')
            .FirstOrDefault(word => word.ToLowerInvariant().StartsWith(ApiPiece, StringComparison.Ordinal));
        string number = piece is null ? "" : piece[(piece.IndexOf('-') + 1)..];
        int level = int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
        ConsentLog.Info($"Android system ver: {level}");
        return level;
    }

    public string GetCurrentLanguage() => GetLanguageIso();

    /// <summary>A language without texts is logged, and English stands in for it.</summary>
    public void SetLanguage(string languageIso)
    {
        currentLanguage = languageIso.ToLowerInvariant();
        if (IndexOf(currentLanguage) < 0)
        {
            ConsentLog.Error($"Can't find language with iso {currentLanguage}!");
            currentLanguage = EnglishIso;
        }

        currentLanguageIndex = IndexOf(currentLanguage);
    }

    public UserConsentLanguage GetLocalization() => localizations[IndexOf(currentLanguage)];

    public string GetGDPRHeaderLocalized(bool ignoreConsent) => GetLocalization().Header(ignoreConsent);

    public string GetGDPRDescriptionLocalized(string companyName, bool ignoreConsent) =>
        GetLocalization().Description(companyName, ignoreConsent);

    public string GetGDPRTermsButtonTextLocalized(bool ignoreConsent) => BreakCaption(GetLocalization().Terms(ignoreConsent));

    public string GetGDPRPrivacyButtonTextLocalized(bool ignoreConsent) => BreakCaption(GetLocalization().Privacy(ignoreConsent));

    public string GetAcceptText(bool ignoreConsent) => GetLocalization().Accept(ignoreConsent).Trim();

    public bool IsOverflowRequired() => GetLocalization().GoesOverflow;

    public bool GetIsHindi() => GetLocalization().IsHindi;

    public bool GetIsThai() => GetLocalization().IsThai;

    private string BreakCaption(string caption)
    {
        if (caption.Length < TwoLineCaption)
        {
            return caption.Trim();
        }

        int blank = caption.LastIndexOf(' ');
        if (blank < 0)
        {
            return caption;
        }

        // In visual order the words on the right are read first, so they go on top.
        (string left, string right) = (caption[..blank], caption[(blank + 1)..]);
        return (IsOverflowRequired() ? $"{right}\n{left}" : $"{left}\n{right}").Trim();
    }

    /// <summary>The list of the user's languages belongs to the activity of a phone's game player, which a desktop has not.</summary>
    private static string LocaleOfCurrentActivity()
    {
        ConsentLog.Error("Android native class is null");
        return "";
    }

    private int IndexOf(string iso)
    {
        int exact = Array.FindIndex(localizations, entry => entry.languageIso.Equals(iso, StringComparison.OrdinalIgnoreCase));
        return exact >= 0 ? exact : Array.FindIndex(localizations, entry => entry.FallbackIso(iso));
    }
}
