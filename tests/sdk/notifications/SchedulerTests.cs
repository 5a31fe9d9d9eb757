/*
 * Checks when local notifications reach the system's schedule, at what time, and what becomes of
 * them when the player returns or restarts. A test usually launches the game, sends, and calls
 * Leave, which hands the waiting notifications to game.Center; Return or another Launch then
 * brings the player back. The state lives in one NotifyingGame per test and outlasts a second
 * Launch, which therefore acts as a restart. The order of Send, Leave and Return decides the
 * result.
 */
using TolvaneOrvik.Core.Notification;
using static Vaultplay.Sdk.Tests.NotifyingGame;

namespace Vaultplay.Sdk.Tests;

public sealed class SchedulerTests : IDisposable
{
    /// <summary>
    /// Under the default settings 03:00 falls in the quiet hours and is deferred, while noon is
    /// left alone.
    /// </summary>
    private static readonly DateTime Night = Tomorrow.AddHours(3);
    private static readonly DateTime Noon = Tomorrow.AddHours(12);

    private readonly NotifyingGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Before_the_platform_starts_nothing_is_sent_and_nothing_throws()
    {
        // With no frames run the platform hasn't started, so Send answers -1 and logs the reason.
        game.Launch(frames: 0);

        game.Manager.IsEnabled = true;
        game.Manager.IsEnabled = false;
        game.Manager.RequestPermission();
        game.Manager.RequestSaveLastNotification();
        game.Manager.OpenNotificationSettings();

        Assert.Equal(-1, game.Send("Early", Noon));
        Assert.True(game.Logged("Must call Initialize() first."));
        game.Launch();
        // The false written before the start has been kept and applies after it.
        Assert.False(game.Manager.IsEnabled);
    }

    [Fact]
    public void Notifications_wait_in_the_queue_until_the_player_leaves()
    {
        game.Launch();
        int id = game.Send("Later", Noon);
        // A lead of 1.9 seconds is too short: this one is missing from the schedule after Leave,
        // as is the cancelled one.
        game.Send("Too soon", Clock.Now.AddSeconds(1.9));
        game.Manager.CancelNotification(game.Send("Cancelled", Noon));
        Assert.Empty(game.Center.Scheduled);

        game.Leave();

        Assert.Equal([(id, "game_channel0")], game.Center.Scheduled.Select(posted => (posted.Id, posted.ChannelId)));
        Assert.Equal((Noon, "icon_small"), (game.Scheduled("Later").FireTime, game.Scheduled("Later").SmallIcon));
    }

    [Fact]
    public void Ids_are_never_negative_and_differ_within_one_instant()
    {
        game.Launch();
        List<int> ids = [];

        for (int i = 0; i < 100; i++)
        {
            // Two ids are drawn in the same instant, then the clock moves by 7.919 seconds, so
            // both equal and advancing times are covered by the 200 ids.
            ids.AddRange(game.Send("A", Noon), game.Send("B", Noon));
            game.Host.Skip(TimeSpan.FromMilliseconds(7919));
        }

        Assert.Distinct(ids);
        Assert.True(ids.Min() >= 0);
    }

    [Fact]
    public void A_notification_whose_time_passes_in_the_game_expires_unseen()
    {
        game.Launch();
        List<string?> expired = [];
        int cancelled = game.Manager.SendNotification("Cancelled by the handler", "", seconds: 5, data: null);
        game.Manager.OnLocalNotificationExpired += info =>
        {
            expired.Add(info.Title);
            // Both notifications fall due at the same moment, so this cancels one while the expiry
            // of the other is being reported. The change to the queue must take effect at once, or
            // a second title would be heard.
            game.Manager.CancelNotification(cancelled);
        };
        game.Manager.SendNotification("Due", "", seconds: 5, data: null);

        game.Host.Run(4.9f);
        Assert.Empty(expired);
        game.Host.Run(1.2f);
        Assert.Equal(["Due"], expired);
        game.Host.Run(3);

        Assert.Equal(["Due"], expired);
        Assert.Empty(game.Center.Displayed);
    }

    [Theory]
    [InlineData("0100", "00:59", null)]
    [InlineData("0100", "01:00", 8)]
    [InlineData("0100", "08:00", 8)]
    [InlineData("0100", "08:01", null)]
    [InlineData("2200", "21:59", null)]
    [InlineData("2200", "23:00", 32)]
    [InlineData("2200", "03:00", 8)]
    [InlineData("2200", "08:00", 8)]
    [InlineData("2200", "08:01", null)]
    [InlineData("late", "03:00", null)]
    public void Quiet_hours_move_a_notification_to_the_morning(string quietFrom, string due, int? morningHour)
    {
        // Despite its name endHour is where the quiet hours begin; they last to 08:00, both ends
        // included. A text that is no time, such as "late", leaves the notification where it was.
        game.Launch(settings => settings.notificationPeriodTime.endHour = quietFrom);
        DateTime time = Tomorrow + TimeSpan.Parse(due);

        game.Send("A", time);
        game.Leave();

        DateTime earliest = morningHour is { } hour ? Tomorrow.AddHours(hour) : time;
        // Hours count from tomorrow's midnight, so 23:00 with quiet from 22:00 gives 32, which is
        // 08:00 a day later, and the time may lie up to 10:00. Without a deferral the range
        // shrinks to the exact time asked for.
        Assert.InRange(game.Scheduled("A").FireTime, earliest, earliest.AddHours(morningHour is null ? 0 : 2));
        Assert.Equal(morningHour is not null, game.Logged("Delayed: True"));
    }

    [Fact]
    public void Notifications_deferred_to_the_morning_are_spread_over_the_two_hours_after_the_quiet_ones()
    {
        game.Launch();
        foreach (string title in (string[])["A", "B", "C"])
        {
            game.Send(title, Night);
        }

        game.Leave();

        DateTime[] times = [.. game.Center.Scheduled.Select(posted => posted.Notification.FireTime)];
        Assert.All(times, time => Assert.InRange(time, Tomorrow.AddHours(8), Tomorrow.AddHours(10)));
        Assert.True(times.Max() - times.Min() > TimeSpan.FromMinutes(10), $"All come at once: {string.Join(", ", times)}");
    }

    [Fact]
    public void A_notification_cancelled_after_it_went_to_the_system_is_never_shown()
    {
        game.Launch(settings => settings.notificationMode = OperatingMode.Queue);
        int id = game.Send("Cancelled", Noon);
        game.Send("Kept", Noon);
        game.Leave();
        game.Return();

        // The notification is already with the system here, so the cancellation has to reach
        // beyond the game's own queue and still hold after the restart.
        game.Manager.CancelNotification(id);
        game.Launch(settings => settings.notificationMode = OperatingMode.Queue);
        Assert.Equal("Kept", Assert.Single(game.ScheduledTitles));
        game.Manager.CancelAllNotification();
        game.Launch(settings => settings.notificationMode = OperatingMode.Queue);
        Assert.Empty(game.Center.Scheduled);
    }

    /// <summary>
    /// Three deferred places are shared out. A negative priority gets none, and a newcomer pushes
    /// out the lowest, the earlier one among equals: five zeros leave 2, 3 and 4. The 5 takes a
    /// place, so 5, 1, 0, 0 loses index 2, but the two 9s take none and stay beside three 1s.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1, 0 }, "1")]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, "2 3 4")]
    [InlineData(new[] { 5, 1, 0, 0 }, "0 1 3")]
    [InlineData(new[] { 0, 0, 9, 9, 1, 1, 1 }, "2 3 4 5 6")]
    public void Only_so_many_are_deferred_and_a_higher_priority_pushes_out_the_lowest(int[] priorities, string kept)
    {
        game.Launch();
        foreach ((int index, int priority) in priorities.Index())
        {
            game.Send($"{index}", Night, priority);
        }

        game.Leave();

        Assert.Equal(kept, string.Join(' ', game.ScheduledTitles));
    }

    /// <summary>
    /// A badge of -1 asks for no number of its own. By time B, A, C become 1, 2, 3; once C brings a
    /// 7, the others keep -1.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 2, 1, 3 })]
    [InlineData(7, new[] { -1, -1, 7 })]
    public void Badges_are_numbered_by_time_unless_one_has_a_number(int lastBadge, int[] numbers)
    {
        game.Launch();
        game.Send("A", Tomorrow.AddHours(10), badge: -1);
        game.Send("B", Tomorrow.AddHours(9), badge: -1);
        game.Send("C", Tomorrow.AddHours(11), badge: lastBadge);

        game.Leave();

        Assert.Equal(numbers, "ABC".Select(title => game.Scheduled($"{title}").Number));
    }

    [Theory]
    [InlineData(OperatingMode.QueueClearAndReschedule, "", "Marked")]
    [InlineData(OperatingMode.QueueAndClear, "", "")]
    [InlineData(OperatingMode.Queue, "Marked Plain", "Marked Plain")]
    [InlineData(OperatingMode.NoQueue, "Marked Plain", "Marked Plain")]
    public void What_outlives_a_return_and_a_restart_depends_on_the_mode(OperatingMode mode, string inGame, string afterLeaving)
    {
        game.Launch(settings => settings.notificationMode = mode);
        int id = game.Send("Marked", Noon, reschedule: true);
        game.Send("Plain", Noon);
        // Falls due five minutes on, long before the restart an hour later, so it mustn't be
        // scheduled again although it is marked.
        game.Send("Overtaken", Clock.Now.AddMinutes(5), reschedule: true);
        game.Leave();
        game.Return();

        game.Launch(settings => settings.notificationMode = mode, at: Clock.Now.AddHours(1));
        Assert.Equal(inGame, string.Join(' ', game.ScheduledTitles));
        Assert.Empty(game.Center.Displayed);
        game.Leave();

        Assert.Equal(afterLeaving, string.Join(' ', game.ScheduledTitles));
        // The marked one keeps the id that Send returned, even where it was cleared and
        // rescheduled, so a caller can still cancel it.
        Assert.All(game.Center.Scheduled, posted => Assert.Equal(posted.Notification.Title == "Marked", posted.Id == id));
    }

    /// <summary>
    /// The deferred one is due at 03:00 the day after tomorrow and moves to 08:00 or later that
    /// day. Coming back at 07:54 tomorrow, over 24 hours before that 08:00, keeps it; coming back
    /// at 08:00 drops it.
    /// </summary>
    [Theory]
    [InlineData(7.9, "Deferred Undisturbed")]
    [InlineData(8, "Undisturbed")]
    public void A_player_who_is_back_in_the_morning_needs_no_deferred_notification(double hour, string kept)
    {
        game.Launch();
        game.Send("Deferred", Night.AddDays(1), reschedule: true);
        game.Send("Undisturbed", Noon, reschedule: true);

        game.Launch(at: Tomorrow.AddHours(hour));
        game.Leave();

        Assert.Equal(kept, string.Join(' ', game.ScheduledTitles));
    }

    [Fact]
    public void Switched_off_notifications_are_kept_for_when_they_are_switched_on_again()
    {
        game.Launch();
        game.Send("Kept", Noon, reschedule: true);
        game.Leave();

        game.Manager.IsEnabled = false;
        // Switching off empties the system's schedule at once, yet the notification is remembered
        // through another return and leave.
        Assert.Empty(game.Center.Scheduled);
        game.Return();
        game.Leave();
        Assert.Empty(game.Center.Scheduled);

        game.Return();
        game.Send("Sent while off", Noon, reschedule: true);
        game.Manager.IsEnabled = true;
        // Switching on again schedules nothing by itself; that waits for the next Leave, as with
        // any queued notification.
        Assert.Empty(game.Center.Scheduled);
        game.Leave();
        Assert.Equal("Kept Sent while off", string.Join(' ', game.ScheduledTitles));
    }

    [Fact]
    public void A_notification_delivered_in_the_game_is_not_also_reported_as_expired()
    {
        game.Launch(settings => settings.notificationMode = OperatingMode.Queue);
        List<string> heard = [];
        game.Manager.OnLocalNotificationDelivered += info => heard.Add($"delivered {info.Title}");
        game.Manager.OnLocalNotificationExpired += info => heard.Add($"expired {info.Title}");
        game.Send("Gift", Clock.Now.AddSeconds(4));
        game.Leave();
        game.Return();

        // Seven seconds take the clock well past the due time, so a wrongly added expiry would
        // have been heard by now.
        game.Host.Run(7);

        Assert.Equal(["delivered Gift"], heard);
    }
}
