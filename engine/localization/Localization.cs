namespace Vaultplay.Engine;

/// <summary>The game's texts by term, in the current language. It starts as the device's, or else English.</summary>
public static class Localization
{
    public static readonly IReadOnlyList<Language> Languages =
    [
        new("English", "en"),
        new("Chinese", "zh"),
        new("Japanese", "ja"),
        new("Korean", "ko"),
        new("Russian", "ru"),
    ];

    public static event Action? LanguageChanged;

    public static Language DeviceLanguage => Find(App.Locale.Split('-', '_')[0]) ?? Languages[0];

    public static Language Current
    {
        get => field ??= DeviceLanguage;
        set
        {
            if (value != Current)
            {
                field = value;
                LanguageChanged?.Invoke();
            }
        }
    }

    /// <summary>The current language by name or code. One that the game does not have changes nothing.</summary>
    public static string CurrentLanguage
    {
        get => Current.Name;
        set => Current = Find(value) ?? Current;
    }

    public static string CurrentLanguageCode => Current.Code;

    public static bool IsEnglish => CurrentLanguageCode == "en";

    public static TermTable Terms => field ??= TermTable.Load("translations");

    public static Language? Find(string nameOrCode) => Languages.FirstOrDefault(language =>
        language.Name == nameOrCode || language.Code.Equals(nameOrCode, StringComparison.OrdinalIgnoreCase));

    /// <summary>A term's text with each {NAME} filled in. An unknown term is logged, and shows as itself.</summary>
    public static string Translate(string term, IReadOnlyDictionary<string, string>? parameters = null)
    {
        string text = Translate(term, Current);
        return parameters is null ? text : TermTable.Fill(text, parameters);
    }

    public static string Translate(string term, Language language)
    {
        if (Terms.Find(term, language) is { } text)
        {
            return text;
        }

        Log.Error($"There is no translation of \"{term}\".");
        return term;
    }

    /// <summary>A term's text in every language, in the order of <see cref="Languages"/>.</summary>
    public static IReadOnlyList<string> Translations(string term) => [.. Languages.Select(language => Translate(term, language))];
}
