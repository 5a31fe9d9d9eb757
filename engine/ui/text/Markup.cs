using System.Text.RegularExpressions;

namespace Vaultplay.Engine.UI;

/// <summary>The one tag that labels know: &lt;color=#RRGGBB&gt;, up to &lt;/color&gt;.</summary>
public static partial class Markup
{
    /// <summary>Makes a text stand for itself inside markup, whatever a player typed into it.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>Markup that shows a plain text in a colour.</summary>
    public static string Colored(string text, Color color) => $"<color={color.ToHex()[..^2]}>{Escape(text)}</color>";

    /// <summary>Splits a text into stretches of one colour each; null is the label's own colour.</summary>
    public static IEnumerable<(string Text, Color? Color)> Parse(string markup)
    {
        var colors = new Stack<Color?>();
        int start = 0;
        foreach (Match tag in ColorTag().Matches(markup))
        {
            yield return (Unescape(markup[start..tag.Index]), colors.FirstOrDefault());
            start = tag.Index + tag.Length;
            if (tag.Groups["hex"] is { Success: true } hex)
            {
                colors.Push(Color.Hex(hex.Value));
            }
            else
            {
                colors.TryPop(out _);
            }
        }

        yield return (Unescape(markup[start..]), colors.FirstOrDefault());
    }

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string markup) => Unescape(ColorTag().Replace(markup, string.Empty));

    private static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&amp;", "&");

    [GeneratedRegex("<color=(?<hex>#[0-9A-Fa-f]{6})>|</color>")]
    private static partial Regex ColorTag();
}
