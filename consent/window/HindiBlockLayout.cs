/*
 * Builds the Hindi description in two variants, of which HindiBlockController.SetCompanyName shows
 * one. The outer widget and both variants start inactive, so the controller of the window must
 * activate the widget and set the name before anything is seen. With a legacy font, each fixed
 * line carries a hindiGlyph that converts its text on the first frame.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Consent;

/// <summary>The Hindi description, set line by line around a short or a long company name.</summary>
internal static class HindiBlockLayout
{
    private const float FontSize = 46;
    private const float LineHeight = 66;

    private const string BeforeName = "इस ऐप का उपयोग करके, मैं";
    private const string AfterName = "की उपयोग की शर्तों";
    private const string Agreement = "से सहमत हूँ और पुष्टि करता हूँ कि";
    private const string Confirmation = "मैंने गोपनीयता नीति देख ली है।";

    public static Widget Build(string? legacyFont)
    {
        // A null font keeps the name out of the glyph conversion, which is meant for Hindi text.
        Label shortName = Line("", font: null);
        Label longName = Line("", font: null);
        Widget shortBlock = Block(new Row(shortName, Line(AfterName, legacyFont)) { Spacing = 12, Height = LineHeight });
        // A long name has a line to itself, which makes five lines instead of four: 5 × 66 = 330
        // high, against 264.
        Widget longBlock = Block(longName.Sized(-1, LineHeight), Line(AfterName, legacyFont));
        var controller = new HindiBlockController
        {
            shortCompanyNameBlock = shortBlock,
            longCompanyNameBlock = longBlock,
            shortCompanyNameTextView = shortName,
            longCompanyNameTextView = longName,
        };
        return new Widget(shortBlock, longBlock) { Active = false, Components = { controller } };

        Widget Block(params Widget[] nameLines) =>
            new Column([Line(BeforeName, legacyFont), .. nameLines, Line(Agreement, legacyFont), Line(Confirmation, legacyFont)])
            {
                Spacing = 0,
                Active = false,
            };
    }

    private static Label Line(string text, string? font)
    {
        var label = new InkLabel(FontSize) { Text = text, FontFamily = font, FontWeight = Label.Bold, Height = LineHeight };
        if (font is not null)
        {
            label.Add(new hindiGlyph { hindiText = label });
        }

        return label;
    }
}
