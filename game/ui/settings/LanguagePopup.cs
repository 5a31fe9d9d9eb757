using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A toggle for each of the game's languages. Building them is also what applies the stored choice at start.</summary>
public sealed class LanguagePopup : BasePopup
{
    private const string LanguageKey = "GameLanguage";

    public readonly ToggleGroup toggleGroup = new();
    public readonly Column content = new() { Spacing = 30 };
    public FontMaterial fontMaterial = FontMaterial.Default;

    public static string StoredLanguage => Preferences.GetString(LanguageKey, Localization.DeviceLanguage.Name);

    public Widget Layout() => Frame("SettingsPopup/Language", content);

    public void SetLanguage(string language)
    {
        // Stored first, because those who hear of the change read it from there.
        Preferences.SetString(LanguageKey, language);
        Localization.CurrentLanguage = language;
    }

    protected override void Init()
    {
        base.Init();
        IReadOnlyList<string> ownNames = Localization.Translations("SettingsPopup/LanguageText");
        IReadOnlyList<string> materialPaths = TextMaterial.Paths(fontMaterial);
        IReadOnlyList<string> fontPaths = TextFont.Paths;
        for (int i = 0; i < ownNames.Count; i++)
        {
            var languageButton = new LanguageButton();
            content.AddChild(languageButton.Layout());
            languageButton.SetContent(Localization.Languages[i].Name, ownNames[i], fontPaths[i], materialPaths[i], toggleGroup);
            languageButton.OnSelected += SetLanguage;
        }
    }
}
