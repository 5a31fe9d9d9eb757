namespace Vaultplay.Engine;

/// <summary>
/// The player's stored values by key. A missing key, or one that holds another kind of value, reads as the fallback.
/// Changes reach the disk by themselves within a second.
/// </summary>
public static class Preferences
{
    private static PreferenceStore? store;

    internal static PreferenceStore Store
    {
        get => store ?? throw new InvalidOperationException("No game is running.");
        set => store = value;
    }

    public static bool Has(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    public static int GetInt(string key, int fallback = 0) =>
        Store[key] is double number && number == (int)number ? (int)number : fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static float GetFloat(string key, float fallback = 0) =>
        Store[key] is double number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>JSON cannot hold infinity or not-a-number, so these clear the key.</summary>
    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? (double)value : null;

    /// <summary>Switches are stored as 1 and 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    /// <summary>Writes now, and says whether everything is on the disk.</summary>
    public static bool Save() => Store.Save();
}
