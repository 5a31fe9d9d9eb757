using System.Text;

namespace Vaultplay.Consent;

/// <summary>Gives Arabic letters their contextual forms and puts each line into visual order.</summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char EasternZero = '\u0660';

    /// <summary>The form for captions.</summary>
    public static string Shape(string text, bool showVowelMarks, bool useEasternDigits)
    {
        IEnumerable<char> characters = text
            .Where(character => showVowelMarks || !IsVowelMark(character))
            .Select(character => useEasternDigits ? ToEasternDigit(character) : character);
        return string.Join('\n', string.Concat(characters).Split('\n').Select(line => VisualOrder.Of(JoinLetters(line))));
    }

    /// <summary>The form for running text, in which a name or a number in another script stays exactly as written.</summary>
    public static string ShapeRightToLeft(string text) => Shape(text, showVowelMarks: false, useEasternDigits: false);

    private static bool IsVowelMark(char character) => character is (>= '\u064B' and <= '\u0652') or '\u0670';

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

    /// <summary>Vowel marks ride on their letter, so that they do not break a join.</summary>
    private static List<(ArabicLetter Letter, string Marks)> ReadLetters(string line)
    {
        List<(ArabicLetter Letter, string Marks)> letters = [];
        foreach (char character in line)
        {
            bool followsLam = letters.Count > 0 && letters[^1].Letter == ArabicLetter.Of(Lam);
            if (letters.Count > 0 && IsVowelMark(character))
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
