namespace GameUI;

/// <summary>How the screens write race times and their ranking, with the device's decimal separator.</summary>
public static class RecordText
{
    public const string None = "-";

    public static string Seconds(float seconds) => $"{seconds:00.00}";

    /// <param name="seconds">0 while the player has no record.</param>
    public static string PersonalRecord(float seconds) => seconds > 0 ? Seconds(seconds) : None;

    public static string Percent(float percent) => $"{percent:##.##}";
}
