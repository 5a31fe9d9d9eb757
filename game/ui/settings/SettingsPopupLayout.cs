/*
 * Creates the popup's widgets as fields, so that they exist before Init wires them, and frames
 * them in a fixed order. A derived popup hands its own buttons to Layout, and they land between
 * the switches and the consent button.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public partial class SettingsPopup
{
    public readonly Label versionText = new(38) { Color = Palette.Grey.Lip };
    public readonly Button restoreButton = WideButton(Palette.Slate, "SettingsPopup/Restore", "retry");
    public readonly Button consentButton = WideButton(Palette.Slate, "SettingsPopup/Consent", "shield");
    public readonly Button privacyButton = WideButton(Palette.Slate, "SettingsPopup/PrivacyOptions", "lock");
    public readonly OptionButton soundButton = new();
    public readonly OptionButton hapticButton = new();

    /// <summary>
    /// Static, because field initializers, here and in derived popups, cannot call instance
    /// methods.
    /// </summary>
    protected static Button WideButton(Swatch swatch, string term, Sprite icon) =>
        new ChunkyButton(swatch, term) { Icon = icon }.Sized(760, 136);

    protected Widget Layout(params ReadOnlySpan<Widget> moreButtons) => Frame(
        "SettingsPopup/Title",
        [
            new Row(soundButton.Layout("sound", "SettingsPopup/Sound"), hapticButton.Layout("vibration", "SettingsPopup/Haptic")),
            .. moreButtons,
            consentButton,
            privacyButton,
            restoreButton,
            versionText,
        ]);
}
