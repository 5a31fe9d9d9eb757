using System.Globalization;

namespace Vaultplay.Meta;

// The stored counters that choose the cups' maps, and the day that moves them on.
public sealed partial class TournamentManager
{
    private const string DayKey = "tournamentDay";
    private const string FirstCupKey = "FirstTournamentMapIndex";
    private const string NextMapTimeKey = "nextMapTime";
    private const string CurrentTimeKey = "currentTime";

    /// <summary>The map counter of every cup but the first.</summary>
    public static int TournamentDay
    {
        get => ReadCounter(DayKey);
        set
        {
            Log.Info($"tournament day: {value}");
            Preferences.SetInt(DayKey, value);
        }
    }

    /// <summary>The map counter of the first cup.</summary>
    public static int FirstTournamentMapIndex
    {
        get => ReadCounter(FirstCupKey);
        set
        {
            Log.Info($"FirstTournamentMapIndex: {value}");
            Preferences.SetInt(FirstCupKey, value);
        }
    }

    /// <summary>When the daily period ends; <see cref="DateTime.MinValue"/> before the first has begun.</summary>
    public static DateTime NextMapTime
    {
        get => ReadTime(NextMapTimeKey);
        set => WriteTime(NextMapTimeKey, value);
    }

    /// <summary>When the first daily period began.</summary>
    public static DateTime CurrentTime
    {
        get => ReadTime(CurrentTimeKey);
        set => WriteTime(CurrentTimeKey, value);
    }

    private static int ReadCounter(string key) => Preferences.GetInt(key, 0, 0, int.MaxValue);

    private static DateTime ReadTime(string key) =>
        DateTime.TryParse(Preferences.GetString(key, ""), CultureInfo.CurrentCulture, out DateTime time)
            ? time
            : DateTime.MinValue;

    private static void WriteTime(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(CultureInfo.CurrentCulture));
}
