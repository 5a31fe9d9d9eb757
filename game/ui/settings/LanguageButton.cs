/*
 * Builds one row of the language list around a toggle. Layout makes the row, SetContent gives it a
 * language, a font and the group it shares with other rows, and switching it on raises OnSelected
 * with that language.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>One language of the list, named in its own words and its own font.</summary>
public sealed class LanguageButton : Component
{
    private const float CornerRadius = 40;

    public readonly Toggle toggle = new();

    private readonly Label _languageText = new InkLabel(60);
    private string language = "";

    public event Action<string>? OnSelected;

    public Widget Layout()
    {
        toggle.Mark = new Image(new Image("check") { Color = Palette.Green.Lip }.At(Anchor.Right, -40).Sized(72))
        {
            Color = Palette.Green.Face.Lighter(0.75f),
            Radius = CornerRadius,
            BorderColor = Palette.Green.Face,
            BorderWidth = 8,
        };
        toggle.Children.Add([new Image(Palette.CardShade, CornerRadius), toggle.Mark, _languageText.Sized(-260, 0)]);
        toggle.Add(this);
        return toggle.Sized(760, 148);
    }

    public void SetContent(string language, string languageText, string fontPath, string materialPath, ToggleGroup toggleGroup)
    {
        this.language = language;
        toggle.Group = toggleGroup;
        _languageText.Text = languageText;
        TextFont.Load(fontPath).ApplyTo(_languageText);
        TextMaterial.Load(materialPath).ApplyTo(_languageText);
        if (LanguagePopup.StoredLanguage == language)
        {
            toggle.IsOn = true;
            Localization.CurrentLanguage = language;
        }

        // Hooked up after the toggle has been set above, so that filling in the stored language's
        // row does not count as the player choosing it.
        toggle.Changed = OnValueChanged;
    }

    private void OnValueChanged(bool on)
    {
        // Switching off is ignored, so a change of language is reported just by the row that was
        // chosen.
        if (on)
        {
            OnSelected?.Invoke(language);
        }
    }
}
