namespace Vaultplay.Consent;

/// <summary>Breaks the Arabic description into lines by hand: a label would wrap text in visual order from its end.</summary>
internal static class ArabicLines
{
    /// <summary>The first line ends with the word for "terms", whose last letter, ط, stands unjoined.</summary>
    private static readonly char[] UnjoinedTah = ['\u0637', ArabicLetter.Of('\u0637').Isolated];

    /// <summary>A break that has no place in <paramref name="shaped"/> is left out.</summary>
    public static string Break(string shaped, string companyName)
    {
        if (companyName.Length > 0)
        {
            shaped = BreakAt(shaped, shaped.IndexOf(companyName[0]) - 1);
        }

        if (companyName.Length >= UserConsentLanguage.LongCompanyName && shaped.LastIndexOf(companyName[^1]) is >= 0 and int last)
        {
            shaped = BreakAt(shaped, last + 1);
        }

        return BreakAt(shaped, shaped.IndexOfAny(UnjoinedTah) - 1);
    }

    /// <summary>In visual order the start of the sentence comes last, and it must stand on top.</summary>
    public static string Stack(string broken) => string.Concat(broken.Split('\n').Reverse().Select(line => line + '\n'));

    private static string BreakAt(string text, int position) =>
        position < 0 || char.IsSurrogatePair(text, Math.Max(position - 1, 0)) ? text : text.Insert(position, "\n");
}
