using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;

namespace Vaultplay.Consent.Tests;

/// <summary>
/// Mixed Arabic lines against an independent implementation of the bidirectional algorithm, GNU FriBidi's command. The order
/// is compared letter for letter; where our own forms differ from its (hidden vowel marks, Eastern digits), both sides are
/// mapped back to plain letters and European digits first.
/// </summary>
public partial class ArabicOrderTests
{
    private const string Reference = "fribidi";

    public static TheoryData<string> Sentences =>
    [
        "الشروط (EU) 2025",
        "الأرقام 4 5 6",
        "2. البند الثاني",
        "اتصل بـ Orvik Games. شكرا",
        "1) أولا 2) ثانيا 3) ثالثا",
        "راجع البند (3) من [الشروط] {كاملة}",
        "مرحبا (Big [nested] words) هنا",
        "شركة Orvik (Europe) Ltd. تحترم خصوصيتك.",
        "الإصدار 4.3.2 من SDK بتاريخ 2026-01-16",
        "الخصم 25% أو $10 فقط، من -5 إلى +3",
        "الصفحة 12/34 والوقت 10:30",
        "أرقام عربية ١٢٣ و 456 و ٧,٨",
        "البريد: info@example.com!",
        "سؤال؟ (نعم/لا) «اقتباس» <رمز>",
        "القيمة ⟨x, y⟩ و ❨1❩ و ﹙ب﹚ و 〈A〉",
        "Orvik Games تقدم لك",
        "كَتَبَ الطَّالِبُ 3 دُرُوسٍ (A-1)",
        "ٱلْحَمْدُ لِلَّهِ وٱلشكر بِٱسْمِ",
        "السعر\u200F 10 دولار، سب\u200Fبب، لا\u200Dـ\u200Cب، قل\u200Fا، ب\u202Aب\u202C",
        "عمود\tcolumn 2",
        "نهاية السطر English  ",
        "شركة \u2068(Orvik) Games.\u2069 هنا",
        "نص \u202Aleft (ltr) text\u202C و \u202Eoverride\u202C نص",
        "الأرقام \u202A4 5 6\u202C هنا",
        "شكراً ب\u2067ب\u2069ب",
        "نص \u2066abc \u2069",
        "كلمة cafe\u0301 هنا",
        "نص \u2066Orvik شركة 1\u2069 هنا",
        "نص \u2066a (ب) b\u2069 هنا، \u2066ب (ب)b\u2069",
        "ب a([c] ب) د",
        "ب a(b)\u064E c",
        "قال \u2068ب c\u2069 هنا",
        "ب \u2068\u2067ب\u2069 a\u2069 د",
        "قال \u2067ب 1 2\u2069 و",
        "\u2068Orvik (EU)\u2069 تقدم",
        "ب a \u2066x\u2069 b ب",
    ];

    [Theory]
    [MemberData(nameof(Sentences))]
    public void Mixed_lines_come_in_the_order_of_the_reference(string sentence)
    {
        string reference = ReferenceOrder(sentence);

        Assert.Equal(reference, ArabicShaper.Shape(sentence, showVowelMarks: true, useEasternDigits: false));
        Assert.Equal(Plain(reference, withMarks: false), Plain(ArabicShaper.ShapeRightToLeft(sentence), withMarks: true));
        Assert.Equal(Plain(reference, withMarks: true), Plain(ArabicShaper.Shape(sentence, true, useEasternDigits: true), true));
    }

    /// <summary>
    /// Where the reference errs, by the algorithm's own text. An isolate with no strong letter inside runs left to right,
    /// whatever follows its end; and the neutrals that end an isolate look to the level of its closing mark, not past it.
    /// </summary>
    [Theory]
    [InlineData("\u20681 2\u2069 \u2068بب\u2069", "\uFE90\uFE91 1 2")]
    [InlineData("\u2066ب !\u2069\u2067(ب)\u2069", "(\uFE8F)\uFE8F !")]
    public void Isolates_end_where_their_closing_mark_stands(string sentence, string visual) =>
        Assert.Equal(visual, ArabicShaper.Shape(sentence, showVowelMarks: true, useEasternDigits: false));

    /// <summary>
    /// Lines of pieces thick with what the rules weigh: both kinds of digits, separators and signs around numbers, brackets,
    /// letters with marks, the joiners and a right-to-left mark. The reference errs on a few shapes that a sentence hardly
    /// takes, so those stay out: isolates that follow one another (above), and a bracket after a mark on a neutral sign,
    /// which it leaves unpaired. It also draws no lam-alef ligature over a vowel mark, which we do, so such a line is compared
    /// in plain letters.
    /// </summary>
    /// <summary>Deeper than the levels and the bracket pairs go, the rest keeps the level that it has.</summary>
    [Theory]
    [InlineData("ب ", "\u202A\u202B", 70, "ab ب 1", "\u202C", 140, " cd")]
    [InlineData("ب ", "\u202B", 130, "ab ب 1", "\u202C", 3, " cd")]
    [InlineData("ب ", "\u2066\u2067", 70, "ab ب 1", "\u2069", 140, " cd")]
    [InlineData("ب ", "\u2067", 70, "ab \u202Bب 1\u202C", "\u2069", 1, " cd")]
    [InlineData("ب a", "(", 63, "b", ")", 63, " ب")]
    [InlineData("ب a", "(", 64, "b", ")", 64, " ب")]
    public void Nesting_too_deep_comes_in_the_order_of_the_reference(
        string before, string open, int opened, string inside, string close, int closed, string after)
    {
        string line = before + string.Concat(Enumerable.Repeat(open, opened)) + inside + string.Concat(Enumerable.Repeat(close, closed))
            + after;

        Assert.Equal(ReferenceOrder(line), ArabicShaper.Shape(line, showVowelMarks: true, useEasternDigits: false));
    }

    [Fact]
    public void Random_lines_come_in_the_order_of_the_reference()
    {
        string[] pieces =
        [
            "ب", "بَ", "ل", "لَ", "لٓ", "ا", "ٱ", "ـ", "١", "A", "Z", "0", "9", "+", "-", "%", "$", ".", ",", ":", "/", " ",
            "(", ")", "[", "]", "{", "}", "<", ">", "«", "»", "!", "\t", "\u200C", "\u200D", "\u200F",
        ];
        string[] lines = Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]).Array[1, 25].Select(string.Concat).Array[2000].Single();

        string[] reference = ReferenceOrder(string.Join('\n', lines)).Split('\n');

        Assert.All(lines.Zip(reference), pair =>
        {
            string ours = ArabicShaper.Shape(pair.First, showVowelMarks: true, useEasternDigits: false);
            bool plainly = LigatureOverMark().IsMatch(pair.First);
            Assert.Equal(plainly ? Plain(pair.Second, withMarks: true) : pair.Second, plainly ? Plain(ours, withMarks: true) : ours);
        });
    }

    /// <summary>Its letters take their contextual forms and its lam-alef ligature leaves a blank where the lam was.</summary>
    private static string ReferenceOrder(string sentence)
    {
        var start = new ProcessStartInfo(Reference, "--rtl --nopad --nobreak --reordernsm --clean")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        try
        {
            using Process process = Process.Start(start)!;
            process.StandardInput.Write(sentence + "\n");
            process.StandardInput.Close();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
            return output.TrimEnd('\n').Replace("\uFEFF", "");
        }
        catch (Win32Exception)
        {
            Assert.Fail($"The reference for Arabic order, the command '{Reference}', is missing: install the package libfribidi-bin.");
            throw;
        }
    }

    [GeneratedRegex("\u0644[\u064B-\u0653\u0670]+[\u0622\u0623\u0625\u0627]")]
    private static partial Regex LigatureOverMark();

    /// <summary>
    /// Letters in their plain forms, each ligature as its two letters in visual order, and European digits; the Arabic vowel
    /// marks only <paramref name="withMarks"/>.
    /// </summary>
    private static string Plain(string visual, bool withMarks)
    {
        var plain = new StringBuilder();
        foreach (char character in visual)
        {
            if (character is >= '\uFB50' and <= '\uFEFC')
            {
                plain.Append(string.Concat(character.ToString().Normalize(NormalizationForm.FormKC).Reverse()));
            }
            else if (character is >= '\u0660' and <= '\u0669')
            {
                plain.Append((char)('0' + character - '\u0660'));
            }
            else if (withMarks || character is not ((>= '\u064B' and <= '\u0652') or '\u0670'))
            {
                plain.Append(character);
            }
        }

        return plain.ToString();
    }
}
