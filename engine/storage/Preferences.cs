using System.Globalization;

namespace Vaultplay.Engine;

/// <summary>
/// The player's stored values by key. A missing key reads as the fallback, and so does one that holds another kind of value
/// or one out of its range, which is logged once. Changes reach the disk by themselves within a second.
/// </summary>
public static class Preferences
{
    private const int LongestShownText = 40;

    private static PreferenceStore? store;

    internal static PreferenceStore Store
    {
        get => store ?? throw new InvalidOperationException("No game is running.");
        set => store = value;
    }

    public static bool Has(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    public static int GetInt(string key, int fallback = 0) => Store[key] switch
    {
        null => fallback,
        double number when double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        var stored => Refuse(key, stored, fallback),
    };

    /// <summary>A whole number from <paramref name="lowest"/> to <paramref name="highest"/>, which the fallback must be too.</summary>
    public static int GetInt(string key, int fallback, int lowest, int highest) =>
        GetInt(key, fallback) is var value && value >= lowest && value <= highest ? value : Refuse(key, Store[key], fallback);

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static float GetFloat(string key, float fallback = 0) => Store[key] switch
    {
        null => fallback,
        double number when float.IsFinite((float)number) => (float)number,
        var stored => Refuse(key, stored, fallback),
    };

    /// <summary>JSON cannot hold infinity or not-a-number, so these clear the key.</summary>
    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? (double)value : null;

    /// <summary>Switches are stored as 1 and 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => Store[key] switch
    {
        null => fallback,
        double and 1 => true,
        double and 0 => false,
        var stored => Refuse(key, stored, fallback ? 1 : 0) == 1,
    };

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string fallback = "") => Store[key] switch
    {
        null => fallback,
        string text => text,
        var stored => Refuse(key, stored, fallback),
    };

    public static void SetString(string key, string value) => Store[key] = value;

    /// <summary>Writes now, and says whether everything is on the disk.</summary>
    public static bool Save() => Store.Save();

    /// <summary>
    /// Says what is wrong with a key the first time that it is read, since the game reads some keys every frame. The key
    /// itself stays as it is, and goes on reading as <paramref name="used"/> until the game sets it.
    /// </summary>
    private static T Refuse<T>(string key, object? stored, T used)
    {
        if (Store.FirstRefusalOf(key))
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"Preference {key} cannot be {Shown(stored)}; the game uses {Shown(used)}"));
        }

        return used;
    }

    private static string Shown(object? value) => value switch
    {
        string { Length: > LongestShownText } text => $"\"{text[..LongestShownText]}...\"",
        string text => $"\"{text}\"",
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "nothing",
    };
}
