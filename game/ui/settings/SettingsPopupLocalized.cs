using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The settings as the game ships them: translated, and with a way to the language list.</summary>
public sealed class SettingsPopupLocalized : SettingsPopup
{
    public readonly Button languageButton = WideButton(Palette.Blue, "SettingsPopup/Language", "globe");
    public readonly LanguagePopup languagePopup = new();

    public Widget Layout() => Layout(languageButton);

    public void ShowLanguagePopup() => languagePopup.ShowPopup();

    protected override void Init()
    {
        base.Init();
        Object.Parent!.AddChild(languagePopup.Layout());
        languageButton.Clicked = ShowLanguagePopup;
    }

    protected override void ShowNoInternetConnectionDialog() =>
        TolvaneOrvikSDK.Instance.ShowInfoDialogPanel(Localization.Translate("Common/NoInternetConnection"));
}
