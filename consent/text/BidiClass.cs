using System.Globalization;
using System.Text;

namespace Vaultplay.Consent;

/// <summary>How a character takes part in the ordering of text of both directions.</summary>
internal enum BidiClass : byte
{
    /// <summary>Strong: letters of left-to-right scripts, and the left-to-right mark.</summary>
    L,

    /// <summary>Strong: Hebrew and the other right-to-left scripts, and the right-to-left mark.</summary>
    R,

    /// <summary>Strong: Arabic letters.</summary>
    AL,

    /// <summary>Weak: European digits.</summary>
    EN,

    /// <summary>Weak: plus and minus.</summary>
    ES,

    /// <summary>Weak: what stands before or after a number, such as currency and per cent.</summary>
    ET,

    /// <summary>Weak: Arabic digits.</summary>
    AN,

    /// <summary>Weak: separators inside a number, such as the comma and the full stop.</summary>
    CS,

    /// <summary>Weak: marks that belong to the character before them.</summary>
    NSM,

    /// <summary>Invisible controls that take no part.</summary>
    BN,

    /// <summary>Paragraph separators.</summary>
    B,

    /// <summary>Tabs.</summary>
    S,

    /// <summary>Spaces.</summary>
    WS,

    /// <summary>Everything else: punctuation and symbols.</summary>
    ON,

    LRE,
    LRO,
    RLE,
    RLO,
    PDF,
    LRI,
    RLI,
    FSI,
    PDI,
}

/// <summary>The direction data of characters, for the scripts and signs of the privacy window and those around them.</summary>
internal static class BidiCharacters
{
    /// <summary>Each opening bracket followed by its closing one; the first four have no pair of their own.</summary>
    private const string Mirrors = "<>«»‹›≤≥" + PairedBrackets;

    private const string PairedBrackets =
        "()[]{}\u0F3A\u0F3B\u0F3C\u0F3D\u169B\u169C\u2045\u2046\u207D\u207E\u208D\u208E\u2308\u2309" +
        "\u230A\u230B\u2329\u232A\u2768\u2769\u276A\u276B\u276C\u276D\u276E\u276F\u2770\u2771\u2772\u2773" +
        "\u2774\u2775\u27C5\u27C6\u27E6\u27E7\u27E8\u27E9\u27EA\u27EB\u27EC\u27ED\u27EE\u27EF\u2983\u2984" +
        "\u2985\u2986\u2987\u2988\u2989\u298A\u298B\u298C\u298D\u2990\u298F\u298E\u2991\u2992\u2993\u2994" +
        "\u2995\u2996\u2997\u2998\u29D8\u29D9\u29DA\u29DB\u29FC\u29FD\u2E22\u2E23\u2E24\u2E25\u2E26\u2E27" +
        "\u2E28\u2E29\u2E55\u2E56\u2E57\u2E58\u2E59\u2E5A\u2E5B\u2E5C\u3008\u3009\u300A\u300B\u300C\u300D" +
        "\u300E\u300F\u3010\u3011\u3014\u3015\u3016\u3017\u3018\u3019\u301A\u301B\uFE59\uFE5A\uFE5B\uFE5C" +
        "\uFE5D\uFE5E\uFF08\uFF09\uFF3B\uFF3D\uFF5B\uFF5D\uFF5F\uFF60\uFF62\uFF63";

    public static BidiClass ClassOf(Rune rune) => rune.Value switch
    {
        < 0x80 => AsciiClassOf((char)rune.Value),
        0x85 or 0x2029 => BidiClass.B,
        0x1680 or (>= 0x2000 and <= 0x200A) or 0x2028 or 0x205F or 0x3000 => BidiClass.WS,
        0xA0 or 0x060C or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C or 0xFF0E or 0xFF0F or 0xFF1A => BidiClass.CS,
        0x207A or 0x207B or 0x208A or 0x208B or 0x2212 or 0xFB29 or 0xFE62 or 0xFE63 or 0xFF0B or 0xFF0D => BidiClass.ES,
        0xB0 or 0xB1 or 0x0609 or 0x060A or 0x066A or (>= 0x2030 and <= 0x2034) or 0xFE5F or 0xFE69 or 0xFE6A
            or (>= 0xFF03 and <= 0xFF05) => BidiClass.ET,
        0xB2 or 0xB3 or 0xB9 or 0x2070 or (>= 0x2074 and <= 0x2079) or (>= 0x2080 and <= 0x2089) or (>= 0x2488 and <= 0x249B)
            or (>= 0x06F0 and <= 0x06F9) or (>= 0xFF10 and <= 0xFF19) => BidiClass.EN,
        (>= 0x0600 and <= 0x0605) or (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C or 0x06DD or 0x0890 or 0x0891 or 0x08E2
            => BidiClass.AN,
        0x0606 or 0x0607 or 0x060E or 0x060F or 0x06DE or 0x06E9 or (>= 0xFD3E and <= 0xFD4F) or 0xFDCF or (>= 0xFDFD and <= 0xFDFF)
            => BidiClass.ON,
        0x200E => BidiClass.L,
        0x200F => BidiClass.R,
        0x061C => BidiClass.AL,
        0x202A => BidiClass.LRE,
        0x202B => BidiClass.RLE,
        0x202C => BidiClass.PDF,
        0x202D => BidiClass.LRO,
        0x202E => BidiClass.RLO,
        0x2066 => BidiClass.LRI,
        0x2067 => BidiClass.RLI,
        0x2068 => BidiClass.FSI,
        0x2069 => BidiClass.PDI,
        0xFEFF => BidiClass.BN,
        _ => ClassByCategory(rune),
    };

    /// <summary>The glyph that a right-to-left run draws in place of <paramref name="rune"/>, such as ")" for "(".</summary>
    public static Rune Mirrored(Rune rune) =>
        rune.IsBmp && Mirrors.IndexOf((char)rune.Value) is >= 0 and int index ? new Rune(Mirrors[index ^ 1]) : rune;

    /// <summary>The closing bracket that pairs with <paramref name="rune"/>, when that is an opening one.</summary>
    public static char? ClosingBracketFor(Rune rune) =>
        BracketIndex(rune) is >= 0 and int index && index % 2 == 0 ? Canonical(PairedBrackets[index + 1]) : null;

    public static bool IsClosingBracket(Rune rune) => BracketIndex(rune) % 2 == 1;

    /// <summary>Two angle brackets of Unicode are one and the same, and pair with each other.</summary>
    public static char Canonical(char bracket) => bracket switch
    {
        '\u2329' => '\u3008',
        '\u232A' => '\u3009',
        _ => bracket,
    };

    private static int BracketIndex(Rune rune) => rune.IsBmp ? PairedBrackets.IndexOf((char)rune.Value) : -1;

    private static BidiClass AsciiClassOf(char character) => character switch
    {
        '\t' or '\v' or '\x1F' => BidiClass.S,
        '\n' or '\r' or (>= '\x1C' and <= '\x1E') => BidiClass.B,
        '\f' or ' ' => BidiClass.WS,
        < ' ' or '\x7F' => BidiClass.BN,
        '#' or '$' or '%' => BidiClass.ET,
        '+' or '-' => BidiClass.ES,
        ',' or '.' or '/' or ':' => BidiClass.CS,
        >= '0' and <= '9' => BidiClass.EN,
        (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') => BidiClass.L,
        _ => BidiClass.ON,
    };

    private static BidiClass ClassByCategory(Rune rune)
    {
        int value = rune.Value;
        UnicodeCategory category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
        {
            return BidiClass.NSM;
        }

        if (value is (>= 0x0600 and <= 0x07BF) or (>= 0x0860 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDCF) or (>= 0xFDF0 and <= 0xFDFF)
            or (>= 0xFE70 and <= 0xFEFE) or (>= 0x1EE00 and <= 0x1EEFF))
        {
            return BidiClass.AL;
        }

        if (value is (>= 0x0590 and <= 0x05FF) or (>= 0x07C0 and <= 0x085F) or (>= 0xFB1D and <= 0xFB4F) or (>= 0x10800 and <= 0x10FFF)
            or (>= 0x1E800 and <= 0x1EFFF))
        {
            return BidiClass.R;
        }

        return category switch
        {
            UnicodeCategory.Control or UnicodeCategory.Format => BidiClass.BN,
            UnicodeCategory.CurrencySymbol => BidiClass.ET,
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned => BidiClass.L,
            _ => BidiClass.ON,
        };
    }
}
