/*
 * Shows the SDK's messages translated, and restyles the message text when the language changes.
 * Initialize loads the fonts and materials up front and subscribes to the change; OnDestroy
 * unsubscribes, or the static event would keep calling a destroyed panel.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.UI;

namespace GameUI;

/// <summary>The SDK's toast, in the player's language and that language's font.</summary>
public sealed class InfoDialogLocalized : InfoDialogPanel
{
    /// <summary>
    /// Read in Initialize, so a change after that has no effect.
    /// </summary>
    public FontMaterial _fontMaterial = FontMaterial.Default;

    private List<string> allLanguages = [];
    private List<TextFont> fonts = [];
    private List<TextMaterial> materials = [];

    public override void Initialize(Settings settings)
    {
        allLanguages = [.. Localization.Languages.Select(language => language.Name)];
        fonts = [.. TextFont.Paths.Select(TextFont.Load)];
        materials = [.. TextMaterial.Paths(_fontMaterial).Select(TextMaterial.Load)];
        Localization.LanguageChanged += OnLocalize;
        base.Initialize(settings);
    }

    public override void ShowNoAdAvailable() => ShowInfoMessage(Localization.Translate("Common/NoAdAvailable"));

    public override void ShowNoInternetConnection() => ShowInfoMessage(Localization.Translate("Common/NoInternetConnection"));

    protected override void OnDestroy() => Localization.LanguageChanged -= OnLocalize;

    private void OnLocalize()
    {
        // The three lists are matched by position, so font and material paths must come in the
        // order of the languages. An unknown language gives -1 and leaves the text as it is.
        if (allLanguages.IndexOf(LanguagePopup.StoredLanguage) is var index and >= 0)
        {
            fonts[index].ApplyTo(infoMessageText);
            materials[index].ApplyTo(infoMessageText);
        }
    }
}
