using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The installed font family that a language is set in, and the language whose letter forms fill its gaps.</summary>
public sealed record TextFont(string Family, string LanguageCode)
{
    /// <summary>Each language's font file, in the order of the language list.</summary>
    public static IReadOnlyList<string> Paths => Localization.Translations("Font/Font");

    public static TextFont Load(string path) => Resources.Json<TextFont>(path);

    public void ApplyTo(Label label) => (label.FontFamily, label.LanguageCode) = (Family, LanguageCode);
}
