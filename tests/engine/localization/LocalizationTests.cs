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
        using var host = new HeadlessHost(options: new HostOptions { Platform = new HeadlessPlatform { Locale = locale } });

        Localization.CurrentLanguage = "Klingon";

        Assert.Equal(language, Localization.CurrentLanguage);
    }

    [Fact]
    public void A_label_follows_the_language_and_shows_an_escaped_parameter_as_typed()
    {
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
        Assert.Equal(($"Привет, {Typed}", 1), (label.ShownText, changes));
    }

    [Theory]
    [InlineData("Test/Hello", "", "has no Russian text")]
    [InlineData("Test/Hello", "Привет, {NOME}", "has other parameters in Russian")]
    [InlineData("Common/Ok", "{NAME}", "is already defined")]
    public void A_faulty_term_is_refused_with_its_file_and_name(string term, string russian, string reason)
    {
        using var host = new HeadlessHost();

        var error = Assert.Throws<ContentException>(() => Localization.Terms.Add("test.json", Entry(term, "{NAME}", russian)));

        Assert.Contains($"test.json: \"{term}\" {reason}", error.Message);
    }

    private static Dictionary<string, Dictionary<string, string>> Entry(string term, string text, string russian) => new()
    {
        [term] = Localization.Languages.ToDictionary(each => each.Code, each => each.Code == "ru" ? russian : text),
    };
}
