using System.Globalization;
using System.Text;

namespace Vaultplay.Consent;

/// <summary>Gives Arabic letters their contextual forms and puts each line into visual order.</summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char EasternZero = '\u0660';
    private const char ZeroWidthNonJoiner = '\u200C';
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>The form for captions.</summary>
    public static string Shape(string text, bool showVowelMarks, bool useEasternDigits)
    {
        string written = string.Concat(text.Where(character => showVowelMarks || !IsVowelMark(character)));
        string visual = string.Join('\n', written.Split('\n').Select(line => VisualOrder.Of(JoinLetters(line))));

        // The digits change only once the line is ordered, so that it keeps the order of the text as written: Eastern
        // digits count as Arabic numbers, which stand apart from Latin text where European ones join it.
        return useEasternDigits ? string.Concat(visual.Select(ToEasternDigit)) : visual;
    }

    /// <summary>The form for running text, in which a name or a number in another script stays exactly as written.</summary>
    public static string ShapeRightToLeft(string text) => Shape(text, showVowelMarks: false, useEasternDigits: false);

    private static bool IsVowelMark(char character) => character is (>= '\u064B' and <= '\u0652') or '\u0670';

    /// <summary>
    /// Marks, and the invisible controls that only steer the order, sit between two letters without breaking their join.
    /// The controls that open or close a stretch of another direction do break it, since that stretch is drawn apart.
    /// </summary>
    private static bool IsTransparent(char character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => true,
            UnicodeCategory.Format => character is not (ZeroWidthNonJoiner or ZeroWidthJoiner)
                and not (>= '\u202A' and <= '\u202E') and not (>= '\u2066' and <= '\u2069'),
            _ => false,
        };

    private static char ToEasternDigit(char character) =>
        char.IsAsciiDigit(character) ? (char)(EasternZero + character - '0') : character;

    private static string JoinLetters(string line)
    {
        List<(ArabicLetter Letter, string Marks)> letters = ReadLetters(line);
        var joined = new StringBuilder(line.Length);
        for (int i = 0; i < letters.Count; i++)
        {
            ArabicLetter previous = letters.ElementAtOrDefault(i - 1).Letter;
            ArabicLetter next = letters.ElementAtOrDefault(i + 1).Letter;
            joined.Append(letters[i].Letter.FormBetween(previous, next)).Append(letters[i].Marks);
        }

        return joined.ToString();
    }

    /// <summary>
    /// Marks ride on their letter, so that they do not break a join. A lam and an alef make their ligature through vowel
    /// marks, which then sit on it, but not through a control.
    /// </summary>
    private static List<(ArabicLetter Letter, string Marks)> ReadLetters(string line)
    {
        List<(ArabicLetter Letter, string Marks)> letters = [];
        foreach (char character in line)
        {
            bool followsLam = letters.Count > 0 && letters[^1].Letter == ArabicLetter.Of(Lam) && letters[^1].Marks.All(IsVowelMark);
            if (letters.Count > 0 && IsTransparent(character))
            {
                letters[^1] = (letters[^1].Letter, letters[^1].Marks + character);
            }
            else if (followsLam && ArabicLetter.AfterLam(character) is { } ligature)
            {
                letters[^1] = (ligature, letters[^1].Marks);
            }
            else
            {
                letters.Add((ArabicLetter.Of(character), ""));
            }
        }

        return letters;
    }
}
