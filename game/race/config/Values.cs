namespace Vaultplay.Race;

/// <summary>The few values that the whole game shares. All but the banner height live in the preferences.</summary>
public static class Values
{
    public const char MapIDSeparator = '_';

    /// <summary>Taps below this many pixels from the bottom edge are not jumps.</summary>
    public static float BannerHeight = 0;

    /// <summary>Normal races played to their end.</summary>
    public static int GameCount
    {
        get => Preferences.GetInt("GameCount", 0);
        set => Preferences.SetInt("GameCount", value);
    }

    /// <summary>Map indexes in the order they were completed, each after a separator.</summary>
    public static string CompletedMapIDs
    {
        get => Preferences.GetString("CompletedMapIDs", "");
        set => Preferences.SetString("CompletedMapIDs", value);
    }

    public static bool OldUserCompletedMapIDsOperationFinished
    {
        get => Preferences.GetInt("OldUserCompletedMapIDsOperationFinished", 0) == 1;
        set => Preferences.SetInt("OldUserCompletedMapIDsOperationFinished", value ? 1 : 0);
    }

    public static bool NoAds
    {
        get => Preferences.GetBool("NoAds", false);
        set => Preferences.SetBool("NoAds", value);
    }

    public static List<int> GetCompletedMapIDs() => IntList.Parse(CompletedMapIDs, MapIDSeparator);
}
