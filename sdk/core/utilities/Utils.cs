/*
 * Converts names to snake case, makes random UUIDs and encodes text as Base64 in its standard and
 * URL forms. The methods keep no state between calls.
 */
using System.Security.Cryptography;
using System.Text;

namespace TolvaneOrvik.Core.Utilities;

/// <summary>Text conversions.</summary>
public static class Utils
{
    private static readonly char[] Padding = ['='];

    /// <summary>Turns "Gold Multiplier" and "GoldMultiplier" into "gold_multiplier", and no text into null.</summary>
    public static string? ToSnakeCase(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var snake = new StringBuilder();
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each word's first letter is raised because only ASCII capitals bring an underscore.
            // Neighbouring capitals are split too: "HTTPCode" becomes "_h_t_t_p_code", and the
            // leading underscore is cut below.
            foreach (char letter in GenericUtilities.RemoveWhitespace(char.ToUpperInvariant(word[0]) + word[1..]))
            {
                snake.Append(char.IsAsciiLetterUpper(letter) ? "_" : "").Append(char.ToLowerInvariant(letter));
            }
        }

        string result = snake.ToString();
        return result.StartsWith('_') ? result[1..] : result;
    }

    /// <summary>A version 4 UUID. It must differ between games that share a seed, so it cannot use <see cref="Rng"/>.</summary>
    public static string GenerateUUID()
    {
        byte[] bytes = RandomNumberGenerator.GetBytes(16);
        // The upper half of byte 6 holds the version and the top two bits of byte 8 the variant:
        // 0xFF becomes 0x4F and 0xBF.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        // In little-endian order bytes 6 and 7 would trade places in the text, and the version
        // digit would be misplaced.
        return new Guid(bytes, bigEndian: true).ToString();
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string EncodeBase64Url(string text) => Base64Encode(text).TrimEnd(Padding).Replace('+', '-').Replace('/', '_');

    public static string DecodeBase64Url(string text)
    {
        // Puts back the padding that EncodeBase64Url trims: 6 characters get two signs, 7 get one
        // and 8 none.
        string padding = (text.Length % 4) switch { 2 => "==", 3 => "=", _ => "" };
        return Encoding.ASCII.GetString(Convert.FromBase64String(text.Replace('_', '/').Replace('-', '+') + padding));
    }
}
