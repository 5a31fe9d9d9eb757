using SkiaSharp;
using Topten.RichTextKit;

namespace Vaultplay.Engine.UI;

/// <summary>Picks typefaces: the house font first, then the font of the text's language, then whatever the system has.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    public const string HouseFamily = "Lato";

    public static readonly Fonts Mapper = new();

    private readonly Dictionary<(string Family, int Weight), SKTypeface> typefaces = [];
    private readonly Dictionary<(string Language, int Weight, int Character), SKTypeface?> fallbacks = [];

    // The shaper asks for a fallback without saying for which text, so the language is set around each layout.
    private string language = "en";

    public static void Prefer(string languageCode)
    {
        FontFallback.CharacterMatcher = Mapper;
        Mapper.language = languageCode;
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Typeface(style.FontFamily, style.FontWeight);

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (!fallbacks.TryGetValue((language, weight, character), out SKTypeface? typeface))
        {
            fallbacks[(language, weight, character)] = typeface =
                FallbackFamilies().Select(family => Typeface(family, weight)).FirstOrDefault(face => Has(face, character))
                ?? SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, [language], character);
        }

        return typeface;
    }

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    /// <summary>Chinese, Japanese and Korean share characters but draw them differently.</summary>
    private string[] FallbackFamilies() =>
    [
        HouseFamily,
        "Noto Sans",
        language switch { "ja" => "Noto Sans CJK JP", "ko" => "Noto Sans CJK KR", _ => "Noto Sans CJK SC" },
        "Noto Sans Arabic",
        "Noto Sans Hebrew",
        "Noto Sans Devanagari",
        "Noto Sans Thai",
    ];

    private SKTypeface Typeface(string family, int weight)
    {
        if (!typefaces.TryGetValue((family, weight), out SKTypeface? typeface))
        {
            // Asked for a family that it lacks, a system may answer with an empty typeface, on which the shaper throws.
            const int Width = (int)SKFontStyleWidth.Normal;
            typefaces[(family, weight)] = typeface =
                SKTypeface.FromFamilyName(family, weight, Width, SKFontStyleSlant.Upright) is { GlyphCount: > 0 } found
                    ? found
                    : SKFontManager.Default.MatchCharacter(family, weight, Width, SKFontStyleSlant.Upright, [], 'a');
        }

        return typeface;
    }
}
