using System.Globalization;

namespace Vaultplay.Meta;

/// <summary>The five-day cycle of daily rewards, and the gate that lets one through every 24 hours.</summary>
public sealed class DailyLoginManager
{
    public const int DaysInCycle = 5;

    private const string DayKey = "currentBonusDay";
    private const string LastDayKey = "lastDailyBonusDay";
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    /// <summary>How long the reminder waits when the reward is there for the taking already.</summary>
    private static readonly TimeSpan OverdueReminder = TimeSpan.FromHours(12);

    /// <summary>A clock put back makes the player wait. A date further ahead than this is damage, and is forgotten.</summary>
    private static readonly TimeSpan FarthestAhead = TimeSpan.FromDays(366);

    private static DailyLoginManager? _instance;

    /// <summary>The rewards of the cycle that the player was in when the game started.</summary>
    public readonly List<DailyBonusType> dailyBonuses = [];

    private readonly List<int> goldValues = [150, 250, 350, 500, 750];

    /// <summary>What the last day gives in the first cycles, in place of gold.</summary>
    private readonly List<int> characterIDs = [1017, 1018];

    private DailyLoginManager() => InitializeList();

    public static DailyLoginManager Instance => _instance ??= new DailyLoginManager();

    /// <summary>How many rewards have been claimed so far.</summary>
    public int CurrentBonusDay
    {
        get => Preferences.GetInt(DayKey, 0, 0, int.MaxValue);
        set => Preferences.SetInt(DayKey, value);
    }

    /// <summary>When the gate last opened, in local time; the earliest date there is when it never has.</summary>
    public DateTime LastDailyBonusDay
    {
        get => DateTime.TryParse(Preferences.GetString(LastDayKey, ""), CultureInfo.InvariantCulture, out DateTime stored)
            && stored - Clock.Now < FarthestAhead
            ? stored
            : DateTime.MinValue;
        set => Preferences.SetString(LastDayKey, value.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>The special character that ends a cycle, counting cycles from 0.</summary>
    public int CharacterOfCycle(int cycle) => characterIDs[cycle];

    /// <summary>Whether a reward is due. Answering yes starts the next 24 hours, whether or not the reward is claimed.</summary>
    public bool CheckDailyBonus()
    {
        DateTime last = LastDailyBonusDay;
        if (last == DateTime.MinValue)
        {
            // The very first start has enough to show. The cycle begins with the second.
            LastDailyBonusDay = Clock.Now - 2 * Interval;
            return false;
        }

        if (Clock.Now - last < Interval)
        {
            return false;
        }

        LastDailyBonusDay = Clock.Now;
        return true;
    }

    public double GetRemainingSecond()
    {
        TimeSpan remaining = Interval - (Clock.Now - LastDailyBonusDay);
        return (remaining > TimeSpan.Zero ? remaining : OverdueReminder).TotalSeconds;
    }

    private void InitializeList()
    {
        dailyBonuses.AddRange(goldValues.Select(gold => new DailyBonusType { type = DailyBonusType.Gold, value = gold }));
        int cycle = CurrentBonusDay / DaysInCycle;
        if (cycle < characterIDs.Count)
        {
            dailyBonuses[^1] = new DailyBonusType { type = DailyBonusType.Character, value = CharacterOfCycle(cycle) };
        }
    }
}
