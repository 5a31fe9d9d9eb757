/// <summary>Turns Unicode Devanagari into the codes of the legacy Kruti Dev font, which stores glyphs in drawing order.</summary>
public static partial class UnicodeToKruti
{
    private const char ShortI = '\u093F';
    private const char Virama = '\u094D';
    private const string Reph = "\u0930\u094D";
    private const string VowelSigns = "\u093E\u093F\u0940\u0941\u0942\u0943\u0947\u0948\u094B\u094C\u0902:\u0901\u0945";

    /// <summary>Lets the search for the end of a syllable run past the last letter.</summary>
    private const string Padding = "  ";

    private static readonly (string Pair, string Letter)[] NuktaLetters =
    [
        ("\u0915\u093C", "\u0958"), ("\u0916\u093C", "\u0959"), ("\u0917\u093C", "\u095A"), ("\u091C\u093C", "\u095B"),
        ("\u0921\u093C", "\u095C"), ("\u0922\u093C", "\u095D"), ("\u0928\u093C", "\u0929"), ("\u092B\u093C", "\u095E"),
        ("\u092F\u093C", "\u095F"), ("\u0930\u093C", "\u0931"),
    ];

    public static string Convert(string text)
    {
        text = PairQuotes(text, quote: "'", opening: "^", closing: "*");
        text = PairQuotes(text, quote: "\"", opening: "ß", closing: "Þ");
        foreach ((string pair, string letter) in NuktaLetters)
        {
            text = text.Replace(pair, letter);
        }

        text = MoveRephsBehindSyllables(MoveShortIsBeforeConsonants(text));

        // No glyph code contains the sequence it replaces, so one pass for each leaves none.
        for (int i = 0; i < array_one.Length; i++)
        {
            text = text.Replace(array_one[i], array_two[i]);
        }

        return text;
    }

    /// <summary>Returns <paramref name="Source"/> as it is when it does not contain <paramref name="Find"/>.</summary>
    public static string ReplaceFirstOccurrence(string Source, string Find, string Replace)
    {
        int position = Source.IndexOf(Find, StringComparison.Ordinal);
        return position < 0 ? Source : Source.Remove(position, Find.Length).Insert(position, Replace);
    }

    private static string PairQuotes(string text, string quote, string opening, string closing)
    {
        while (text.Contains(quote))
        {
            text = ReplaceFirstOccurrence(ReplaceFirstOccurrence(text, quote, opening), quote, closing);
        }

        return text;
    }

    private static string MoveShortIsBeforeConsonants(string text)
    {
        // A sign at the very start has no consonant to pass, so every search begins behind a character.
        int position = 0;
        while (position < text.Length && text.IndexOf(ShortI, position + 1) is > 0 and int sign)
        {
            position = sign - 1;
            char consonant = text[position];
            text = text.Replace($"{consonant}{ShortI}", $"f{consonant}");

            while (position >= 2 && text[position - 1] == Virama)
            {
                position -= 2;
                char half = text[position];
                text = text.Replace($"{half}{Virama}f", $"f{half}{Virama}");
            }
        }

        return text;
    }

    private static string MoveRephsBehindSyllables(string text)
    {
        text += Padding;
        while (text.IndexOf(Reph, StringComparison.Ordinal) is > 0 and int position)
        {
            int start = position + Reph.Length;
            int end = start + 1;
            while (VowelSigns.Contains(text[end]))
            {
                end++;
            }

            string syllable = text[start..end];
            text = text.Replace(Reph + syllable, syllable + "Z");
        }

        return text[..^Padding.Length];
    }
}
