/*
 * Checks how the language is chosen, how terms are looked up and how faulty translations are
 * refused. Each test has a HeadlessHost in place before it touches the static Localization. Texts
 * enter the term table through Terms.Add or a folder read by TermTable.Load, and come out through
 * Translate or a Label.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Engine.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData("ru-RU", "Russian")]
    [InlineData("zh_TW", "Chinese")]
    [InlineData("de-DE", "English")]
    [InlineData("", "English")]
    public void The_game_starts_in_the_language_of_the_device_if_it_has_it(string locale, string language)
    {
        // The locale must be on the platform before the host starts. Only its language part
        // counts: ru-RU gives Russian, zh_TW with its underscore Chinese, and de-DE, which has no
        // match, English.
        using var host = new HeadlessHost(options: new HostOptions { Platform = new HeadlessPlatform { Locale = locale } });

        // An unknown name is ignored, so the language chosen at the start must still stand.
        Localization.CurrentLanguage = "Klingon";

        Assert.Equal((language, language == "English"), (Localization.CurrentLanguage, Localization.IsEnglish));
    }

    [Fact]
    public void An_unknown_term_is_logged_and_shows_as_itself()
    {
        using var host = new HeadlessHost { ThrowsFaults = false };

        Assert.Equal("Menu/Nowhere", Localization.Translate("Menu/Nowhere"));
        Assert.Contains(host.Logs, entry => entry.Severity == LogSeverity.Error && entry.Message.Contains("Menu/Nowhere"));
    }

    [Fact]
    public void A_faulty_term_in_a_translation_file_is_named_with_its_line()
    {
        using var host = new HeadlessHost();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");
        try
        {
            Resources.Root = folder.FullName;
            Directory.CreateDirectory(Resources.PathOf("translations"));
            // Load has to pass over this file, which would not parse as JSON.
            File.WriteAllText(Resources.PathOf("translations/about.txt"), "not a translation");
            File.WriteAllText(
                Resources.PathOf("translations/menu.json"),
                "{\n  \"Menu/Play\": { \"en\": \"Play\", \"zh\": \"玩\", \"ja\": \"遊ぶ\", \"ko\": \"놀이\" }\n}");

            var error = Assert.Throws<ContentException>(() => TermTable.Load("translations"));

            Assert.StartsWith("content/translations/menu.json, line 2: \"Menu/Play\" has no Russian text", error.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_label_follows_the_language_and_shows_an_escaped_parameter_as_typed()
    {
        // Holds a colour tag, the parameter's own name in braces and an entity, each of which
        // would change if read as markup or filled in again.
        const string Typed = "<color=#FF0000>{NAME}&lt;";
        var label = new Label { Term = "Test/Hello" };
        using HeadlessHost host = UiScene.Of(label);
        Localization.Terms.Add("test.json", Entry("Test/Hello", "Hello {NAME}", russian: "Привет, {NAME}"));
        int changes = 0;
        Localization.LanguageChanged += () => changes++;

        label.SetParameter("NAME", Markup.Escape(Typed));
        Assert.Equal($"Hello {Typed}", label.ShownText);

        Localization.CurrentLanguage = "Russian";
        Localization.CurrentLanguage = "ru";
        // Both assignments name the same language, so the second raises no event.
        Assert.Equal(($"Привет, {Typed}", 1), (label.ShownText, changes));
    }

    [Theory]
    [InlineData("Test/Hello", "", "has no Russian text")]
    [InlineData("Test/Hello", "Привет, {NOME}", "has other parameters in Russian")]
    [InlineData("Common/Ok", "{NAME}", "is already defined")]
    public void A_faulty_term_is_refused_with_its_file_and_name(string term, string russian, string reason)
    {
        using var host = new HeadlessHost();

        // For Common/Ok the parameters agree in all languages, which leaves the name already in
        // the table as the only fault.
        var error = Assert.Throws<ContentException>(() => Localization.Terms.Add("test.json", Entry(term, "{NAME}", russian)));

        Assert.Contains($"test.json: \"{term}\" {reason}", error.Message);
    }

    /// <summary>
    /// Gives each known language a text, so that a term has no fault but the one the test puts into
    /// its Russian.
    /// </summary>
    private static Dictionary<string, Dictionary<string, string>> Entry(string term, string text, string russian) => new()
    {
        [term] = Localization.Languages.ToDictionary(each => each.Code, each => each.Code == "ru" ? russian : text),
    };
}
