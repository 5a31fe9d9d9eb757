/*
 * Builds the privacy window's widgets and puts them on a canvas in the scene. The labels and
 * buttons are handed both to the controller, which changes them later, and to the dialog, which
 * shows them, so both hold the same objects. Open returns the controller with its header,
 * description and captions still unset; the caller has to call Initialize on it to fill them in
 * and wire the buttons.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Consent;

/// <summary>The privacy window before it has its texts.</summary>
internal static class GDPRWindowLayout
{
    private const int SortOrder = 100;
    private const float ContentWidth = 832;

    public static GDPRWindowController Open(UserConsentSettings settings, string languageCode)
    {
        // Takes the installed family that matches the setting, whatever its case, or null if there
        // is none. The one result goes to the Hindi block and to the controller, so that captions
        // and description agree on legacy glyphs or Unicode.
        string? legacyFont = SKFontManager.Default.FontFamilies.FirstOrDefault(
            family => family.Equals(settings.hindiLegacyFont, StringComparison.OrdinalIgnoreCase));
        Widget hindiBlock = HindiBlockLayout.Build(legacyFont);
        // The captions are made ahead of the window because each is needed twice: as a field of
        // the controller and as the child of its button.
        Label terms = LinkCaption();
        Label privacy = LinkCaption();
        Label accept = new OutlinedLabel(80).Sized(-80, -30);
        var window = new GDPRWindowController
        {
            _headerTextQuarn = new InkLabel(76).Sized(ContentWidth, 110),
            _gdprTextQuarn = new Paragraph(46),
            _termsTextQuarn = terms,
            _privacyTextQuarn = privacy,
            _acceptTextQuarn = accept,
            _acceptButton = new ChunkyButton(Palette.Green) { Children = { accept } }.Sized(640, 170),
            _termsButton = LinkButton(terms),
            _privacyButton = LinkButton(privacy),

            // Its Thai companion comes in as the fallback; named first, that one would space out the company's Latin letters.
            thaiFont = "Noto Sans",
            hindiFontChankaya = legacyFont,
            defaultFont = "Lato",
            hindiBlockController = hindiBlock.Require<HindiBlockController>(),
            logoImage = new Image().Sized(200),
            secondImage = new Image().Sized(200),
            isoIosText = new InkLabel(30) { Text = $"© {settings.CompanyName}", Opacity = 0.5f }.Sized(ContentWidth, 36),
        };

        var dialog = new Dialog(
            new Row(window.logoImage, window.secondImage) { Spacing = 36, Height = 200 },
            window._headerTextQuarn,
            new Image(window._gdprTextQuarn, hindiBlock) { Color = Palette.CardShade, Radius = 40, Padding = new Insets(40, 28) }
                .Sized(ContentWidth, 410),
            new Row(window._termsButton, window._privacyButton) { Height = 132 },
            window._acceptButton,
            window.isoIosText);
        // The padding is added on top, so that the content keeps its full 832: a total padding of
        // 80 would make the card 912 wide.
        dialog.Card.Width = ContentWidth + dialog.Card.Padding.Total.X;

        // The window follows the desktop's language, which need not be the game's, and the scripts of East Asia share letters.
        foreach (Label label in new[] { window._headerTextQuarn, window._gdprTextQuarn, terms, privacy, accept })
        {
            // The company line and the labels of the Hindi block are not in this list and keep
            // their own language setting.
            label.LanguageCode = languageCode;
        }

        Scene.Add(new Canvas(dialog) { SortOrder = SortOrder, KeepOnReload = true, Components = { window } });
        return window;
    }

    private static Label LinkCaption() => new Label(40) { Color = Palette.Blue.Lip }.Sized(-48, -28);

    private static Button LinkButton(Label caption)
    {
        var frame = new Image(Palette.Card, radius: 36) { BorderColor = Palette.Blue.Face, BorderWidth = 5 };
        return new Button(frame, caption).Sized(404, 132);
    }
}
