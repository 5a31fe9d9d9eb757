using System.Globalization;
using System.Text.Json.Serialization;

namespace TolvaneOrvik.Core.Notification;

/// <summary>The quiet hours, in local time, and how notifications that fall into them are put off.</summary>
public sealed class NotificationPeriodTime
{
    private const int SecondsPerHour = 60 * 60;

    /// <summary>When the allowed period ends and the quiet begins, as "HHmm".</summary>
    public string endHour = "0100";

    /// <summary>When the allowed period starts again, as "HHmm".</summary>
    public string startHour = "0800";

    /// <summary>The longest random delay after the quiet hours, which keeps deferred notifications apart.</summary>
    public float addMaxHours = 2;

    /// <summary>How many notifications may stand deferred at once.</summary>
    public int maxQueueCount = 3;

    [JsonIgnore]
    public string EndHour => endHour;

    [JsonIgnore]
    public string StartHour => startHour;

    [JsonIgnore]
    public float AddMaxHours => addMaxHours;

    [JsonIgnore]
    public int MaxQueueCount => maxQueueCount;

    /// <summary>Whether a time lies in the quiet hours, both ends included. Hours that do not parse are never quiet.</summary>
    public bool IsInsideRestrictTime(DateTime deliveryTime, out TimeSpan remainingTime)
    {
        remainingTime = TimeSpan.Zero;
        if (!TryParseHour(EndHour, out TimeSpan quietFrom) || !TryParseHour(StartHour, out TimeSpan quietUntil))
        {
            return false;
        }

        TimeSpan time = deliveryTime.TimeOfDay;
        if (quietFrom > quietUntil && time <= quietUntil)
        {
            quietFrom -= TimeSpan.FromDays(1);
        }
        else if (quietFrom > quietUntil)
        {
            quietUntil += TimeSpan.FromDays(1);
        }

        remainingTime = quietUntil - time;
        return quietFrom <= time && time <= quietUntil;
    }

    public TimeSpan GetAddRandomMinutes() => TimeSpan.FromSeconds((int)Rng.Range(0f, AddMaxHours * SecondsPerHour));

    /// <summary>Whether it is now the stretch after the quiet hours in which deferred notifications arrive.</summary>
    public bool IsInsideAddMaxHours()
    {
        TimeSpan now = Clock.Now.TimeOfDay;
        TimeSpan longestDelay = TimeSpan.FromSeconds((int)(AddMaxHours * SecondsPerHour));
        return TryParseHour(StartHour, out TimeSpan start) && start <= now && now <= start + longestDelay;
    }

    private static bool TryParseHour(string text, out TimeSpan timeOfDay)
    {
        bool parsed = TimeOnly.TryParseExact(
            text, "HHmm", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out TimeOnly hour);
        timeOfDay = hour.ToTimeSpan();
        return parsed;
    }
}
