using System.Globalization;

namespace Vaultplay.Consent;

/// <summary>Right-to-left text in the order in which it is drawn, from left to right.</summary>
public static class VisualOrder
{
    private const char LeftToRightOverride = '\u202D';
    private const char EndOfOverride = '\u202C';
    private const string Brackets = "()[]{}<>«»";

    /// <summary>Reverses one line. Numbers and words in left-to-right scripts keep their own order.</summary>
    public static string Of(string line)
    {
        var pieces = new Stack<string>();
        for (int start = 0; start < line.Length;)
        {
            bool keepsOrder = IsLeftToRight(line[start]);
            int length = keepsOrder ? RunLength(line.AsSpan(start)) : StringInfo.GetNextTextElementLength(line, start);
            pieces.Push(keepsOrder ? line.Substring(start, length) : Mirror(line.Substring(start, length)));
            start += length;
        }

        return string.Concat(pieces);
    }

    /// <summary>Marks text that is in visual order already, so that a label does not reverse it a second time.</summary>
    public static string Keep(string text) => string.Join(
        '\n',
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(line => LeftToRightOverride + line + EndOfOverride));

    private static int RunLength(ReadOnlySpan<char> text)
    {
        int length = 0;
        for (int i = 0; i < text.Length && !IsRightToLeft(text[i]); i++)
        {
            // The stop of an abbreviation such as "Ltd." belongs to the name; the one that ends the line does not.
            bool abbreviates = i == length && text[i..].StartsWith(". ");
            if (IsLeftToRight(text[i]) || abbreviates)
            {
                length = i + 1;
            }
        }

        return length;
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
        && !char.IsDigit(character);

    private static bool IsLeftToRight(char character) => char.IsLetterOrDigit(character) && !IsRightToLeft(character);

    private static string Mirror(string piece) =>
        piece.Length == 1 && Brackets.IndexOf(piece[0]) is >= 0 and int index ? Brackets[index ^ 1].ToString() : piece;
}
