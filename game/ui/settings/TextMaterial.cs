using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The outline and drop of a <see cref="FontMaterial"/>, as shares of the font size.</summary>
public sealed record TextMaterial(Color? Outline = null, float OutlineWidth = 0, float Drop = 0)
{
    /// <summary>The style's file for each language, in the order of the language list.</summary>
    public static IReadOnlyList<string> Paths(FontMaterial style) => Localization.Translations($"Font/{style}");

    public static TextMaterial Load(string path) => Resources.Json<TextMaterial>(path);

    public void ApplyTo(Label label) => (label.Outline, label.OutlineWidth, label.Drop) = (Outline, OutlineWidth, Drop);
}
