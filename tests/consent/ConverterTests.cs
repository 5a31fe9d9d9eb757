/*
 * Checks the text converters directly, without a game: Hindi to legacy font codes, reversal of
 * direction, changes of case, and Arabic shaping. Tables pin exact results for known cases, while
 * generated text checks rules that must hold for any input.
 */
using CsCheck;

namespace Vaultplay.Consent.Tests;

public class ConverterTests
{
    /// <summary>Thick with the characters that the converters move, pair and search for.</summary>
    private static readonly Gen<string> AwkwardText = Gen.OneOf(
        Gen.String[Gen.Char["\u0930\u094D\u093F\u0915\u093C\u0902f:Z '\""], 0, 24],
        Gen.String[Gen.Char["\u0637\u0644\u0627\u064E\u0640\u0628Aa1.( \n\uD83D\uDE00"], 0, 24],
        Gen.String);

    /// <summary>
    /// The sign for short i is stored after its consonant, but its code comes first: "कि" gives f,
    /// then d. With no consonant before it, the sign stays as it is. In "शर्तें" the joined r moves
    /// behind the signs of the next letter as Z, but at the start of "र्क" it stays in place as j~.
    /// </summary>
    [Theory]
    [InlineData("भारत", "Hkkjr")]
    [InlineData("कि", "fd")]
    [InlineData("स्थिति", "fLFkfr")]
    [InlineData("शर्तें", "'krsaZ")]
    [InlineData("क्षत्रिय", "{kf=;")]
    [InlineData("र्क", "j~d")]
    [InlineData("क' ख", "d^ [k")]
    [InlineData("'क' \"ख\"", "^d* ß[kÞ")]
    [InlineData("\u091C\u093C", "\u095B")]
    [InlineData("\u0928\u093C", "u")]
    [InlineData("\u093Fक", "\u093Fd")]
    [InlineData("१. हाँ, x?", "ƒ- gk¡] Û\\")]
    public void Hindi_becomes_the_codes_of_the_legacy_font(string unicode, string kruti) =>
        Assert.Equal(kruti, UnicodeToKruti.Convert(unicode));

    /// <summary>
    /// Spaces are reversed along with the letters and none are lost, so the space that ends "ab  c
    /// " begins the result.
    /// </summary>
    [Theory]
    [InlineData("ab cd", "dc ba")]
    [InlineData("ab  c ", " c  ba")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void Switching_direction_reverses_words_and_letters(string? text, string? visual) =>
        Assert.Equal(visual, TextRtlConverter.SwitchRTL(text));

    [Fact]
    public void Case_changes_see_all_three_separators()
    {
        // Title case keeps the separators as they stand, while camel case drops them and takes the
        // double space as one.
        Assert.Equal("Terms Of-Use_Page", TextRtlConverter.ToTitleCase("terms OF-use_page"));
        Assert.Equal("termsOfUsePage", TextRtlConverter.ToCamelCase("Terms  of-use_page"));
    }

    /// <summary>
    /// The results read backwards: the last letter comes first. In "باب" the middle letter doesn't
    /// join onwards, so the final one takes its separate form, and in "سلام" two letters merge into
    /// one sign, leaving three. Digits keep their order, so 12 is not turned into 21.
    /// </summary>
    [Theory]
    [InlineData("ببب", "\uFE90\uFE92\uFE91")]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بـي", "\uFEF2\u0640\uFE91")]
    [InlineData("بَب", "\uFE90\uFE91")]
    [InlineData("و (12) و", "\uFEED (\u0661\u0662) \uFEED")]
    public void Arabic_letters_join_and_come_in_visual_order(string text, string shaped) =>
        Assert.Equal(shaped, ArabicShaper.Shape(text, showVowelMarks: false, useEasternDigits: true));

    [Fact]
    public void Vowel_marks_can_stay_on_their_letter_and_running_text_keeps_its_digits()
    {
        // The mark still follows its own letter after the reversal, so it stays attached to it.
        Assert.Equal("\uFE90\uFE91\u064E", ArabicShaper.Shape("بَب", showVowelMarks: true, useEasternDigits: false));
        Assert.Equal("Studio 54 \uFEED", ArabicShaper.ShapeRightToLeft("و Studio 54"));
    }

    [Fact]
    public void The_converters_end_on_any_text() => AwkwardText.Sample(text =>
    {
        Assert.DoesNotContain('\u094D', UnicodeToKruti.Convert(text));
        Assert.Equal(text, TextRtlConverter.SwitchRTL(TextRtlConverter.SwitchRTL(text)));
        // There is no general rule to compare with here; the call just has to return without an
        // exception.
        ArabicShaper.Shape(text, showVowelMarks: true, useEasternDigits: true);
    }, iter: 20_000);

    [Fact]
    public void Arabic_line_breaking_only_adds_breaks_between_characters_for_any_text_and_company() =>
        Gen.Select(AwkwardText, AwkwardText, AwkwardText).Sample((before, company, after) =>
        {
            UserConsentLanguage arabic = LanguageTests.Entry("ar", before + UserConsentLanguage.PlaceholderCompany + after);

            string[] lines = arabic.Description(company, ignoreConsent: false).Split('\n');

            string shaped = ArabicShaper.ShapeRightToLeft(before + VisualOrder.Isolate(company) + after);
            // Lines are listed in reading order but each holds visual order, in which the words
            // read first stand last. Joining them from the bottom up therefore gives the shaped
            // text again.
            Assert.Equal(shaped.Replace("\n", ""), string.Concat(lines.Reverse()));
            // A line that began with a low surrogate would mean that a character stored as a pair
            // had been cut in two.
            Assert.DoesNotContain(lines, line => line.Length > 0 && char.IsLowSurrogate(line[0]));
        }, iter: 20_000);
}
