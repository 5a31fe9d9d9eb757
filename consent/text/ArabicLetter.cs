namespace Vaultplay.Consent;

/// <summary>The presentation forms of one Arabic letter: isolated, final, initial and medial, as far as it has them.</summary>
internal readonly record struct ArabicLetter(char Isolated, int FormCount)
{
    private const char Tatweel = '\u0640';
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>Its forms come before those of the basic alphabet, among the letters of other languages.</summary>
    private const char AlefWasla = '\u0671';

    /// <summary>The letters in the order of their forms from U+FE80 on; <see cref="FormCounts"/> counts them.</summary>
    private const string Alphabet =
        "\u0621\u0622\u0623\u0624\u0625\u0626\u0627\u0628\u0629\u062A\u062B\u062C\u062D\u062E\u062F\u0630\u0631\u0632" +
        "\u0633\u0634\u0635\u0636\u0637\u0638\u0639\u063A\u0641\u0642\u0643\u0644\u0645\u0646\u0647\u0648\u0649\u064A";

    private const string FormCounts = "122224242444442222" + "444444444444444224";

    private static readonly Dictionary<char, ArabicLetter> Letters = ListLetters();

    public bool JoinsPrevious => FormCount >= 2;

    public bool JoinsNext => FormCount == 4;

    /// <summary>A character that is no Arabic letter stands for itself and joins nothing.</summary>
    public static ArabicLetter Of(char character) => Letters.GetValueOrDefault(character, new ArabicLetter(character, 1));

    /// <summary>The ligature that a lam makes with <paramref name="alef"/>, if that is an alef.</summary>
    public static ArabicLetter? AfterLam(char alef) => alef switch
    {
        '\u0622' => new ArabicLetter('\uFEF5', 2),
        '\u0623' => new ArabicLetter('\uFEF7', 2),
        '\u0625' => new ArabicLetter('\uFEF9', 2),
        '\u0627' => new ArabicLetter('\uFEFB', 2),
        _ => null,
    };

    public char FormBetween(ArabicLetter previous, ArabicLetter next)
    {
        // They only join the letters on either side, and have no forms of their own.
        if (Isolated is Tatweel or ZeroWidthJoiner)
        {
            return Isolated;
        }

        int joinedToPrevious = previous.JoinsNext && JoinsPrevious ? 1 : 0;
        int joinedToNext = JoinsNext && next.JoinsPrevious ? 2 : 0;
        return (char)(Isolated + joinedToPrevious + joinedToNext);
    }

    private static Dictionary<char, ArabicLetter> ListLetters()
    {
        var letters = new Dictionary<char, ArabicLetter>
        {
            [Tatweel] = new(Tatweel, 4),
            [ZeroWidthJoiner] = new(ZeroWidthJoiner, 4),
            [AlefWasla] = new('\uFB50', 2),
        };
        char form = '\uFE80';
        foreach ((char letter, char digit) in Alphabet.Zip(FormCounts))
        {
            int count = digit - '0';
            letters[letter] = new ArabicLetter(form, count);
            form += (char)count;
        }

        return letters;
    }
}
