/*
 * Checks which language the consent texts come from and how they are fitted to script, font and
 * line width. Some tests launch the game under a locale and read the window; others build a
 * localization or one entry by hand to test the choice of entry and the line breaks alone.
 * Settings are changed before Launch, which writes them out for the manager. Entry serves the
 * converter tests as well.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Consent.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly ConsentGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en-GB", "Accept")]
    [InlineData("zh-Hans-CN", "同意")]
    [InlineData("ja", "同意する")]
    [InlineData("ko_KR", "동의")]
    [InlineData("ru-RU", "Принять")]
    [InlineData("ar-EG", "\u202D\uFED6\uFED3\uFE8D\uFEED\uFE83\u202C")]
    [InlineData("he", "\u202D\u05E8\u05D5\u05E9\u05D9\u05D0\u202C")]
    [InlineData("hi-IN", "स्वीकार करें")]
    [InlineData("th-TH", "ยอมรับ")]
    public void The_window_speaks_the_desktops_language_and_names_the_company(string locale, string accept)
    {
        game.Settings["companyName"] = "Tiny Hat";

        game.Launch(locale);

        Assert.Contains(accept, UiProbe.VisibleTexts());
        Assert.Single(UiProbe.VisibleTexts(), text => text.Contains("Tiny Hat") && !text.StartsWith('©'));
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Severity == LogSeverity.Error);
        Assert.True(game.Logged("Android lang: " + locale));
        GDPRWindowController window = game.Window!;
        Label[] labels = [window._headerTextQuarn, window._gdprTextQuarn, window._termsTextQuarn, window._privacyTextQuarn, window._acceptTextQuarn];
        Assert.All(labels, label => Assert.Equal(locale == "th-TH" ? window.thaiFont : window.defaultFont, label.FontFamily));
    }

    /// <summary>
    /// The level is the number right after the first separate "API-", in either case: "api-24
    /// API-23" gives 24. A letter before the word or before the number spoils the match and leaves
    /// 0, as does a system without the word.
    /// </summary>
    [Theory]
    [InlineData("Debian GNU/Linux 12 (bookworm)", 0)]
    [InlineData("Android OS 7.0 / API-23 (NRD90M/123)", 23)]
    [InlineData("Android OS 7.0 / api-24 API-23", 24)]
    [InlineData("Android OS 7.0 API-x24", 0)]
    [InlineData("Android OS 7.0 / xAPI-30", 0)]
    public void The_systems_api_level_decides_where_the_language_is_read(string system, int level)
    {
        game.OperatingSystem = system;

        game.Launch("ru-RU");

        // Only a phone's game player has the newer list of languages; without it the window falls back on English.
        bool fromList = level >= 24;
        Assert.True(game.Logged($"Android system ver: {level}"));
        // With level 23 the locale ru-RU is read and the window is Russian. From 24 on the list is
        // looked for, both messages are logged, and the texts are English.
        Assert.Equal(fromList, game.Logged("Android native class is null") && game.Logged("locale null"));
        Assert.Contains(fromList ? "Accept" : "Принять", UiProbe.VisibleTexts());
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("")]
    public void English_stands_in_for_a_language_without_texts(string locale)
    {
        game.Launch(locale);
        // The locale is logged in lower case; an empty one leaves nothing between "iso" and the
        // exclamation mark.
        Assert.True(game.Logged($"Can't find language with iso {locale.ToLowerInvariant()}!"));
        // The first window has to go, so that the text found below can come only from the one
        // opened for "xx".
        game.Accept();

        game.Manager.ShowGdprWithoutConsentWithLanguage("xx");

        Assert.Contains("Accept", UiProbe.VisibleTexts());
    }

    /// <summary>
    /// The setting matches a font whatever its case, and the label gets the installed name. Without
    /// such a font the text stays in Unicode and goes to the fallback, since the codes would be
    /// meaningless Latin letters in any other font.
    /// </summary>
    [Theory]
    [InlineData("noto serif", "Noto Serif", "Lohdkj djsa", "xksiuh;rk uhfr")]
    [InlineData("A font that is not installed", "Lato", "स्वीकार करें", "गोपनीयता नीति")]
    public void Hindi_is_converted_only_for_a_legacy_font_that_is_installed(string font, string shownIn, string accept, string policy)
    {
        game.Settings["hindiLegacyFont"] = font;

        game.Launch("hi");
        game.Host.Step();

        GDPRWindowController window = game.Window!;
        Label[] captions = [window._headerTextQuarn, window._termsTextQuarn, window._privacyTextQuarn, window._acceptTextQuarn];
        Assert.All(captions, caption => Assert.Equal(shownIn, caption.FontFamily));
        Assert.Contains(accept, UiProbe.VisibleTexts());
        Assert.Equal(2, UiProbe.VisibleTexts().Count(text => text.Contains(policy)));
        // The company name is a text of its own and stays readable; converted, its letters would
        // not survive.
        Assert.Contains("Orvik Games", UiProbe.VisibleTexts());
    }

    /// <summary>
    /// The limit lies at twelve characters: "Eleven Char" has 11 and stays within the sentence,
    /// "Twelve Chars" has 12 and moves out. The brackets in the last row must come through
    /// unturned.
    /// </summary>
    [Theory]
    [InlineData("Eleven Char", false)]
    [InlineData("Twelve Chars", true)]
    [InlineData("(Orvik) Games [EU]", true)]
    public void A_long_company_name_gets_its_own_line_in_Hindi_and_Arabic(string company, bool ownLine)
    {
        game.Settings["companyName"] = company;
        game.Launch("hi");
        HindiBlockController block = game.Window!.hindiBlockController;
        Assert.Equal((!ownLine, ownLine), (block.shortCompanyNameBlock.Active, block.longCompanyNameBlock.Active));
        Assert.Contains(company, UiProbe.VisibleTexts());

        game.Launch("ar");
        // The direction marks around each line are stripped, so that only the words are compared.
        string[] lines = [.. game.Window!._gdprTextQuarn.Text.Split('\n').Select(line => line.Trim('\u202D', '\u202C'))];

        Assert.Equal(ownLine ? 4 : 3, lines.Length);
        Assert.Equal(ownLine, lines.Contains(company));
        // The first words of the sentence must be on the top line, although shaping puts them at
        // the end of the string.
        Assert.Equal(ArabicShaper.ShapeRightToLeft("باستخدام هذا التطبيق، أوافق على شروط"), lines[0]);
    }

    /// <summary>
    /// Outer spaces are trimmed first: " Terms of our use" leaves 16 characters and stays whole,
    /// while 18 break at a space if there is one. The Hebrew rows are reversed, so the break that
    /// parts "first" from the rest must also put it on the upper line.
    /// </summary>
    [Theory]
    [InlineData("en-US", " Terms of our use", "Terms of our use")]
    [InlineData("en-US", "Terms of your game", "Terms of your\ngame")]
    [InlineData("en-US", "Nutzungsvertraegen", "Nutzungsvertraegen")]
    [InlineData("iw-IL", "abcdefghijklmnopqr ", "rqponmlkjihgfedcba")]
    [InlineData("iw-IL", "first second third", "tsrif\ndriht dnoces")]
    public void Long_link_captions_break_in_reading_order(string iso, string caption, string shown)
    {
        var texts = new UserConsentLocalization { localizations = [Entry(iso, caption)], currentLanguage = iso };

        Assert.Equal(shown, texts.GetGDPRTermsButtonTextLocalized(ignoreConsent: false));
    }

    /// <summary>
    /// Case is ignored. "pt-br" passes over the Portuguese entry listed first for its exact match,
    /// while "pt-ao" has none and takes the first entry of its language.
    /// </summary>
    [Theory]
    [InlineData("pt-br", "BR")]
    [InlineData("pt-pt", "PT")]
    [InlineData("pt-ao", "PT")]
    public void The_exact_entry_comes_before_another_country_of_its_language(string language, string chosen)
    {
        var texts = new UserConsentLocalization { localizations = [Entry("pt-PT", "PT"), Entry("pt-BR", "BR")], currentLanguage = language };

        Assert.Equal(chosen, texts.GetAcceptText(ignoreConsent: false));
    }

    [Fact]
    public void Each_script_gets_its_own_forms_of_the_texts()
    {
        // The vowel mark is dropped, the 2 becomes an Eastern digit, and the number that was read
        // first ends up last.
        Assert.Equal("\uFE8E\uFEA0\uFEE3 \u0662", Entry("ar", "2 مجاً").Accept(ignoreConsent: false));
        Assert.Equal("By Tiny Hat.", Entry("en-US", " By <companyname>. ").Description("Tiny Hat", ignoreConsent: false));

        // The entry holds nothing but the placeholder, so the Hebrew sentence checked below
        // doesn't come from it. The company name keeps its left-to-right order among the reversed
        // words.
        string hebrew = Entry("iw-IL", "<companyname>").Description("Tiny Hat", ignoreConsent: false);
        Assert.StartsWith("ינא ,וז", hebrew);
        Assert.Contains("רשאמו Tiny Hat לש", hebrew);
    }

    [Fact]
    public void Without_a_second_logo_its_image_is_hidden()
    {
        // Null in the settings means that there is no second logo; the first must not be affected.
        game.Settings["secondLogo"] = null;

        game.Launch();

        Assert.Equal((true, false), (game.Window!.logoImage.IsVisible, game.Window.secondImage.IsVisible));
    }

    /// <summary>
    /// The same string goes into every text set here, so a test can read it back through whichever
    /// accessor it is about.
    /// </summary>
    internal static UserConsentLanguage Entry(string iso, string text) => new()
    {
        languageIso = iso,
        GDPRDescription = text,
        GDPRAcceptButton = text,
        GDPRHeader = text,
        GDPRTermsButton = text,
        GDPRPrivacyButton = text,
    };
}
